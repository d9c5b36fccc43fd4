using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Owns the object tree and runs the component phases. Changes to the per-frame lists made while a
/// list is being walked take effect from the next frame, so shows and hides mid-frame are safe.
/// </summary>
public sealed class ObjectRegistry
{
    private static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();
    private static readonly Predicate<Component> unlistUpdate = c => Gone(c) && Unlist(ref c.listedUpdate);
    private static readonly Predicate<Component> unlistLate = c => Gone(c) && Unlist(ref c.listedLate);

    private readonly Runtime runtime;
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<Component> toAddUpdate = new();
    private readonly List<Component> toAddLate = new();
    private readonly List<Component> pendingStarts = new();
    /// <summary>
    /// Holds the starts being run, so that a Start which enables other components can add to
    /// pendingStarts without disturbing the loop.
    /// </summary>
    private readonly List<Component> startBuffer = new();
    private readonly List<Component> batchAwake = new();
    /// <summary>
    /// Batches may nest, and only the EndBatch that brings this back to zero runs the set-ups. Each
    /// BeginBatch needs its own EndBatch.
    /// </summary>
    private int batchDepth;

    internal readonly List<Transform> Roots = new();

    internal ObjectRegistry(Runtime runtime) => this.runtime = runtime;

    public IReadOnlyList<Transform> RootObjects => Roots;

    /// <summary>
    /// Counts the changes to what a walk of the tree would find: objects made, destroyed, moved in the tree
    /// or shown and hidden, components added or switched, sprites' and effects' sorting orders. A renderer
    /// that collected the tree at one count may keep what it collected while the count stays.
    /// </summary>
    public int TreeVersion { get; private set; }

    internal void TreeChanged() => TreeVersion++;

    internal void Register(GameObject obj)
    {
        Roots.Add(obj.Transform);
        TreeChanged();
    }

    internal void OnReparent(Transform t, Transform? oldParent, Transform? newParent)
    {
        if (oldParent == null) Roots.Remove(t);
        if (newParent == null) Roots.Add(t);
        TreeChanged();
    }

    internal int RootIndex(Transform t) => Roots.IndexOf(t);

    /// <summary>Builds several objects as one unit: set-ups run after the whole unit exists, then enables.</summary>
    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (--batchDepth > 0) return;
        // Copied and cleared first, because an Awake may open a batch of its own that fills this
        // list again.
        var list = batchAwake.ToArray();
        batchAwake.Clear();
        foreach (var c in list) RunAwake(c);
        // A second pass, so that each OnEnable can count on the whole unit having been woken.
        // Components hidden or disabled by now are left for a later show.
        foreach (var c in list)
            if (c.IsActiveAndEnabled) c.FireEnable();
    }

    internal void OnComponentAdded(Component c)
    {
        if (batchDepth > 0) { batchAwake.Add(c); return; }
        RunAwake(c);
        if (c.IsActiveAndEnabled) c.FireEnable();
    }

    /// <summary>
    /// Runs for hidden objects as well. The flag is set before the call so that Awake cannot be
    /// entered twice.
    /// </summary>
    private static void RunAwake(Component c)
    {
        if (c.awoken || c.destroyed) return;
        c.awoken = true;
        c.Awake();
    }

    internal void OnComponentEnabled(Component c)
    {
        if (!c.started) pendingStarts.Add(c);
        // A component stays listed until a frame finds it switched off, so one shown again meanwhile is listed once.
        if (!c.listedUpdate && Overrides(c, nameof(Component.Update)))
        {
            c.listedUpdate = true;
            toAddUpdate.Add(c);
        }
        if (!c.listedLate && Overrides(c, nameof(Component.LateUpdate)))
        {
            c.listedLate = true;
            toAddLate.Add(c);
        }
        if (c is Collider2D col) runtime.Physics.Add(col);
    }

    internal void OnComponentDisabled(Component c)
    {
        if (c is Collider2D col) runtime.Physics.OnColliderDisabled(col);
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means
    /// that some subclass overrides it.
    /// </summary>
    private static bool Overrides(Component c, string method) =>
        overrides.GetOrAdd((c.GetType(), method), key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component));

    internal void RunPendingStarts()
    {
        if (pendingStarts.Count == 0) return;
        startBuffer.AddRange(pendingStarts);
        pendingStarts.Clear();
        foreach (var c in startBuffer)
        {
            if (c.started || c.destroyed) continue;
            // The entry is dropped here, but as started is still false, OnComponentEnabled queues
            // it again at the next show.
            if (!c.IsActiveAndEnabled) continue; // starts when it is next shown
            c.started = true;
            c.Start();
        }
        startBuffer.Clear();
    }

    private static bool Gone(Component c) => !c.enabledFired || c.destroyed;

    private static bool Unlist(ref bool listed)
    {
        listed = false;
        return true;
    }

    internal void RunUpdates() => Run(updaters, toAddUpdate, late: false);
    internal void RunLateUpdates() => Run(lateUpdaters, toAddLate, late: true);

    private static void Run(List<Component> list, List<Component> toAdd, bool late)
    {
        if (toAdd.Count > 0) { list.AddRange(toAdd); toAdd.Clear(); }
        bool stale = false;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (Gone(c)) { stale = true; continue; }
            if (!c.started) continue; // its Start runs at the beginning of the next frame
            if (late) c.LateUpdate(); else c.Update();
        }
        if (stale) list.RemoveAll(late ? unlistLate : unlistUpdate);
    }

    internal void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        for (int i = obj.Transform.ChildCount - 1; i >= 0; i--) Destroy(obj.Transform.GetChild(i).GameObject);
        foreach (var c in obj.components)
        {
            if (c.enabledFired) c.FireDisable();
            runtime.Scheduler.CancelAll(c);
            c.destroyed = true;
            c.OnDestroy();
        }
        obj.IsDestroyed = true;
        TreeChanged();
        var parent = obj.Transform.Parent;
        if (parent != null) parent.RemoveChildForDestroy(obj.Transform);
        else Roots.Remove(obj.Transform);
        runtime.Tweens.KillTarget(obj);
    }

    /// <summary>Destroys every root object that is not marked to survive scene loads.</summary>
    internal void DestroySceneObjects()
    {
        // Walks a copy because Destroy takes each root out of Roots.
        foreach (var root in Roots.ToArray())
            if (!root.GameObject.SurvivesSceneLoad) Destroy(root.GameObject);
    }

    internal GameObject? FindWithTag(string tag)
    {
        GameObject? found = null;
        // Walk cannot be stopped early, so the null test keeps the first match while the rest of
        // the tree is still visited.
        Walk(o => { if (found == null && o.Tag == tag) found = o; });
        return found;
    }

    internal List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        Walk(o => { if (o.Tag == tag) list.Add(o); });
        return list;
    }

    internal List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        Walk(o => o.GetComponents(list));
        return list;
    }

    internal T? FindFirst<T>() where T : class
    {
        for (int i = 0; i < Roots.Count; i++)
        {
            var found = FirstShown<T>(Roots[i]);
            if (found != null) return found;
        }
        return null;
    }

    // Stops at the first hit and makes no closure: the main camera is looked up at every hit.
    private static T? FirstShown<T>(Transform t) where T : class
    {
        if (!t.GameObject.ActiveSelf) return null;
        var own = t.GameObject.GetComponent<T>();
        for (int i = 0; own == null && i < t.ChildCount; i++) own = FirstShown<T>(t.GetChild(i));
        return own;
    }

    /// <summary>Finds an object by a path of names from a root; hidden objects count too, as paths are authored.</summary>
    internal GameObject? FindByPath(string path)
    {
        var parts = path.Split('/');
        // Several roots may share a name. If the rest of the path fails under one, the next is
        // tried.
        foreach (var root in Roots)
        {
            if (root.GameObject.Name != parts[0]) continue;
            Transform? t = root;
            for (int i = 1; i < parts.Length && t != null; i++) t = t.Find(parts[i]);
            if (t != null) return t.GameObject;
        }
        return null;
    }

    /// <summary>Visits shown objects in scene order (depth first, sibling order).</summary>
    public void Walk(Action<GameObject> visit)
    {
        for (int i = 0; i < Roots.Count; i++) WalkFrom(Roots[i], visit, shownOnly: true);
    }

    /// <summary>Visits every object, shown or hidden, in scene order.</summary>
    public void WalkAll(Action<GameObject> visit)
    {
        for (int i = 0; i < Roots.Count; i++) WalkFrom(Roots[i], visit, shownOnly: false);
    }

    private static void WalkFrom(Transform t, Action<GameObject> visit, bool shownOnly)
    {
        // The object's own flag is enough here: the walk comes down from a root, so a hidden
        // ancestor has already ended it.
        if (shownOnly && !t.GameObject.ActiveSelf) return;
        visit(t.GameObject);
        // The child count is read live, so children that visit adds at the end are visited as
        // well.
        for (int i = 0; i < t.ChildCount; i++) WalkFrom(t.GetChild(i), visit, shownOnly);
    }
}
