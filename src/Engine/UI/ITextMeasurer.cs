using System.Numerics;

namespace Engine;

/// <summary>Measures text in canvas units; the window backend installs one that knows the real fonts.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize, string font);
}
