using System.Numerics;
using Engine;
using Engine.RaylibBackend;
using Raylib_cs;
using Color = Engine.Color;
using Image = Engine.Image;
using Material = Engine.Material;

namespace Window.Scene;

/// <summary>
/// The engine's own scene for window tests: known colours at known places, a world sprite, filled
/// images, the tutorial mask shader with a round hole, and Chinese, Arabic and Latin texts, one outlined. Places are
/// canvas units (origin centre, y up) on a 1080 × 1920 canvas.
/// </summary>
public static class TestScene
{
    public const string Name = "EngineTest";
    public const string Texture = "engine-test.png";
    public const string Chinese = "网格守卫，你好";
    public const string Arabic = "مرحبا بالعالم 123";
    public const string Latin = "Gridwarden ãé";

    public static readonly Color Background = Color.FromHex("#1E2A4A");
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0), Orange = Color.FromHex("#FF8000");
    public static readonly Color TextColor = Color.FromHex("#FFF6E0");

    /// <summary>Centre and size of each coloured box, in canvas units.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) RedBox = (new(-300, 700), new(300, 200));
    public static readonly (Vector2 Centre, Vector2 Size) GreenBox = (new(300, 700), new(300, 200));
    /// <summary>Filled horizontally to one half from the left: only the left half is blue.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) BlueHalfBox = (new(0, 450), new(600, 120));
    /// <summary>Filled radially to three quarters from the top, clockwise: the upper-left quarter stays empty.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) YellowRadialBox = (new(-300, -650), new(300, 300));
    /// <summary>The mask: orange with a round hole of <see cref="HoleRadius"/> at its centre.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) MaskBox = (new(300, -650), new(300, 300));
    public const float HoleRadius = 80;
    public static readonly (Vector2 Centre, Vector2 Size) ChineseBox = (new(0, 250), new(900, 110));
    public static readonly (Vector2 Centre, Vector2 Size) ArabicBox = (new(0, 100), new(900, 110));
    public static readonly (Vector2 Centre, Vector2 Size) LatinBox = (new(0, -50), new(900, 110));
    /// <summary>A Latin text with a thick black outline, as the game's labels have.</summary>
    public static readonly (Vector2 Centre, Vector2 Size) OutlinedBox = (new(0, -180), new(900, 110));
    public const string Outlined = "Wave 12: 3,450";
    public static readonly Color OutlineColor = Color.Black;
    public const float OutlineWidth = 6;
    /// <summary>The world sprite: a magenta square at the world origin, camera half height 5.</summary>
    public static readonly Color SpriteColor = new(1, 0, 1);
    public const float SpriteWorldSize = 1.28f;
    public static readonly Vector2 SpriteWorldCentre = new(0, -2);

    public static IReadOnlyList<string> Texts => [Chinese, Arabic, Latin, Outlined];

    public static void Register(Runtime runtime)
    {
        GeneratedTextures.Add(Texture, () => Raylib.GenImageColor(64, 64, Raylib_cs.Color.Magenta));
        runtime.Scenes.Register(new SceneDefinition(Name, Build));
    }

    private static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.BackgroundColor = Background;
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite("engine-test", Texture, new Rect(0, 0, 64, 64));
        sprite.Transform.LocalScale = new Vector3(2, 2, 1);
        sprite.Transform.Position = new Vector3(SpriteWorldCentre, 0);
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        Box(canvas, RedBox, Red);
        Box(canvas, GreenBox, Green);
        var blue = Box(canvas, BlueHalfBox, Blue);
        (blue.Type, blue.FillMethod, blue.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0.5f);
        var radial = Box(canvas, YellowRadialBox, Yellow);
        (radial.Type, radial.FillMethod, radial.FillAmount) = (ImageType.Filled, FillMethod.Radial360, 0.75f);
        var mask = Box(canvas, MaskBox, Orange);
        mask.Material = new Material("GuideMask");
        mask.Material.SetVector("_Center", new Vector4(MaskBox.Centre, 0, 0));
        mask.Material.SetFloat("_Slider", HoleRadius);
        Label(canvas, ChineseBox, Chinese);
        Label(canvas, ArabicBox, Arabic);
        Label(canvas, LatinBox, Latin);
        Outline.Add(Label(canvas, OutlinedBox, Outlined), OutlineColor, OutlineWidth);
    }

    private static Image Box(Canvas canvas, (Vector2 Centre, Vector2 Size) box, Color colour)
    {
        var image = Widget<Image>(canvas, box);
        image.Color = colour;
        return image;
    }

    private static Text Label(Canvas canvas, (Vector2 Centre, Vector2 Size) box, string value)
    {
        var text = Widget<Text>(canvas, box);
        (text.Value, text.FontSize, text.Color) = (value, 80, TextColor);
        return text;
    }

    private static T Widget<T>(Canvas canvas, (Vector2 Centre, Vector2 Size) box) where T : Component, new()
    {
        var go = new GameObject(typeof(T).Name, canvas.Transform, rect: true);
        var rt = (RectTransform)go.Transform;
        rt.AnchoredPosition = box.Centre;
        rt.SizeDelta = box.Size;
        return go.AddComponent<T>();
    }
}
