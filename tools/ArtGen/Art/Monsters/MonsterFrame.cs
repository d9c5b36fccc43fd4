namespace ArtGen.Art.Monsters;

/// <summary>Canvas sizes and joints of a family, in design pixels (y down, 100 per world unit).</summary>
public sealed record MonsterFrame(int BodyW, int BodyH, float FeetX, float FeetY, float NeckX, float NeckY, int HeadW, int HeadH, float HeadNeckX, float HeadNeckY)
{
    /// <summary>Four-legged walkers: the head sits in front (left) of the body.</summary>
    public static readonly MonsterFrame Beast = new(104, 84, 56, 80, 34, 40, 72, 72, 54, 52);

    /// <summary>Upright walkers and fliers: the head sits on top of the body.</summary>
    public static readonly MonsterFrame Upright = new(100, 96, 50, 92, 48, 36, 76, 72, 38, 64);
}
