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
    public const int IconPoolSize = 10;

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        RewardedAdManager.Build();
        foreach (var hero in content.Heroes.Values) hero.thumbnail = Runtime.Current.Platform.Assets.GetSprite(hero.thumbnailName);
        new GameObject("Main Camera").AddComponent<Camera>().OrthographicSize = BattleScene.OrthographicSize;
        new GameObject("BackManager").AddService<BackManager>().music = "BGM_Home";
        new GameObject("Localization").AddService<Gridwarden.Ui.Localization>();
        new GameObject("HomeManager").AddService<HomeManager>().boxSpriteList =
            new List<Sprite?> { Widgets.Sprite("box_closed"), Widgets.Sprite("box_open") };
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var root = canvas.Transform;
        HomeWidgets.Overlay("Background", root).GetComponent<Image>()!.Color = HomeWidgets.Navy;
        var home = HomeScreen.Build(root);
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.canvasRect = canvas.RectTransform;
        gm.totalCoinText = home.coinText;
        gm.totalDiamondText = home.diamondText;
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

    /// <summary>Above everything, the loading screen too: Escape may ask at any moment.</summary>
    private static UIQuitPanel QuitPanel(Transform root)
    {
        var (obj, win) = PanelWidgets.Popup("QuitPanel", root, new Vector2(820, 560), "home.quit.title");
        var panel = obj.AddComponent<UIQuitPanel>();
        panel.win = win;
        PanelWidgets.Button("Quit", win, new Vector2(-200, -130), new Vector2(340, 130), "home.quit.yes", panel.Quit, gold: false);
        PanelWidgets.Button("Stay", win, new Vector2(200, -130), new Vector2(340, 130), "home.quit.no", panel.UnActive);
        return panel;
    }

    private static void BuildPools(Transform root, GameManager gm)
    {
        var container = Widgets.Rect("UIPool", root, Vector2.Zero, Vector2.Zero);
        ((RectTransform)container.Transform).Stretch();
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        pools.UIPool = container.Transform;
        pools.UIObj = new[]
        {
            new Pool { template = gm.coinTemplate, size = IconPoolSize },
            new Pool { template = gm.diamondTemplate!, size = IconPoolSize },
        };
    }

    private static void Loading(Transform root, UIHomePanel homePanel)
    {
        var screen = HomeWidgets.Overlay("Loading", root);
        screen.GetComponent<Image>()!.Color = HomeWidgets.Navy;
        var loading = screen.AddComponent<UiLoading>();
        loading.homePanel = homePanel;
        // The name sits on the logo's plate, as on the home screen.
        var logo = Widgets.Image("Logo", screen.Transform, new Vector2(0, 300), new Vector2(600, 243), "logo").Transform;
        HomeWidgets.Phrase("Title", logo, new Vector2(0, -6), HomeWidgets.TitleSize * 1.3f, "home.title", 460f).Color = HomeWidgets.Gold;
        loading.loadingSlider = HomeWidgets.Bar("Bar", screen.Transform, new Vector2(0, -500), new Vector2(800, 60));
        loading.loadingPercentageText = HomeWidgets.Label("Percent", screen.Transform, new Vector2(0, -590), 48f);
        HomeWidgets.Phrase("Hint", screen.Transform, new Vector2(0, -680), HomeWidgets.BodySize, "loading.text");
    }

}
