/*
 * Pins down the order in which components go through Awake, OnEnable, Start, Update, OnDisable and
 * OnDestroy, during loads, showing, hiding and scene changes. Make builds objects whose Recorder
 * writes "name.phase" lines to the shared log. Tests step the host or change an object, then read
 * the log, often through Take, which empties it so that the next check covers only what came
 * after.
 */
using Engine.Headless;

namespace Engine.Tests.Core;

[Collection("Engine")]
public sealed class ScenePhaseTests
{
    private readonly List<string> log = new();

    private GameObject Make(string name, Transform? parent = null, bool shown = true)
    {
        var obj = new GameObject(name, parent);
        // Hiding comes before the component is added, so the Recorder has never been on a shown
        // object and gets no OnEnable.
        if (!shown) obj.SetActive(false);
        obj.AddComponent(new Recorder(log, name));
        return obj;
    }

    /// <summary>
    /// With First, this compares whole phases: if the last line of one comes before the first line
    /// of another, the two don't overlap.
    /// </summary>
    private int Last(string phase) => log.FindLastIndex(l => l.EndsWith(phase));
    private int First(string phase) => log.FindIndex(l => l.EndsWith(phase));
    private List<string> Take() { var copy = log.ToList(); log.Clear(); return copy; }

    [Fact]
    public void ALoadRunsEverySetUpThenEveryEnableThenStartsBeforeTheFirstUpdate()
    {
        using var host = TestHost.WithScene(() =>
        {
            var a = Make("A");
            Make("B", a.Transform);
            Make("C");
        });
        // Three objects with Awake and OnEnable each make 6 lines. The first step adds a Start and
        // an Update for each, making 12.
        Assert.Equal(6, log.Count);
        Assert.True(Last(".Awake") < First(".OnEnable"), string.Join(", ", log));
        Assert.DoesNotContain(log, l => l.EndsWith(".Start"));

        host.Step();
        Assert.Equal(12, log.Count);
        Assert.True(Last(".Start") < First(".Update"), string.Join(", ", log));
        Assert.Equal(3, log.Count(l => l.EndsWith(".Start")));
    }

    [Fact]
    public void SetUpSeesTheWholeScene()
    {
        GameObject? seen = null;
        using var host = TestHost.WithScene(() =>
        {
            // Early is created before Late, so the lookup succeeds only because Awake waits until
            // the whole scene has been built.
            new GameObject("Early").AddComponent(new Probe(() => seen = GameObject.Find("Late")));
            new GameObject("Late");
        });
        Assert.NotNull(seen);
    }

    [Fact]
    public void AnObjectBuiltHiddenIsSetUpButNotStartedUntilShown()
    {
        GameObject hidden = null!;
        using var host = TestHost.WithScene(() => hidden = Make("H", shown: false));
        host.Step(5);
        Assert.Equal(["H.Awake"], Take());

        hidden.SetActive(true);
        Assert.Equal(["H.OnEnable"], Take());
        host.Step(2);
        Assert.Equal(["H.Start", "H.Update", "H.Update"], Take());
    }

    [Fact]
    public void EveryShowAndHideRunsEnableAndDisableIncludingThroughTheParent()
    {
        GameObject parent = null!, child = null!;
        using var host = TestHost.WithScene(() => { parent = Make("P"); child = Make("C", parent.Transform); });
        host.Step();
        Take();

        // The steps share state, so their order matters. Hiding the parent in the second step logs
        // only P because the child was hidden just before; the same act later logs both. Hiding an
        // already hidden parent logs nothing.
        var steps = new (Action Act, string[] Expected)[]
        {
            (() => child.SetActive(false), ["C.OnDisable"]),
            (() => parent.SetActive(false), ["P.OnDisable"]),
            (() => child.SetActive(true), []),                 // still hidden by its parent
            (() => parent.SetActive(true), ["P.OnEnable", "C.OnEnable"]),
            (() => parent.SetActive(false), ["P.OnDisable", "C.OnDisable"]),
            (() => parent.SetActive(false), []),
            (() => parent.SetActive(true), ["P.OnEnable", "C.OnEnable"]),
            (() => child.GetComponent<Recorder>()!.Enabled = false, ["C.OnDisable"]),
            (() => child.GetComponent<Recorder>()!.Enabled = true, ["C.OnEnable"]),
        };
        foreach (var (act, expected) in steps)
        {
            act();
            Assert.Equal(expected, Take());
        }
        host.Step();
        // Sorted because the order between objects is not under test here.
        Assert.Equal(["C.Update", "P.Update"], Take().Order()); // started once, never again
    }

    [Fact]
    public void ADisabledComponentGetsNoFrames()
    {
        GameObject obj = null!;
        using var host = TestHost.WithScene(() => obj = Make("A"));
        host.Step();
        obj.GetComponent<Recorder>()!.Enabled = false;
        Take();
        host.Step(3);
        Assert.Empty(log);
    }

    [Fact]
    public void SurvivorsOutliveALoadAndTheRestIsTornDown()
    {
        GameObject keeper = null!;
        using var host = new HeadlessHost(new HostOptions
        {
            RegisterScenes = r =>
            {
                // Only K is marked to survive, but K1 is its child and has to survive with it; S
                // is a separate root and is torn down.
                r.Scenes.Register(new SceneDefinition("First", () => { keeper = Make("K"); Make("K1", keeper.Transform); Make("S"); keeper.DontDestroyOnLoad(); }));
                r.Scenes.Register(new SceneDefinition("Second", () => Make("N")));
            },
        });
        host.LoadScene(0);
        host.Step();
        Take();

        host.Runtime.Scenes.LoadScene("Second");
        Assert.Empty(log); // a load asked for mid-game happens at the end of the frame
        host.Step();

        // Update lines are dropped because the old scene still gets its frame before the load at
        // the end of it.
        var load = Take().Where(l => !l.EndsWith(".Update")).ToList();
        Assert.Equal(["S.OnDisable", "S.OnDestroy"], load.Where(l => l.StartsWith("S.")));
        Assert.DoesNotContain(load, l => l.StartsWith("K"));
        // No Start yet: the new scene arrives at the end of this frame, so N.Start shows up only
        // in the next step.
        Assert.Equal(["N.Awake", "N.OnEnable"], load.Where(l => l.StartsWith("N.")));
        Assert.Equal(("Second", 1), (host.Runtime.Scenes.ActiveName, host.Runtime.Scenes.ActiveIndex));

        host.Step();
        Assert.Equal(["K.Update", "K1.Update", "N.Start", "N.Update"], Take().Order());
        Assert.False(keeper.IsDestroyed);
        Assert.Equal(["K", "N"], host.Runtime.Objects.RootObjects.Select(t => t.GameObject.Name));
    }

    private sealed class Probe(Action onAwake) : Component
    {
        protected internal override void Awake() => onAwake();
    }
}
