using Engine;

namespace Gridwarden.Cards;

/// <summary>The upgrade: one hero below the top step rises by a step; with none, the card comes back.</summary>
public sealed class UpgradeHero : Component
{
    public const float JudgeDelay = 2f;

    public ParticleEmitter particle = null!;
    public bool isFound;

    private Action judge = null!;

    protected override void Awake() => judge = JudueStatus;

    protected override void OnEnable() => RandomUpgradeHero();

    // A hide before the judgement drops it, so a use can never be refunded twice.
    protected override void OnDisable() => CancelInvoke(judge);

    public void RandomUpgradeHero()
    {
        isFound = false;
        foreach (var obj in GameObject.FindGameObjectsWithTag("Hero"))
        {
            var hero = obj.GetComponent<HeroController>();
            if (hero == null || hero.heroData.Rare >= GameManager.maxRare) continue;
            // Taken before the upgrade, which may put another object in the hero's place.
            var position = obj.Transform.Position;
            hero.UpgradeHero();
            particle.Transform.Position = position;
            particle.Play();
            isFound = true;
            break;
        }
        Invoke(judge, JudgeDelay);
    }

    public void JudueStatus()
    {
        if (!isFound)
        {
            GameManager.Instance.ShowTip(TipType.NoUpgradeHero);
            CardManager.Instance.CardCount(CardType.Upgrade, 1);
        }
        GameObject.SetActive(false);
    }
}
