/*
 * Checks how tweens end and what their handles do afterwards: by running out, by a kill through
 * handle, id, target or KillAll, and by the destruction of the target. The static Tweens calls act
 * on the runtime inside the world field, so its pools and Tweens.ActiveCount describe the same
 * tweens. Ended tween objects return to a pool and are used again, which is why several tests keep
 * an old handle and check that it no longer reaches the object's new use. Other tests kill or
 * create tweens from inside callbacks, while a frame is still being processed.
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
        // The delayed tween below has no OnKill, so three killed tweens give only two kill
        // callbacks.
        int completions = 0, kills = 0;
        a.TweenMoveX(1f, 1f).OnComplete(() => completions++).OnKill(() => kills++);
        Tweens.Sequence().Append(b.TweenScale(3f, 1f)).OnComplete(() => completions++).OnKill(() => kills++);
        Tweens.To(() => 0f, _ => { }, 1f, 1f).SetDelay(5f).OnComplete(() => completions++);
        world.StepTo(0.5);
        var held = (a.Position.X, b.LocalScale.X);

        // The count is 3 because the sequence counts once and its inner scale step is not added.
        // The 60 frames that follow would move both objects if anything were still alive.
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
        // Three frames are only 0.05 s of a one-second move, so the exact end position must come
        // from completing and not from playing.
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
        // Ten frames last about 0.167 s, past the tween's 0.1 s, so it has ended and its object is
        // the one free entry in the float pool.
        world.Step(10);
        Assert.False(old.IsActive);
        Assert.Equal(1, world.Runtime.Tweens.Floats.FreeCount);

        int completions = 0;
        var fresh = Tweens.To(() => second, v => second = v, 1f, 0.2f).OnComplete(() => completions++);
        Assert.Equal(0, world.Runtime.Tweens.Floats.FreeCount); // the same tween object, reused
        old.Kill();
        old.Complete();
        // These calls go through a handle whose object now belongs to the fresh tween. If one got
        // through, the fresh tween would be delayed, looped or paused, or completions would rise
        // by 100; instead it ends after 12 frames, its own 0.2 s, with a count of 1.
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
        // Tweens.To works on bare delegates and knows no object, so SetTarget is what ties this
        // tween to the one being destroyed.
        Tweens.To(() => 0f, _ => { }, 1f, 0.5f).SetTarget(t.GameObject);
        other.TweenMoveX(5f, 0.5f);
        world.Step(3);
        float x = t.Position.X;

        GameObject.Destroy(t.GameObject);
        // Checked before another frame is stepped, so the kill happens within Destroy itself. Of
        // four tweens, the move, the child's and the one tied by SetTarget go, and only the one on
        // the other object is left.
        Assert.False(move.IsActive);
        Assert.True(killed);
        Assert.Equal(1, Tweens.ActiveCount);
        world.Step(60);
        Assert.Equal(x, t.Position.X);
        Assert.False(completed);
        Assert.Equal(5f, other.Position.X);
    }

    [Fact]
    public void KillingAnObjectsTweensLeavesOthersAndFindsItsReusedTweens()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        var old = a.TweenMoveX(1f, 0.1f);
        b.TweenMoveX(1f, 0.5f);
        world.Step(10); // a's tween has ended and gone back to its pool
        Assert.Equal(0, Tweens.Kill(a.GameObject));

        var reused = a.TweenMoveX(2f, 0.5f);
        // Adding both pools leaves open which of them TweenMoveX draws from; a sum of zero means
        // the ended object was taken up again.
        Assert.Equal(0, world.Runtime.Tweens.Vector3s.FreeCount + world.Runtime.Tweens.Floats.FreeCount);
        old.Kill();
        Assert.True(reused.IsActive);
        // The reused tween is found under its target and counted once, so the earlier use of the
        // same object leaves no second entry behind.
        Assert.Equal(1, Tweens.Kill(a.GameObject));
        Assert.Equal(0, Tweens.Kill(a.GameObject)); // killed twice: nothing left the second time
        Assert.False(reused.IsActive);
        world.Step(30);
        Assert.Equal(1f, b.Position.X);
    }

    [Fact]
    public void ARetargetedTweenDiesWithItsNewTargetOnly()
    {
        var first = TweenWorld.NewObject("first");
        var second = TweenWorld.NewObject("second");
        // SetTarget replaces the target and does not add a second one: killing by the first object
        // finds nothing, though the tween still moves that object.
        var move = first.TweenMoveX(1f, 0.5f).SetTarget(second.GameObject);
        Assert.Equal(0, Tweens.Kill(first.GameObject));
        Assert.True(move.IsActive);
        GameObject.Destroy(second.GameObject);
        Assert.False(move.IsActive);
    }

    [Fact]
    public void KillingAnObjectFromACompletionCallbackCompletesItsTweensInOrder()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        var order = new List<string>();
        a.TweenMoveX(1f, 0.1f).OnComplete(() =>
        {
            order.Add("a done");
            // This kill runs while the frame is still updating tweens. Completion and kill
            // callbacks run before Kill returns, in the order the tweens were made, so "b killed"
            // comes last in the list.
            Assert.Equal(2, Tweens.Kill(b.GameObject, complete: true));
            order.Add("b killed");
        });
        b.TweenMoveX(3f, 1f).OnComplete(() => order.Add("b x")).OnKill(() => order.Add("b x gone"));
        b.TweenScale(2f, 1f).OnComplete(() => order.Add("b scale"));
        world.Step(7);
        Assert.Equal(new[] { "a done", "b x", "b x gone", "b scale", "b killed" }, order);
        // b's tweens had played about a tenth of their second, so these end values come from the
        // completing kill.
        Assert.Equal((3f, 2f), (b.Position.X, b.LocalScale.X));
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void TweensMadeInACallbackMoveFromTheNextFrame()
    {
        float v = 0;
        Tween made = default;
        Tweens.To(() => 0f, _ => { }, 1f, 0.1f).OnComplete(() => made = Tweens.To(() => v, x => v = x, 1f, 1f));
        world.Step(6);
        Assert.True(made.IsActive);
        // The new tween is made during the sixth frame, when the 0.1 s run out. That frame does
        // not advance it; the next one brings it to exactly one frame's time.
        Assert.Equal(0f, made.Elapsed);
        world.Step(1);
        Assert.Equal(TweenWorld.Fps60, made.Elapsed, 5);
    }

    [Fact]
    public void KillingOtherTweensAndItselfFromCallbacksIsSafe()
    {
        var a = TweenWorld.NewObject("a");
        var b = TweenWorld.NewObject("b");
        // Both handles are declared ahead because the callbacks capture the variables, not their
        // values, and read what was assigned later.
        Tween bt = default;
        Tween self = default;
        int updates = 0;
        a.TweenMoveX(1f, 0.1f).OnComplete(() => bt.Kill());
        bt = b.TweenMoveX(1f, 1f);
        // The first update kills its own tween and then the rest from within the same frame, so
        // twenty frames bring a single update.
        self = Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => { updates++; self.Kill(); Tweens.KillAll(); });
        world.Step(20);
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
        world.Step(15);
        // No frame ran before the kill, so a never left 0, while 15 frames, or 0.25 s, are enough
        // for b's 0.2 s.
        Assert.Equal((0f, 1f), (a.Position.X, b.Position.X));
    }
}
