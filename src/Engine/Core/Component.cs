using System.Collections;

namespace Engine;

/// <summary>
/// Base of all behaviour. Phases: Awake once at creation (for a loading scene, after the whole scene
/// is built), OnEnable/OnDisable on every show and hide, Start once before the first frame, Update
/// every frame while shown and enabled. Per-frame work is opt-in: only overrides of Update are called.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    internal bool awoken, started, enabledFired, destroyed;
    /// <summary>Whether the registry's update lists hold this component.</summary>
    internal bool listedUpdate, listedLate;

    private GameObject gameObject = null!;
    // Kept beside the object: every update reads it, and an object keeps its transform for life.
    private Transform transform = null!;

    public GameObject GameObject
    {
        get => gameObject;
        internal set => (gameObject, transform) = (value, value.Transform);
    }

    public Transform Transform => transform;
    public RectTransform RectTransform => (RectTransform)GameObject.Transform;
    public string Name => GameObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            TreeChanged();
            if (!awoken || !GameObject.WasActiveInHierarchy) return;
            if (value) FireEnable(); else FireDisable();
        }
    }

    /// <summary>For a change to what a walk of the tree finds here (see <see cref="ObjectRegistry.TreeVersion"/>).</summary>
    private void TreeChanged() => gameObject?.Runtime.Objects.TreeChanged();

    /// <summary>Sets a field that decides what a walk of the tree finds here, counting the change.</summary>
    protected void SetTreeField<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        TreeChanged();
    }

    public bool IsActiveAndEnabled => enabled && !destroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    internal void HandleBecameActive()
    {
        if (awoken && enabled) FireEnable();
    }

    internal void HandleBecameInactive()
    {
        if (awoken && enabled) FireDisable();
    }

    internal void FireEnable()
    {
        if (enabledFired || destroyed) return;
        enabledFired = true;
        GameObject.Runtime.Objects.OnComponentEnabled(this);
        OnEnable();
    }

    internal void FireDisable()
    {
        if (!enabledFired) return;
        enabledFired = false;
        GameObject.Runtime.Coroutines.StopAll(this);
        GameObject.Runtime.Objects.OnComponentDisabled(this);
        OnDisable();
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    // Delayed and repeating calls run on game time and stop with the component's object.
    public void Invoke(Action action, float delay) => GameObject.Runtime.Scheduler.Schedule(this, action, delay, -1f);
    public void InvokeRepeating(Action action, float delay, float rate) => GameObject.Runtime.Scheduler.Schedule(this, action, delay, rate);
    public void CancelInvoke(Action action) => GameObject.Runtime.Scheduler.Cancel(this, action);
    public void CancelInvoke() => GameObject.Runtime.Scheduler.CancelAll(this);
    public bool IsInvoking(Action action) => GameObject.Runtime.Scheduler.IsScheduled(this, action);

    // Coroutines stop when the object is hidden, as a player would expect from a paused widget.
    public Coroutine StartCoroutine(IEnumerator routine) => GameObject.Runtime.Coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) => GameObject.Runtime.Coroutines.Stop(routine);
    public void StopAllCoroutines() => GameObject.Runtime.Coroutines.StopAll(this);
}
