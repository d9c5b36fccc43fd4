using Engine;

namespace Gridwarden.Cards;

/// <summary>The cooldown shade of a card or hero entry: its fill runs from 1 to 0 on game time.</summary>
public static class CountDownShade
{
    public static void Run(Image shadow, float seconds, Action done)
    {
        shadow.FillAmount = 1f;
        shadow.GameObject.SetActive(true);
        shadow.TweenFill(0f, seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            shadow.GameObject.SetActive(false);
            shadow.FillAmount = 1f;
            done();
        });
    }
}
