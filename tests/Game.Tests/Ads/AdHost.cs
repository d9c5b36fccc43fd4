using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Ads;

/// <summary>
/// Two small scenes on the headless host, each with the ad service built as the game's scenes build it,
/// one ad button in the middle of the screen and the reward panels; the SDK is a <see cref="FakeAdSdk"/>.
/// </summary>
public sealed class AdHost : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public readonly FakeAdSdk Sdk = new();
    public readonly HeadlessHost Host;
    public int Clicks;

    public AdHost(bool fail = false)
    {
        Sdk.Fail = fail;
        Host = new HeadlessHost(new HostOptions
        {
            RegisterScenes = runtime =>
            {
                runtime.Scenes.Register(new SceneDefinition("AdHome", Build));
                runtime.Scenes.Register(new SceneDefinition("AdBattle", Build));
            },
        });
        Host.LoadScene(0);
    }

    public RewardedAdManager Manager => RewardedAdManager.Instance!;
    public AdUnitLoader Loader => Manager.adUnitLoader;
    public Button Button => Host.Find<AdBtnManager>()!.BtnList[0];
    public GameObject FailWait => Button.Transform.Find(AdBtnManager.FailWaitName)!.GameObject;
    public int WatchTask => TaskManager.Instance.taskList[(int)TaskType.WatchTask].taskData.Progress;

    private void Build()
    {
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        new GameObject("BackManager").AddComponent<BackManager>();
        TaskPanelBuilder.Build(canvas.Transform, ContentLoader.Load(Runtime.Current.Platform.Assets));
        var panels = new GameObject("Panels");
        panels.AddComponent<UIAddCoinsPanel>();
        panels.AddComponent<UISignInPanel>();
        panels.AddComponent<UIAutoMergePanel>();
        RewardedAdManager.Build(Sdk);
        var button = Widgets.Image("AdButton", canvas.Transform, Vector2.Zero, new Vector2(300, 150), "").GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => Clicks++);
        AdBtnManager.Register(button);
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
