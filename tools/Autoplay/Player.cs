using Gridwarden;

namespace Autoplay;

/// <summary>
/// A plain player: draws whenever the coins allow (mid and high tiers once rich), spends every hero card
/// on the class that pairs best with the heroes already standing, casts the skills while monsters are in
/// play and, unless told not to, merges equal heroes. It never sells. The last empty land is kept for a
/// card that makes a pair, unless the hand is full.
/// </summary>
public sealed class Player(bool merges)
{
    public const int RichForMid = 2400;
    public const int RichForHigh = 8000;
    public const int SkillCrowd = 4;
    /// <summary>Cards held beyond the empty lands before the player stops drawing.</summary>
    public const int SpareCards = 1;

    /// <summary>New classes in turn, melee, mage and ranged alternating.</summary>
    private static readonly HeroType[] Turn =
    {
        HeroType.Saber, HeroType.FireMage, HeroType.Gunner, HeroType.Berserker, HeroType.IceMage, HeroType.Archer,
        HeroType.Knight, HeroType.Warlock, HeroType.Hunter,
    };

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
        int empty = Field.EmptyLands;
        if (empty == 0 || HeldHeroCards() > empty + SpareCards) return;
        int coins = GameManager.totalCoin;
        if (coins >= RichForHigh) EventManager.TriggerEvent(new ClickHighDrawDownEvent());
        else if (coins >= RichForMid) EventManager.TriggerEvent(new ClickMidDrawDownEvent());
        else if (coins >= GachaManager.GachaPrice(GachaType.Low)) EventManager.TriggerEvent(new ClickLowDrawDownEvent());
    }

    private static int HeldHeroCards() => HeroColours.Sum(CardManager.Instance.HeldCount);

    private void SpendHeroCards()
    {
        foreach (var colour in HeroColours)
            if (CardManager.Instance.HeldCount(colour) > 0 && WorthALand(colour)) Summon(colour);
        bool handFull = HeldHeroCards() > Field.EmptyLands + SpareCards;
        if (handFull && Field.EmptyLands > 0) Summon(HeroColours.First(c => CardManager.Instance.HeldCount(c) > 0));
    }

    /// <summary>Any card while two lands are free; on the last one, only a card that will pair.</summary>
    private static bool WorthALand(CardType colour)
    {
        int empty = Field.EmptyLands;
        if (empty >= 2) return true;
        int step = (int)colour - 1;
        return empty == 1 && (CardManager.Instance.HeldCount(colour) >= 2 || Field.LoneHeroes().Any(h => h.Rare == step));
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
    /// Classes in order of preference for a hero of the step: the class of a lone hero of this step, which
    /// it pairs with (waiting out that class's cool-down rather than taking another); otherwise one that
    /// will pair with a lone hero higher up once merged, then the next class in turn.
    /// </summary>
    private IEnumerable<HeroType> ClassChoice(int step)
    {
        var lone = Field.LoneHeroes().Where(h => h.Rare >= step).OrderBy(h => h.Rare).ToList();
        if (lone.Count > 0 && lone[0].Rare == step) return lone.Where(h => h.Rare == step).Select(h => h.Type);
        int first = rotation++;
        var turn = Enumerable.Range(0, Turn.Length).Select(i => Turn[(first + i) % Turn.Length]);
        return lone.Select(h => h.Type).Concat(turn).Distinct();
    }

    /// <summary>Dark heroes never merge, so they only take a land while two are free.</summary>
    private static void SpendSecretCard()
    {
        var secret = (SecretCard)CardManager.Instance.cardDictionary[CardType.SecretCard];
        if (secret.count > 0 && Field.EmptyLands >= 2) secret.RandomHero();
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
