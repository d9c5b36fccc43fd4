/*
 * Compares the matrices a Transform keeps with ones worked out again from local values. The main
 * test builds Root, Middle and Child in a chain, reads the child's matrices so that they are kept,
 * lets Apply make one named change, and then checks version, matrices, rotation and scale of the
 * child. The Fresh helpers walk up the parents by recursion and use local values alone, so they
 * don't depend on what is kept. A second test checks the opposite: setting a value to what it
 * already is must leave the version as it was.
 */
using System.Numerics;
using Engine.Headless;

namespace Engine.Tests.Core;

/// <summary>
/// Transforms keep their world matrix and its inverse until something above or at them changes: after
/// every kind of change the kept matrices must equal ones computed afresh from the local values.
/// </summary>
[Collection("Engine")]
public sealed class TransformCacheTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with a new
    /// runtime.
    /// </summary>
    private readonly Runtime runtime = new(HeadlessPlatform.Create());

    /// <summary>
    /// Each name must have a case in Apply. A name without one changes nothing, and the version
    /// check in the test then fails.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "root position", "root scale", "root rotation", "middle rotation and scale", "middle position", "child world position",
        "reparent child", "reparent middle", "root rect size", "root rect pivot", "middle rect anchors", "middle anchored",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void KeptMatricesFollowEveryChangeAboveOrAtTheTransform(string change)
    {
        var (root, middle, child, other) = (Node("Root"), Node("Middle"), Node("Child"), Node("Other"));
        middle.Transform.SetParent(root.Transform, false);
        child.Transform.SetParent(middle.Transform, false);
        (root.Transform.LocalPosition, middle.Transform.LocalPosition, child.Transform.LocalPosition) = (new(1, 2, 0), new(3, -1, 0), new(0.5f, 0.5f, 0));
        // Lies away from Root, so hanging a node under it gives the child a different world matrix
        // and a kept one would be noticed.
        other.Transform.LocalPosition = new Vector3(-4, 7, 0);
        // Read once so every matrix is kept before the change.
        _ = child.Transform.LocalToWorld;
        _ = child.Transform.WorldToLocal;
        int version = child.Transform.Version;

        Apply(change, root, middle, child, other);

        // Required for the rect changes too, which set no position, turn or scale of their own:
        // the child's version has to move even when the change is to the rect of Root, two levels
        // up.
        Assert.NotEqual(version, child.Transform.Version);
        AssertNear(Fresh(child.Transform), child.Transform.LocalToWorld);
        Matrix4x4.Invert(Fresh(child.Transform), out var inverse);
        AssertNear(inverse, child.Transform.WorldToLocal);
        // Rotation is the sum of the local angles and LossyScale the product of the local scales,
        // not values taken back out of the matrix. With Middle at -45 degrees and scale (-1, 3, 1)
        // the child must report just these, although a mirrored matrix can be split in more than
        // one way.
        Assert.Equal(FreshRotation(child.Transform), child.Transform.Rotation);
        Assert.Equal(FreshScale(child.Transform), child.Transform.LossyScale);
        child.Transform.GetWorld(out var position, out float rotation, out var scale);
        Assert.Equal((child.Transform.Position, FreshRotation(child.Transform), FreshScale(child.Transform)), (position, rotation, scale));
    }

    [Fact]
    public void ReadingAndSettingTheSameValuesChangesNothing()
    {
        var (root, child) = (Node("Root"), Node("Child"));
        child.Transform.SetParent(root.Transform, false);
        root.Transform.LocalPosition = new Vector3(2, 3, 0);
        _ = child.Transform.LocalToWorld;
        int version = child.Transform.Version;

        // The setters have to compare before they mark anything as changed; otherwise code that
        // writes the same position each frame would have matrices computed again for nothing.
        root.Transform.LocalPosition = root.Transform.LocalPosition;
        child.Transform.LocalScale = child.Transform.LocalScale;

        Assert.Equal(version, child.Transform.Version);
    }

    /// <summary>
    /// All nodes are made with a rect, as Apply casts their transforms to RectTransform.
    /// </summary>
    private GameObject Node(string name) => new(name, null, rect: true);

    private static void Apply(string change, GameObject root, GameObject middle, GameObject child, GameObject other)
    {
        var (r, m, c) = ((RectTransform)root.Transform, (RectTransform)middle.Transform, (RectTransform)child.Transform);
        switch (change)
        {
            case "root position": r.LocalPosition = new Vector3(-2, 5, 0); break;
            case "root scale": r.LocalScale = new Vector3(2, 0.5f, 1); break;
            case "root rotation": r.LocalRotation = 30; break;
            case "middle rotation and scale": (m.LocalRotation, m.LocalScale) = (-45, new Vector3(-1, 3, 1)); break;
            // Sets a world position, which has to be turned into a local one: with Root at (1, 2),
            // Middle gets local (8, 7) and the child, at (0.5, 0.5) from it, lands on (9.5, 9.5).
            case "middle position": m.Position = new Vector3(9, 9, 0); break;
            case "child world position": c.Position = new Vector3(-1, -1, 0); break;
            case "reparent child": c.SetParent(other.Transform, false); break;
            case "reparent middle": m.SetParent(other.Transform, false); break;
            case "root rect size": r.SizeDelta = new Vector2(400, 50); break;
            case "root rect pivot": r.Pivot = new Vector2(0, 1); break;
            case "middle rect anchors": (m.AnchorMin, m.AnchorMax) = (Vector2.Zero, Vector2.One); break;
            case "middle anchored": m.AnchoredPosition = new Vector2(12, -8); break;
        }
    }

    private static float FreshRotation(Transform t) => t.Parent == null ? t.LocalRotation : t.LocalRotation + FreshRotation(t.Parent);

    private static Vector3 FreshScale(Transform t) => t.Parent == null ? t.LocalScale : t.LocalScale * FreshScale(t.Parent);

    /// <summary>The world matrix built from the local values of the whole chain.</summary>
    private static Matrix4x4 Fresh(Transform t) => t.Parent == null ? t.LocalMatrix : t.LocalMatrix * Fresh(t.Parent);

    /// <summary>
    /// Compares to four decimals, since multiplying or inverting in a different order rounds floats
    /// differently.
    /// </summary>
    private static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                Assert.Equal(expected[row, column], actual[row, column], 4);
    }
}
