/*
 * Builds the game's short sounds in code, from tones, FM bells and shaped noise. All pairs names
 * with clips; helpers layer sources into a Clip by start time and gain, and Add returns the same
 * clip, so layers chain. Nothing here sets final loudness: Clip.Render later scales the whole mix,
 * so gains only balance layers within one clip. Noise seeds are fixed, so a rebuild gives the same
 * samples.
 */
namespace SoundGen;

/// <summary>The interface and battle effects, each under 0.6 s with a soft start.</summary>
public static class EffectSounds
{
    /// <summary>
    /// The list is filled eagerly: a call synthesizes every clip before it returns, and a second
    /// call does the work again.
    /// </summary>
    public static IEnumerable<(string Name, Clip Clip)> All() =>
    [
        ("Active", Glide(520, 980)),
        ("UnActive", Glide(980, 520)),
        ("Click", new Clip(0.12).Add(Synth.Fm(0.12, 1320, 2, 1.5, Env.Pluck with { Tau = 0.03 }), 0)),
        ("ClickObj", new Clip(0.15).Add(Synth.Fm(0.15, 760, 1.5, 2, Env.Pluck with { Tau = 0.04 }), 0)),
        ("Summon", Summon()),
        ("Upgrade", Arpeggio([72, 76, 79, 84, 88], 0.07, 0.5)),
        ("Draw", Draw()),
        ("FireBall", FireBall()),
        ("Blast", Blast()),
        ("Blizzard", Blizzard()),
        ("Warning", Warning()),
        ("Success", Fanfare()),
        ("Fail", new Clip(0.55).Add(Synth.Tone(0.55, 420, 150, Osc.Triangle, Env.Soft with { Hold = 0.25 }, 0.02), 0)),
        ("Box", Box()),
        ("Task", Arpeggio([79, 84], 0.12, 0.45)),
        ("Go", new Clip(0.3).Add(Synth.Sweep(0.3, 400, 3000, Env.Soft with { Attack = 0.04, Hold = 0.1, Tau = 0.06 }, 3), 0)
            .Add(Synth.Tone(0.25, 600, 1200, Osc.Sine, Env.Soft, 0), 0, 0.3)),
        ("Turntable", Ratchet()),
        ("Turntable2", Chord([76, 79, 84, 88])),
        ("GuideNPC", Chatter()),
        ("Coin", Arpeggio([83, 88], 0.08, 0.35)),
        ("Diamond", Arpeggio([88, 95, 100], 0.06, 0.45)),
    ];

    /// <summary>The wheel's running sound: soft ratchet ticks over a looping half second, so it repeats evenly while the wheel turns.</summary>
    private static Clip Ratchet()
    {
        // An even count keeps the strong and weak ticks alternating across the loop point: tick 5
        // plays at 0.7, then tick 0 at 1. Ticks start about 0.083 s apart and last 0.05 s.
        const int ticks = 6;
        const double seconds = 0.5;
        var clip = new Clip(seconds, loop: true);
        for (var i = 0; i < ticks; i++)
        {
            clip.Add(Synth.Fm(0.05, 1700, 1.5, 2.5, Env.Pluck with { Tau = 0.015 }), i * seconds / ticks, i % 2 == 0 ? 1 : 0.7);
        }
        return clip;
    }

    private static Clip Glide(double from, double to) =>
        new Clip(0.25).Add(Synth.Tone(0.25, from, to, Osc.Sine, new Env(0.03, 0.05, 0.06)), 0)
            .Add(Synth.Sweep(0.25, from, to * 2, new Env(0.05, 0.05, 0.05), 1), 0, 0.4);

    /// <summary>Bell notes in a quick rising run.</summary>
    public static Clip Arpeggio(int[] notes, double step, double seconds)
    {
        var clip = new Clip(seconds);
        for (var i = 0; i < notes.Length; i++)
        {
            // Later notes get shorter so that they all end with the clip: in Upgrade the fifth
            // starts at 0.28 s and lasts 0.22 s. The last start must stay below seconds, since a
            // negative length cannot size the sample array.
            var rest = seconds - i * step;
            clip.Add(Synth.Fm(rest, Pitch.Midi(notes[i]), 3.5, 1.2, new Env(0.004, 0.01, rest / 4)), i * step, 0.8);
        }
        return clip;
    }

    private static Clip Chord(int[] notes)
    {
        var clip = new Clip(0.55);
        foreach (var n in notes)
        {
            clip.Add(Synth.Fm(0.55, Pitch.Midi(n), 2, 1.5, new Env(0.005, 0.05, 0.18)), 0, 0.5);
        }
        return clip;
    }

    private static Clip Summon() =>
        new Clip(0.55).Add(Synth.Sweep(0.4, 300, 2400, new Env(0.12, 0.1, 0.08), 5), 0)
            .Add(Synth.Fm(0.4, Pitch.Midi(84), 3.5, 2, new Env(0.005, 0.02, 0.12)), 0.15, 0.7);

    private static Clip Draw()
    {
        var clip = new Clip(0.55);
        for (var i = 0; i < 9; i++)
        {
            // The square root crowds the bursts together, with gaps shrinking from 0.12 s to about
            // 0.02 s, while gain climbs from 0.5 to 0.9. The loop index as seed makes each burst
            // differ.
            clip.Add(Filter.Lowpass(Synth.Noise(0.05, new Env(0.002, 0, 0.012), i), 2500), 0.36 * Math.Sqrt(i / 9.0), 0.5 + i * 0.05);
        }
        return clip.Add(Synth.Tone(0.15, 700, 180, Osc.Sine, new Env(0.003, 0.01, 0.04)), 0.38, 1.2);
    }

    private static Clip FireBall() =>
        new Clip(0.5).Add(Filter.Lowpass(Synth.Sweep(0.5, 200, 900, new Env(0.08, 0.15, 0.12), 7), 1800), 0)
            .Add(Synth.Tone(0.5, 110, 60, Osc.Triangle, new Env(0.06, 0.1, 0.15)), 0, 0.5);

    private static Clip Blast() =>
        new Clip(0.55).Add(Filter.Lowpass(Synth.Noise(0.55, new Env(0.004, 0.02, 0.12), 9), 900), 0)
            .Add(Synth.Tone(0.4, 120, 40, Osc.Sine, new Env(0.004, 0.02, 0.1)), 0, 0.9);

    private static Clip Blizzard()
    {
        var clip = new Clip(0.58).Add(Filter.Highpass(Synth.Noise(0.58, new Env(0.15, 0.1, 0.15), 11), 3000), 0, 0.4);
        int[] notes = [96, 91, 100, 93, 98];
        for (var i = 0; i < notes.Length; i++)
        {
            // The last bell starts at 0.36 s and would end at 0.61 s, so Add drops its final 0.03
            // s, where it has nearly died away.
            clip.Add(Synth.Fm(0.25, Pitch.Midi(notes[i]), 1.41, 1.5, new Env(0.003, 0, 0.06)), 0.04 + i * 0.08, 0.4);
        }
        return clip;
    }

    private static Clip Warning()
    {
        var clip = new Clip(0.58);
        // Two pulses of 0.27 s leave a 0.03 s gap. The voices glide down together, keeping a 3:2
        // ratio (165 to 110, 156 to 104).
        foreach (var at in new[] { 0.0, 0.3 })
        {
            clip.Add(Filter.Lowpass(Synth.Tone(0.27, 110, 104, Osc.Saw, new Env(0.04, 0.15, 0.08), 0.01), 900), at)
                .Add(Filter.Lowpass(Synth.Tone(0.27, 165, 156, Osc.Saw, new Env(0.04, 0.15, 0.08), 0.01), 900), at, 0.6);
        }
        return clip;
    }

    private static Clip Fanfare()
    {
        var clip = new Clip(0.58);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            // The fourth note is held from 0.24 s to the clip's end at 0.58 s; the others overlap
            // by 0.02 s. Adding notes means changing this index and the lengths.
            var len = i == 3 ? 0.34 : 0.1;
            clip.Add(Filter.Lowpass(Synth.Tone(len, Pitch.Midi(notes[i]), Pitch.Midi(notes[i]), Osc.Square, new Env(0.01, len * 0.5, len * 0.4), 0.004), 3000), i * 0.08);
        }
        return clip;
    }

    /// <summary>
    /// Add takes samples, so the arpeggio is rendered first; its -12 dBFS only sets its balance
    /// against the noise. It starts at 0.12 s and ends exactly with the clip.
    /// </summary>
    private static Clip Box() =>
        new Clip(0.5).Add(Filter.Band(Synth.Noise(0.15, new Env(0.01, 0.04, 0.04), 13), 300, 1500), 0, 0.6)
            .Add(Arpeggio([79, 84, 88, 91], 0.06, 0.38).Render(-12), 0.12, 0.9);

    private static Clip Chatter()
    {
        var clip = new Clip(0.4);
        double[] pitches = [620, 760, 540];
        for (var i = 0; i < pitches.Length; i++)
        {
            // Each syllable rises by a fifth of its pitch, such as 620 to 744 Hz, with 0.02 s of
            // silence before the next.
            clip.Add(Filter.Lowpass(Synth.Tone(0.1, pitches[i], pitches[i] * 1.2, Osc.Square, new Env(0.01, 0.04, 0.03), 0.03), 2400), i * 0.12);
        }
        return clip;
    }
}
