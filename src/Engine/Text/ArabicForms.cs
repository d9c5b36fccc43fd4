namespace Engine;

/// <summary>
/// The joining classes of the Arabic letters and their Presentation Forms-B code points. The forms
/// block lists each letter in alphabet order with one form (hamza), two (letters that join only to
/// the previous one: isolated, final) or four (isolated, final, initial, medial), from U+FE80 on.
/// </summary>
internal static class ArabicForms
{
    private const char Tatweel = '\u0640';
    private static readonly ushort[] firstForm = new ushort[0x64B - 0x621];
    private static readonly byte[] formCount = new byte[0x64B - 0x621];

    static ArabicForms()
    {
        int code = 0xFE80;
        for (char ch = '\u0621'; ch <= '\u064A'; ch++)
        {
            int n = Count(ch);
            if (n == 0) continue;
            firstForm[ch - 0x621] = (ushort)code;
            formCount[ch - 0x621] = (byte)n;
            code += n;
        }
    }

    private static int Count(char ch) => ch switch
    {
        '\u0621' => 1,
        >= '\u0622' and <= '\u0625' or '\u0627' or '\u0629' or >= '\u062F' and <= '\u0632' or '\u0648' or '\u0649' => 2,
        >= '\u063B' and <= '\u0640' => 0, // unassigned, and tatweel, which has no forms of its own
        _ => 4,
    };

    public static bool IsArabic(char ch) => ch is >= '\u0600' and <= '\u06FF' or >= '\uFE70' and <= '\uFEFF' or >= '\u0750' and <= '\u077F';

    /// <summary>Vowel marks sit on a letter and do not break the joining.</summary>
    public static bool IsMark(char ch) => ch is >= '\u064B' and <= '\u065F' or '\u0670';

    public static bool HasForms(char ch) => ch is >= '\u0621' and <= '\u064A' && formCount[ch - 0x621] > 0;

    public static bool JoinsToPrevious(char ch) => ch == Tatweel || HasForms(ch) && formCount[ch - 0x621] >= 2;

    public static bool JoinsToNext(char ch) => ch == Tatweel || HasForms(ch) && formCount[ch - 0x621] == 4;

    /// <summary>The form that joins on the given sides, as far as the letter can.</summary>
    public static char Form(char ch, bool joinsPrevious, bool joinsNext)
    {
        int first = firstForm[ch - 0x621];
        return formCount[ch - 0x621] switch
        {
            1 => (char)first,
            2 => (char)(first + (joinsPrevious ? 1 : 0)),
            _ => (char)(first + (joinsPrevious, joinsNext) switch { (false, false) => 0, (true, false) => 1, (false, true) => 2, _ => 3 }),
        };
    }

    /// <summary>The isolated lam-alef ligature for an alef after lam (the final form is the next code point).</summary>
    public static char? LamAlef(char alef) => alef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };
}
