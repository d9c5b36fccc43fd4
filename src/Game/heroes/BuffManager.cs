using System.Globalization;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// The team buffs: counts the heroes of each class group on the grid, keeps the damage, speed and range
/// buffs that combat reads, writes their percentages to the battle display, and hosts the dark heroes'
/// shared shot counter with its periodic save.
/// </summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    public const float MeleeRate = 0.03f;
    public const float MageRate = 0.02f;
    public const float RangedRate = 0.015f;
    public const int GroupSize = 3;
    /// <summary>The first map's battle scene counts no groups; its buffs stay 0.</summary>
    public const int FirstCountedScene = 2;
    public const float RangeRefreshDelay = 1f;
    public const float FirstCounterSave = 10f;
    public const float CounterSaveInterval = 30f;

    public float damageBuffValue;
    public float speedBuffValue;
    public float rangeBuffValue;
    public Text? damageBuffValueText;
    public Text? speedBuffValueText;
    public Text? rangeBuffValueText;
    public int meleeCount;
    public int mageCount;
    public int rangedCount;
    /// <summary>Shots of every dark hero in the running game; shared across scenes.</summary>
    public static int darkHeroAttackCount;

    private Action updateHeroRange = null!;
    private Action saveAttackCount = null!;

    protected override void Awake()
    {
        updateHeroRange = UpdateHeroRange;
        saveAttackCount = SaveAttackCount;
    }

    protected override void Start() => InitAttackCount();

    public void CalculateHeroCount(HeroType type, int value)
    {
        if (Runtime.Current.Scenes.ActiveIndex < FirstCountedScene || type > HeroType.Hunter) return;
        if (type <= HeroType.Knight)
        {
            meleeCount += value;
            SetBuffValue(BulletType.Melee);
        }
        else if (type <= HeroType.Warlock)
        {
            mageCount += value;
            SetBuffValue(BulletType.Mage);
        }
        else
        {
            rangedCount += value;
            SetBuffValue(BulletType.Ranged);
            ScheduleRangeRefresh(value);
        }
    }

    public void SetBuffValue(BulletType bulletType)
    {
        switch (bulletType)
        {
            case BulletType.Melee:
                damageBuffValue = Value(meleeCount, MeleeRate);
                Show(damageBuffValueText, damageBuffValue);
                break;
            case BulletType.Mage:
                speedBuffValue = Value(mageCount, MageRate);
                Show(speedBuffValueText, speedBuffValue);
                break;
            case BulletType.Ranged:
                rangeBuffValue = Value(rangedCount, RangedRate);
                Show(rangeBuffValueText, rangeBuffValue);
                break;
        }
    }

    public void UpdateHeroRange() => GridManager.Instance.UpdateHeroRange();

    /// <summary>Loads the shared counter and, once per running service, starts its periodic save.</summary>
    public void InitAttackCount()
    {
        darkHeroAttackCount = SavedInt.Get(Dictionary.DarkHeroAttackCount, 0, 0);
        if (!IsInvoking(saveAttackCount)) InvokeRepeating(saveAttackCount, FirstCounterSave, CounterSaveInterval);
    }

    public void SaveAttackCount() => Prefs.SetInt(Dictionary.DarkHeroAttackCount, darkHeroAttackCount);

    /// <summary>The display text of a buff: the single-precision percentage cut toward zero ("+9%" for 5 mages).</summary>
    public static string BuffText(float value)
    {
        // The cast pins the product to single precision before the cut, whatever the JIT keeps in registers.
        int percent = (int)(float)(value * 100f);
        return "+" + percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static float Value(int count, float rate) => count < GroupSize ? 0f : count * rate;

    private static void Show(Text? text, float value)
    {
        if (text != null) text.Value = BuffText(value);
    }

    // Only a growing group reaches out to the heroes' ranges; a shrinking one waits for the next level load.
    private void ScheduleRangeRefresh(int value)
    {
        if (value > 0 && rangedCount >= GroupSize && !IsInvoking(updateHeroRange)) Invoke(updateHeroRange, RangeRefreshDelay);
    }
}
