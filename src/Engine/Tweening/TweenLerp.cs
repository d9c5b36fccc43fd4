using System.Numerics;

namespace Engine;

/// <summary>Unclamped blends, so overshooting eases (back, elastic) go past the end and come back.</summary>
internal static class TweenLerp
{
    public static float Float(float a, float b, float t) => a + (b - a) * t;
    public static Vector2 Vector2(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public static Vector3 Vector3(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Color Color(Color a, Color b, float t) => Engine.Color.Lerp(a, b, t);
}
