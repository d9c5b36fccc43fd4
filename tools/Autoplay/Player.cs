using Gridwarden;
using Tool;

namespace Autoplay;

/// <summary>
/// A plain player: draws whenever the coins allow (mid and high tiers once rich), spends every hero card
/// on the class that pairs best with the heroes already standing, casts the skills while monsters are in
/// play and, unless told not to, merges equal heroes. It never sells.
/// </summary>
public sealed class Player(bool merges)
{
    public const int RichForMid = 800;
    public const int RichForHigh = 3200;
    public const int SkillCrowd = 4;
    private const int HeroCardClasses = (int)HeroType.Hunter + 1;

    private static readonly CardType[] HeroColours =
        { CardType.OrangeCard, CardType.PurpleCard, CardType.BlueCard, CardType.GreenCard, CardType.WhiteCard };

    private int rotation;

    public void Act()
    {
        if (merges) MergeOnePair();
        SpendHeroCards();
        SpendSecretCard();
        UseSkills();
        Draw();
    }

    private static void Draw()
    {
        if (HeldHeroCards() >= Field.EmptyLands) return;
        int coins = GameManager.totalCoin;
        if (coins >= RichForHigh) EventManager.TriggerEvent(new ClickHighDrawDownEvent());
        else if (coins >= RichForMid) EventManager.TriggerEvent(new ClickMidDrawDownEvent());
        else if (coins >= GachaManager.GachaPrice(GachaType.Low)) EventManager.TriggerEvent(new ClickLowDrawDownEvent());
    }

    private static int HeldHeroCards() => HeroColours.Sum(CardManager.Instance.HeldCount);

    private void SpendHeroCards()
    {
        foreach (var colour in HeroColours)
            if (CardManager.Instance.HeldCount(colour) > 0 && Field.EmptyLands > 0) Summon(colour);
    }

    private void Summon(CardType colour)
    {
        var panel = UIMrg.Instance.selectHeroPanel;
        var entry = ClassChoice((int)colour - 1)
            .Select(type => panel.heroCardList.First(e => e.heroType == type))
            .FirstOrDefault(e => !e.isCountDown);
        if (entry == null) return;
        panel.Active(colour);
        entry.SelectedCard();
    }

    /// <summary>
    /// Classes in order of preference for a hero of the step: one that completes a pair at this step,
    /// then one that will pair with a lone hero higher up once merged, then the next class in turn.
    /// </summary>
    private IEnumerable<HeroType> ClassChoice(int step)
    {
        var lone = Field.LoneHeroes().Where(h => h.Rare >= step).OrderBy(h => h.Rare).Select(h => h.Type);
        int first = rotation++;
        var turn = Enumerable.Range(0, HeroCardClasses).Select(i => (HeroType)((first + i) % HeroCardClasses));
        return lone.Concat(turn).Distinct();
    }

    private static void SpendSecretCard()
    {
        var secret = (SecretCard)CardManager.Instance.cardDictionary[CardType.SecretCard];
        if (secret.count > 0 && Field.EmptyLands > 0) secret.RandomHero();
    }

    private static void UseSkills()
    {
        bool crowded = Field.BossInPlay || Field.MonstersInPlay >= SkillCrowd;
        if (crowded) Cast(CardType.FireRain);
        if (crowded) Cast(CardType.Blizzard);
        if (Field.Heroes.Any(h => h.heroData.Rare < GameManager.maxRare)) Cast(CardType.Upgrade);
    }

    private static void Cast(CardType skill)
    {
        var card = (MageCard)CardManager.Instance.cardDictionary[skill];
        if (card.count > 0 && !card.isCountDown && !card.mageAni.ActiveSelf) card.UseMageCard();
    }

    private static void MergeOnePair()
    {
        if (Field.MergeablePair() is var (dragged, target)) target.MergeOrExchange(dragged);
    }
}
