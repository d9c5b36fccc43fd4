using System.Numerics;

namespace Engine;

/// <summary>Measures text in canvas units; the window backend installs one that knows the real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of one line of text (no line breaks).</summary>
    Vector2 Measure(string text, float fontSize, string font);

    /// <summary>How tall a line is, in parts of the font size.</summary>
    float LineHeight { get; }
}
