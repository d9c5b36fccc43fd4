/*
 * Checks which changes move Runtime.Objects.TreeVersion. Each case builds a root with two
 * children, A with a sprite and B with a particle effect, notes the version, lets Apply make one
 * named change and compares. No frame is run in between, so a change that counts has to move the
 * version at once, not at the next frame.
 */
using System.Numerics;
using Engine.Headless;

namespace Engine.Tests.Core;

/// <summary>
/// The world renderer keeps what it collected from the tree while the tree's version stays: every change
/// to what a walk of the tree finds must move the version, and moves, colours and sprites must not.
/// </summary>
[Collection("Engine")]
public sealed class TreeVersionTests
{
    private readonly Runtime runtime = new(HeadlessPlatform.Create());

    /// <summary>
    /// The flag says whether the version must move. Each name needs its case in Apply: a missing
    /// one changes nothing, which a row with true reports but a row with false does not.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "hide an object", true },
        { "switch a sprite off", true },
        { "add a component", true },
        { "make an object", true },
        { "destroy an object", true },
        { "reparent", true },
        { "reorder siblings", true },
        { "sorting order", true },
        { "effect sorting order", true },
        { "effect onto the canvas", true },
        { "move", false },
        { "turn and scale", false },
        { "colour and sprite", false },
        { "same sorting order again", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheVersionMovesExactlyWhenTheTreeChanges(string change, bool moves)
    {
        var (root, a, b) = (new GameObject("Root"), new GameObject("A"), new GameObject("B"));
        a.Transform.SetParent(root.Transform, false);
        b.Transform.SetParent(root.Transform, false);
        var sprite = a.AddComponent<SpriteRenderer>();
        var effect = b.AddComponent<ParticleEmitter>();
        // Read after the setup, because making objects, adding components and reparenting move the
        // version themselves.
        int version = runtime.Objects.TreeVersion;

        Apply(change, root, a, b, sprite, effect);

        Assert.Equal(moves, runtime.Objects.TreeVersion != version);
    }

    private static void Apply(string change, GameObject root, GameObject a, GameObject b, SpriteRenderer sprite, ParticleEmitter effect)
    {
        switch (change)
        {
            case "hide an object": a.SetActive(false); break;
            case "switch a sprite off": sprite.Enabled = false; break;
            case "add a component": b.AddComponent<SpriteRenderer>(); break;
            case "make an object": _ = new GameObject("C", root.Transform); break;
            case "destroy an object": GameObject.Destroy(b); break;
            case "reparent": b.Transform.SetParent(a.Transform, false); break;
            // B is the second child, so this really changes the order; A is already first.
            case "reorder siblings": b.Transform.SetAsFirstSibling(); break;
            case "sorting order": sprite.SortingOrder = 5; break;
            case "effect sorting order": effect.SortingOrder = 7; break;
            case "effect onto the canvas": effect.OnCanvas = true; break;
            // Moves both an object and its parent, so neither a change at the sprite nor one above
            // it may count.
            case "move": (a.Transform.Position, root.Transform.LocalPosition) = (new Vector3(3, 4, 0), new Vector3(-1, 0, 0)); break;
            case "turn and scale": (a.Transform.LocalRotation, root.Transform.LocalScale) = (30, new Vector3(2, 2, 1)); break;
            case "colour and sprite": (sprite.Color, sprite.Sprite, sprite.FlipX) = (Color.Black, null, true); break;
            // The setter has to compare with the old value: sorting order is part of what the walk
            // finds, but only a different number is a change.
            case "same sorting order again": sprite.SortingOrder = sprite.SortingOrder; break;
        }
    }
}
