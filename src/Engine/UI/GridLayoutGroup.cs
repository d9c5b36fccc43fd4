using System.Numerics;

namespace Engine;

/// <summary>
/// Places the shown children in rows of equal cells, in sibling order from the upper left. The block
/// of cells as a whole is aligned inside the padded rectangle by <see cref="ChildAlignment"/>; a short
/// last row starts at the block's left edge. Lays out every late update; call <see cref="Layout"/> to
/// place children at once.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    protected internal override void LateUpdate() => Layout();

    public void Layout()
    {
        var t = RectTransform;
        int count = ShownChildCount(t);
        if (count == 0) return;
        var size = t.Size;
        int columns = Math.Min(count, ColumnCount(size.X));
        int rows = (count + columns - 1) / columns;
        var block = new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X, rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var free = new Vector2(size.X - Padding.Horizontal - block.X, size.Y - Padding.Vertical - block.Y);
        var align = AlignmentFactors(ChildAlignment);
        // Offsets from the upper-left corner, x right and y down.
        var origin = new Vector2(Padding.Left + free.X * align.X, Padding.Top + free.Y * align.Y);
        int index = 0;
        for (int i = 0; i < t.ChildCount; i++)
        {
            if (t.GetChild(i) is not RectTransform child || !child.GameObject.ActiveSelf) continue;
            var cell = origin + new Vector2(index % columns, index / columns) * (CellSize + Spacing);
            Place(child, cell);
            index++;
        }
    }

    private void Place(RectTransform child, Vector2 cell)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = CellSize;
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(cell.X + p.X * CellSize.X, -(cell.Y + (1f - p.Y) * CellSize.Y));
    }

    private int ColumnCount(float width)
    {
        if (Constraint == GridConstraint.FixedColumnCount) return Math.Max(1, ConstraintCount);
        float fit = (width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X);
        return Math.Max(1, (int)MathF.Floor(fit));
    }

    private static int ShownChildCount(Transform t)
    {
        int n = 0;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i) is RectTransform && t.GetChild(i).GameObject.ActiveSelf) n++;
        return n;
    }

    /// <summary>Share of the free space left of and above the block: 0, a half or all of it.</summary>
    private static Vector2 AlignmentFactors(TextAnchor a)
    {
        int i = (int)a;
        return new Vector2(i % 3 * 0.5f, i / 3 * 0.5f);
    }
}
