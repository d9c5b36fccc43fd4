/*
 * Checks how tweens end other than by running out: killed together, by id or one by one, completed
 * early, or taken down with their target. A plain kill runs OnKill but not OnComplete and leaves
 * values where they stand. A Tween is a handle to a pooled object, so the tests also cover a
 * handle kept after its object was reused, and tweens made or killed inside callbacks.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenLifetimeTests
{
    private readonly TweenWorld world = new();

    [Fact]
    public void KillAllStopsEveryTweenWhereItStandsWithoutCompleting()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        int completions = 0, kills = 0;
        a.TweenMoveX(1f, 1f).OnComplete(() => completions++).OnKill(() => kills++);
        Tweens.Sequence().Append(b.TweenScale(3f, 1f)).OnComplete(() => completions++).OnKill(() => kills++);
        Tweens.To(() => 0f, _ => { }, 1f, 1f).SetDelay(5f).OnComplete(() => completions++);
        world.StepTo(0.5);
        var held = (a.Position.X, b.LocalScale.X);

        // The sequence counts as one, and the tween still in its delay counts as well. Only the
        // first two carry OnKill, hence 2 kills.
        Assert.Equal(3, Tweens.KillAll());
        world.Step(60);
        Assert.Equal(held, (a.Position.X, b.LocalScale.X));
        Assert.Equal((0, 2), (completions, kills));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void KillAllWithCompleteLandsEveryTweenOnItsEnd()
    {
        var a = TweenWorld.NewObject();
        int completions = 0;
        a.TweenMove(new Vector3(4, 5, 6), 1f).OnComplete(() => completions++);
        world.Step(3);
        Tweens.KillAll(complete: true);
        Assert.Equal(new Vector3(4, 5, 6), a.Position);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void OldHandleOfARecycledTweenControlsNothing()
    {
        float first = 0, second = 0;
        var old = Tweens.To(() => first, v => first = v, 1f, 0.1f);
        world.Step(10);
        Assert.False(old.IsActive);
        Assert.Equal(1, world.Runtime.Tweens.Floats.FreeCount);

        int completions = 0;
        var fresh = Tweens.To(() => second, v => second = v, 1f, 0.2f).OnComplete(() => completions++);
        Assert.Equal(0, world.Runtime.Tweens.Floats.FreeCount); // the same tween object, reused
        // Each call would show if it reached the new tween: a kill or the 10 s delay would keep
        // second from reaching 1, and the extra listener would push completions past 1.
        old.Kill();
        old.Complete();
        old.SetDelay(10f).SetLoops(-1).Pause().OnComplete(() => completions += 100);
        Assert.False(old.IsActive);
        Assert.True(fresh.IsActive);

        world.Step(12);
        Assert.Equal((1f, 1), (second, completions));
    }

    [Fact]
    public void DestroyingTheTargetKillsItsTweens()
    {
        var t = TweenWorld.NewObject();
        var child = new GameObject("child", t, rect: true).Transform;
        var other = TweenWorld.NewObject("other");
        bool completed = false, killed = false;
        var move = t.TweenMoveX(5f, 0.5f).OnComplete(() => completed = true).OnKill(() => killed = true);
        ((RectTransform)child).TweenAnchorPosY(100f, 0.5f);
        // Tied to t only through SetTarget. Destroying t must end this one and the child's tween
        // too, which leaves just the one on other.
        Tweens.To(() => 0f, _ => { }, 1f, 0.5f).SetTarget(t.GameObject);
        other.TweenMoveX(5f, 0.5f);
        world.Step(3);
        float x = t.Position.X;

        GameObject.Destroy(t.GameObject);
        // Checked before the next step, so the kill has to happen within Destroy.
        Assert.False(move.IsActive);
        Assert.True(killed);
        Assert.Equal(1, Tweens.ActiveCount);
        world.Step(60);
        Assert.Equal(x, t.Position.X);
        Assert.False(completed);
        Assert.Equal(5f, other.Position.X);
    }

    [Fact]
    public void TweensMadeInACallbackMoveFromTheNextFrame()
    {
        float v = 0;
        Tween made = default;
        Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => made = Tweens.To(() => v, x => v = x, 1f, 1f));
        // 0.1 s is 6 frames: the new tween is made during the sixth and must not use up any of
        // that frame's time.
        world.Step(6);
        Assert.True(made.IsActive);
        Assert.Equal(0f, made.Elapsed);
        world.Step(1);
        Assert.Equal(TweenWorld.Fps60, made.Elapsed, 5);
    }

    [Fact]
    public void KillingOtherTweensAndItselfFromCallbacksIsSafe()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        Tween bt = default;
        // Declared ahead so that the callback can capture it; it is assigned before the first step
        // runs.
        Tween self = default;
        int updates = 0;
        a.TweenMoveX(1f, 0.1f).OnComplete(() => bt.Kill());
        bt = b.TweenMoveX(1f, 1f);
        self = Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => { updates++; self.Kill(); Tweens.KillAll(); });
        world.Step(20);
        // The callback kills its own tween and then the rest, so it must not run again in the 20
        // frames.
        Assert.Equal(1, updates);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.True(b.Position.X < 1f);
    }

    [Fact]
    public void KillByIdStopsOnlyTheTweensCarryingIt()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        a.TweenMoveX(1f, 0.2f).SetId("pulse");
        b.TweenMoveX(1f, 0.2f).SetId("other");
        Assert.Equal(1, Tweens.KillById("pulse"));
        // 15 frames outlast the 0.2 s, so b arrives while a, killed before its first frame, stays
        // at 0.
        world.Step(15);
        Assert.Equal((0f, 1f), (a.Position.X, b.Position.X));
    }
}
