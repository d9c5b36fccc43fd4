namespace Engine.RaylibBackend;

/// <summary>
/// Layouts by string. A steady screen finds all its texts here and allocates nothing; a text that
/// changes is laid out once per new value. The cache starts afresh when it grows large.
/// </summary>
internal sealed class TextLayoutCache(FontSet fonts)
{
    private const int Limit = 4096;
    private readonly Dictionary<string, TextLayout> layouts = new();

    public TextLayout Get(string text)
    {
        if (layouts.TryGetValue(text, out var layout)) return layout;
        if (layouts.Count >= Limit) layouts.Clear();
        layout = TextLayout.Build(text, fonts);
        layouts[text] = layout;
        return layout;
    }
}
