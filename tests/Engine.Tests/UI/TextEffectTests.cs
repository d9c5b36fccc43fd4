/*
 * Checks what a Text reports as drawn, its line breaks, size and spacing, with and without the
 * ShrinkToFit and LetterSpacing components beside it. AddText builds a text at size 40, a test
 * then adds components to the same object, and DrawnValue and DrawnSize give the result without a
 * frame being stepped. Expected sizes follow from the widths in em, so changing the headless
 * estimate means working out the table again.
 */
using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>
/// Shrink-to-fit and letter spacing on the headless estimate: a Latin letter is 0.55 em wide, a
/// Chinese one 1 em, a line 1.25 em high; sizes step down by 1 from 40.
/// </summary>
[Collection("Engine")]
public class TextEffectTests
{
    private readonly UiHost host = new();
    private readonly Canvas canvas = UiHost.AddCanvas();

    /// <summary>
    /// "Hello" is 5 × 0.55 = 2.75 em wide, so a box of 80 allows 80 / 2.75 = 29.09, hence 29.
    /// Spacing counts between letters only: 0.2 em adds 4 × 0.2, and 130 / 3.55 gives 36. In
    /// "你好。世界" two characters fill 80 of 100, but the mark may not open a line, so 好 moves down
    /// with it.
    /// </summary>
    public static TheoryData<string, string, float, float, float, bool, float, string, float> Fits => new()
    {
        // case, text, box width, box height, minimum, wrap, spacing (em), drawn text, drawn size
        { "fits as it is", "Hello", 200, 70, 24, true, 0, "Hello", 40 },
        { "the largest size that fits", "Hello", 80, 70, 10, true, 0, "Hello", 29 },
        { "the minimum when nothing fits", "Hello", 55, 70, 24, true, 0, "Hello", 24 },
        { "wraps before it shrinks", "aaaa bbbb", 120, 110, 24, true, 0, "aaaa\nbbbb", 40 },
        { "a one-line box shrinks rather than wrap", "aaaa bbbb", 120, 60, 10, true, 0, "aaaa bbbb", 24 },
        { "no wrapping when the text may not wrap", "aaaa bbbb", 120, 110, 10, false, 0, "aaaa bbbb", 24 },
        { "Chinese breaks between any two characters", "你好世界", 100, 110, 24, true, 0, "你好\n世界", 40 },
        { "no line starts with a closing mark", "你好。世界", 100, 160, 24, true, 0, "你\n好。\n世界", 40 },
        { "wraps, then shrinks until the lines fit", "aaaa bbbb cccc", 120, 110, 10, true, 0, "aaaa\nbbbb\ncccc", 29 },
        { "letter spacing still fits", "Hello", 130, 70, 10, true, 0.1f, "Hello", 40 },
        { "letter spacing makes it shrink", "Hello", 130, 70, 10, true, 0.2f, "Hello", 36 },
        { "authored line breaks stay", "ab\ncd", 200, 110, 24, true, 0, "ab\ncd", 40 },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void ShrinkToFitDrawsTheLargestSizeAtWhichTheWrappedTextFitsItsBox(
        string name, string value, float width, float height, float min, bool wrap, float spacing, string drawn, float size)
    {
        var text = AddText(value, new Vector2(width, height));
        var fit = text.GameObject.AddComponent<ShrinkToFit>();
        (fit.MinSize, fit.Wrap) = (min, wrap);
        // Added only for rows that ask for spacing, so the others also cover a text with no
        // LetterSpacing beside it.
        if (spacing != 0) text.GameObject.AddComponent<LetterSpacing>().Em = spacing;

        Assert.True(drawn == text.DrawnValue, $"{name}: drew \"{text.DrawnValue}\"");
        Assert.True(size == text.DrawnSize, $"{name}: drew at {text.DrawnSize}");
        // In these rows the minimum is reached only where the text still overflows, so "larger
        // than the minimum" stands for "fits". A row that fits at exactly its minimum would need
        // its own flag.
        Assert.Equal(size > min, fit.Fits(value));
    }

    [Fact]
    public void AFittedTextIsFittedAgainWhenItsValueOrBoxChanges()
    {
        var text = AddText("Hi", new Vector2(200, 70));
        text.GameObject.AddComponent<ShrinkToFit>().MinSize = 10;
        Assert.Equal(40, text.DrawnSize);
        text.Value = "Hello Hello";
        Assert.Equal("Hello Hello", text.DrawnValue);
        // Eleven characters are 6.05 em, and 200 / 6.05 gives 33 on one line. Two lines at 40 need
        // a height of 100, so the 70-high box rules them out and the 110-high one below allows
        // them at full size.
        Assert.Equal(33, text.DrawnSize);
        text.RectTransform.SizeDelta = new Vector2(200, 110);
        Assert.Equal("Hello\nHello", text.DrawnValue);
        Assert.Equal(40, text.DrawnSize);
    }

    [Fact]
    public void WithoutShrinkToFitATextIsDrawnAsAuthoredAndItsEffectsAreFoundBesideIt()
    {
        var text = AddText("Hello Hello", new Vector2(50, 50));
        Assert.Equal(("Hello Hello", 40f), (text.DrawnValue, text.DrawnSize));
        var outline = Outline.Add(text, Color.White, 2f);
        text.GameObject.AddComponent<LetterSpacing>().Em = 0.5f;
        Assert.Same(outline, text.Outline);
        Assert.Equal(0.5f, text.SpacingEm);
        // Eleven characters of 0.55 × 40 = 22 and ten gaps of 0.5 × 40 = 20; the height is one
        // line, 1.25 × 40. The box, only 50 wide, does not limit the preferred size.
        Assert.Equal(new Vector2(11 * 22 + 10 * 20, 50), text.PreferredSize);
    }

    /// <summary>
    /// The size of 40 is the ceiling from which ShrinkToFit steps down.
    /// </summary>
    private Text AddText(string value, Vector2 size)
    {
        var obj = new GameObject("Text", canvas.Transform, rect: true);
        ((RectTransform)obj.Transform).SizeDelta = size;
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = 40;
        return text;
    }
}
