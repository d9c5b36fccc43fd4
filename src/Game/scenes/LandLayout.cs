using System.Numerics;

namespace Gridwarden;

/// <summary>
/// Where the sixteen lands of a battle field lie: a 4 × 4 block in the middle of the field, row by row
/// from the top left. Used until the authored map layouts carry their own land centres.
/// </summary>
public static class LandLayout
{
    public const int Columns = 4;
    public const int Rows = 4;
    public const float Spacing = 1.3f;
    public const float LandSize = 1.2f;
    private static readonly Vector2 TopLeft = new(-1.95f, 3.15f);

    public static Vector3 Centre(int index) =>
        new(TopLeft.X + index % Columns * Spacing, TopLeft.Y - index / Columns * Spacing, 0);
}
