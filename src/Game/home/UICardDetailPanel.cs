using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// A hero's details: picture, class icon, description, attack, attack interval and a range word
/// that comes from the class. Its window animates in real time, so it also works while paused.
/// </summary>
public sealed class UICardDetailPanel : Component, IPopup
{
    public const float OpenScale = 0.9f;
    public const float AnimationSeconds = 0.5f;

    public GameObject win = null!;
    public HeroData selectedHeroData = null!;
    public Image thumbnail = null!;
    public Image icon = null!;
    public LocalizedText descText = null!;
    public Text attackText = null!;
    public Text attackWaitText = null!;
    public LocalizedText rangeText = null!;

    public void Active(HeroData heroData)
    {
        BackManager.Instance.PlaySound("Active", 1f);
        selectedHeroData = heroData;
        UpdateInfo();
        win.Transform.TweenScale(OpenScale, AnimationSeconds).SetEase(Ease.OutBack).SetRealTime();
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        win.Transform.TweenScale(0f, AnimationSeconds).SetEase(Ease.InBack).SetRealTime()
            .OnComplete(() => GameObject.SetActive(false));
    }

    public void UpdateInfo()
    {
        thumbnail.Sprite = selectedHeroData.thumbnail;
        icon.Sprite = UIAtlasPanel.Instance.heroIconList[(int)selectedHeroData.Type];
        descText.Phrase = selectedHeroData.Type.ToString();
        attackText.Value = selectedHeroData.Attack.ToString();
        attackWaitText.Value = selectedHeroData.AttackWait.ToString();
        AttackRangeText();
    }

    /// <summary>The range word by class group; dark heroes keep the word of the hero shown before.</summary>
    public void AttackRangeText()
    {
        string? word = RangeWord(selectedHeroData.Type);
        if (word != null) rangeText.Phrase = word;
    }

    public static string? RangeWord(HeroType type) => type switch
    {
        HeroType.Saber or HeroType.Berserker or HeroType.Knight => "Short",
        HeroType.FireMage or HeroType.IceMage or HeroType.Warlock => "Medium",
        HeroType.Gunner or HeroType.Archer or HeroType.Hunter => "Long",
        _ => null,
    };
}
