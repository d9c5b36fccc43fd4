using Engine;

namespace Gridwarden.Cards;

/// <summary>One hero class in the select-hero panel; spends a card of the chosen colour on it.</summary>
public sealed class HeroCard : Component
{
    public const float CoolDownSeconds = 2f;

    public HeroType heroType;
    public Image icon = null!;
    public List<Sprite?> spriteList = new();
    public Image shadow = null!;
    public bool isCountDown;

    public void UpdateInfo() => icon.Sprite = spriteList[(int)UIMrg.Instance.selectHeroPanel.nowSelectedCardType - 1];

    public void SelectedCard()
    {
        var panel = UIMrg.Instance.selectHeroPanel;
        var colour = panel.nowSelectedCardType;
        if (!GameManager.isCompletedGuide && Transform.GetSiblingIndex() != 0) return;
        if (isCountDown)
        {
            GameManager.Instance.ShowTip(TipType.CoolDown);
            return;
        }
        // The panel's five colour buttons open it whatever the count, so the count is checked here.
        if (CardManager.Instance.HeldCount(colour) <= 0) return;
        if (!HeroManager.Instance.GetHeroRandomLand(heroType, (int)colour - 1)) return;
        CardManager.Instance.CardCount(colour, -1);
        ShowCountDown();
        // The panel stays for the next summon; spending the colour's last card has closed it already.
        if (GameManager.isCompletedGuide) return;
        UIMrg.Instance.guidePanel.NextStep("Saber");
        panel.UnActive();
    }

    public void ShowCountDown()
    {
        isCountDown = true;
        CountDownShade.Run(shadow, CoolDownSeconds, () => isCountDown = false);
    }
}
