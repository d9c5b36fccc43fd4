/*
 * Scales the one cached base-size layout of a string to the asked font size, the layout that
 * drawing uses too.
 */
using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>Text sizes in canvas units from the real fonts.</summary>
internal sealed class RaylibTextMeasurer(TextLayoutCache layouts) : ITextMeasurer
{
    public float LineHeight => TextLayout.LineHeight;

    public Vector2 Measure(string text, float fontSize, string font)
    {
        var layout = layouts.Get(text);
        float scale = fontSize / FontSet.BaseSize;
        // Two lines at size 20 are 2 * 20 * 1.25 = 50 high.
        return new Vector2(layout.Width * scale, layout.LineCount * fontSize * TextLayout.LineHeight);
    }
}
