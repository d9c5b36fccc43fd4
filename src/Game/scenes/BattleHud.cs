using System.Numerics;
using Engine;

namespace Gridwarden;

/// <summary>
/// The battle screen's canvas as far as the battle needs it today: the totals, the level banner and
/// strip, the tips, the panels the level flow opens and the container of the interface pools.
/// </summary>
public sealed class BattleHud
{
    public const int BadgeCount = 4;
    public const float TitleSize = 64f;
    public const float BodySize = 44f;
    public static readonly string[] BadgeSprites = { "level_badge_passed", "level_badge_current", "level_badge_coming", "level_badge_boss" };

    public RectTransform canvasRect = null!;
    public Transform uiPool = null!;
    public Text coinText = null!;
    public Text diamondText = null!;
    public LevelBegin banner = null!;
    public List<GameObject> tips = new();
    public UIMainPanel mainPanel = null!;
    public UISuccessPanel successPanel = null!;
    public UIFailPanel failPanel = null!;
    public UIClearMapPanel clearMapPanel = null!;
    public UIGuidePanel guidePanel = null!;

    public static BattleHud Build()
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var root = canvas.Transform;
        var hud = new BattleHud { canvasRect = canvas.RectTransform };
        hud.coinText = Widgets.Text("CoinText", root, new Vector2(-300, 880), BodySize);
        hud.diamondText = Widgets.Text("DiamondText", root, new Vector2(300, 880), BodySize);
        hud.mainPanel = MainPanel(root);
        hud.banner = Banner(root);
        foreach (var tip in Enum.GetNames<TipType>())
            hud.tips.Add(Widgets.Hidden(Widgets.Text("Tip" + tip, root, Vector2.Zero, BodySize, tip).GameObject));
        hud.successPanel = Panel(root, "SuccessPanel", "Victory").AddComponent<UISuccessPanel>();
        hud.failPanel = Panel(root, "FailPanel", "Defeat").AddComponent<UIFailPanel>();
        hud.clearMapPanel = Panel(root, "ClearMapPanel", "Map cleared").AddComponent<UIClearMapPanel>();
        hud.guidePanel = Panel(root, "GuidePanel", "").AddComponent<UIGuidePanel>();
        hud.uiPool = Widgets.Rect("UIPool", root, Vector2.Zero, Vector2.Zero).Transform;
        return hud;
    }

    private static UIMainPanel MainPanel(Transform root)
    {
        var panel = Widgets.Rect("MainPanel", root, Vector2.Zero, Vector2.Zero).AddComponent<UIMainPanel>();
        panel.levelMenu = Widgets.Rect("LevelMenu", panel.Transform, new Vector2(0, 760), new Vector2(800, 120)).Transform;
        for (int i = 0; i < BadgeCount; i++)
        {
            var badge = Widgets.Image("Badge" + i, panel.levelMenu, new Vector2(-300 + 200 * i, 0), new Vector2(110, 110), "");
            Widgets.Text(LevelTitle.LevelTextName, badge.Transform, Vector2.Zero, BodySize);
            badge.GameObject.AddComponent<LevelTitle>();
        }
        return panel;
    }

    private static LevelBegin Banner(Transform root)
    {
        var bg = Widgets.Image("LevelBegin", root, new Vector2(0, 300), new Vector2(1080, 200), "level_banner");
        var banner = bg.GameObject.AddComponent<LevelBegin>();
        banner.bg = bg;
        banner.levelText = Faded(Widgets.Text("LevelText", bg.Transform, Vector2.Zero, TitleSize, "Level"));
        banner.valueText = Faded(Widgets.Text("ValueText", bg.Transform, Vector2.Zero, TitleSize));
        Widgets.Hidden(bg.GameObject);
        return banner;
    }

    private static Text Faded(Text text)
    {
        text.Alpha = 0f;
        return text;
    }

    private static GameObject Panel(Transform root, string name, string title)
    {
        var panel = Widgets.Rect(name, root, Vector2.Zero, new Vector2(900, 600));
        if (title.Length > 0) Widgets.Text("Title", panel.Transform, Vector2.Zero, TitleSize, title);
        return Widgets.Hidden(panel);
    }
}
