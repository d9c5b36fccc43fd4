using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>Rows, columns, grids and circles of equal steps, centred on their anchor.</summary>
public static class Layout
{
    /// <summary>The offset of item <paramref name="index"/> of <paramref name="count"/> spread <paramref name="pitch"/> apart around 0.</summary>
    public static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;

    /// <summary>Left to right, centred.</summary>
    public static Vector2 Row(int index, int count, float pitch) => new(Spread(index, count, pitch), 0);

    /// <summary>Top to bottom, centred.</summary>
    public static Vector2 Column(int index, int count, float pitch) => new(0, -Spread(index, count, pitch));

    /// <summary>Top to bottom from the anchor down.</summary>
    public static Vector2 Stack(int index, float pitch) => new(0, -index * pitch);

    /// <summary>Rows of <paramref name="columns"/>, left to right and top to bottom, the first row on the anchor.</summary>
    public static Vector2 Cell(int index, int columns, Vector2 pitch) =>
        new(Spread(index % columns, columns, pitch.X), -(index / columns) * pitch.Y);

    /// <summary>A point on a circle, <paramref name="degrees"/> clockwise from the top.</summary>
    public static Vector2 OnCircle(float degrees, float radius)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * radius;
    }

    /// <summary>Lays the shown children of <paramref name="box"/> out in a grid of equal cells.</summary>
    public static GridLayoutGroup Grid(RectTransform box, Vector2 cell, Vector2 spacing, int columns, TextAnchor alignment = TextAnchor.UpperCenter)
    {
        var grid = box.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.Spacing = spacing;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = alignment;
        return grid;
    }

    /// <summary>One column of equal rows from the top.</summary>
    public static GridLayoutGroup List(RectTransform box, Vector2 row, float spacing) => Grid(box, row, new Vector2(0, spacing), 1);
}
