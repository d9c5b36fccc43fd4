namespace Engine;

/// <summary>
/// A named factory for an object tree. Cloning builds a fresh tree as one unit and names its root after
/// the template, so clones find their records by name.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Func<Transform?, GameObject> build;

    public ObjectTemplate(string name, Func<Transform?, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var objects = Runtime.Current.Objects;
        objects.BeginBatch();
        try
        {
            var obj = build(parent);
            obj.Name = Name;
            if (parent != null && obj.Transform.Parent != parent) obj.Transform.SetParent(parent, false);
            return obj;
        }
        finally { objects.EndBatch(); }
    }

    public override string ToString() => Name;
}
