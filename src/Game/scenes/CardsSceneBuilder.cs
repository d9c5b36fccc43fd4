using System.Numerics;
using Engine;
using static Gridwarden.Scenes.CardWidgets;

namespace Gridwarden.Scenes;

/// <summary>
/// Authors the battle screen's cards: the draw buttons, the inventory row, the skill cards with
/// their effects, the secret card, the select-hero panel and the draw result card, all in the
/// interface band at the bottom of the screen. The battle scene builder calls <see cref="Build"/>
/// once, after its pools, panel registry and coin counter exist and before the scene's set-up runs.
/// </summary>
public static class CardsSceneBuilder
{
    public const string ResultTemplateName = PoolManager.ResultGridName;
    public const int ResultPoolSize = 4;
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 CardSize = new(180f, 220f);
    private static readonly CardType[] HeroColours =
        { CardType.WhiteCard, CardType.GreenCard, CardType.BlueCard, CardType.PurpleCard, CardType.OrangeCard };

    public static CardControls Build(Transform canvas, Transform world, GameContent content, PoolManager pools, UIMrg panels)
    {
        var band = Rect("Cards", canvas, Bottom, Vector2.Zero, new Vector2(1080f, 850f));
        ((RectTransform)band).Pivot = Bottom;
        var gacha = BuildDrawButtons(band, content);
        gacha.gachaResTemplate = ResultTemplate();
        pools.UIObj = [.. pools.UIObj, new Pool { template = gacha.gachaResTemplate, size = ResultPoolSize }];
        var inventory = new GameObject("CardManager").AddService<CardManager>();
        var heroCards = BuildHeroCards(band).ToList();
        inventory.allCardList.AddRange(heroCards);
        inventory.allCardList.AddRange(SkillEffectsBuilder.Build(band, world));
        inventory.allCardList.Add(BuildSecretCard(canvas));
        inventory.allCardList.Add(DrawOnlyCard(band, CardType.Gold));
        inventory.allCardList.Add(DrawOnlyCard(band, CardType.RandomHero));
        panels.selectHeroPanel = SelectHeroPanelBuilder.Build(canvas, content);
        var saber = panels.selectHeroPanel.heroCardList.Single(entry => entry.heroType == HeroType.Saber);
        return new CardControls(gacha.lowBtn.RectTransform, heroCards[0].RectTransform, saber.RectTransform);
    }

    private static GachaManager BuildDrawButtons(Transform band, GameContent content)
    {
        var gacha = new GameObject("GachaManager").AddService<GachaManager>();
        gacha.guidePool = content.GuidePool;
        gacha.lowPool = content.Pool(GachaType.Low);
        gacha.midPool = content.Pool(GachaType.Mid);
        gacha.highPool = content.Pool(GachaType.High);
        gacha.lowBtn = DrawButton(band, GachaType.Low, -330f);
        gacha.midBtn = DrawButton(band, GachaType.Mid, 0f);
        gacha.highBtn = DrawButton(band, GachaType.High, 330f);
        return gacha;
    }

    private static Button DrawButton(Transform band, GachaType tier, float x)
    {
        var rect = Rect(tier + "Btn", band, Bottom, new Vector2(x, 110f), new Vector2(300f, 160f));
        var button = Button(rect, "icon_draw_" + tier.ToString().ToLowerInvariant());
        Image("Coin", rect, "icon_coin", new Vector2(48f), new Vector2(-50f, -50f));
        Label(rect, Common.GetStrByIntger(GachaManager.GachaPrice(tier)), 40f, new Vector2(30f, -50f), new Vector2(160f, 50f));
        return button;
    }

    /// <summary>The five colour cards; their buttons are also the cards panel's colour buttons.</summary>
    private static IEnumerable<Card> BuildHeroCards(Transform band)
    {
        var cards = HeroColours.Select((colour, i) => CardButton<Card>(band, colour, new Vector2(-400f + 200f * i, 330f))).ToList();
        var panel = band.GameObject.AddComponent<UICardsPanel>();
        (panel.whiteCardBtn, panel.greenCardBtn, panel.blueCardBtn, panel.purpleCardBtn, panel.orangeCardBtn) =
            (cards[0].GetComponent<Button>()!, cards[1].GetComponent<Button>()!, cards[2].GetComponent<Button>()!,
             cards[3].GetComponent<Button>()!, cards[4].GetComponent<Button>()!);
        return cards;
    }

    /// <summary>A card button with its picture and count; the object is named after its type.</summary>
    public static T CardButton<T>(Transform parent, CardType type, Vector2 position, Vector2 anchor = default) where T : Card, new()
    {
        var rect = Rect(type.ToString(), parent, anchor == default ? Bottom : anchor, position, CardSize);
        Button(rect, CardArt.Frame(type));
        var icon = Image("Icon", rect, CardArt.Icon(type), new Vector2(140f));
        var card = rect.GameObject.AddComponent<T>();
        card.cardType = type;
        card.cardSprite = icon.Sprite;
        card.countText = Label(rect, "0", 40f, new Vector2(55f, -85f), new Vector2(70f, 50f));
        return card;
    }

    private static SecretCard BuildSecretCard(Transform canvas)
    {
        var card = CardButton<SecretCard>(canvas, CardType.SecretCard, new Vector2(SecretCard.HiddenX, -300f), new Vector2(1f, 0.5f));
        card.countText.GameObject.SetActive(false);
        return card;
    }

    /// <summary>Gold and a summon are never held, but a result card needs their picture; kept off screen.</summary>
    private static Card DrawOnlyCard(Transform band, CardType type)
    {
        var card = CardButton<Card>(band, type, Vector2.Zero);
        card.GameObject.SetActive(false);
        return card;
    }

    private static ObjectTemplate ResultTemplate() => new(ResultTemplateName, parent =>
    {
        var cell = new GameObject(ResultTemplateName, parent, rect: true);
        var result = cell.AddComponent<GachaResult>();
        result.face = Rect("Face", cell.Transform, new Vector2(0.5f), Vector2.Zero, PoolManager.ResultCellSize);
        Image("Back", result.face, CardArt.Back, PoolManager.ResultCellSize);
        result.card = Image("Card", result.face, "", new Vector2(200f));
        result.card.Type = ImageType.Filled;
        result.card.FillMethod = FillMethod.Vertical;
        result.frame = Image("Frame", result.face, "", PoolManager.ResultCellSize);
        result.explosion = SkillEffectsBuilder.Particles("Explosion", result.face, "fx_spark", onCanvas: true);
        return cell;
    });
}
