/*
 * Checks the picture the built program draws of its test scene against the positions and colours
 * that TestScene publishes. xUnit builds one PortraitShot before the first test and hands it to
 * them all, so the program runs once and the tests only read its two screenshots. Most expected
 * places are canvas points, origin centre and y up, which the shot turns into pixels; the world
 * sprite test does its own camera arithmetic instead. For texts, counting pixels of the right
 * colour inside a box stands in for reading them.
 */
using System.Numerics;
using Engine;
using Engine.RaylibBackend;
using Window.Scene;

namespace Window.Tests;

public class TestSceneTests(PortraitShot shot) : IClassFixture<PortraitShot>
{
    private static readonly Color Background = TestScene.Background;

    [Fact]
    public void TheScriptSavesAWindowSizedScreenshotAndQuitsCleanly()
    {
        // The exit code comes first, so that a failed run is reported with its own error output
        // and not as a missing picture.
        Assert.True(shot.Run.ExitCode == 0, $"exit {shot.Run.ExitCode}: {shot.Run.Errors}");
        // The shot leaves Image null when the run saved no scene.png.
        Assert.NotNull(shot.Image);
        Assert.Equal((540, 960), (shot.Image.Width, shot.Image.Height));
        var colours = new HashSet<(byte, byte, byte, byte)>();
        // Every seventh pixel each way gives 78 × 138 samples, enough to tell a drawn scene from a
        // blank one.
        for (int y = 0; y < shot.Image.Height; y += 7)
            for (int x = 0; x < shot.Image.Width; x += 7) colours.Add(shot.Image[x, y]);
        Assert.True(colours.Count > 8, $"only {colours.Count} colours: the picture is blank");
    }

    /// <summary>
    /// Filled and unfilled points go together, so a shape drawn whole fails just as one not drawn
    /// at all. The points 15 units inside and outside the hole's edge hold its radius to within
    /// that margin.
    /// </summary>
    public static TheoryData<string, Vector2, Color> Places => new()
    {
        { "red box", TestScene.RedBox.Centre, TestScene.Red },
        { "green box", TestScene.GreenBox.Centre, TestScene.Green },
        { "left half of the half-filled bar", TestScene.BlueHalfBox.Centre + new Vector2(-150, 0), TestScene.Blue },
        { "right half of the half-filled bar", TestScene.BlueHalfBox.Centre + new Vector2(150, 0), Background },
        { "radial fill, upper right", TestScene.YellowRadialBox.Centre + new Vector2(75, 75), TestScene.Yellow },
        { "radial fill, lower left", TestScene.YellowRadialBox.Centre + new Vector2(-75, -75), TestScene.Yellow },
        { "radial fill, upper left (unfilled)", TestScene.YellowRadialBox.Centre + new Vector2(-75, 75), Background },
        { "mask, inside the hole", TestScene.MaskBox.Centre, Background },
        { "mask, just inside the hole's edge", TestScene.MaskBox.Centre + new Vector2(TestScene.HoleRadius - 15, 0), Background },
        { "mask, outside the hole", TestScene.MaskBox.Centre + new Vector2(120, 120), TestScene.Orange },
        { "mask, just outside the hole's edge", TestScene.MaskBox.Centre + new Vector2(0, TestScene.HoleRadius + 15), TestScene.Orange },
        { "between the boxes", new Vector2(0, 700), Background },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void KnownColoursAppearWhereTheSceneDrewThem(string place, Vector2 canvas, Color expected)
    {
        var p = shot.At(canvas);
        // Near allows each channel to be off by 12 of 255 here.
        Assert.True(SceneShot.Near(p, expected), $"{place}: {p} is not {expected}");
    }

    [Fact]
    public void TheWorldSpriteDrawsThroughTheCameraAtItsSize()
    {
        // Camera half height 5 world units over 960 pixels: 96 pixels a unit, origin at the picture's centre.
        const float pixelsPerUnit = 96;
        var c = TestScene.SpriteWorldCentre;
        int cx = (int)(270 + c.X * pixelsPerUnit), cy = (int)(480 - c.Y * pixelsPerUnit);
        // Screenshot y runs down, so cy - half is the sprite's top edge. Testing three pixels
        // inside and outside the edges pins the size without relying on the edge pixels
        // themselves.
        int half = (int)(TestScene.SpriteWorldSize * pixelsPerUnit / 2);
        Assert.True(SceneShot.Near(shot.Image![cx, cy], TestScene.SpriteColor));
        Assert.True(SceneShot.Near(shot.Image[cx + half - 3, cy - half + 3], TestScene.SpriteColor));
        Assert.True(SceneShot.Near(shot.Image[cx + half + 3, cy], Background));
        Assert.True(SceneShot.Near(shot.Image[cx, cy + half + 3], Background));
    }

    public static TheoryData<string, (Vector2, Vector2), int> TextBoxes => new()
    {
        // Each text at 40 pixels inks hundreds of pixels; a missing font or glyphs would leave a few stray ones.
        { "Chinese", TestScene.ChineseBox, 800 },
        { "Arabic", TestScene.ArabicBox, 400 },
        { "Latin", TestScene.LatinBox, 500 },
    };

    [Theory]
    [MemberData(nameof(TextBoxes))]
    public void TextsDrawTheirGlyphs(string script, (Vector2 Centre, Vector2 Size) box, int atLeast)
    {
        int inked = shot.Count(box, TestScene.TextColor);
        // Tolerance 255 accepts every colour, so the second count below is the box's whole area in
        // pixels, and the ink must stay under a third of it.
        Assert.True(inked >= atLeast, $"{script}: only {inked} text-coloured pixels in its box");
        // Missing-glyph boxes or one run drawn twice would also add ink; a filled box is far too much.
        Assert.True(inked < shot.Count(box, TestScene.TextColor, tolerance: 255) / 3, $"{script}: the box is mostly text colour");
    }

    [Fact]
    public void TheOutlinedTextShowsItsOutline()
    {
        int ring = shot.Count(TestScene.OutlinedBox, TestScene.OutlineColor, 40);
        Assert.True(ring > 500, $"only {ring} outline-coloured pixels");
    }

    public static TheoryData<string, (Vector2, Vector2)> KeptTexts => new()
    {
        { "Chinese", TestScene.ChineseBox },
        { "Arabic", TestScene.ArabicBox },
        { "Latin", TestScene.LatinBox },
        { "outlined", TestScene.OutlinedBox },
    };

    [Theory]
    [MemberData(nameof(KeptTexts))]
    public void ATextKeptAsAPictureLooksAsItDidGlyphByGlyph(string text, (Vector2 Centre, Vector2 Size) box)
    {
        Assert.NotNull(shot.First);
        // The same pixels to within rounding: the picture is the glyphs drawn once, placed on whole pixels as
        // they were, with its edges as see-through as theirs.
        int changed = shot.Changed(box, 24), inked = shot.Count(box, TestScene.TextColor);
        // Integer division sets the limit: 800 inked pixels allow at most 15 changed ones. With
        // fewer than 50 inked the limit is 0, which no count is below, so a text missing from both
        // pictures fails too.
        Assert.True(changed < inked / 50, $"{text}: {changed} pixels changed between the first frame and the kept picture");
    }

    [Fact]
    public void ChineseTextShowsSevenSeparateGlyphsAcrossItsLine()
    {
        // Columns with ink, grouped into runs separated by empty columns: one group per character (the comma too).
        var (x0, y0) = shot.ToPixel(TestScene.ChineseBox.Centre + new Vector2(-TestScene.ChineseBox.Size.X, TestScene.ChineseBox.Size.Y) / 2);
        // Right and bottom are plus X and minus Y because canvas y runs up. The loops stop before
        // this corner.
        var (x1, y1) = shot.ToPixel(TestScene.ChineseBox.Centre + new Vector2(TestScene.ChineseBox.Size.X, -TestScene.ChineseBox.Size.Y) / 2);
        int groups = 0;
        bool inGroup = false;
        for (int x = x0; x < x1; x++)
        {
            bool ink = false;
            // One inked pixel settles a column, so the scan down it ends there.
            for (int y = y0; y < y1 && !ink; y++) ink = SceneShot.Near(shot.Image![x, y], TestScene.TextColor, 90);
            // Only ink after an empty column starts a group: ink, ink, empty, ink counts 2.
            if (ink && !inGroup) groups++;
            inGroup = ink;
        }
        Assert.InRange(groups, 7, 12); // some characters are made of two or three separate strokes side by side
    }
}
