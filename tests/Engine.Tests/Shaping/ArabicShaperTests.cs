namespace Engine.Tests.Shaping;

public class ArabicShaperTests
{
    private static string Codes(string s) => string.Join(" ", s.Select(c => c < 0x80 ? c.ToString() : ((int)c).ToString("X4")));

    [Theory]
    [InlineData("\u0628", "FE8F")]                      // beh alone: isolated
    [InlineData("\u0628\u0628", "FE91 FE90")]           // initial, final
    [InlineData("\u0628\u0628\u0628", "FE91 FE92 FE90")] // initial, medial, final
    [InlineData("\u0628\u0627", "FE91 FE8E")]           // alef joins to the letter before it
    [InlineData("\u0627\u0628", "FE8D FE8F")]           // but not to the one after: both isolated
    [InlineData("\u0621\u0628", "FE80 FE8F")]           // hamza never joins
    [InlineData("\u0628\u064E\u0628", "FE91 064E FE90")] // a vowel mark does not break the joining
    [InlineData("\u0628 \u0628", "FE8F   FE8F")]         // a space does
    [InlineData("\u0647\u0640\u0647", "FEEB 0640 FEEA")] // tatweel joins on both sides
    public void LettersTakeTheFormOfTheirNeighbours(string logical, string forms) =>
        Assert.Equal(forms, Codes(ArabicShaper.JoinForms(logical)));

    [Theory]
    [InlineData("\u0644\u0627", "FEFB")]              // lam-alef, isolated
    [InlineData("\u0628\u0644\u0627", "FE91 FEFC")]   // lam-alef after a joining letter: final
    [InlineData("\u0644\u0623", "FEF7")]              // with hamza above
    [InlineData("\u0644\u0625", "FEF9")]              // with hamza below
    [InlineData("\u0644\u0622", "FEF5")]              // with madda
    [InlineData("\u0644\u064E\u0627", "FEFB 064E")]   // a mark between them stays
    public void LamBeforeAlefBecomesOneLigature(string logical, string forms) =>
        Assert.Equal(forms, Codes(ArabicShaper.JoinForms(logical)));

    [Theory]
    [InlineData("\u0628\u0627 12", "1 2   FE8E FE91")]              // number stays left to right, on the left
    [InlineData("\u0628 abc \u0628", "FE8F   a b c   FE8F")]        // a Latin run keeps its order
    [InlineData("Hi \u0628\u0627", "H i   FE8E FE91")]              // a Latin line keeps Arabic runs reversed in place
    [InlineData("(\u0628)", "( FE8F )")]                            // brackets mirror in right-to-left runs
    [InlineData("\u0628 1,000", "1 , 0 0 0   FE8F")]                 // separators inside a number belong to it
    [InlineData("\u0628 50%", "5 0 %   FE8F")]
    [InlineData("\u0628\u0627\n\u0628", "FE8E FE91 \n FE8F")]       // each line is ordered on its own
    public void LinesComeOutInVisualOrder(string logical, string visual) =>
        Assert.Equal(visual, Codes(ArabicShaper.Shape(logical)));

    [Theory]
    [InlineData("Gridwarden 123")]
    [InlineData("网格守卫")]
    [InlineData("")]
    public void TextWithoutArabicIsReturnedAsIs(string text) => Assert.Same(text, ArabicShaper.Shape(text));

    [Fact]
    public void EveryLetterWithFormsMapsIntoPresentationFormsB()
    {
        for (char ch = '\u0621'; ch <= '\u064A'; ch++)
        {
            var forms = new[] { ArabicShaper.JoinForms(ch.ToString()), ArabicShaper.JoinForms("\u0640" + ch + "\u0640") };
            foreach (var f in forms)
                foreach (var c in f.Where(c => c != '\u0640'))
                    Assert.True(c is >= '\uFE80' and <= '\uFEFC' || c == ch && ch is >= '\u063B' and <= '\u0640', $"U+{(int)ch:X4} gave U+{(int)c:X4}");
        }
    }
}
