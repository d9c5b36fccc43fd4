using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Merge;

/// <summary>
/// A battle field with the real lands, hero templates, drag input, sell zone and panels, without the
/// level flow, so heroes can be laid out and moved at will. Scene 1 is the first map, scene 2 the second.
/// </summary>
public static class MergeHost
{
    public const int Map1 = 1;
    public const int Map2 = 2;
    public const float OrthographicSize = 9.6f;
    public const float PixelsPerUnit = 100f;

    public static HeadlessHost Start(int scene = Map1, bool guideDone = true, Action<HeadlessHost>? before = null)
    {
        var host = new HeadlessHost(new HostOptions { RegisterScenes = Register });
        if (guideDone) host.Prefs.SetInt(SaveKeys.Guide, 1);
        host.Prefs.SetInt(SaveKeys.Sound, 1);
        GameManager.isAutoMerge = false;
        before?.Invoke(host);
        host.LoadScene(scene);
        host.Step();
        return host;
    }

    private static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(new SceneDefinition("Home", () => { }));
        runtime.Scenes.Register(new SceneDefinition("Map1", Build));
        runtime.Scenes.Register(new SceneDefinition("Map2", Build));
    }

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera>().OrthographicSize = OrthographicSize;
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>().RectTransform;
        var gm = new GameObject("GameManager").AddService<GameManager>();
        gm.totalCoinText = Widget.Text("CoinText", canvas, Place.Centre.By(-300, 880), 600f, "", Theme.Body);
        (gm.canvasRect, gm.coinTemplate) = (canvas, UiTemplates.Icon("CoinIcon", "icon_coin"));
        var pools = new GameObject("PoolManager").AddService<PoolManager>();
        pools.UIPool = Widget.Box("UIPool", canvas, Place.Centre, Vector2.Zero);
        pools.UIObj = new[] { new Pool { template = gm.coinTemplate, size = 4 } };
        HeroSceneBuilder.Build(ContentLoader.Load(Runtime.Current.Platform.Assets), pools);
        // The HUD's popups and auto-merge button without its strip of level badges, which needs the level flow's sprites.
        var mainPanel = Widget.Box("MainPanel", canvas, Place.Centre, Vector2.Zero).GameObject.AddComponent<UIMainPanel>();
        HudSceneBuilder.AutoMergeButton(mainPanel.Transform, Place.Centre, mainPanel);
        var registry = HudSceneBuilder.BuildPanels(canvas, mainPanel);
        registry.guidePanel = Widget.Hidden(Widget.Box("GuidePanel", canvas, Place.Centre, Vector2.Zero)).GameObject.AddComponent<UIGuidePanel>();
        MergeSceneBuilder.Build(canvas, canvas, registry, BuffTexts(canvas));
        new GameObject("BackManager").AddService<BackManager>();
        new GameObject("TaskManager").AddService<TaskManager>();
    }

    public static GridLand Land(this HeadlessHost host, int index) => GridManager.Instance.gridLandList[index];

    /// <summary>Shows a hero of the named record on the land and lets it start.</summary>
    public static HeroController Put(this HeadlessHost host, int land, string name)
    {
        host.Land(land).GetHero(name);
        host.Step();
        return host.Land(land).hero!;
    }

    /// <summary>The names on the lands in grid order, "Null" for an empty one.</summary>
    public static string[] Names(this HeadlessHost host, int count) =>
        Enumerable.Range(0, count).Select(i => host.Land(i).hero?.Name ?? SaveKeys.NoHero).ToArray();

    public static string Saved(this HeadlessHost host, int land) =>
        host.Prefs.GetString(SaveKeys.Land(host.Runtime.Scenes.ActiveIndex, host.Runtime.Scenes.ActiveName, land), SaveKeys.NoHero);

    /// <summary>The canvas point over a world point (the camera sits at the origin).</summary>
    public static Vector2 Canvas(Vector3 world) =>
        new(540f + world.X * PixelsPerUnit, 960f - world.Y * PixelsPerUnit);

    /// <summary>Where a press picks the hero standing on the land: inside its pick shape.</summary>
    public static Vector2 PickPoint(this HeadlessHost host, int land) =>
        Canvas(host.Land(land).Transform.Position + new Vector3(0f, 0.45f, 0f));

    public static Vector2 SellZone => Canvas(new Vector3(MapLayout.ForActiveScene().SellZone.Center, 0f));

    /// <summary>Presses at one point, jumps to the other, holds there a moment and releases.</summary>
    public static void DragTo(this HeadlessHost host, Vector2 from, Vector2 to)
    {
        host.Press(from.X, from.Y);
        host.Step();
        host.Move(to.X, to.Y);
        host.Step(3);
        host.Release();
        host.Step();
    }

    public static int Played(this HeadlessHost host, string sound) => host.Audio.OneShotCount(BackManager.AudioFolder + sound);

    private static Text[] BuffTexts(Transform canvas) =>
        new[] { "Damage", "Speed", "Range" }.Select(name => Widget.Text(name + "Buff", canvas, Place.Centre, 600f, "", Theme.Small)).ToArray();
}
