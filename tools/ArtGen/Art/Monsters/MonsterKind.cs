using ArtGen.Raster;

namespace ArtGen.Art.Monsters;

/// <summary>One monster kind: its family's shape in its own colours and gear.</summary>
public sealed record MonsterKind(string Name, IMonsterFamily Family, Rgba Main, Rgba Second, Gear Gear = Gear.None)
{
    public bool Has(Gear g) => (Gear & g) != 0;

    public Rgba EyeGlow => Has(Gear.Crown) ? Rgba.Hex("#FFE27A") : Rgba.Hex("#C77DFF");
}
