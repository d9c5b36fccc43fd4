namespace Engine;

/// <summary>A picture: a rectangle of an atlas texture, its pivot and how many pixels make one world unit.</summary>
public sealed record Sprite(string Name, string Texture, Rect Source, float PivotX = 0.5f, float PivotY = 0.5f, float PixelsPerUnit = 100f)
{
    /// <summary>Nine-slice borders in pixels (left, bottom, right, top); zero for plain sprites.</summary>
    public (float L, float B, float R, float T) Border { get; init; }
}
