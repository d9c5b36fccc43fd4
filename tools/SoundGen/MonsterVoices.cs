/*
 * Makes a clip for each monster kind by passing its family's voice function a pitch factor taken
 * from the kind's place in the family row. The voices scale their tones by that factor p, while
 * lengths, envelopes and band-filtered noise layers stay the same across a family. Program writes
 * each clip to a file named after the kind, so a kind listed twice would overwrite its own file.
 */
namespace SoundGen;

/// <summary>One voice per monster family; every kind is its family's voice at its own pitch.</summary>
public static class MonsterVoices
{
    /// <summary>
    /// Order within a row matters: the first kind is the highest and the last the lowest, so adding
    /// or moving one shifts the pitch of others. Two rows use Roar, and each is spread over the
    /// full range separately.
    /// </summary>
    private static readonly (string[] Kinds, Func<double, Clip> Voice)[] Families =
    [
        (["Boar", "Hog", "RoyalBoar", "PossessedBlackBoar", "PirateBoar", "BlackBoar", "MinerBoar"], Grunt),
        (["Rat", "InfectedRat", "PossessedRat", "RatKing", "CaveRat"], Squeak),
        (["Wasp"], Buzz),
        (["ButcherGradeA", "ButcherGradeB", "ButcherGradeC", "Cannibal", "Dreadnought", "Juggernaut", "Maneater"], Growl),
        (["Ogre", "Troll", "WinterOgre"], Roar),
        (["Husky", "Watchdog", "Wolf", "WolfHound", "WhiteWolf", "BlackWolf", "Warg"], Bark),
        (["Bear", "BlackBear"], Roar),
        (["Bat", "MohawkBat", "Nightmare"], Screech),
        (["DreadEye", "EvilEye"], Eerie),
        (["Porcupine", "CrystalLizard", "ShardLizard"], Hiss),
        (["Larva", "Caterpillar", "MeatBug", "BugQueen"], Chitter),
    ];

    /// <summary>
    /// Three kinds get 1.15, 0.925 and 0.70. Math.Max keeps a lone kind such as Wasp at 1.15, where
    /// dividing zero by zero would give NaN. The query is lazy, so enumerating it twice synthesises
    /// the voices twice.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() =>
        Families.SelectMany(f => f.Kinds.Select((kind, i) => (kind, f.Voice(1.15 - 0.45 * i / Math.Max(1, f.Kinds.Length - 1)))));

    private static Clip Grunt(double p)
    {
        var clip = new Clip(0.4);
        foreach (var at in new[] { 0.0, 0.17 })
        {
            clip.Add(Filter.Lowpass(Synth.Tone(0.16, 140 * p, 95 * p, Osc.Square, new Env(0.015, 0.04, 0.05), 0.08), 900), at);
        }
        return clip.Add(Filter.Band(Synth.Noise(0.35, new Env(0.02, 0.1, 0.1), 21), 200, 900), 0, 0.3);
    }

    private static Clip Squeak(double p) =>
        new Clip(0.3).Add(Synth.Tone(0.28, 1700 * p, 2500 * p, Osc.Sine, new Env(0.015, 0.08, 0.06), 0.04), 0);

    private static Clip Buzz(double p) =>
        new Clip(0.5).Add(Filter.Lowpass(Synth.Tone(0.5, 210 * p, 230 * p, Osc.Saw, new Env(0.05, 0.25, 0.1), 0.05), 2500), 0);

    private static Clip Growl(double p) =>
        new Clip(0.5).Add(Filter.Lowpass(Synth.Tone(0.45, 130 * p, 100 * p, Osc.Saw, new Env(0.04, 0.15, 0.12), 0.06), 700), 0)
            .Add(Filter.Band(Synth.Noise(0.45, new Env(0.04, 0.15, 0.1), 22), 150, 600), 0, 0.4);

    private static Clip Roar(double p) =>
        new Clip(0.58).Add(Filter.Lowpass(Synth.Tone(0.55, 95 * p, 65 * p, Osc.Saw, new Env(0.06, 0.2, 0.12), 0.08), 600), 0)
            .Add(Filter.Band(Synth.Noise(0.55, new Env(0.06, 0.2, 0.12), 23), 100, 900), 0, 0.6);

    private static Clip Bark(double p)
    {
        var clip = new Clip(0.4);
        foreach (var at in new[] { 0.0, 0.2 })
        {
            // Each bark drops quickly in pitch, and the short noise burst on top gives it a rough
            // start.
            clip.Add(Filter.Lowpass(Synth.Tone(0.14, 520 * p, 300 * p, Osc.Saw, new Env(0.008, 0.03, 0.04)), 1800), at)
                .Add(Filter.Band(Synth.Noise(0.12, new Env(0.005, 0.02, 0.03), 24), 400, 2000), at, 0.4);
        }
        return clip;
    }

    private static Clip Screech(double p) =>
        new Clip(0.35).Add(Synth.Fm(0.33, 2600 * p, 1.5, 2.5, new Env(0.02, 0.08, 0.08)), 0)
            .Add(Synth.Tone(0.33, 3200 * p, 2400 * p, Osc.Sine, new Env(0.02, 0.05, 0.08), 0.05), 0, 0.5);

    /// <summary>
    /// The FM ratio 1.01 is just off a whole number, so the partials drift against each other and
    /// the sound wavers slowly.
    /// </summary>
    private static Clip Eerie(double p) =>
        new Clip(0.58).Add(Synth.Tone(0.58, 300 * p, 220 * p, Osc.Triangle, new Env(0.1, 0.2, 0.12), 0.08), 0)
            .Add(Synth.Fm(0.58, 450 * p, 1.01, 1.5, new Env(0.1, 0.2, 0.12)), 0, 0.4);

    /// <summary>
    /// There is no tone here to retune, so p moves the filter cutoff instead, from 4025 Hz down to
    /// 2450 across a family.
    /// </summary>
    private static Clip Hiss(double p) =>
        new Clip(0.45).Add(Filter.Highpass(Synth.Noise(0.45, new Env(0.05, 0.15, 0.1), 25), 3500 * p), 0);

    private static Clip Chitter(double p)
    {
        var clip = new Clip(0.4);
        for (var i = 0; i < 7; i++)
        {
            // Ticks of 0.04 s start every 0.05 s, so short gaps keep them separate; the last ends
            // at 0.34 s.
            clip.Add(Synth.Fm(0.04, 1500 * p, 2.3, 3, new Env(0.002, 0, 0.008)), i * 0.05, 0.8);
        }
        return clip;
    }
}
