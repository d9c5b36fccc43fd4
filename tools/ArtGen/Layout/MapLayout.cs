namespace ArtGen.Layout;

/// <summary>One battle map's world layout (world units, origin at the centre, y up).</summary>
public sealed record MapLayout(
    string Name,
    string Title,
    string Background,
    float PathWidth,
    List<MonsterPath> Paths,
    float LandSize,
    List<LandSpot> Lands,
    Zone SellZone,
    List<Decoration> Decorations);
