using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The battle screen's canvas: the HUD with the totals, the level banner, the tips, the panels over
/// the battle and the container of the interface pools.
/// </summary>
public sealed class BattleHud
{
    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public const float TipWidth = 960f;
    public const float TipOutline = 3f;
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
    public UIMrg panels = null!;

    public static BattleHud Build()
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var root = canvas.Transform;
        var hud = new BattleHud { canvasRect = canvas.RectTransform };
        hud.mainPanel = HudSceneBuilder.BuildMainPanel(root, hud);
        var layer = Widgets.Rect("CardsLayer", root, Vector2.Zero, Vector2.Zero);
        ((RectTransform)layer.Transform).Stretch();
        hud.cardsLayer = layer.Transform;
        hud.banner = Banner(root);
        foreach (var tip in Enum.GetNames<TipType>()) hud.tips.Add(Tip(root, tip));
        // The damage numbers live in the pool and draw below the popups, so a pause hides them.
        hud.uiPool = Widgets.Rect("UIPool", root, Vector2.Zero, Vector2.Zero).Transform;
        hud.panels = HudSceneBuilder.BuildPanels(root, hud.mainPanel);
        return hud;
    }

    private static LevelBegin Banner(Transform root)
    {
        var bg = Widgets.Image("LevelBegin", root, new Vector2(0, 300), new Vector2(1080, 200), "banner");
        var banner = bg.GameObject.AddComponent<LevelBegin>();
        banner.bg = bg;
        banner.levelText = Faded(PanelWidgets.Label("LevelText", bg.Transform, Vector2.Zero, TitleSize, "home.level", Color.White));
        banner.valueText = Faded(Widgets.Text("ValueText", bg.Transform, Vector2.Zero, TitleSize));
        Widgets.Hidden(bg.GameObject);
        return banner;
    }

    // A tip floats over the field, so it is outlined to read on any ground.
    private static GameObject Tip(Transform root, string tip)
    {
        var text = PanelWidgets.Label("Tip" + tip, root, Vector2.Zero, BodySize, "tip." + tip, PanelWidgets.Cream);
        text.RectTransform.SizeDelta = new Vector2(TipWidth, BodySize * 1.4f);
        Outline.Add(text, Color.Black, TipOutline);
        return Widgets.Hidden(text.GameObject);
    }

    private static Text Faded(Text text)
    {
        text.Alpha = 0f;
        return text;
    }
}
