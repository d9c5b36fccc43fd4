namespace SoundGen;

public static class Pitch
{
    /// <summary>The frequency of a MIDI note number (69 = A 440 Hz).</summary>
    public static double Midi(double note) => 440 * Math.Pow(2, (note - 69) / 12);
}
