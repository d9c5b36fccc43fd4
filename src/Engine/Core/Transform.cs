/*
 * Stores a tree node's position, rotation and scale relative to its parent, and derives world
 * values by walking up the parents on every read, so no cached value can go stale. The world
 * position and rotation setters convert back into the parent's space and store local values.
 * SetParent moves a node between child lists, while the registry reached through Runtime.Current
 * holds the sibling list of nodes without a parent.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation (degrees about the axis facing the viewer) and scale relative to the parent,
/// and the sibling order that decides drawing order on the canvas.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public float LocalRotation { get; set; }

    public Transform(GameObject owner) => GameObject = owner;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Local-to-world matrix (row-vector convention: p_world = p_local * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            return Parent == null ? m : m * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// Scale applies first, then rotation, then translation: with scale 2, rotation 90 and position
    /// (5, 0), the point (1, 0) goes to (2, 0), (0, 2), then (5, 2). Reading the LocalPosition
    /// property lets an override take part.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale)
        * Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f)
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.LocalToWorld, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>
    /// Angles simply add up the chain without wrapping, so 350 under a parent at 20 reads 370.
    /// </summary>
    public float Rotation
    {
        get => Parent == null ? LocalRotation : LocalRotation + Parent.Rotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            return Parent == null ? s : s * Parent.LossyScale;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        // World values must be read before Parent changes, because they are computed through the
        // old parent chain.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        Parent?.children.Remove(this);
        Runtime.Current.Objects.OnReparent(this, Parent, parent);
        Parent = parent;
        parent?.children.Add(this);
        if (worldPositionStays)
        {
            // These setters convert through the new Parent, so they must run after it is assigned.
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        OnParentChanged();
        GameObject.RefreshActivation();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world scale is kept as the local one
    /// instead of becoming infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? a : a / b;

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? Runtime.Current.Objects.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Runtime.Current.Objects.Roots;
        list.Remove(this);
        // The clamp uses the count after removal: among three siblings, int.MaxValue becomes 2,
        // which is the last place.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Transform? Find(string name)
    {
        foreach (var c in children)
            if (c.GameObject.Name == name) return c;
        return null;
    }

    internal void RemoveChildForDestroy(Transform child) => children.Remove(child);
}
