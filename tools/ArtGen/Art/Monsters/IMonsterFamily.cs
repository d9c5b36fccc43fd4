using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>
/// A family's silhouette. Monsters face left; the body's pivot is at the feet, the head's pivot is the
/// neck, which the game puts on the body's neck point (see <see cref="MonsterFrame"/>).
/// </summary>
public interface IMonsterFamily
{
    MonsterFrame Frame { get; }

    void Body(Painter p, MonsterKind k);

    void Head(Painter p, MonsterKind k);
}
