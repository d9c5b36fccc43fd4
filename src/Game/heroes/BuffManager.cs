using Engine;

namespace Gridwarden;

/// <summary>
/// Minimal team-buff service until the merge branch brings the full one (texts, panel, counter saving):
/// the group counts, the three buff values combat reads, and the dark heroes' shared shot counter.
/// </summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    public const float MeleeRate = 0.03f;
    public const float MageRate = 0.02f;
    public const float RangedRate = 0.015f;
    private const int GroupSize = 3;
    private const int FirstCountedScene = 2;

    public float damageBuffValue;
    public float speedBuffValue;
    public float rangeBuffValue;
    public int meleeCount;
    public int mageCount;
    public int rangedCount;
    /// <summary>Shots of every dark hero in the running game; shared across scenes.</summary>
    public static int darkHeroAttackCount;

    private Action updateHeroRange = null!;

    protected override void Awake() => updateHeroRange = UpdateHeroRange;

    public void CalculateHeroCount(HeroType type, int value)
    {
        if (Runtime.Current.Scenes.ActiveIndex < FirstCountedScene || (int)type > (int)HeroType.Hunter) return;
        if (type <= HeroType.Knight) { meleeCount += value; SetBuffValue(BulletType.Melee); }
        else if (type <= HeroType.Warlock) { mageCount += value; SetBuffValue(BulletType.Mage); }
        else { rangedCount += value; SetBuffValue(BulletType.Ranged); ScheduleRangeRefresh(value); }
    }

    public void SetBuffValue(BulletType bulletType)
    {
        switch (bulletType)
        {
            case BulletType.Melee: damageBuffValue = Value(meleeCount, MeleeRate); break;
            case BulletType.Mage: speedBuffValue = Value(mageCount, MageRate); break;
            case BulletType.Ranged: rangeBuffValue = Value(rangedCount, RangedRate); break;
        }
    }

    public void UpdateHeroRange() => GridManager.Instance.UpdateHeroRange();

    private static float Value(int count, float rate) => count < GroupSize ? 0f : count * rate;

    private void ScheduleRangeRefresh(int value)
    {
        if (value > 0 && rangedCount >= GroupSize && !IsInvoking(updateHeroRange)) Invoke(updateHeroRange, 1f);
    }
}
