/*
 * Builds the hero attack sounds by layering synthesised tones, sweeps and noise in a Clip. All
 * pairs each class name with a clip from one of the helpers below, sometimes with another sound
 * mixed in. Clip.Add returns the clip it was called on, which is what lets the layers chain.
 * Clip.Render scales a whole mix, so the gains here only set the balance between layers.
 */
namespace SoundGen;

/// <summary>One attack sound per hero class, named after the class.</summary>
public static class AttackSounds
{
    /// <summary>
    /// A clip can only take samples, so a nested clip is rendered at -14 before it is added. The
    /// outer clip keeps its length: DeathKnight's 0.4 s clang, added at 0.05 s to a 0.3 s slash, is
    /// cut after 0.25 s.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() =>
    [
        ("Saber", Slash(1200, 5000, 1)),
        ("Berserker", Thud(90)),
        ("Knight", Clang(520)),
        ("FireMage", Fire()),
        ("IceMage", EffectSounds.Arpeggio([93, 98, 100], 0.05, 0.4)),
        ("Warlock", Hum(110)),
        ("Gunner", Shot()),
        ("Archer", Twang(180, 0.35)),
        ("Hunter", Twang(300, 0.25).Add(Filter.Highpass(Synth.Noise(0.03, new Env(0.001, 0, 0.008), 2), 2000), 0)),
        ("BlackMage", Hum(82).Add(Synth.Sweep(0.4, 300, 1200, new Env(0.05, 0.1, 0.1), 4), 0, 0.5)),
        ("DeathKnight", Slash(500, 2500, 6).Add(Clang(260).Render(-14), 0.05, 0.8)),
        ("DarkWarrior", Slash(700, 3000, 8).Add(Thud(70).Render(-14), 0.08, 0.8)),
    ];

    private static Clip Slash(double from, double to, int seed) =>
        new Clip(0.3).Add(Synth.Sweep(0.3, from, to, new Env(0.04, 0.04, 0.06), seed), 0);

    /// <summary>
    /// Both pitches follow f: Thud(90) passes 144 and 54 to the tone, under a short burst of
    /// filtered noise.
    /// </summary>
    private static Clip Thud(double f) =>
        new Clip(0.35).Add(Synth.Tone(0.35, f * 1.6, f * 0.6, Osc.Sine, new Env(0.004, 0.03, 0.08)), 0)
            .Add(Filter.Lowpass(Synth.Noise(0.2, new Env(0.003, 0.01, 0.04), 3), 700), 0, 0.7);

    /// <summary>
    /// The quieter second layer sits at 2.76 times f, so Clang(520) adds one at 1435.2.
    /// </summary>
    private static Clip Clang(double f) =>
        new Clip(0.4).Add(Synth.Fm(0.4, f, 1.41, 3, new Env(0.002, 0.01, 0.1)), 0)
            .Add(Synth.Fm(0.4, f * 2.76, 1.0, 1, new Env(0.002, 0, 0.05)), 0, 0.4);

    private static Clip Fire() =>
        new Clip(0.4).Add(Filter.Lowpass(Synth.Sweep(0.4, 300, 1500, new Env(0.05, 0.1, 0.1), 5), 2500), 0)
            .Add(Filter.Highpass(Synth.Noise(0.4, new Env(0.02, 0.1, 0.1), 6), 3000), 0, 0.15);

    private static Clip Hum(double f) =>
        new Clip(0.4).Add(Filter.Lowpass(Synth.Tone(0.4, f, f * 0.9, Osc.Saw, new Env(0.05, 0.12, 0.1), 0.03), 800), 0)
            .Add(Synth.Fm(0.4, f * 2, 1.5, 2, new Env(0.05, 0.1, 0.1)), 0, 0.3);

    /// <summary>
    /// The tone lasts 0.2 s, leaving the last 0.1 s of the clip to the noise alone.
    /// </summary>
    private static Clip Shot() =>
        new Clip(0.3).Add(Filter.Lowpass(Synth.Noise(0.3, new Env(0.001, 0.005, 0.05), 7), 3500), 0)
            .Add(Synth.Tone(0.2, 160, 50, Osc.Sine, new Env(0.002, 0.01, 0.05)), 0, 0.8);

    /// <summary>
    /// The clip and the pluck share one length, so nothing is cut off.
    /// </summary>
    private static Clip Twang(double f, double seconds) =>
        new Clip(seconds).Add(Filter.Lowpass(Synth.Pluck(seconds, f, 0.996, 8), 3000), 0);
}
