/*
 * Fills a scene with a fixed load for timing the engine: a camera, looping sprites, drifting
 * circle colliders and a canvas of images and texts. Build is the scene's build callback and runs
 * the Add steps in turn. One seeded random generator passes through the sprite and shape steps, so
 * an extra or reordered draw shifts the values that follow and makes results hard to compare.
 */
using System.Numerics;
using Engine;

namespace Engine.Bench;

/// <summary>A busy scene: 1,000 tweened sprites, 300 moving trigger shapes, 200 widgets.</summary>
public static class BenchScene
{
    public const int Sprites = 1000, Shapes = 300, Widgets = 200;

    public static void Build()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>().OrthographicSize = 9.6f;
        var rng = new Random(7);
        for (int i = 0; i < Sprites; i++) AddSprite(i, rng);
        for (int i = 0; i < Shapes; i++) AddShape(i, rng);
        AddWidgets();
    }

    private static void AddSprite(int i, Random rng)
    {
        var obj = new GameObject("Sprite" + i);
        obj.Transform.Position = new Vector3(rng.NextSingle() * 10 - 5, rng.NextSingle() * 18 - 9, 0);
        obj.AddComponent<SpriteRenderer>().SortingOrder = i % 7;
        // The target is an offset from the random start and the yoyo runs back, so endless loops
        // never carry the sprite away.
        obj.Transform.TweenMove(obj.Transform.Position + new Vector3(0.5f, 0.8f, 0), 0.5f + rng.NextSingle())
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        obj.Transform.TweenRotate(360, 2f).SetLoops(-1);
    }

    private static void AddShape(int i, Random rng)
    {
        var obj = new GameObject("Shape" + i) { Layer = i % 2 };
        var drifter = obj.AddComponent<Drifter>();
        drifter.Home = new Vector3(rng.NextSingle() * 10 - 5, rng.NextSingle() * 18 - 9, 0);
        drifter.Phase = rng.NextSingle() * 6;
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f + rng.NextSingle() * 0.3f;
    }

    private static void AddWidgets()
    {
        var canvas = new GameObject("Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        for (int i = 0; i < Widgets; i++)
        {
            var w = new GameObject("Widget" + i, canvas.Transform, rect: true);
            var rt = (RectTransform)w.Transform;
            rt.SizeDelta = new Vector2(120, 80);
            // Eight columns, 130 apart, centred on x = 0; i = 199 gives column 7, row 24, so (455,
            // 780).
            rt.AnchoredPosition = new Vector2(i % 8 * 130 - 455, i / 8 * 70 - 900);
            if (i % 2 == 0) w.AddComponent<Image>(); else w.AddComponent<Text>().Value = "Label " + i;
        }
    }
}
