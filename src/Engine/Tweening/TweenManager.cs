using System.Numerics;

namespace Engine;

/// <summary>
/// Runs the tweens of one runtime. Each frame it advances every root tween (game-time tweens by the
/// scaled delta, real-time ones by the unscaled delta), then recycles the finished and killed ones.
/// A tween created outside the update joins at the start of the next update (so one made in a
/// component's Update moves in that same frame); one created inside the update, by a tween's
/// callback, first moves in the next frame. Killing any tween, also from a callback, only marks it;
/// it leaves the lists at the end of the update.
/// </summary>
public sealed class TweenManager
{
    private readonly List<TweenNode> running = new();
    private readonly List<TweenNode> joining = new();

    internal readonly TweenPool<ValueTweenNode<float>> Floats = new(() => new ValueTweenNode<float>(TweenLerp.Float));
    internal readonly TweenPool<ValueTweenNode<Vector2>> Vector2s = new(() => new ValueTweenNode<Vector2>(TweenLerp.Vector2));
    internal readonly TweenPool<ValueTweenNode<Vector3>> Vector3s = new(() => new ValueTweenNode<Vector3>(TweenLerp.Vector3));
    internal readonly TweenPool<ValueTweenNode<Color>> Colors = new(() => new ValueTweenNode<Color>(TweenLerp.Color));
    internal readonly TweenPool<PathTweenNode> Paths = new(() => new PathTweenNode());
    internal readonly TweenPool<SequenceNode> Sequences = new(() => new SequenceNode());

    /// <summary>Tweens out of their pools that carry an id.</summary>
    internal int TweensWithId;

    /// <summary>Root tweens and sequences still playing or waiting (nested steps count with their sequence).</summary>
    public int ActiveCount => CountAlive(running) + CountAlive(joining);

    private static int CountAlive(List<TweenNode> list)
    {
        int n = 0;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Alive && list[i].Parent == null) n++;
        return n;
    }

    /// <summary>Takes a tween of the pool's kind and starts its clock.</summary>
    internal T Start<T>(TweenPool<T> pool, float duration, GameObject? target) where T : TweenNode
    {
        var node = pool.Rent();
        node.Begin(this, duration);
        node.Target = target;
        joining.Add(node);
        return node;
    }

    /// <summary>Takes a not yet running tween out of the manager's care so a sequence can drive it.</summary>
    internal void Adopt(TweenNode node, SequenceNode parent)
    {
        if (node.Merged || node.Position > 0 || node.Parent != null)
            throw new InvalidOperationException("Only a tween that has not run yet can be placed in a sequence.");
        RemoveFromEnd(joining, node);
        node.Parent = parent;
        if (node.Loops < 0) node.Loops = 1; // an endless step would give the sequence no end
    }

    /// <summary>A step goes into its sequence right after it was made, so it is looked for from the end of the list.</summary>
    private static void RemoveFromEnd(List<TweenNode> list, TweenNode node)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != node) continue;
            list.RemoveAt(i);
            return;
        }
    }

    internal void Update(float gameDelta, float realDelta)
    {
        for (int i = 0; i < joining.Count; i++) joining[i].Merged = true;
        running.AddRange(joining);
        joining.Clear();
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var node = running[i];
            if (node.Alive && !node.Paused && node.Parent == null) node.Advance(node.RealTime ? realDelta : gameDelta);
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < running.Count; r++)
        {
            var node = running[r];
            if (node.Alive) running[w++] = node;
            else node.Recycle();
        }
        running.RemoveRange(w, running.Count - w);
    }

    /// <summary>Kills every tween; with <paramref name="complete"/> each first jumps to its end and calls its completion.</summary>
    public int KillAll(bool complete = false) => KillWhere(null, null, complete);

    /// <summary>Kills the tweens of one object; an object no tween names returns at once.</summary>
    public int Kill(GameObject target, bool complete = false) =>
        target is { TweenCount: 0 } ? 0 : KillWhere(target, null, complete);

    /// <summary>Kills the tweens carrying the id; while no tween carries one it returns at once.</summary>
    public int KillById(object id, bool complete = false) =>
        id != null && TweensWithId == 0 ? 0 : KillWhere(null, id, complete);

    internal void KillTarget(GameObject target) => Kill(target);

    private int KillWhere(GameObject? target, object? id, bool complete) =>
        KillIn(running, target, id, complete) + KillIn(joining, target, id, complete);

    private static int KillIn(List<TweenNode> list, GameObject? target, object? id, bool complete)
    {
        int killed = 0;
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var node = list[i];
            if (!node.Alive || node.Parent != null) continue;
            if (target != null && node.Target != target) continue;
            if (id != null && !id.Equals(node.Id)) continue;
            node.Kill(complete);
            killed++;
        }
        return killed;
    }
}
