/*
 * Plays tween sequences on a TweenWorld at 60 frames a second and compares transform values with a
 * log of callbacks. xUnit builds a new instance per test, so the world, its frame count and the
 * log start empty each time. A test builds its sequence before the first step, then moves forward
 * with StepTo, whose argument is seconds since the world's start and not since the last step. Note
 * writes an entry as name@frame, so a place on the timeline reads as seconds times 60.
 */
namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class SequenceTests
{
    private readonly TweenWorld world = new();
    private readonly List<string> log = new();

    private void Note(string what) => log.Add($"{what}@{world.Runtime.Time.FrameCount}");

    /// <summary>
    /// Timeline after the half-second lead: x to 1 over [0.5, 1.0], y to 2 over [0.5, 0.75],
    /// a callback at 0.6, a quarter-second gap, a callback at 1.25, x back to 0 over [1.25, 1.75].
    /// </summary>
    private Tween BuildTimeline(Transform t)
    {
        // The order of the calls sets the places. Join starts beside the step appended just before
        // it, and PrependInterval comes last so that it shifts what is already placed: the
        // callback inserted at 0.1 ends up at 0.6, which is frame 36.
        return Tweens.Sequence()
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear).OnStart(() => Note("x-out")))
            .Join(t.TweenMoveY(2f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("gap-over"))
            .Append(t.TweenMoveX(0f, 0.5f).SetEase(Ease.Linear).OnStart(() => Note("x-back")))
            .InsertCallback(0.1f, () => Note("early"))
            .PrependInterval(0.5f)
            .OnComplete(() => Note("done"));
    }

    [Fact]
    public void StepsRunAtTheirPlacesOnTheTimeline()
    {
        var t = TweenWorld.NewObject();
        BuildTimeline(t);

        world.StepTo(0.45);
        Assert.Equal((0f, 0f), (t.Position.X, t.Position.Y));
        world.StepTo(0.65);
        // At 0.65 s both moves are 0.15 s in: x is 0.15 / 0.5 = 0.3 of the way to 1, y is 0.15 /
        // 0.25 = 0.6 of the way to 2.
        Assert.Equal(0.3f, t.Position.X, 3);
        Assert.Equal(1.2f, t.Position.Y, 3);
        world.StepTo(0.75);
        Assert.Equal(2f, t.Position.Y);
        world.StepTo(1.0);
        Assert.Equal(1f, t.Position.X);
        world.StepTo(1.5);
        Assert.Equal(0.5f, t.Position.X, 3); // the second step starts from where the first ended
        world.StepTo(2.0);
        Assert.Equal(0f, t.Position.X);

        Assert.Equal(new[] { "x-out@30", "early@36", "gap-over@75", "x-back@75", "done@105" }, log);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void RestartLoopsReplayStepsAndCallbacksEachRound()
    {
        var t = TweenWorld.NewObject();
        int steps = 0;
        Tweens.Sequence()
            .AppendCallback(() => Note("round"))
            .Append(t.TweenScale(2f, 0.25f).SetEase(Ease.Linear).OnComplete(() => steps++))
            .AppendInterval(0.25f)
            .SetLoops(3)
            .OnComplete(() => Note("done"));

        world.StepTo(0.65);
        Assert.Equal(1.6f, t.LocalScale.X, 3); // 0.15 s through the second round's scale-up, from 1 again
        world.StepTo(2);
        Assert.Equal(2f, t.LocalScale.X);
        Assert.Equal(3, steps);
        Assert.Equal(new[] { "round@1", "round@30", "round@60", "done@90" }, log);
    }

    [Fact]
    public void YoyoSequencePlaysBackToTheStart()
    {
        var t = TweenWorld.NewObject();
        Tweens.Sequence()
            .Append(t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(t.TweenMoveY(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        world.StepTo(1.0);
        Assert.Equal((1f, 1f), (t.Position.X, t.Position.Y));
        // The second round runs the timeline backwards, so the step appended last is undone first:
        // 0.25 s in, y is halfway down while x still holds 1.
        world.StepTo(1.25);
        Assert.Equal(1f, t.Position.X);
        Assert.Equal(0.5f, t.Position.Y, 3);
        world.StepTo(2.0);
        Assert.Equal((0f, 0f), (t.Position.X, t.Position.Y));
    }

    [Fact]
    public void RealTimeSequenceDrivesItsStepsWhilePaused()
    {
        var t = TweenWorld.NewObject();
        bool called = false;
        Tweens.Sequence()
            .Append(t.TweenScale(0f, 0.3f))
            .AppendCallback(() => called = true)
            .SetRealTime();
        // With the time scale at zero only real time advances. Eighteen frames make 0.3 s, which
        // is both the end of the scale step and the place of the callback.
        world.TimeScale = 0;
        world.Step(18);
        Assert.Equal(0f, t.LocalScale.X);
        Assert.True(called);
    }

    [Fact]
    public void NestedSequenceRunsInsideItsParent()
    {
        var t = TweenWorld.NewObject();
        // The inner sequence begins at 0.5 and waits 0.25 itself, so its move covers 0.75 to 1.0:
        // nothing has moved at 0.7, and the parent's callback follows at frame 60.
        var inner = Tweens.Sequence().AppendInterval(0.25f).Append(t.TweenLocalMoveX(3f, 0.25f));
        Tweens.Sequence().AppendInterval(0.5f).Append(inner).AppendCallback(() => Note("after"));
        world.StepTo(0.7);
        Assert.Equal(0f, t.LocalPosition.X);
        world.StepTo(1.0);
        Assert.Equal(3f, t.LocalPosition.X);
        Assert.Equal(new[] { "after@60" }, log);
    }

    [Fact]
    public void AStepMadeBeforeOtherTweensLeavesThemRunningAlone()
    {
        var t = TweenWorld.NewObject("t");
        var u = TweenWorld.NewObject("u");
        var step = t.TweenMoveX(1f, 0.5f).SetEase(Ease.Linear);
        var other = u.TweenMoveX(2f, 0.5f).SetEase(Ease.Linear);
        // Appending takes the step out of independent play, although it was created before the
        // other tween. The other one keeps its own clock and stands at 2 × 0.45 / 0.5 = 1.8 when
        // the step has not begun.
        Tweens.Sequence().AppendInterval(0.5f).Append(step);
        world.StepTo(0.45);
        Assert.Equal(0f, t.Position.X); // the step waits for its place; the other runs on its own
        Assert.Equal(1.8f, u.Position.X, 3);
        world.StepTo(0.5);
        Assert.Equal(2f, u.Position.X);
        Assert.False(other.IsActive);
        world.StepTo(0.75);
        Assert.Equal(0.5f, t.Position.X, 3);
        world.StepTo(1.0);
        Assert.Equal(1f, t.Position.X);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void ARunningTweenCannotJoinASequence()
    {
        var running = Tweens.To(() => 0f, _ => { }, 1f, 1f);
        // One frame is enough for the tween to count as running, after which Append refuses it.
        // The last check calls a sequence method on a handle that came from Tweens.To, and that
        // throws too.
        world.Step(1);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => running.AppendInterval(1f));
    }
}
