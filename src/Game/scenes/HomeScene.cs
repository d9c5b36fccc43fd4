/*
 * Registers a scene whose content is made in code when its build callback runs. The callback loads
 * the records, creates the services, then builds one canvas from back to front, since later
 * children draw over earlier ones. GameManager and the UIHomePanel tie the pieces together: the
 * panel builders fill their fields, and the pools and the loading screen read them afterwards.
 * Moving a step can therefore change what covers what, or hand over a field that is still empty.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The home scene (build index 0): the loading bar, then the home screen with the currencies, the
/// panel buttons, the map carousel with its reward boxes and the start button, and its panels.
/// </summary>
public static class HomeScene
{
    public const string Name = "Home";
    /// <summary>
    /// Applies to each icon pool separately, so coins and diamonds get 10 each.
    /// </summary>
    public const int IconPoolSize = 10;

    /// <summary>
    /// Passes Build as a delegate, so registering the scene creates no objects.
    /// </summary>
    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        RewardedAdManager.Build();
        // Resolves each hero's sprite from its thumbnail name before the content goes to the task
        // and atlas builders.
        foreach (var hero in content.Heroes.Values) hero.thumbnail = Runtime.Current.Platform.Assets.GetSprite(hero.thumbnailName);
        new GameObject("Main Camera").AddComponent<Camera>().OrthographicSize = BattleScene.OrthographicSize;
        new GameObject("BackManager").AddService<BackManager>().music = "BGM_Home";
        new GameObject("Localization").AddService<Gridwarden.Ui.Localization>();
        // List order matters to index users: 0 is the closed box, 1 the open one.
        new GameObject("HomeManager").AddService<HomeManager>().boxSpriteList =
            new List<Sprite?> { Widget.Sprite("box_closed"), Widget.Sprite("box_open") };
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var root = canvas.Transform;
        Widget.Backdrop("Background", root, Theme.Navy);
        var home = HomeScreen.Build(root);
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.canvasRect = canvas.RectTransform;
        gm.totalCoinText = home.coinText;
        gm.totalDiamondText = home.diamondText;
        // Both templates must be set before BuildPools, which puts them into the pools.
        gm.coinTemplate = UiTemplates.Icon("CoinIcon", "icon_coin");
        gm.diamondTemplate = UiTemplates.Icon("DiamondIcon", "icon_diamond");
        home.panel.taskPanel = TaskPanelBuilder.Build(root, content, home.taskTip);
        home.panel.signInPanel = SignInPanelBuilder.Build(root);
        home.panel.atlasPanel = AtlasBuilder.Build(root, content);
        home.panel.cardDetailPanel = CardDetailBuilder.Build(root);
        home.panel.settingPanel = SettingPanelBuilder.Build(root);
        home.panel.addCoinsPanel = HudSceneBuilder.BuildAddCoinsPanel(root);
        BuildPools(root, gm);
        Loading(root, home.panel);
        new GameObject("HomeKeys").AddComponent<HomeKeys>().quitPanel = QuitPanel(root);
        SaveFailureTip.Build(root);
    }

    // Only a question and its two answers: low enough that no empty band opens between them.
    private static readonly Vector2 QuitSize = new(820, 420);

    /// <summary>Above everything, the loading screen too: Escape may ask at any moment.</summary>
    private static UIQuitPanel QuitPanel(Transform root)
    {
        // The panel component sits on the popup's outer object, while both buttons are children of
        // its inner window.
        var (obj, win) = Widget.Popup("QuitPanel", root, QuitSize, "home.quit.title", Theme.Title);
        var panel = obj.AddComponent<UIQuitPanel>();
        panel.win = win;
        var choices = Place.Bottom.By(0, 125);
        // With centres 400 apart, 340-wide buttons leave a gap of 60 and span 740 of the window's
        // 820.
        Widget.TextButton("Quit", win, choices.By(Layout.Row(0, 2, 400)), new Vector2(340, 130), "home.quit.yes", Theme.BlueButton, panel.Quit);
        Widget.TextButton("Stay", win, choices.By(Layout.Row(1, 2, 400)), new Vector2(340, 130), "home.quit.no", Theme.GoldButton, panel.UnActive);
        return panel;
    }

    private static void BuildPools(Transform root, GameManager gm)
    {
        // Created after the panels and before the loading screen, so pooled icons draw over the
        // former and under the latter.
        var container = Widget.Fill("UIPool", root);
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        pools.UIPool = container;
        // Replaces the whole array, so a pool added to it earlier would be lost.
        pools.UIObj = new[]
        {
            new Pool { template = gm.coinTemplate, size = IconPoolSize },
            new Pool { template = gm.diamondTemplate!, size = IconPoolSize },
        };
    }

    private static void Loading(Transform root, UIHomePanel homePanel)
    {
        var screen = Widget.Backdrop("Loading", root, Theme.Navy).GameObject;
        var loading = screen.AddComponent<UiLoading>();
        loading.homePanel = homePanel;
        var t = screen.Transform;
        // The name sits on the logo's plate, as on the home screen.
        var logo = Widget.Image("Logo", t, Place.Centre.By(0, 300), new Vector2(600, 243), "logo").Transform;
        // Being the logo's child, the title moves with it.
        Widget.Phrase("Title", logo, Place.Centre.By(0, -6), 460f, "home.title", Theme.Title.Sized(Theme.TitleSize * 1.3f));
        loading.loadingSlider = Widget.Bar("Bar", t, Place.Centre.By(0, -500), new Vector2(800, 60));
        loading.loadingPercentageText = Widget.Text("Percent", t, Place.Centre.By(0, -590), 600f, "", Theme.Heading);
        Widget.Phrase("Hint", t, Place.Centre.By(0, -680), 600f, "loading.text", Theme.Body);
    }
}
