namespace Engine.RaylibBackend;

/// <summary>Which packaged font draws a code point. Keep in step with tools/fonts/check-coverage.py.</summary>
internal static class FontScript
{
    public const int Latin = 0, Arabic = 1, Cjk = 2, Count = 3;

    public static readonly string[] Files = ["fonts/NotoSans-Latin.ttf", "fonts/NotoSansArabic.ttf", "fonts/NotoSansCJKsc.otf"];

    /// <summary>Spaces stay in the font of the run they are in, so a phrase is not cut into many runs.</summary>
    public static int For(int codepoint, int current) => codepoint switch
    {
        >= 0x0600 and <= 0x06FF or >= 0xFE70 and <= 0xFEFF => Arabic,
        >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF => Cjk,
        0x20 => current,
        _ => Latin,
    };
}
