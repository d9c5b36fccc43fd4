using Engine;

namespace Gridwarden.Cards;

/// <summary>Summons a random dark hero; the card is on screen only while one is held.</summary>
public sealed class SecretCard : Card
{
    public const float ShownX = -80f;
    public const float HiddenX = 220f;
    /// <summary>Its height on the right edge: in the skill cards' row, below the road.</summary>
    public const float RestY = -380f;
    public const float SlideSeconds = 1f;

    public HeroType[] dardHerosArray = { HeroType.BlackMage, HeroType.DarkWarrior, HeroType.DeathKnight };
    public Button button = null!;

    private Tween slide;

    protected override void Start()
    {
        button = GetComponent<Button>()!;
        button.OnClick.AddListener(RandomHero);
    }

    public void RandomHero()
    {
        if (count <= 0) return;
        var heroType = dardHerosArray[RandomSource.Range(0, dardHerosArray.Length)];
        if (!HeroManager.Instance.GetHeroRandomLand(heroType, 0)) return;
        CardCount(-1);
        if (count <= 0) ShowSecretCard(false);
    }

    /// <summary>Slides in real time, so the card comes and goes also while the game is paused.</summary>
    public override void ShowSecretCard(bool isShow)
    {
        slide.Kill();
        slide = RectTransform.TweenAnchorPosX(isShow ? ShownX : HiddenX, SlideSeconds).SetRealTime();
    }
}
