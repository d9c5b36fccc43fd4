/*
 * Turns a MusicStyle into one looping Clip, bar by bar. Compose works out each bar's start time
 * and chord root, and the part methods add their notes to the same clip. Only the melody draws
 * from the shared Random, so adding, removing or reordering a draw changes the rest of the tune,
 * while the drums take their noise seeds from the bar number.
 */
namespace SoundGen;

/// <summary>A calm looping piece on a pentatonic scale: pad, bass, a wandering bell melody and light drums.</summary>
public static class MusicPiece
{
    public static Clip Compose(MusicStyle s)
    {
        var clip = new Clip(s.Seconds, loop: true);
        var rng = new Random(s.Seed);
        var degree = 5;
        for (var bar = 0; bar < s.Bars; bar++)
        {
            var at = bar * 4 * s.Beat;
            // The four chords repeat, so a bar count that is a multiple of four ends on the last
            // chord before the loop returns to the first.
            var root = s.Root + s.Progression[bar % 4];
            Pad(clip, s, root, at);
            Bass(clip, s, root - 24, at);
            Drums(clip, s, at, bar);
            degree = Melody(clip, s, rng, degree, at, bar);
        }
        return clip;
    }

    private static void Pad(Clip clip, MusicStyle s, int root, double at)
    {
        var len = 4 * s.Beat + 0.6;
        foreach (var n in new[] { 0, s.Minor ? 3 : 4, 7 })
        {
            // At 90 BPM a bar is 2.67 s and the decay starts at about 2.52, so the old chord fades
            // under the next one's 0.25 s attack; the extra 0.6 s in len leaves room for that.
            var tone = Filter.Lowpass(Synth.Tone(len, Pitch.Midi(root + n - 12), Pitch.Midi(root + n - 12), Osc.Saw, Env.Pad with { Hold = 4 * s.Beat - 0.4 }, 0.003), 1100);
            clip.Add(tone, at, 0.12);
        }
    }

    private static void Bass(Clip clip, MusicStyle s, int note, double at)
    {
        foreach (var beat in new[] { 0, 2, 2.5 })
        {
            // Each note stops just short of the next, and the last ends at beat 2.95, which leaves
            // the final beat of the bar without bass.
            var len = beat == 0 ? 1.8 * s.Beat : 0.45 * s.Beat;
            clip.Add(Synth.Tone(len, Pitch.Midi(note), Pitch.Midi(note), Osc.Triangle, new Env(0.01, len * 0.4, len * 0.3)), at + beat * s.Beat, 0.35);
        }
    }

    private static void Drums(Clip clip, MusicStyle s, double at, int bar)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var t = at + eighth * s.Beat / 2;
            clip.Add(Filter.Highpass(Synth.Noise(0.05, new Env(0.001, 0, 0.012), bar * 8 + eighth), 6000), t, 0.12 * s.Drums * (eighth % 2 == 0 ? 1 : 0.6));
            if (eighth % 4 == 0)
            {
                clip.Add(Synth.Tone(0.25, 120, 45, Osc.Sine, new Env(0.002, 0.01, 0.07)), t, 0.5 * s.Drums);
            }
            // Backbeat noise falls on eighths 2 and 6, between the low thumps on 0 and 4. Styles
            // with Drums at 0.4 or less, such as BGM_Home, leave it out.
            if (eighth % 4 == 2 && s.Drums > 0.4)
            {
                clip.Add(Filter.Band(Synth.Noise(0.15, new Env(0.002, 0.01, 0.04), 900 + bar), 800, 5000), t, 0.22 * s.Drums);
            }
        }
    }

    /// <summary>Eighth-note steps up and down the scale with rests; the last bar settles on the key so the loop closes.</summary>
    private static int Melody(Clip clip, MusicStyle s, Random rng, int degree, double at, int bar)
    {
        var last = bar == s.Bars - 1;
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // The draw comes first in the test, so it is used up even where the last bar forces a
            // rest.
            if (rng.NextDouble() < (s.Minor ? 0.45 : 0.35) || (last && eighth > 3))
            {
                continue;
            }
            // Next excludes its upper bound, so a step is -2 to 2. Degrees 0 to 9 span two octaves
            // of the five-note scale: 7 gives Scale[2] plus 12.
            degree = Math.Clamp(degree + rng.Next(-2, 3), 0, 9);
            var note = s.Root + 12 + s.Scale[degree % 5] + 12 * (degree / 5);
            var len = s.Beat * (rng.NextDouble() < 0.3 ? 1.5 : 0.9);
            clip.Add(Synth.Fm(len, Pitch.Midi(note), s.Minor ? 1 : 2, 1.2, new Env(0.008, 0.02, len * 0.45)), at + eighth * s.Beat / 2, 0.3);
        }
        return last ? 5 : degree;
    }
}
