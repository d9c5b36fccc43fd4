using System.Globalization;
using System.Numerics;
using Engine;

namespace Gridwarden.Heroes;

/// <summary>
/// The sell zone. A hero released over it is sold at once, or, when it is valuable (step 4 or 5, or any
/// dark hero), sent home while the confirmation panel asks. The zone keeps that hero until the next
/// release over it.
/// </summary>
public sealed class Recovery : Singleton<Recovery>
{
    /// <summary>The highest step sold without asking.</summary>
    public const int SellWithoutAskingUpTo = 3;
    public const string SoldPhrase = "hud.sold";
    public const float SoldRise = 120f;
    public const float SoldSeconds = 0.9f;

    public HeroController? hero;
    public ParticleEmitter? particle;
    /// <summary>Rises from the zone with the coins a sale gained, then hides with its anchor over the zone.</summary>
    public Text? soldText;

    /// <summary>The land the waiting hero stood on when it was released here.</summary>
    private GridLand? heroLand;
    private Action? hideSoldText;

    public void RecoveryHero(HeroController newHero)
    {
        hero = newHero;
        heroLand = newHero.nowGridLand;
        if (newHero.heroData.Rare <= SellWithoutAskingUpTo && !newHero.isDarkHero)
        {
            ConfirmRecovery();
            return;
        }
        newHero.ResetPosition();
        UIMrg.Instance.recoveryPanel.Active();
    }

    /// <summary>
    /// Sells the waiting hero. One that has left its land meanwhile (merged by an auto-merge walk, or
    /// its object reused elsewhere) pays nothing, and a hero is never paid for twice.
    /// </summary>
    public void ConfirmRecovery()
    {
        ClickManager.Instance.selectedHero = null;
        var sold = hero;
        hero = null;
        if (sold == null || !StillOnItsLand(sold)) return;
        int price = HeroController.SellPrice(sold.heroData.Rare);
        sold.SellHero();
        particle?.Burst(particle.BurstCount);
        ShowSold(price);
    }

    private void ShowSold(int price)
    {
        if (soldText == null) return;
        soldText.Value = string.Format(CultureInfo.InvariantCulture, Runtime.Current.Platform.Localization.Get(SoldPhrase), price);
        var t = soldText.Transform;
        t.LocalPosition = Vector3.Zero;
        var anchor = t.Parent!.GameObject;
        anchor.SetActive(true);
        t.TweenLocalMoveY(SoldRise, SoldSeconds).OnComplete(hideSoldText ??= () => anchor.SetActive(false));
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other);

    protected override void OnTriggerExit2D(Collider2D other) => Touch(other, entered: false);

    private void Touch(Collider2D other, bool entered = true)
    {
        if (!GameManager.isCompletedGuide || other.GameObject.Tag != HeroController.HeroTag || !Input.GetMouseButton(0)) return;
        var click = ClickManager.Instance;
        click.isRecovery = entered;
        click.selectedLand = null;
    }

    private bool StillOnItsLand(HeroController sold) =>
        sold.GameObject.ActiveSelf && sold.nowGridLand == heroLand && heroLand?.hero == sold;
}
