/*
 * Forwards every draw to the current runtime's platform generator, looked up anew on each access,
 * so a reseed there or a change of runtime shows in the next draw.
 */
namespace Engine;

/// <summary>Static view of the game's random source.</summary>
public static class RandomSource
{
    private static Rng S => Runtime.Current.Platform.Random;

    public static int Range(int minInclusive, int maxExclusive) => S.Range(minInclusive, maxExclusive);
    public static float Range(float minInclusive, float maxInclusive) => S.Range(minInclusive, maxInclusive);
    public static float value => S.Value;
    public static System.Numerics.Vector2 insideUnitCircle => S.InsideUnitCircle();
}
