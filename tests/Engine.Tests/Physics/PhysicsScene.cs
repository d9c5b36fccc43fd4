using System.Numerics;
using Engine.Headless;

namespace Engine.Tests.Physics;

/// <summary>A fresh runtime and helpers to place shapes in it.</summary>
public sealed class PhysicsScene
{
    public Runtime Runtime { get; } = new(HeadlessPlatform.Create());

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Frame(1 / 60f);
    }

    /// <summary>
    /// Places a shape described as "c1" (circle of radius 1), "b2x1" (box 2 wide, 1 high),
    /// "v1x3" (vertical capsule 1 wide, 3 high) or "h3x1" (horizontal capsule), with a log of its triggers.
    /// </summary>
    public Collider2D Add(string name, string shape, float x, float y, int layer = 0)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(x, y, 0);
        obj.AddComponent<TriggerLog>();
        return Attach(obj, shape);
    }

    public static Collider2D Attach(GameObject obj, string shape)
    {
        var size = shape[1..].Split('x').Select(float.Parse).ToArray();
        return shape[0] switch
        {
            'c' => Set(obj.AddComponent<CircleCollider2D>(), c => c.Radius = size[0]),
            'b' => Set(obj.AddComponent<BoxCollider2D>(), b => b.Size = new Vector2(size[0], size[1])),
            'v' => Capsule(obj, size, CapsuleDirection2D.Vertical),
            'h' => Capsule(obj, size, CapsuleDirection2D.Horizontal),
            _ => throw new ArgumentException(shape),
        };
    }

    public static List<string> Log(Collider2D c) => c.GetComponent<TriggerLog>()!.Events;

    public static void MoveTo(Collider2D c, float x, float y) => c.Transform.Position = new Vector3(x, y, c.Transform.Position.Z);

    private static Collider2D Capsule(GameObject obj, float[] size, CapsuleDirection2D direction) =>
        Set(obj.AddComponent<CapsuleCollider2D>(), c => { c.Size = new Vector2(size[0], size[1]); c.Direction = direction; });

    private static T Set<T>(T c, Action<T> setup) where T : Collider2D
    {
        setup(c);
        return c;
    }
}
