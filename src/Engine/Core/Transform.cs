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
    private float localRotation;
    // The world matrix and its inverse are kept with the versions they were made from: this transform's
    // own changes and the parent's world. A read checks the chain above, so a move costs nothing below.
    private Matrix4x4 world, inverseWorld;
    // Made with the world matrix, as the parent's chain would give them.
    private float worldRotation;
    private Vector3 lossyScale = Vector3.One;
    private int localVersion, worldVersion, madeFromLocal = -1, madeFromParent = -1, inverseOf = -1;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }

    /// <summary>Counts the changes to this transform's world placement; shapes compare it to know when to recompute.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return worldVersion;
        }
    }

    public Transform(GameObject owner) => GameObject = owner;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Changed();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            Changed();
        }
    }

    /// <summary>Notes a change to this transform's own placement; the world matrix is made again when next read.</summary>
    protected void Changed() => localVersion++;

    /// <summary>Makes the world matrix again if this transform or one above it changed since it was made.</summary>
    private void Refresh()
    {
        int parentVersion = -1;
        if (Parent != null)
        {
            Parent.Refresh();
            parentVersion = Parent.worldVersion;
        }
        if (madeFromLocal == localVersion && madeFromParent == parentVersion) return;
        world = Parent == null ? LocalMatrix : LocalMatrix * Parent.world;
        worldRotation = Parent == null ? localRotation : localRotation + Parent.worldRotation;
        lossyScale = Parent == null ? localScale : localScale * Parent.lossyScale;
        (madeFromLocal, madeFromParent) = (localVersion, parentVersion);
        worldVersion++;
    }

    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Local-to-world matrix (row-vector convention: p_world = p_local * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return world;
        }
    }

    /// <summary>The world matrix as last made, for a reader that has just read <see cref="Version"/>.</summary>
    internal ref readonly Matrix4x4 KeptWorld => ref world;

    /// <summary>World-to-local matrix, the inverse of <see cref="LocalToWorld"/>.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            Refresh();
            if (inverseOf == worldVersion) return inverseWorld;
            Matrix4x4.Invert(world, out inverseWorld);
            inverseOf = worldVersion;
            return inverseWorld;
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation, written out: the same figures as multiplying the three
    /// matrices, without the products and, for an unrotated transform, without the sine and cosine.
    /// </summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var s = localScale;
            var p = LocalPosition;
            if (localRotation == 0) return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
            var rotation = Matrix4x4.CreateRotationZ(localRotation * MathF.PI / 180f);
            var (cos, sin) = (rotation.M11, rotation.M12);
            return new Matrix4x4(s.X * cos, s.X * sin, 0, 0, -s.Y * sin, s.Y * cos, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
        }
    }

    public float Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale
    {
        get
        {
            Refresh();
            return lossyScale;
        }
    }

    /// <summary>
    /// <see cref="Position"/>, <see cref="Rotation"/> and <see cref="LossyScale"/> at once, with one check of
    /// the chain above: a renderer reads all three of every sprite every frame.
    /// </summary>
    public void GetWorld(out Vector3 position, out float rotation, out Vector3 scale)
    {
        Refresh();
        position = Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.world);
        (rotation, scale) = (worldRotation, lossyScale);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        Parent?.children.Remove(this);
        Runtime.Current.Objects.OnReparent(this, Parent, parent);
        Parent = parent;
        parent?.children.Add(this);
        Changed();
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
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
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Runtime.Current.Objects.TreeChanged();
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
