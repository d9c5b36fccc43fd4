using System.Numerics;
using Engine;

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
    public static readonly Vector2 BandSize = new(1080f, 850f);
    public static readonly Vector2 CardSize = new(180f, 220f);
    private static readonly Vector2 DrawButtonSize = new(300f, 160f);
    private const float DrawPitch = 330f;
    private const float DrawRise = 110f;
    private const float HeroCardPitch = 200f;
    private const float HeroCardRise = 330f;
    private static readonly CardType[] HeroColours =
        { CardType.WhiteCard, CardType.GreenCard, CardType.BlueCard, CardType.PurpleCard, CardType.OrangeCard };

    public static CardControls Build(Transform canvas, Transform world, GameContent content, PoolManager pools, UIMrg panels)
    {
        var band = Widget.Box("Cards", canvas, Place.Bottom.Inside, BandSize);
        band.GameObject.AddComponent<FitWidth>();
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
        gacha.lowBtn = DrawButton(band, GachaType.Low, 0);
        gacha.midBtn = DrawButton(band, GachaType.Mid, 1);
        gacha.highBtn = DrawButton(band, GachaType.High, 2);
        return gacha;
    }

    // The price reads coin first, in the player's direction.
    private static Button DrawButton(Transform band, GachaType tier, int index)
    {
        var place = Place.Bottom.By(Layout.Spread(index, 3, DrawPitch), DrawRise);
        var button = Widget.Button(tier + "Btn", band, place, DrawButtonSize, "icon_draw_" + tier.ToString().ToLowerInvariant());
        button.GetComponent<Image>()!.Type = ImageType.Simple;
        var price = Widget.Box("Price", button.Transform, Place.Centre.By(0, -50), new Vector2(DrawButtonSize.X, 50f));
        Widget.Picture("Coin", price, Place.Centre.By(-50f, 0), new Vector2(48f), "icon_coin");
        Widget.Text("Text", price, Place.Centre.By(30f, 0), new Vector2(160f, 50f), Common.GetStrByIntger(GachaManager.GachaPrice(tier)), Theme.CardText);
        price.GameObject.AddComponent<ReadingOrder>();
        return button;
    }

    /// <summary>The five colour cards; their buttons are also the cards panel's colour buttons.</summary>
    private static IEnumerable<Card> BuildHeroCards(Transform band)
    {
        var cards = HeroColours.Select((colour, i) =>
            CardButton<Card>(band, colour, Place.Bottom.By(Layout.Spread(i, HeroColours.Length, HeroCardPitch), HeroCardRise))).ToList();
        var panel = band.GameObject.AddComponent<UICardsPanel>();
        (panel.whiteCardBtn, panel.greenCardBtn, panel.blueCardBtn, panel.purpleCardBtn, panel.orangeCardBtn) =
            (cards[0].GetComponent<Button>()!, cards[1].GetComponent<Button>()!, cards[2].GetComponent<Button>()!,
             cards[3].GetComponent<Button>()!, cards[4].GetComponent<Button>()!);
        return cards;
    }

    /// <summary>A card button with its picture and count; the object is named after its type.</summary>
    public static T CardButton<T>(Transform parent, CardType type, Place place) where T : Card, new()
    {
        var button = Widget.Button(type.ToString(), parent, place, CardSize, CardArt.Frame(type));
        button.GetComponent<Image>()!.Type = ImageType.Simple;
        // The frame's rounded corners are not the card: a touch there goes to what lies under it.
        button.GameObject.AddComponent<PolygonTouchArea>();
        var icon = Widget.Picture("Icon", button.Transform, Place.Centre, new Vector2(140f), CardArt.Icon(type));
        var card = button.GameObject.AddComponent<T>();
        card.cardType = type;
        card.cardSprite = icon.Sprite;
        card.countText = Widget.Text("Text", button.Transform, Place.BottomRight.By(-35f, 25f), new Vector2(70f, 50f), "0", Theme.CardText);
        return card;
    }

    // It waits beyond the stage's right edge; the slot clips it there, so a window wider than the
    // picture never shows it before it slides in.
    private static SecretCard BuildSecretCard(Transform canvas)
    {
        var slot = Widget.Box("SecretSlot", canvas, Place.Right.Inside.By(0f, SecretCard.RestY), new Vector2(2 * CardSize.X, CardSize.Y + 2 * Theme.Gap));
        slot.GameObject.AddComponent<RectMask>();
        var card = CardButton<SecretCard>(slot, CardType.SecretCard, Place.Right.By(SecretCard.HiddenX, 0f));
        card.countText.GameObject.SetActive(false);
        return card;
    }

    /// <summary>Gold and a summon are never held, but a result card needs their picture; kept off screen.</summary>
    private static Card DrawOnlyCard(Transform band, CardType type)
    {
        var card = CardButton<Card>(band, type, Place.Bottom);
        card.GameObject.SetActive(false);
        return card;
    }

    private static ObjectTemplate ResultTemplate() => new(ResultTemplateName, parent =>
    {
        var cell = new GameObject(ResultTemplateName, parent, rect: true);
        var result = cell.AddComponent<GachaResult>();
        result.face = Widget.Box("Face", cell.Transform, Place.Centre, PoolManager.ResultCellSize);
        Widget.Picture("Back", result.face, Place.Centre, PoolManager.ResultCellSize, CardArt.Back);
        result.card = Widget.Picture("Card", result.face, Place.Centre, new Vector2(200f), "");
        result.card.Type = ImageType.Filled;
        result.card.FillMethod = FillMethod.Vertical;
        result.frame = Widget.Picture("Frame", result.face, Place.Centre, PoolManager.ResultCellSize, "");
        result.explosion = SkillEffectsBuilder.Particles("Explosion", result.face, "fx_spark", onCanvas: true);
        return cell;
    });
}
