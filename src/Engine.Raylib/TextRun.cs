namespace Engine.RaylibBackend;

/// <summary>Part of a laid-out line drawn with one font; X and Width are in font base units.</summary>
internal sealed record TextRun(int Script, int[] Codepoints, int Line, float X, float Width);
