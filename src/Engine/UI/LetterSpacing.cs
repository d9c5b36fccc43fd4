namespace Engine;

/// <summary>Extra space after every letter but the last of a line, in ems (parts of the font size); negative draws closer.</summary>
public sealed class LetterSpacing : TextEffect
{
    public float Em { get; set; }

    private protected override void Attach(Text text, TextEffect? effect) => text.LetterSpacing = (LetterSpacing?)effect;
}
