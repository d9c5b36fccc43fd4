namespace Engine;

/// <summary>
/// A node of the scene tree. Shown objects (active in hierarchy) run their components;
/// hidden ones keep their state but receive no frames.
/// </summary>
public sealed class GameObject
{
    internal readonly List<Component> components = new();
    private bool activeSelf = true;
    /// <summary>
    /// The shown state as of the last refresh. Component.Enabled reads it to decide whether a
    /// change of its flag must fire a phase at once.
    /// </summary>
    private bool wasActiveInHierarchy;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    private int layer;

    /// <summary>The physics layer; shapes in the world move to the new one's contacts and queries.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            foreach (var c in components)
                if (c is Collider2D shape) Runtime.Physics.OnLayerChanged(shape);
        }
    }
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }
    public bool SurvivesSceneLoad { get; private set; }
    internal Runtime Runtime { get; }

    /// <summary>Tweens out of their pools that name this object as their target.</summary>
    internal int TweenCount;

    public GameObject(string name = "GameObject", Transform? parent = null, bool rect = false)
    {
        Runtime = Runtime.Current;
        Name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        // Registering lists the object as a root, so this comes before SetParent, which may move
        // it under a parent.
        Runtime.Objects.Register(this);
        if (parent != null) Transform.SetParent(parent, false);
        // Taken directly and not through RefreshActivation, as there are no components or children
        // to notify yet.
        wasActiveInHierarchy = ActiveInHierarchy;
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>
    /// Worked out on each read by climbing to the root, so the cost grows with depth.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject.activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        Runtime.Objects.TreeChanged();
        RefreshActivation();
    }

    /// <summary>Re-evaluates shown state for this subtree and runs enable/disable phases where it changed.</summary>
    internal void RefreshActivation()
    {
        bool now = ActiveInHierarchy;
        if (now != wasActiveInHierarchy)
        {
            // Stored before the handlers run, so one that sets Enabled on a component here sees
            // the new state.
            wasActiveInHierarchy = now;
            // The count is read again each turn because a handler may attach components. One that
            // has already fired its enable is skipped by the enabledFired guard.
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (now) c.HandleBecameActive(); else c.HandleBecameInactive();
            }
        }
        var t = Transform;
        // Children are visited even when this object did not change, since each compares against
        // its own remembered state. Parents are notified before children.
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).GameObject.RefreshActivation();
    }

    internal bool WasActiveInHierarchy => wasActiveInHierarchy;

    /// <summary>
    /// Outside a batch, Awake and, if shown, OnEnable have run before this returns, so values set
    /// on the result come too late for them. The overload that takes an instance allows setting
    /// them first.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Adds a service and registers it with the running scene's <see cref="SceneServices"/>.</summary>
    public T AddService<T>() where T : Component, new() => Runtime.Scenes.Services.Add(AddComponent<T>());

    public Component AddComponent(Component c)
    {
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        c.GameObject = this;
        components.Add(c);
        Runtime.Objects.TreeChanged();
        Runtime.Objects.OnComponentAdded(c);
    }

    /// <summary>
    /// Returns the first match in the order of attachment. T may be an interface, and disabled
    /// components count too.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t) return t;
        return null;
    }

    /// <summary>
    /// Appends without clearing, which lets CollectInChildren and the registry's FindAll gather
    /// many objects into one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t) results.Add(t);
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Searches this object first, then its children depth first. Unless includeInactive is set, a
    /// hidden object ends the search of its branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(list);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>
    /// Starts at this object itself and does not check whether the objects are shown.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Keeps this root object (and its children) alive when another scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        // Must become a root, because a scene load checks the mark on roots only and destroys
        // whatever lies under an unmarked one.
        Transform.SetParent(null, true);
        SurvivesSceneLoad = true;
    }

    /// <summary>
    /// Takes effect at once: OnDisable and OnDestroy have run by the time this returns.
    /// </summary>
    public static void Destroy(GameObject obj) => obj.Runtime.Objects.Destroy(obj);

    /// <summary>First shown object carrying the tag, in scene order.</summary>
    public static GameObject? FindWithTag(string tag) => Runtime.Current.Objects.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => Runtime.Current.Objects.FindAllWithTag(tag);

    /// <summary>Components of type T on shown objects, in scene order.</summary>
    public static List<T> FindObjectsOfType<T>() where T : class => Runtime.Current.Objects.FindAll<T>();

    public static T? FindObjectOfType<T>() where T : class => Runtime.Current.Objects.FindFirst<T>();

    /// <summary>Finds a shown object by path of names from a root ("Canvas/Panel/Button").</summary>
    public static GameObject? Find(string path) => Runtime.Current.Objects.FindByPath(path);

    public override string ToString() => Name;
}
