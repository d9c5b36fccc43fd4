using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The battle screen's canvas: the HUD with the totals, the level banner, the tips, the panels over
/// the battle and the container of the interface pools.
/// </summary>
public sealed class BattleHud
{
    public const float TipWidth = 960f;
    public const string PopupCanvas = "PopupCanvas";
    /// <summary>Narrower than the lands' block with its margins, so the banner never hides the road.</summary>
    public static readonly Vector2 BannerSize = new(520, 170);
    public static readonly string[] BadgeSprites = { "level_badge_passed", "level_badge_current", "level_badge_coming", "level_badge_boss" };

    public RectTransform canvasRect = null!;
    public Transform uiPool = null!;
    /// <summary>Above the HUD and below the popups: the cards and the guide character go here.</summary>
    public Transform cardsLayer = null!;
    public Text coinText = null!;
    public Text diamondText = null!;
    public LevelBegin banner = null!;
    public List<GameObject> tips = new();
    /// <summary>The buff box's damage, speed and range percentages, which the buff service writes.</summary>
    public Text[] buffTexts = [];
    public UIMainPanel mainPanel = null!;
    /// <summary>The canvas of the windows the player opens, above the tutorial.</summary>
    public Transform popupLayer = null!;
    public UIMrg panels = null!;

    /// <summary>The HUD of a battle whose banner and boss warning stand over the point <paramref name="field"/>.</summary>
    public static BattleHud Build(Vector2 field)
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var root = canvas.Transform;
        var hud = new BattleHud { canvasRect = canvas.RectTransform };
        hud.mainPanel = HudSceneBuilder.BuildMainPanel(root, hud);
        hud.cardsLayer = Widget.Stage("CardsLayer", root);
        hud.banner = Banner(root);
        OverField(hud.banner.GameObject, field);
        OverField(hud.mainPanel.warning, field);
        foreach (var tip in Enum.GetNames<TipType>()) hud.tips.Add(Tip(root, tip));
        // The damage numbers live in the pool and draw below the popups, so a pause hides them.
        hud.uiPool = Widget.Box("UIPool", root, Place.Centre, Vector2.Zero);
        // The popups have their own canvas above the tutorial's mask and tips: a popup the player opens
        // reads whole, while the mask still keeps every other touch to the step's target.
        var popups = new GameObject(PopupCanvas, rect: true).AddComponent<Canvas>();
        popups.SortingOrder = GuideSceneBuilder.SortingOrder + 1;
        hud.popupLayer = popups.Transform;
        hud.panels = HudSceneBuilder.BuildPanels(popups.Transform, hud.mainPanel);
        return hud;
    }

    private static LevelBegin Banner(Transform root)
    {
        var bg = Widget.Picture("LevelBegin", root, Place.Centre, BannerSize, "banner");
        var banner = bg.GameObject.AddComponent<LevelBegin>();
        banner.bg = bg;
        var title = new TextStyle(Theme.BannerSize, Theme.White);
        banner.levelText = Faded(Widget.Phrase("LevelText", bg.Transform, Place.Centre, 600f, "home.level", title));
        banner.valueText = Faded(Widget.Text("ValueText", bg.Transform, Place.Centre, 600f, "", title));
        Widget.Hidden(bg);
        return banner;
    }

    private static void OverField(GameObject item, Vector2 field) =>
        item.AddComponent<OverWorldPoint>().point = new Vector3(field, 0);

    // A tip floats over the field, so it is outlined to read on any ground.
    private static GameObject Tip(Transform root, string tip) =>
        Widget.Hidden(Widget.Phrase("Tip" + tip, root, Place.Centre, TipWidth, "tip." + tip, Theme.Body.Outlined())).GameObject;

    private static Text Faded(Text text)
    {
        text.Alpha = 0f;
        return text;
    }
}
