using System.Numerics;

namespace Engine;

/// <summary>Estimate used headless: about half an em per Latin letter, a full em for wide scripts; lines as tall as the window's.</summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public float LineHeight => 1.25f;

    public Vector2 Measure(string text, float fontSize, string font)
    {
        float w = 0;
        foreach (var ch in text) w += ch > 0x2E80 ? fontSize : fontSize * 0.55f;
        return new Vector2(w, fontSize * LineHeight);
    }
}
