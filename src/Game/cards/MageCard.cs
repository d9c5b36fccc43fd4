using Engine;

namespace Gridwarden.Cards;

/// <summary>A skill card: spending it shows the skill's effect object, whose own behaviour does the work.</summary>
public sealed class MageCard : Card
{
    public GameObject mageAni = null!;
    public Image shadow = null!;
    public float cooltimes = 10f;
    public bool isCountDown;

    public void UseMageCard()
    {
        if (mageAni.ActiveSelf || isCountDown)
        {
            GameManager.Instance.ShowTip(TipType.CoolDown);
            return;
        }
        ShowCountDown();
        mageAni.SetActive(true);
        CardCount(-1);
    }

    public void ShowCountDown()
    {
        isCountDown = true;
        CountDownShade.Run(shadow, cooltimes, () => isCountDown = false);
    }
}
