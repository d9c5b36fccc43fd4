/*
 * Checks when tweens start, move and end under durations, delays, loops, pauses and the time
 * scale. Each test makes its tweens, steps the TweenWorld by whole frames and compares values at
 * times where the expected number can be worked out by hand. StepTo counts from the world's start,
 * not from the last call.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenTimingTests
{
    private readonly TweenWorld world = new();

    [Theory]
    [InlineData(0.5f, 60, 30)]
    [InlineData(0.3f, 60, 18)]
    [InlineData(1f, 30, 30)]
    [InlineData(0.4f, 60, 24)]
    public void MoveEndsOnTheFrameItsTimeIsUpExactlyOnTheEnd(float duration, int fps, int endFrame)
    {
        var t = TweenWorld.NewObject();
        var end = new Vector3(0.1f, 3.3f, -0.7f);
        int completions = 0;
        int completedOn = -1;
        // Frames goes up only after the runtime's frame returns, so a callback inside that frame
        // adds 1.
        t.TweenMove(end, duration).OnComplete(() => { completions++; completedOn = world.Frames + 1; });

        // The end frame is duration times fps, as in 0.3 * 60 = 18. One frame earlier the move
        // must be unfinished, and rounding in the summed frame times must not shift the end by a
        // frame.
        world.Step(endFrame - 1, 1f / fps);
        Assert.Equal(0, completions);
        Assert.NotEqual(end, t.Position);

        world.Step(1, 1f / fps);
        Assert.Equal(end, t.Position);
        Assert.Equal(endFrame, completedOn);

        world.Step(10, 1f / fps);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void WithoutANamedEaseATweenFollowsOutQuad()
    {
        float v = 0;
        Tweens.To(() => v, x => v = x, 10f, 1f);
        // OutQuad at half time is 0.75, so 7.5 of 10.
        world.StepTo(0.5);
        Assert.Equal(7.5f, v, 3);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEnds()
    {
        var t = TweenWorld.NewObject();
        bool started = false;
        t.TweenMoveX(10f, 0.2f).SetDelay(0.2f).SetEase(Ease.Linear).OnStart(() => started = true);
        world.StepTo(0.1);
        t.Position = new Vector3(5, 0, 0); // moved by someone else while the tween waits
        world.StepTo(0.15);
        Assert.False(started);
        Assert.Equal(5f, t.Position.X);
        // Half the move has run from 5 towards 10, giving 7.5; a start value read at creation, 0,
        // would give 5.
        world.StepTo(0.3);
        Assert.True(started);
        Assert.Equal(7.5f, t.Position.X, 3);
    }

    [Theory]
    [InlineData(LoopType.Yoyo, 1.3f, 1f)]
    [InlineData(LoopType.Restart, 1.1f, 1.4f)]
    public void TwoRoundsPlayThereAndBackOrAgain(LoopType type, float atQuarter, float end)
    {
        var t = TweenWorld.NewObject();
        int completions = 0;
        t.TweenScale(1.4f, 0.2f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completions++);
        world.StepTo(0.1);
        Assert.Equal(1.2f, t.LocalScale.X, 3);
        world.StepTo(0.15);
        Assert.Equal(1.3f, t.LocalScale.X, 3);
        // A quarter into the second round, yoyo is on its way back at 1.4 - 0.1 = 1.3, while
        // restart is at 1 + 0.1 = 1.1.
        world.StepTo(0.25);
        Assert.Equal(atQuarter, t.LocalScale.X, 3);
        world.StepTo(0.4);
        Assert.Equal(new Vector3(end), t.LocalScale);
        Assert.Equal(1, completions);
        world.Step(5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void EndlessLoopsNeverComplete()
    {
        var t = TweenWorld.NewObject();
        bool completed = false;
        var tween = t.TweenLocalRotate(90f, 0.25f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);
        // 600 frames are 10 s, or 40 rounds.
        world.Step(600);
        Assert.True(tween.IsActive);
        Assert.False(completed);
        Assert.InRange(t.LocalRotation, 0f, 90f);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealTimeTweensMove()
    {
        var paused = TweenWorld.NewObject("game");
        var panel = TweenWorld.NewObject("panel");
        paused.TweenMoveX(1f, 0.3f);
        panel.TweenScale(0.9f, 0.3f).SetRealTime();
        world.TimeScale = 0;
        world.Step(30);
        Assert.Equal(0f, paused.Position.X);
        Assert.Equal(new Vector3(0.9f), panel.LocalScale);
        world.TimeScale = 1;
        // The held tween still needs its full 0.3 s, 18 frames.
        world.Step(18);
        Assert.Equal(1f, paused.Position.X);
    }

    [Fact]
    public void PausedTweenHoldsUntilPlayed()
    {
        float v = 0;
        var tween = Tweens.To(() => v, x => v = x, 1f, 0.2f).SetEase(Ease.Linear);
        world.StepTo(0.1);
        tween.Pause();
        world.Step(30);
        Assert.Equal(0.5f, v, 3);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);
        tween.Play();
        // 6 frames are the 0.1 s left over; the 30 paused frames counted for nothing.
        world.Step(6);
        Assert.Equal(1f, v);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2f)]
    [InlineData(LoopType.Yoyo, 0f)]
    public void CompleteJumpsToTheEndOfTheLastRound(LoopType type, float expected)
    {
        var t = TweenWorld.NewObject();
        int completions = 0, kills = 0;
        var tween = t.TweenLocalMoveY(2f, 1f).SetLoops(4, type).OnComplete(() => completions++).OnKill(() => kills++);
        world.Step(5);
        tween.Complete();
        // Four yoyo rounds end back at 0, four restarts at 2. Completing also runs OnKill, once.
        Assert.Equal(expected, t.LocalPosition.Y);
        Assert.Equal((1, 1), (completions, kills));
        Assert.False(tween.IsActive);
    }
}
