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
    private const float MapsDrop = 1040f;
    private static readonly Vector2 ArrowSize = new(100, 140);

    public static HomeScreen Build(Transform root)
    {
        var stage = Widget.Stage("HomePanel", root);
        var screen = new HomeScreen { panel = stage.GameObject.AddService<UIHomePanel>() };
        var p = screen.panel;
        // Kept a half screen from the right edge: centred at full width, clear of the right-hand buttons on narrow screens;
        // low enough to clear the diamond counter.
        var logo = Widget.Image("Logo", stage, Place.TopRight.By(-Theme.StageWidth / 2, -370), new Vector2(420, 170), "logo").Transform;
        Widget.Phrase("Title", logo, Place.Centre.By(0, -4), 320f, "home.title", Theme.Title);
        screen.TopLeft(stage);
        screen.TopRight(stage);
        screen.Maps(stage);
        p.startBtn = Widget.TextButton("Start", stage, Place.Bottom.By(0, 190), new Vector2(520, 170), "home.start", Theme.GoldButton, p.GameStart).RectTransform;
        p.startBtn.LocalScale = Vector3.Zero;
        screen.Atlas(stage);
        p.mapLockTip = LockTip(stage);
        stage.GameObject.SetActive(false);
        return screen;
    }

    private void TopLeft(Transform t)
    {
        panel.topLeft = Widget.Box("TopLeft", t, Place.TopLeft.By(-OffScreen, -150), new Vector2(320, 220));
        coinText = Widget.Counter("Coins", panel.topLeft, Place.Top.By(0, -55), "icon_coin");
        // The same add-coins offer as in battle, beside the coin total.
        Widget.Button("AddCoin", panel.topLeft, Place.TopRight.By(55, -55), new Vector2(90, 90), "icon_add", () => panel.OpenAddCoin());
        diamondText = Widget.Counter("Diamonds", panel.topLeft, Place.Bottom.By(0, 55), "icon_diamond");
    }

    private void TopRight(Transform t)
    {
        panel.topRight = Widget.Box("TopRight", t, Place.TopRight.By(OffScreen, -330), new Vector2(200, 700));
        var column = Place.Centre.By(0, 35);
        Widget.RoundButton("Settings", panel.topRight, column.By(Layout.Column(0, 3, 195)), "ui_settings", "home.settings", () => panel.OpenSettingPanel());
        Widget.RoundButton("SignIn", panel.topRight, column.By(Layout.Column(1, 3, 195)), "icon_signin", "home.signin", () => panel.OpenSignInPanel());
        var tasks = Widget.RoundButton("Tasks", panel.topRight, column.By(Layout.Column(2, 3, 195)), "icon_task", "home.tasks", () => panel.OpenTaskPanel());
        taskTip = Widget.Image("RedDot", tasks.Transform, Place.TopRight.By(-20, -20), new Vector2(44), "ui_red_dot").GameObject;
        taskTip.SetActive(false);
    }

    // Below the right-hand buttons' column, so the card never covers the tasks button, and above the
    // start button; as wide as the screen allows, with the arrows at its ends.
    private void Maps(Transform t)
    {
        panel.maps = Widget.Box("Maps", t, Place.Top.By(0, -MapsDrop), new Vector2(-2 * Theme.Margin, MapCardBuilder.CardSize.Y));
        (panel.maps.AnchorMin, panel.maps.AnchorMax) = (new Vector2(0, 1), new Vector2(1, 1));
        panel.maps.LocalScale = Vector3.Zero;
        foreach (var map in Enum.GetValues<MapType>()) panel.mapList.Add(MapCardBuilder.Build(panel.maps, map));
        Widget.Button("Left", panel.maps, Place.Left.Inside, ArrowSize, "ui_arrow_left", () => panel.NextMap(true));
        Widget.Button("Right", panel.maps, Place.Right.Inside, ArrowSize, "ui_arrow_right", () => panel.NextMap(false));
    }

    // A tab flush with the left edge once slid in: its pivot sits on its own left side.
    private void Atlas(Transform t)
    {
        panel.atlas = Widget.Box("Atlas", t, Place.BottomLeft.By(-OffScreen, 200), new Vector2(220, 240));
        panel.atlas.Pivot = new Vector2(0, 0.5f);
        Widget.RoundButton("AtlasButton", panel.atlas, Place.Centre.By(0, 20), "icon_atlas", "home.atlas", () => panel.OpenAtlas());
    }

    // A framed plate above everything, with room for two lines, so the notice reads at a glance while it rises.
    private static GameObject LockTip(Transform t)
    {
        var tip = Widget.Panel("MapLockTip", t, Place.Centre, new Vector2(780, 190));
        tip.RaycastTarget = false;
        Widget.Picture("Lock", tip.Transform, Place.Left.By(95, 0), new Vector2(100), "ui_lock");
        var text = Widget.Phrase("Text", tip.Transform, Place.Centre.By(60, 0), new Vector2(580, 2 * Theme.Heading.LineHeight), "home.locked", Theme.Heading);
        text.GameObject.GetComponent<LocalizedText>()!.Argument = UIHomePanel.Map2UnlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        tip.GameObject.AddComponent<ReadingOrder>();
        tip.GameObject.SetActive(false);
        return tip.GameObject;
    }
}
