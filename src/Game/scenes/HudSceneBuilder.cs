using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Authors the battle HUD and the panels that open over the battle, and the registry that reaches
/// them. The top bar holds the coins, the level strip and the pause and settings buttons; the right
/// edge holds the auto-merge and team-buff buttons.
/// </summary>
public static class HudSceneBuilder
{
    public const float BuffLineSize = 36f;
    public const float TopY = 880f;
    public const float StripY = 740f;
    public const float BadgeSide = 110f;
    public const float ShadowSide = 300f;
    public const float SpeedSide = 110f;
    /// <summary>How far the lost-level and pause windows stand above the middle to make room for the report.</summary>
    public const float ReportRaise = 310f;
    public const float PauseRaise = 270f;
    public static readonly Color WarningRed = Color.FromHex("#C8322A");

    /// <summary>The HUD itself; the coin and diamond counters go to the battle canvas's fields.</summary>
    public static UIMainPanel BuildMainPanel(Transform canvas, BattleHud hud)
    {
        var rect = Widgets.Rect("MainPanel", canvas, Vector2.Zero, Vector2.Zero);
        ((RectTransform)rect.Transform).Stretch();
        var panel = rect.AddComponent<UIMainPanel>();
        var top = TopBar(panel, hud);
        var side = SideButtons(panel, hud);
        panel.adaptUIList = new List<Transform> { top, side };
        panel.levelMenu = LevelStrip(panel.Transform);
        LevelWatchBuilder.Build(panel.Transform, panel.levelMenu);
        panel.warning = Warning(panel.Transform);
        return panel;
    }

    /// <summary>The popups over the battle and the registry; built after the HUD so they draw above it.</summary>
    public static UIMrg BuildPanels(Transform canvas, UIMainPanel mainPanel)
    {
        var mrg = new GameObject("UIMrg").AddService<UIMrg>();
        mrg.mainPanel = mainPanel;
        mrg.successPanel = SuccessPanel(canvas);
        mrg.failPanel = FailPanel(canvas);
        mrg.clearMapPanel = ClearMapPanel(canvas);
        mrg.autoMergePanel = AutoMergePanel(canvas);
        mrg.addCoinsPanel = BuildAddCoinsPanel(canvas);
        mrg.pausePanel = PausePanel(canvas);
        mrg.settingPanel = SettingPanelBuilder.Build(canvas);
        mainPanel.shadow = Shadow(canvas);
        return mrg;
    }

    /// <summary>The add-coins panel; the home screen offers the same one.</summary>
    public static UIAddCoinsPanel BuildAddCoinsPanel(Transform canvas)
    {
        var (obj, win) = PanelWidgets.Popup("AddCoinsPanel", canvas, new Vector2(820, 760), "hud.coins.title");
        var panel = obj.AddService<UIAddCoinsPanel>();
        panel.win = win;
        Widgets.Image("Coin", win, new Vector2(-110, 60), new Vector2(140, 140), "icon_coin").RaycastTarget = false;
        panel.coinText = PanelWidgets.Label("CoinText", win, new Vector2(90, 60), PanelWidgets.TitleSize, "", PanelWidgets.Cream);
        AdBtnManager.Register(PanelWidgets.Button("Watch", win, new Vector2(0, -170), PanelWidgets.ButtonSize, "hud.coins.watch", panel.ViewAd));
        CloseCorner(win, new Vector2(820, 760), panel.UnActive);
        return panel;
    }

    private static Transform TopBar(UIMainPanel panel, BattleHud hud)
    {
        var bar = Widgets.Image("TopBar", panel.Transform, new Vector2(0, TopY), new Vector2(1080, 150), "white");
        bar.Color = PanelWidgets.Navy;
        bar.RaycastTarget = false;
        var t = bar.Transform;
        Widgets.Image("CoinSymbol", t, new Vector2(-470, 0), new Vector2(80, 80), "icon_coin").RaycastTarget = false;
        hud.coinText = Counter("CoinText", t, -330);
        PanelWidgets.IconButton("AddCoinButton", t, new Vector2(-170, 0), "icon_add", panel.OpenAddCoin);
        Widgets.Image("DiamondSymbol", t, new Vector2(-40, 0), new Vector2(70, 70), "icon_diamond").RaycastTarget = false;
        hud.diamondText = Counter("DiamondText", t, 90);
        SpeedButton(t, new Vector2(190, 0));
        PanelWidgets.IconButton("SettingButton", t, new Vector2(320, 0), "ui_settings", panel.OpenSetting);
        PanelWidgets.IconButton("PauseButton", t, new Vector2(460, 0), "ui_pause", panel.OpenPause);
        return t;
    }

    /// <summary>The ×1/×2 switch; its caption shows the speed chosen.</summary>
    private static void SpeedButton(Transform bar, Vector2 position)
    {
        GameSpeed speed = null!;
        var button = HomeWidgets.Button("SpeedButton", bar, position, new Vector2(SpeedSide), "ui_button_round", () => speed.Toggle());
        button.GameObject.AddComponent<PolygonTouchArea>();
        speed = button.GameObject.AddComponent<GameSpeed>();
        speed.label = PanelWidgets.Label("Label", button.Transform, Vector2.Zero, PanelWidgets.ButtonTextSize, GameSpeed.NormalPhrase, PanelWidgets.Cream)
            .GetComponent<LocalizedText>();
    }

    private static Text Counter(string name, Transform bar, float x)
    {
        var text = PanelWidgets.Label(name, bar, new Vector2(x, 0), PanelWidgets.BodySize, "", PanelWidgets.Cream);
        text.RectTransform.SizeDelta = new Vector2(160, 70);
        return text;
    }

    private static Transform SideButtons(UIMainPanel panel, BattleHud hud)
    {
        var side = Widgets.Rect("SideButtons", panel.Transform, new Vector2(460, 520), new Vector2(140, 400)).Transform;
        AutoMergeButton(side, new Vector2(0, 120), panel);
        PanelWidgets.IconButton("BuffButton", side, new Vector2(0, -130), "icon_buff", panel.SwitchBuffBtn);
        var box = PanelWidgets.Window("BuffContent", side, new Vector2(-260, -300), new Vector2(440, 420));
        PanelWidgets.Label("Title", box, new Vector2(0, 150), PanelWidgets.BodySize, "hud.buff.title", PanelWidgets.Gold);
        hud.buffTexts = new[] { BuffLine(box, "Damage", "hud.buff.damage", 80), BuffLine(box, "Speed", "hud.buff.speed", 20), BuffLine(box, "Range", "hud.buff.range", -40) };
        PanelWidgets.Button("Details", box, new Vector2(0, -130), new Vector2(300, 100), "hud.buff.details", panel.OpenBuffDetail);
        box.LocalScale = Vector3.Zero;
        panel.buffContent = box;
        return side;
    }

    /// <summary>One buff of the box: its name on the left, the team's percentage on the right ("+0%" until a group forms).</summary>
    private static Text BuffLine(Transform box, string name, string phrase, float y)
    {
        var label = PanelWidgets.Label(name, box, new Vector2(-50, y), BuffLineSize, phrase, PanelWidgets.Cream);
        (label.RectTransform.SizeDelta, label.Alignment) = (new Vector2(280, 60), TextAnchor.MiddleLeft);
        var value = PanelWidgets.Label(name + "Value", box, new Vector2(140, y), BuffLineSize, "", PanelWidgets.Gold);
        (value.RectTransform.SizeDelta, value.Alignment, value.Value) = (new Vector2(120, 60), TextAnchor.MiddleRight, BuffManager.BuffText(0));
        return value;
    }

    /// <summary>Opens the auto-merge panel and carries the buff's service, whose countdown shows under it and locks it.</summary>
    public static AutoMerge AutoMergeButton(Transform parent, Vector2 position, UIMainPanel panel)
    {
        var button = PanelWidgets.IconButton("AutoMergeButton", parent, position, "icon_automerge", panel.OpenAutoMerge);
        var time = PanelWidgets.Label("TimeText", button.Transform, new Vector2(0, -95), 40f, "", PanelWidgets.Cream);
        time.RectTransform.SizeDelta = new Vector2(200, 56);
        Widgets.Hidden(time.GameObject);
        var service = button.GameObject.AddService<AutoMerge>();
        service.timeText = time;
        return service;
    }

    /// <summary>Four visible badges and a fifth waiting at the last place with scale 0.</summary>
    private static Transform LevelStrip(Transform parent)
    {
        var strip = Widgets.Rect("LevelMenu", parent, new Vector2(0, StripY), new Vector2(560, 130)).Transform;
        for (int i = 0; i <= UIMainPanel.BadgeX.Length; i++)
        {
            float x = UIMainPanel.BadgeX[Math.Min(i, UIMainPanel.BadgeX.Length - 1)];
            var badge = Widgets.Image("Badge" + i, strip, new Vector2(x, 0), new Vector2(BadgeSide, BadgeSide), BattleHud.BadgeSprites[LevelTitle.ComingSprite]);
            badge.RaycastTarget = false;
            PanelWidgets.Label(LevelTitle.LevelTextName, badge.Transform, Vector2.Zero, PanelWidgets.BodySize, "", PanelWidgets.Cream)
                .RectTransform.SizeDelta = new Vector2(BadgeSide, BadgeSide);
            badge.GameObject.AddComponent<LevelTitle>();
            if (i == UIMainPanel.BadgeX.Length) badge.Transform.LocalScale = Vector3.Zero;
        }
        return strip;
    }

    private static GameObject Warning(Transform parent)
    {
        var band = Widgets.Image("Warning", parent, new Vector2(0, 380), new Vector2(1080, 170), "white");
        band.Color = WarningRed.WithAlpha(0.85f);
        band.RaycastTarget = false;
        PanelWidgets.Label("Text", band.Transform, Vector2.Zero, PanelWidgets.TitleSize, "hud.boss", PanelWidgets.Cream);
        band.GameObject.SetActive(false);
        return band.GameObject;
    }

    private static UISuccessPanel SuccessPanel(Transform canvas)
    {
        var (obj, win) = AnimatedPanel("SuccessPanel", canvas, "hud.success.title");
        var panel = obj.AddComponent<UISuccessPanel>();
        panel.rewardCoin = UISuccessPanel.Coins;
        panel.rewardText = PanelWidgets.Label("RewardText", win, new Vector2(0, -40), PanelWidgets.TitleSize, "", PanelWidgets.Cream);
        panel.rewardText.Value = "+" + UISuccessPanel.Coins;
        panel.ani = obj.GetComponent<PanelAnimator>()!;
        return panel;
    }

    private static UIFailPanel FailPanel(Transform canvas)
    {
        // Taller than the won-level panel and raised, so its body and button stay where they were.
        var (obj, win) = AnimatedPanel("FailPanel", canvas, "hud.fail.title", new Vector2(820, 1180));
        ((RectTransform)win).AnchoredPosition = new Vector2(0, ReportRaise);
        var panel = obj.AddComponent<UIFailPanel>();
        BattleReportBuilder.Build(win, Place.Centre.By(0, 150));
        PanelWidgets.Label("Body", win, new Vector2(0, 20 - ReportRaise), PanelWidgets.BodySize, "hud.fail.body", PanelWidgets.Cream);
        PanelWidgets.Button("Restart", win, new Vector2(0, -150 - ReportRaise), PanelWidgets.ButtonSize, "hud.fail.restart", panel.RestartLevel);
        panel.ani = obj.GetComponent<PanelAnimator>()!;
        return panel;
    }

    private static (GameObject Panel, Transform Win) AnimatedPanel(string name, Transform canvas, string title, Vector2? size = null)
    {
        var (obj, win) = PanelWidgets.Popup(name, canvas, size ?? new Vector2(820, 560), title);
        var ani = obj.AddComponent<PanelAnimator>();
        ani.window = win;
        ani.group = obj.AddComponent<CanvasGroup>();
        return (obj, win);
    }

    private static UIClearMapPanel ClearMapPanel(Transform canvas)
    {
        var (obj, win) = PanelWidgets.Popup("ClearMapPanel", canvas, new Vector2(820, 620), "hud.clear.title");
        var panel = obj.AddComponent<UIClearMapPanel>();
        panel.win = win;
        // Room for two lines: the longer languages wrap rather than shrink.
        PanelWidgets.Label("Body", win, new Vector2(0, 30), PanelWidgets.BodySize, "hud.clear.body", PanelWidgets.Cream)
            .RectTransform.SizeDelta = new Vector2(720, 180);
        PanelWidgets.Button("Close", win, new Vector2(0, -170), PanelWidgets.ButtonSize, "hud.ok", panel.UnActive);
        return panel;
    }

    private static UIAutoMergePanel AutoMergePanel(Transform canvas)
    {
        var (obj, win) = PanelWidgets.Popup("AutoMergePanel", canvas, new Vector2(820, 700), "hud.auto.title");
        var panel = obj.AddComponent<UIAutoMergePanel>();
        panel.win = win;
        Widgets.Image("Icon", win, new Vector2(0, 90), new Vector2(140, 140), "icon_automerge").RaycastTarget = false;
        PanelWidgets.Label("Body", win, new Vector2(0, -40), PanelWidgets.BodySize, "hud.auto.body", PanelWidgets.Cream)
            .RectTransform.SizeDelta = new Vector2(720, 130);
        AdBtnManager.Register(PanelWidgets.Button("Watch", win, new Vector2(0, -190), PanelWidgets.ButtonSize, "hud.auto.watch", panel.ViewAd));
        CloseCorner(win, new Vector2(820, 700), panel.UnActive);
        return panel;
    }

    private static UIPausePanel PausePanel(Transform canvas)
    {
        // The report sits above the buttons; the window grows upwards so the buttons keep their places.
        var (obj, win) = PanelWidgets.Popup("PausePanel", canvas, new Vector2(820, 1500), "hud.pause.title");
        ((RectTransform)win).AnchoredPosition = new Vector2(0, PauseRaise);
        var panel = obj.AddComponent<UIPausePanel>();
        panel.win = win;
        BattleReportBuilder.Build(win, Place.Centre.By(0, 290));
        float y = -PauseRaise / UIPausePanel.WindowScale;
        PanelWidgets.Button("Resume", win, new Vector2(0, 110 + y), PanelWidgets.ButtonSize, "hud.pause.resume", panel.UnActive);
        PanelWidgets.Button("Setting", win, new Vector2(0, -50 + y), PanelWidgets.ButtonSize, "hud.pause.settings", panel.OpenSetting, gold: false);
        PanelWidgets.Button("Home", win, new Vector2(0, -210 + y), PanelWidgets.ButtonSize, "hud.pause.home", panel.BackHome, gold: false);
        return panel;
    }

    private static void CloseCorner(Transform win, Vector2 windowSize, Action close) =>
        HomeWidgets.CloseButton(win, windowSize / 2 - new Vector2(50, 50), close);


    /// <summary>Starts over the whole screen; the HUD's first start shrinks it away.</summary>
    private static Transform Shadow(Transform canvas)
    {
        var shadow = Widgets.Image("Shadow", canvas, Vector2.Zero, new Vector2(ShadowSide, ShadowSide), "white");
        shadow.Color = Color.Black;
        shadow.RaycastTarget = false;
        shadow.Transform.LocalScale = new Vector3(UIMainPanel.ShadowFullScale);
        return shadow.Transform;
    }
}
