namespace SoundGen;

/// <summary>
/// A smooth amplitude envelope: a raised-cosine attack, a hold, an exponential decay with time
/// constant <see cref="Tau"/>, and a short fade to silence at the very end so nothing clicks.
/// </summary>
public sealed record Env(double Attack, double Hold, double Tau)
{
    public const double EndFade = 0.012;

    public static readonly Env Pluck = new(0.004, 0, 0.12);
    public static readonly Env Soft = new(0.02, 0.05, 0.15);
    public static readonly Env Pad = new(0.25, 0.4, 0.8);

    public double At(double t, double duration)
    {
        var a = t < Attack ? 0.5 - 0.5 * Math.Cos(Math.PI * t / Attack) : 1.0;
        var d = t > Attack + Hold ? Math.Exp(-(t - Attack - Hold) / Tau) : 1.0;
        var end = duration - t < EndFade ? Math.Max(0, (duration - t) / EndFade) : 1.0;
        return a * d * end;
    }
}
