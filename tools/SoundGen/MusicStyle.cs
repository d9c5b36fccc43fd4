namespace SoundGen;

/// <summary>What makes one piece: tempo, length in bars, key, scale, drums and the melody's seed.</summary>
public sealed record MusicStyle(string Name, double Bpm, int Bars, int Root, bool Minor, double Drums, int Seed)
{
    public static readonly MusicStyle[] All =
    [
        new("BGM_Home", 90, 16, 62, false, 0.25, 1),
        new("BGM_Map1", 110, 20, 60, false, 0.8, 2),
        new("BGM_Map2", 100, 16, 57, true, 0.5, 3),
    ];

    public int[] Scale => Minor ? [0, 3, 5, 7, 10] : [0, 2, 4, 7, 9];

    /// <summary>Chord roots, one per bar, in semitones above the key.</summary>
    public int[] Progression => Minor ? [0, 8, 3, 10] : [0, 9, 5, 7];

    public double Beat => 60 / Bpm;

    public double Seconds => Bars * 4 * Beat;
}
