using System.Numerics;
using Engine;

namespace Gridwarden.Cards;

/// <summary>The panel in which the player chooses the hero class a colour card is spent on.</summary>
public sealed class UISelectHeroPanel : Component, IPopup
{
    public const float ShownY = 300f;
    public const float HiddenY = -800f;
    public const float SlideSeconds = 0.5f;
    public const float CellSide = 190f;

    public RectTransform win = null!;
    public GridLayoutGroup gridLayoutGroup = null!;
    public List<HeroCard> heroCardList = new();
    public CardType nowSelectedCardType = CardType.Null;

    private Tween slide;

    public void Active(CardType newCardType)
    {
        BackManager.Instance.PlaySound("Active", 1f);
        SetCellSize();
        if (newCardType != nowSelectedCardType)
        {
            nowSelectedCardType = newCardType;
            ReloadCard();
        }
        Slide(ShownY, Opened);
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        Slide(HiddenY, () => GameObject.SetActive(false));
    }

    public void SetCellSize() => gridLayoutGroup.CellSize = new Vector2(CellSide * GameManager.UIScale_L);

    public void ReloadCard()
    {
        foreach (var heroCard in heroCardList) heroCard.UpdateInfo();
    }

    // One slide at a time: a close still running must not hide the panel that was opened again.
    private void Slide(float y, Action done)
    {
        slide.Kill();
        slide = win.TweenAnchorPosY(y, SlideSeconds).OnComplete(done);
    }

    private static void Opened()
    {
        if (!GameManager.isCompletedGuide) UIMrg.Instance.guidePanel.NextStep("WhiteCard");
    }
}
