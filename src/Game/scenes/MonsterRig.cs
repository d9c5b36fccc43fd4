using System.Numerics;

namespace Gridwarden.Scenes;

/// <summary>
/// Where a monster's head joins its body, from the feet, in world units: four-legged families carry
/// the head in front, upright and flying ones on top (the joints the monster art is drawn with).
/// </summary>
public static class MonsterRig
{
    public static readonly Vector2 FrontNeck = new(-0.22f, 0.40f);
    public static readonly Vector2 TopNeck = new(-0.02f, 0.56f);

    public static Vector2 Neck(MonsterName kind) => IsUpright(kind) ? TopNeck : FrontNeck;

    // Wasps, butchers, ogres and trolls, bats and eyes stand or fly upright.
    private static bool IsUpright(MonsterName kind) => kind switch
    {
        MonsterName.Wasp => true,
        >= MonsterName.ButcherGradeA and <= MonsterName.WinterOgre => true,
        >= MonsterName.Nightmare and <= MonsterName.EvilEye => true,
        _ => false,
    };
}
