using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Ads;

/// <summary>
/// The ad service on the headless host with a <see cref="FakeAdSdk"/> in place of the house ads: either
/// two small scenes with one ad button in the middle of the screen, or a scene of the game itself.
/// </summary>
public sealed class AdHost : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public readonly FakeAdSdk Sdk = new();
    public readonly HeadlessHost Host;
    public int Clicks;

    /// <summary>The two small scenes, the first one loaded.</summary>
    public AdHost(bool fail = false)
        : this(new HeadlessHost(new HostOptions
        {
            RegisterScenes = runtime =>
            {
                runtime.Scenes.Register(new SceneDefinition("AdHome", BuildSmallScene));
                runtime.Scenes.Register(new SceneDefinition("AdBattle", BuildSmallScene));
            },
        }), fail, load: 0)
    {
        Host.Find<AdBtnManager>()!.BtnList[0].OnClick.AddListener(() => Clicks++);
    }

    /// <summary>A host whose scene is loaded but not started yet: the service starts on the fake SDK.</summary>
    public AdHost(HeadlessHost host, bool fail = false, int load = -1)
    {
        Host = host;
        Sdk.Fail = fail;
        if (load >= 0) Host.LoadScene(load);
        Manager.adUnitLoader.sdk = Sdk;
    }

    /// <summary>A scene of the game: the home scene on a fresh store, or a battle with the tutorial done and the story read.</summary>
    public static AdHost Game(int scene, bool fail = false) => scene == Home.HomeHost.HomeIndex
        ? new AdHost(Home.HomeHost.Create(), fail, load: scene)
        : new AdHost(Battle.BattleHost.Start(scene), fail);

    public RewardedAdManager Manager => RewardedAdManager.Instance!;
    public AdUnitLoader Loader => Manager.adUnitLoader;
    public Button Button => Host.Find<AdBtnManager>()!.BtnList[0];
    public GameObject FailWait => Button.Transform.Find(AdBtnManager.FailWaitName)!.GameObject;
    public int WatchTask => TaskManager.Instance.taskList[(int)TaskType.WatchTask].taskData.Progress;

    private static void BuildSmallScene()
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        new GameObject("BackManager").AddService<BackManager>();
        TaskPanelBuilder.Build(canvas.Transform, ContentLoader.Load(Runtime.Current.Platform.Assets));
        RewardedAdManager.Build();
        AdBtnManager.Register(Widget.Button("AdButton", canvas.Transform, Place.Centre, new Vector2(300, 150), ""));
    }

    /// <summary>Steps frames until the condition holds, giving the hand-over threads real time to queue.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, "timed out waiting for " + what);
            WaitQueued(TimeSpan.FromMilliseconds(20));
            Host.Step();
        }
    }

    /// <summary>Waits in real time until a hand-over has queued a reaction, so the next frame runs it.</summary>
    public bool WaitQueued(TimeSpan? patience = null)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < (patience ?? Patience))
        {
            lock (Manager.listNoDelayActions)
                if (Manager.listNoDelayActions.Count > 0) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    public void StepUntilLoaded() => StepUntil(() => Manager.RewardedIsLoaded, "the ad to load");

    public void Dispose() => Host.Dispose();
}
