using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The home screen's own layout: the items the intro slides and grows in start off screen or at
/// scale 0, and reach their places through <see cref="UIHomePanel.UIAnimation"/>.
/// </summary>
public sealed class HomeScreen
{
    public UIHomePanel panel = null!;
    public Text coinText = null!;
    public Text diamondText = null!;
    public GameObject taskTip = null!;

    private const float OffScreen = 300f;

    public static HomeScreen Build(Transform root)
    {
        var obj = Widgets.Rect("HomePanel", root, Vector2.Zero, Vector2.Zero);
        ((RectTransform)obj.Transform).Stretch();
        var screen = new HomeScreen { panel = obj.AddService<UIHomePanel>() };
        var t = obj.Transform;
        var p = screen.panel;
        var logo = Widgets.Image("Logo", t, new Vector2(0, 650), new Vector2(420, 170), "logo").Transform;
        HomeWidgets.Phrase("Title", logo, new Vector2(0, -4), HomeWidgets.TitleSize, "home.title", 320f).Color = HomeWidgets.Gold;
        screen.TopLeft(t);
        screen.TopRight(t);
        screen.Maps(t);
        p.startBtn = HomeWidgets.TextButton("Start", t, new Vector2(0, -770), new Vector2(520, 170), "ui_button_gold", "home.start", p.GameStart).RectTransform;
        p.startBtn.LocalScale = Vector3.Zero;
        screen.Atlas(t);
        p.mapLockTip = LockTip(t);
        obj.SetActive(false);
        return screen;
    }

    private void TopLeft(Transform t)
    {
        panel.topLeft = Group("TopLeft", t, new Vector2(0, 1), new Vector2(-OffScreen, -150), new Vector2(320, 220));
        coinText = HomeWidgets.Counter("Coins", panel.topLeft, new Vector2(0, 55), "icon_coin");
        // The same add-coins offer as in battle, beside the coin total.
        HomeWidgets.Button("AddCoin", panel.topLeft, new Vector2(215, 55), new Vector2(90, 90), "icon_add", () => panel.OpenAddCoin());
        diamondText = HomeWidgets.Counter("Diamonds", panel.topLeft, new Vector2(0, -55), "icon_diamond");
    }

    private void TopRight(Transform t)
    {
        panel.topRight = Group("TopRight", t, new Vector2(1, 1), new Vector2(OffScreen, -330), new Vector2(200, 700));
        HomeWidgets.RoundButton("Settings", panel.topRight, new Vector2(0, 230), "ui_settings", "home.settings", () => panel.OpenSettingPanel());
        HomeWidgets.RoundButton("SignIn", panel.topRight, new Vector2(0, 35), "icon_signin", "home.signin", () => panel.OpenSignInPanel());
        var tasks = HomeWidgets.RoundButton("Tasks", panel.topRight, new Vector2(0, -160), "icon_task", "home.tasks", () => panel.OpenTaskPanel());
        taskTip = Widgets.Image("RedDot", tasks.Transform, new Vector2(55, 55), new Vector2(44), "ui_red_dot").GameObject;
        taskTip.SetActive(false);
    }

    // Below the right-hand buttons' column, so the card never covers the tasks button, and above the start button.
    private void Maps(Transform t)
    {
        panel.maps = (RectTransform)Widgets.Rect("Maps", t, new Vector2(0, -80), new Vector2(1000, MapCardBuilder.CardSize.Y)).Transform;
        panel.maps.LocalScale = Vector3.Zero;
        foreach (var map in Enum.GetValues<MapType>()) panel.mapList.Add(MapCardBuilder.Build(panel.maps, map));
        HomeWidgets.Button("Left", panel.maps, new Vector2(-450, 0), new Vector2(100, 140), "ui_arrow_left", () => panel.NextMap(true));
        HomeWidgets.Button("Right", panel.maps, new Vector2(450, 0), new Vector2(100, 140), "ui_arrow_right", () => panel.NextMap(false));
    }

    // A tab flush with the left edge once slid in: its pivot sits on its own left side.
    private void Atlas(Transform t)
    {
        panel.atlas = Group("Atlas", t, new Vector2(0, 0), new Vector2(-OffScreen, 200), new Vector2(220, 240));
        panel.atlas.Pivot = new Vector2(0, 0.5f);
        HomeWidgets.RoundButton("AtlasButton", panel.atlas, new Vector2(0, 20), "icon_atlas", "home.atlas", () => panel.OpenAtlas());
    }

    private static RectTransform Group(string name, Transform t, Vector2 anchor, Vector2 position, Vector2 size) =>
        (RectTransform)HomeWidgets.At(name, t, anchor, position, size).Transform;

    private static GameObject LockTip(Transform t)
    {
        var tip = HomeWidgets.Panel("MapLockTip", t, Vector2.Zero, new Vector2(760, 120), "ui_panel_inner");
        Widgets.Image("Lock", tip.Transform, new Vector2(-320, 0), new Vector2(72), "ui_lock");
        HomeWidgets.Phrase("Text", tip.Transform, new Vector2(40, 0), HomeWidgets.BodySize, "home.locked", 640f);
        tip.GameObject.SetActive(false);
        return tip.GameObject;
    }
}
