/*
 * Checks that the tween engine reuses memory: running tweens allocate nothing per update, and
 * finished ones go back to pools that later tweens draw from.
 */
using System.Numerics;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class TweenAllocationTests
{
    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        var world = new TweenWorld();
        float value = 0;
        Action<float> setter = v => value = v;
        for (int i = 0; i < 40; i++)
        {
            var t = TweenWorld.NewObject($"o{i}");
            t.TweenMove(new Vector3(i, 1, 0), 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBounce);
            t.TweenScale(1.4f, 0.3f).SetLoops(-1).SetRealTime();
            t.TweenPath(new[] { new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(0, 1, 0) }, 1f).SetLoops(-1);
            Tweens.Sequence()
                .Append(t.TweenLocalRotate(90f, 0.2f))
                .Join(Tweens.To(() => value, setter, 1f, 0.1f))
                .AppendInterval(0.1f)
                .Append(t.TweenLocalMoveY(2f, 0.2f).SetEase(Ease.OutBack))
                .SetLoops(-1, LoopType.Yoyo);
        }
        var tweens = world.Runtime.Tweens;
        // Half a second of warm-up, the length of one sequence round, keeps one-time allocations
        // out of the count. Calling Update directly leaves out the rest of the frame.
        for (int i = 0; i < 30; i++) tweens.Update(TweenWorld.Fps60, TweenWorld.Fps60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) tweens.Update(TweenWorld.Fps60, TweenWorld.Fps60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Four per object: the move, the scale, the path and the sequence, whose steps are not
        // counted. The bytes are read before the asserts, which could allocate themselves.
        Assert.Equal(160, tweens.ActiveCount);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void FinishedTweensAreReusedForNewOnes()
    {
        var world = new TweenWorld();
        var t = TweenWorld.NewObject();
        for (int round = 0; round < 5; round++)
        {
            for (int i = 0; i < 10; i++) t.TweenScale(2f, 0.05f);
            Tweens.Sequence().Append(t.TweenMoveX(1f, 0.05f)).AppendCallback(() => { });
            world.Step(5);
        }
        var tweens = world.Runtime.Tweens;
        // The pools hold one round's tweens; without reuse, five rounds would have left 50, 5 and
        // 5.
        Assert.Equal(10, tweens.Vector3s.FreeCount);
        Assert.Equal(1, tweens.Floats.FreeCount);
        Assert.Equal(1, tweens.Sequences.FreeCount);
    }
}
