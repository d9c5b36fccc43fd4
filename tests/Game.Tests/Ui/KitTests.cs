/*
 * Lays out small widget trees on a headless host and compares their positions with hand-worked
 * numbers. Each test passes Start a build callback that stores its widgets in captured locals;
 * Start runs it as the scene's content, steps one frame and hands back the host, which the test
 * then disposes. World coordinates have their origin at the screen's centre with y up, so a 1080 ×
 * 1920 canvas spans ±540 by ±960.
 */
using System.Numerics;
using Engine;
using Engine.Headless;

namespace Gridwarden.Tests.Ui;

/// <summary>The widget kit's stage, insets and mirrored rows, on a canvas at several window shapes.</summary>
[Collection("Engine")]
public sealed class KitTests
{
    /// <summary>
    /// The canvas and the callback's captured widgets are null until the scene is loaded, so they
    /// may be read only after this method returns.
    /// </summary>
    private static (HeadlessHost Host, Canvas Canvas) Start(int width, int height, Action<Transform> build)
    {
        Canvas canvas = null!;
        var host = new HeadlessHost(new HostOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            RegisterScenes = runtime => runtime.Scenes.Register(new SceneDefinition("Kit", () =>
            {
                canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
                build(canvas.Transform);
            })),
        });
        host.LoadScene(0);
        host.Step();
        return (host, canvas);
    }

    /// <summary>
    /// Width follows the window's shape at a height of 1920 until the cap: 400 × 889 gives 1920 ×
    /// 400 / 889 ≈ 864, while 675 × 900 would give 1440 and is held at 1080.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080f)]
    [InlineData(400, 889, 864f)]
    [InlineData(675, 900, 1080f)]
    public void TheStageIsNeverWiderThanTheAuthoredScreen(int width, int height, float stageWidth)
    {
        RectTransform stage = null!;
        var (host, _) = Start(width, height, canvas => stage = Widget.Stage("Stage", canvas));
        using var _h = host;
        Assert.Equal(stageWidth, stage.Size.X, 0);
        Assert.Equal(Canvas.ReferenceHeight, stage.Size.Y, 0);
    }

    [Fact]
    public void InsetsMoveWhatIsAnchoredToTheStageEdges()
    {
        RectTransform stage = null!, top = null!, corner = null!;
        var (host, _) = Start(1080, 1920, canvas =>
        {
            stage = Widget.Stage("Stage", canvas);
            top = Widget.Box("Top", stage, Place.Top.Inside, new Vector2(100));
            corner = Widget.Box("Corner", stage, Place.BottomLeft.Inside.By(10, 10), new Vector2(100));
        });
        using var _h = host;
        Assert.Equal(960f, top.WorldBounds().Max.Y, 1);
        stage.GameObject.GetComponent<Stage>()!.Insets = new Insets(80, 40, 30, 0);
        // Insets run top, bottom, left, right. Fit is called before the edges are read again, as
        // no frame is stepped in between: the top edge drops from 960 to 960 - 80 = 880.
        stage.GameObject.GetComponent<Stage>()!.Fit();
        Assert.Equal(880f, top.WorldBounds().Max.Y, 1);
        Assert.Equal(new Vector2(-540 + 30 + 10, -960 + 40 + 10), corner.WorldBounds().Min);
    }

    /// <summary>
    /// One unreadable part discards the whole text, even the valid 80 before it, whereas numbers
    /// out of range are clamped one by one.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0f, 0f, 0f)]
    [InlineData("80", 80f, 0f, 0f, 0f)]
    [InlineData("80,40,10,20", 80f, 40f, 10f, 20f)]
    [InlineData("80,abc", 0f, 0f, 0f, 0f)]
    [InlineData("-5,9999", 0f, Insets.MaxInset, 0f, 0f)]
    public void InsetsReadFromTheirVariable(string text, float top, float bottom, float left, float right) =>
        Assert.Equal(new Insets(top, bottom, left, right), Insets.Parse(text));

    [Fact]
    public void ARowInReadingOrderIsMirroredInArabicAndBackInEnglish()
    {
        RectTransform icon = null!;
        Text label = null!;
        var (host, _) = Start(1080, 1920, canvas =>
        {
            var row = Widget.Box("Row", canvas, Place.Centre, new Vector2(400, 100));
            icon = Widget.Box("Icon", row, Place.Left.Inside.By(10, 0), new Vector2(80));
            label = Widget.Text("Label", row, Place.Centre.By(50, 0), 300f, "12", Theme.Body);
            label.Alignment = TextAnchor.MiddleLeft;
            row.GameObject.AddComponent<ReadingOrder>();
        });
        using var _h = host;
        var package = Runtime.Current.Platform.Localization;
        package.SetLanguage("Arabic");
        // The row spans -200 to 200. The icon's 10 unit gap moves to the right edge, so its left
        // side lands at 200 - 10 - 80 = 110. The label's offset and alignment flip with it.
        Assert.Equal(new Vector2(200 - 10 - 80, -40), icon.WorldBounds().Min);
        Assert.Equal(-50f, label.RectTransform.AnchoredPosition.X);
        Assert.Equal(TextAnchor.MiddleRight, label.Alignment);
        package.SetLanguage("English");
        Assert.Equal(new Vector2(-200 + 10, -40), icon.WorldBounds().Min);
        Assert.Equal(TextAnchor.MiddleLeft, label.Alignment);
    }
}
