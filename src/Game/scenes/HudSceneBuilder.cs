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
    public const float TopDrop = 80f;
    public const float StripDrop = 220f;
    public const float BadgeSide = 110f;
    public const float ShadowSide = 300f;
    public const float SpeedSide = 110f;
    public const float BuffLineSize = 36f;
    public const float SideInset = 80f;
    public const float SideDrop = 440f;
    public static readonly Vector2 BarSize = new(1080, 150);
    public static readonly Vector2 PopupSize = new(820, 560);
    public static readonly Vector2 FailSize = new(820, 1180);
    public static readonly Vector2 PauseSize = new(820, 1500);
    private const float ButtonPitch = 160f;
    /// <summary>How far the lost-level and pause windows stand above the middle to make room for the report.</summary>
    public const float ReportRaise = 310f;
    public const float PauseRaise = 270f;

    /// <summary>The HUD itself; the coin and diamond counters go to the battle canvas's fields.</summary>
    public static UIMainPanel BuildMainPanel(Transform canvas, BattleHud hud)
    {
        var stage = Widget.Stage("MainPanel", canvas);
        var panel = stage.GameObject.AddComponent<UIMainPanel>();
        var top = TopBar(panel, hud);
        var side = SideButtons(panel, hud);
        panel.adaptUIList = new List<Transform> { top, side };
        // The badges and the level's watch share one row, which shrinks as a whole on narrow screens.
        var row = Widget.Box("LevelRow", panel.Transform, Place.Top.By(0, -StripDrop), new Vector2(Theme.StageWidth, BadgeSide));
        row.GameObject.AddComponent<FitWidth>();
        panel.levelMenu = LevelStrip(row);
        LevelWatchBuilder.Build(row, panel.levelMenu);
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
        var (obj, win) = Widget.Popup("AddCoinsPanel", canvas, new Vector2(820, 760), "hud.coins.title", Theme.Title);
        var panel = obj.AddService<UIAddCoinsPanel>();
        panel.win = win;
        // The coin and its amount read in the player's direction.
        var offer = Widget.Box("Offer", win, Place.Centre.By(0, 60), new Vector2(700, 140));
        Widget.Picture("Coin", offer, Place.Centre.By(-110, 0), new Vector2(140, 140), "icon_coin");
        panel.coinText = Widget.Text("CoinText", offer, Place.Centre.By(90, 0), 600f, "", Theme.Title.Coloured(Theme.Cream));
        offer.GameObject.AddComponent<ReadingOrder>();
        AdBtnManager.Register(Widget.TextButton("Watch", win, Place.Bottom.By(0, 210), Theme.ButtonSize, "hud.coins.watch", Theme.GoldButton, panel.ViewAd));
        Widget.Close(win, panel.UnActive);
        return panel;
    }

    // Read from the coins to the pause button; mirrored as a whole for a right-to-left reader.
    private static Transform TopBar(UIMainPanel panel, BattleHud hud)
    {
        var bar = Widget.Picture("TopBar", panel.Transform, Place.Top.By(0, -TopDrop), BarSize, "white");
        bar.Color = Theme.Navy;
        var t = bar.Transform;
        Widget.Picture("CoinSymbol", t, Place.Left.By(70, 0), new Vector2(80, 80), "icon_coin");
        hud.coinText = Counter("CoinText", t, -330);
        Widget.IconButton("AddCoinButton", t, Place.Centre.By(-170, 0), "icon_add", panel.OpenAddCoin);
        Widget.Picture("DiamondSymbol", t, Place.Centre.By(-40, 0), new Vector2(70, 70), "icon_diamond");
        hud.diamondText = Counter("DiamondText", t, 90);
        SpeedButton(t, Place.Centre.By(190, 0));
        Widget.IconButton("SettingButton", t, Place.Right.By(-220, 0), "ui_settings", panel.OpenSetting);
        Widget.IconButton("PauseButton", t, Place.Right.By(-80, 0), "ui_pause", panel.OpenPause);
        t.GameObject.AddComponent<ReadingOrder>();
        return t;
    }

    /// <summary>The ×1/×2 switch; its caption shows the speed chosen.</summary>
    private static void SpeedButton(Transform bar, Place place)
    {
        GameSpeed speed = null!;
        var button = Widget.Button("SpeedButton", bar, place, new Vector2(SpeedSide), Theme.RoundSprite, () => speed.Toggle());
        speed = button.GameObject.AddComponent<GameSpeed>();
        speed.label = Widget.Phrase("Label", button.Transform, Place.Centre, SpeedSide, GameSpeed.NormalPhrase, Theme.ButtonText)
            .GetComponent<LocalizedText>();
    }

    private static Text Counter(string name, Transform bar, float x) =>
        Widget.Text(name, bar, Place.Centre.By(x, 0), new Vector2(160, 70), "", Theme.Body);

    // The column at the right edge of the picture, clear of the road.
    private static Transform SideButtons(UIMainPanel panel, BattleHud hud)
    {
        var side = Widget.Box("SideButtons", panel.Transform, Place.TopRight.By(-SideInset, -SideDrop), new Vector2(140, 400));
        AutoMergeButton(side, Place.Centre.By(0, 120), panel);
        Widget.IconButton("BuffButton", side, Place.Centre.By(0, -130), "icon_buff", panel.SwitchBuffBtn);
        var box = Widget.Panel("BuffContent", side, Place.Centre.By(-260, -300), new Vector2(440, 420)).Transform;
        Widget.Phrase("Title", box, Place.Top.By(0, -60), 400f, "hud.buff.title", Theme.Body.Coloured(Theme.Gold));
        hud.buffTexts = new[] { "Damage", "Speed", "Range" }.Select((name, i) => BuffLine(box, name, i)).ToArray();
        Widget.TextButton("Details", box, Place.Bottom.By(0, 80), Theme.SmallButtonSize, "hud.buff.details", Theme.GoldButton, panel.OpenBuffDetail);
        // The buffs' names and values read in the player's direction.
        box.GameObject.AddComponent<ReadingOrder>();
        box.LocalScale = Vector3.Zero;
        panel.buffContent = box;
        return side;
    }

    /// <summary>One buff of the box: its name, then the team's percentage ("+0%" until a group forms).</summary>
    private static Text BuffLine(Transform box, string name, int index)
    {
        float y = 80 - 60 * index;
        var style = Theme.Body.Sized(BuffLineSize);
        Widget.Phrase(name, box, Place.Centre.By(-50, y), new Vector2(280, 60), "hud.buff." + name.ToLowerInvariant(), style).Alignment = TextAnchor.MiddleLeft;
        var value = Widget.Text(name + "Value", box, Place.Centre.By(140, y), new Vector2(120, 60), BuffManager.BuffText(0), style.Coloured(Theme.Gold));
        value.Alignment = TextAnchor.MiddleRight;
        return value;
    }

    /// <summary>The auto-merge countdown's dark badge: as wide as its button, between it and the buff button.</summary>
    public static readonly Vector2 TimeBadgeSize = new(150, 50);

    /// <summary>Opens the auto-merge panel and carries the buff's service, whose countdown shows under it and locks it.</summary>
    public static AutoMerge AutoMergeButton(Transform parent, Place place, UIMainPanel panel)
    {
        var button = Widget.IconButton("AutoMergeButton", parent, place, "icon_automerge", panel.OpenAutoMerge);
        var badge = Widget.Hidden(Widget.Panel("TimeBadge", button.Transform, Place.Bottom.By(0, -28), TimeBadgeSize, Theme.InnerPanelSprite));
        (badge.Color, badge.RaycastTarget) = (Theme.Navy, false);
        var time = Widget.Text("TimeText", badge.Transform, Place.Centre, TimeBadgeSize, "", Theme.Small.Sized(32f).Coloured(Theme.Gold));
        var service = button.GameObject.AddService<AutoMerge>();
        (service.timeText, service.timeBadge) = (time, badge.GameObject);
        return service;
    }

    /// <summary>Four visible badges and a fifth waiting at the last place with scale 0.</summary>
    private static Transform LevelStrip(Transform parent)
    {
        var strip = Widget.Box("LevelMenu", parent, Place.Centre, new Vector2(560, 130));
        for (int i = 0; i <= UIMainPanel.BadgeX.Length; i++)
        {
            float x = UIMainPanel.BadgeX[Math.Min(i, UIMainPanel.BadgeX.Length - 1)];
            var badge = Widget.Picture("Badge" + i, strip, Place.Centre.By(x, 0), new Vector2(BadgeSide), BattleHud.BadgeSprites[LevelTitle.ComingSprite]);
            Widget.Text(LevelTitle.LevelTextName, badge.Transform, Place.Centre, new Vector2(BadgeSide), "", Theme.Body);
            badge.GameObject.AddComponent<LevelTitle>();
            if (i == UIMainPanel.BadgeX.Length) badge.Transform.LocalScale = Vector3.Zero;
        }
        return strip;
    }

    private static GameObject Warning(Transform parent)
    {
        var band = Widget.Picture("Warning", parent, Place.Centre, BattleHud.BannerSize, "white");
        band.Color = Theme.WarningRed.WithAlpha(0.85f);
        Widget.Phrase("Text", band.Transform, Place.Centre, BattleHud.BannerSize.X, "hud.boss", Theme.Title.Coloured(Theme.Cream));
        band.GameObject.SetActive(false);
        return band.GameObject;
    }

    private static UISuccessPanel SuccessPanel(Transform canvas)
    {
        var (obj, win) = AnimatedPanel("SuccessPanel", canvas, "hud.success.title");
        var panel = obj.AddComponent<UISuccessPanel>();
        panel.rewardCoin = UISuccessPanel.Coins;
        Widget.Phrase("Body", win, Place.Centre.By(0, 50), new Vector2(720, 150), "hud.success.body", Theme.Body);
        panel.rewardText = Widget.Text("RewardText", win, Place.Centre.By(0, -110), 600f, "+" + UISuccessPanel.Coins, Theme.Title.Coloured(Theme.Gold));
        panel.ani = obj.GetComponent<PanelAnimator>()!;
        return panel;
    }

    private static UIFailPanel FailPanel(Transform canvas)
    {
        // Taller than the won-level panel and raised, so its body and button stay where they were.
        var (obj, win) = AnimatedPanel("FailPanel", canvas, "hud.fail.title", FailSize);
        win.AnchoredPosition = new Vector2(0, ReportRaise);
        var panel = obj.AddComponent<UIFailPanel>();
        BattleReportBuilder.Build(win, Place.Centre.By(0, 150));
        Widget.Phrase("Body", win, Place.Centre.By(0, 20 - ReportRaise), 600f, "hud.fail.body", Theme.Body);
        Widget.TextButton("Restart", win, Place.Centre.By(0, -150 - ReportRaise), Theme.ButtonSize, "hud.fail.restart", Theme.GoldButton, panel.RestartLevel);
        panel.ani = obj.GetComponent<PanelAnimator>()!;
        return panel;
    }

    private static (GameObject Panel, RectTransform Win) AnimatedPanel(string name, Transform canvas, string title, Vector2? size = null)
    {
        var (obj, win) = Widget.Popup(name, canvas, size ?? PopupSize, title, Theme.Title);
        var ani = obj.AddComponent<PanelAnimator>();
        ani.window = win;
        ani.group = obj.AddComponent<CanvasGroup>();
        return (obj, win);
    }

    private static UIClearMapPanel ClearMapPanel(Transform canvas)
    {
        var (obj, win) = Widget.Popup("ClearMapPanel", canvas, new Vector2(820, 620), "hud.clear.title", Theme.Title);
        var panel = obj.AddComponent<UIClearMapPanel>();
        panel.win = win;
        // Room for two lines: the longer languages wrap rather than shrink.
        Widget.Phrase("Body", win, Place.Centre.By(0, 30), new Vector2(720, 180), "hud.clear.body", Theme.Body);
        Widget.TextButton("Close", win, Place.Bottom.By(0, 140), Theme.ButtonSize, "hud.ok", Theme.GoldButton, panel.UnActive);
        return panel;
    }

    private static UIAutoMergePanel AutoMergePanel(Transform canvas)
    {
        var (obj, win) = Widget.Popup("AutoMergePanel", canvas, new Vector2(820, 700), "hud.auto.title", Theme.Title);
        var panel = obj.AddComponent<UIAutoMergePanel>();
        panel.win = win;
        Widget.Picture("Icon", win, Place.Centre.By(0, 90), new Vector2(140, 140), "icon_automerge");
        Widget.Phrase("Body", win, Place.Centre.By(0, -40), new Vector2(720, 130), "hud.auto.body", Theme.Body);
        AdBtnManager.Register(Widget.TextButton("Watch", win, Place.Bottom.By(0, 160), Theme.ButtonSize, "hud.auto.watch", Theme.GoldButton, panel.ViewAd));
        Widget.Close(win, panel.UnActive);
        return panel;
    }

    private static UIPausePanel PausePanel(Transform canvas)
    {
        // The report sits above the buttons; the window grows upwards so the buttons keep their places.
        var (obj, win) = Widget.Popup("PausePanel", canvas, PauseSize, "hud.pause.title", Theme.Title);
        win.AnchoredPosition = new Vector2(0, PauseRaise);
        var panel = obj.AddComponent<UIPausePanel>();
        panel.win = win;
        BattleReportBuilder.Build(win, Place.Centre.By(0, 290));
        var column = Place.Centre.By(0, -50 - PauseRaise / UIPausePanel.WindowScale);
        Widget.TextButton("Resume", win, column.By(Layout.Column(0, 3, ButtonPitch)), Theme.ButtonSize, "hud.pause.resume", Theme.GoldButton, panel.UnActive);
        Widget.TextButton("Setting", win, column.By(Layout.Column(1, 3, ButtonPitch)), Theme.ButtonSize, "hud.pause.settings", Theme.BlueButton, panel.OpenSetting);
        Widget.TextButton("Home", win, column.By(Layout.Column(2, 3, ButtonPitch)), Theme.ButtonSize, "hud.pause.home", Theme.BlueButton, panel.BackHome);
        return panel;
    }

    /// <summary>Starts over the whole screen; the HUD's first start shrinks it away.</summary>
    private static Transform Shadow(Transform canvas)
    {
        var shadow = Widget.Picture("Shadow", canvas, Place.Centre, new Vector2(ShadowSide), "white");
        shadow.Color = Color.Black;
        shadow.Transform.LocalScale = new Vector3(UIMainPanel.ShadowFullScale);
        return shadow.Transform;
    }
}
