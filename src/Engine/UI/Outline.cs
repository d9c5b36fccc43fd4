namespace Engine;

/// <summary>A line of <see cref="Color"/> round every letter, <see cref="Distance"/> canvas units wide.</summary>
public sealed class Outline : TextEffect
{
    public Color Color { get; set; } = Color.Black;
    public float Distance { get; set; } = 3f;

    public static Outline Add(Text text, Color color, float distance)
    {
        var outline = text.GameObject.AddComponent<Outline>();
        outline.Color = color;
        outline.Distance = distance;
        return outline;
    }

    private protected override void Attach(Text text, TextEffect? effect) => text.Outline = (Outline?)effect;
}
