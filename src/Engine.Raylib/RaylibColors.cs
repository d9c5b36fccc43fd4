/*
 * Turns engine float colours into raylib bytes, rounding and then clamping: 0.5 gives 128.
 */
using RColor = Raylib_cs.Color;

namespace Engine.RaylibBackend;

internal static class RaylibColors
{
    public static RColor From(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
