/*
 * Heroes are set on a test grid and the automatic merging is watched over time, with the results
 * read from the lands, the saved grid and the AutoMerge instance. A buff begins with a short phase
 * of sweeps over the whole grid; about two seconds later GameManager.isAutoMerge turns on and a
 * new hero walks to its partner. The end of the buff is saved as a moment in time, so a later
 * start can work out what is left.
 */
namespace Gridwarden.Tests.Merge;

[Collection("Engine")]
public sealed class AutoMergeTests
{
    /// <summary>
    /// The end is reckoned from the host's own clock, so the tests do not depend on the real time
    /// of day. A negative number gives a moment that has already passed.
    /// </summary>
    private static Action<Engine.Headless.HeadlessHost> EndsIn(double seconds) => host =>
        host.Prefs.SetString(SaveKeys.AutoMerge, DateText.DateTime(host.Clock.Now.AddSeconds(seconds)));

    [Fact]
    public void ASavedEndMomentResumesTheCountdownWithTheTimeLeft()
    {
        using var host = MergeHost.Start(before: EndsIn(90));
        var buff = AutoMerge.Instance;
        Assert.InRange(buff.buffTime, 89.9f, 90f);
        Assert.False(buff.button.Interactable);
        Assert.True(buff.timeText.GameObject.ActiveInHierarchy);

        host.StepSeconds(1.05f);
        Assert.Equal("00:01:29", buff.timeText.Value);
        host.StepSeconds(1.5f);
        Assert.True(GameManager.isAutoMerge);

        // Each whole second takes a frame past the second, so ninety of them end a little after 90 s.
        host.StepSeconds(86f);
        // By now 1.05 + 1.5 + 86 = 88.55 s have passed, so the buff must still be on; it then has
        // up to 5 s to end.
        Assert.True(GameManager.isAutoMerge);
        Assert.True(host.StepUntil(() => !GameManager.isAutoMerge, maxSeconds: 5f));
        Assert.True(buff.button.Interactable);
        Assert.False(buff.timeText.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void AnEndMomentInThePastTurnsAutoMergeOff()
    {
        using var host = MergeHost.Start(before: h =>
        {
            EndsIn(-5)(h);
            // The static flag is raised beforehand, so the test shows that it is cleared and not
            // merely that it was never set.
            GameManager.isAutoMerge = true;
        });
        host.Step();

        Assert.False(GameManager.isAutoMerge);
        Assert.True(AutoMerge.Instance.button.Interactable);
    }

    [Fact]
    public void StartingTheBuffSweepsFirstAndThenSendsNewHeroesToTheirPartners()
    {
        using var host = MergeHost.Start();
        host.Put(0, "Saber0");
        host.Put(1, "Archer0");
        host.Put(2, "Archer0");
        AutoMerge.Instance.BeginAutoMerge();
        host.Step();
        // The first sweep has merged the two Archer0 on the later land, 2, and the lone Saber0 has
        // stayed. "Null" is the name of an empty land.
        Assert.Equal(new[] { "Saber0", "Null", "Archer1" }, host.Names(3));
        Assert.True(DateText.TryParse(host.Prefs.GetString(SaveKeys.AutoMerge), out var end));
        // The buff lasts about 300 s, and the range leaves room for the step just taken and for
        // the saved text.
        Assert.InRange((end - host.Clock.Now).TotalSeconds, 298.9, 300.1);
        Assert.False(GameManager.isAutoMerge);

        host.StepSeconds(2.1f);
        Assert.True(GameManager.isAutoMerge);
        // The sweeps are over, so this Saber0 has to walk from land 6 to its partner on land 0,
        // where the merged hero appears. This is the reverse of a sweep, which keeps the later
        // land.
        host.Put(6, "Saber0");
        host.StepSeconds(0.9f);

        Assert.Equal("Saber1", host.Land(0).hero!.Name);
        Assert.Null(host.Land(6).hero);
        Assert.Equal("Null", host.Saved(6));
        Assert.Equal("Saber1", host.Saved(0));
    }

    [Fact]
    public void FirstMergeSweepsFourTimesOverTwoSecondsLeavingEachResultOnTheLaterLand()
    {
        using var host = MergeHost.Start();
        foreach (var (land, name) in new[] { (0, "Saber0"), (1, "Archer0"), (2, "Saber0"), (3, "Archer0") }) host.Put(land, name);
        AutoMerge.Instance.FirstMerge();
        host.Step();
        Assert.Equal(new[] { "Null", "Null", "Saber1", "Archer1" }, host.Names(4));

        host.Put(5, "Saber1");
        host.StepSeconds(0.55f);
        // A later sweep found the Saber1 on lands 2 and 5 and left Saber2 on 5. Land 4 was empty
        // from the start.
        Assert.Equal(new[] { "Null", "Null", "Null", "Archer1", "Null", "Saber2" }, host.Names(6));
        Assert.False(GameManager.isAutoMerge);
    }

    [Fact]
    public void AWalkerWhosePartnerLeftGoesHomeAndFightsOn()
    {
        using var host = MergeHost.Start(before: EndsIn(60));
        host.StepSeconds(2.1f);
        var partner = host.Put(0, "Saber0");
        host.StepSeconds(0.6f);
        // The walker sets out for land 0 and its partner is sold 0.6 s later, while it is still on
        // the way.
        var walker = host.Put(6, "Saber0");
        host.StepSeconds(0.6f);
        partner.SellHero();

        host.StepSeconds(0.8f);

        Assert.Same(walker, host.Land(6).hero);
        // The position must match exactly, so the walker has to be put on its land and not just
        // near it.
        Assert.Equal(host.Land(6).Transform.Position, walker.Transform.Position);
        Assert.False(walker.isMoving);
    }
}
