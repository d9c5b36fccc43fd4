/*
 * Lays out plain cells with a GridLayoutGroup and compares their world centres with points worked
 * out by hand. The constructor gives each test a new 1000 × 900 area centred at (0, 200), so it
 * spans (-500, -250) to (500, 650). A test sets the grid's properties, adds cells, and then runs
 * the layout, either by stepping a frame or by calling Layout itself.
 */
using System.Numerics;

namespace Engine.Tests.UI;

[Collection("Engine")]
public class GridLayoutGroupTests
{
    private readonly UiHost host = new();
    private readonly GridLayoutGroup grid;

    public GridLayoutGroupTests()
    {
        var canvas = UiHost.AddCanvas();
        var area = new GameObject("GachaResult", canvas.Transform, rect: true);
        var rt = (RectTransform)area.Transform;
        rt.AnchoredPosition = new Vector2(0, 200);
        rt.SizeDelta = new Vector2(1000, 900);
        grid = area.AddComponent<GridLayoutGroup>();
    }

    private RectTransform[] AddCells(int count) =>
        Enumerable.Range(0, count).Select(i => (RectTransform)new GameObject($"Cell{i}", grid.Transform, rect: true).Transform).ToArray();

    private static Vector2[] Centres(IEnumerable<RectTransform> cells) =>
        cells.Select(c => { var (min, max) = c.WorldBounds(); return (min + max) / 2; }).ToArray();

    /// <summary>
    /// Columns lie 265 + 30 = 295 apart and rows 288 + 30 = 318. Three columns need 855 of the 1000
    /// units and a fourth would need 1150, so five cells make two rows, at 200 ± 159. The short
    /// last row starts at the left column; only the block as a whole is centred.
    /// </summary>
    public static TheoryData<int, Vector2[]> DrawResults => new()
    {
        { 1, [new(0, 200)] },
        { 3, [new(-295, 200), new(0, 200), new(295, 200)] },
        { 5, [new(-295, 359), new(0, 359), new(295, 359), new(-295, 41), new(0, 41)] },
    };

    [Theory]
    [MemberData(nameof(DrawResults))]
    public void DrawResultsSitInACentredBlockOfCells(int count, Vector2[] expected)
    {
        grid.CellSize = new Vector2(265, 288);
        grid.Spacing = new Vector2(30, 30);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        var cells = AddCells(count);
        host.Frame(Vector2.Zero, false);
        Assert.Equal(expected, Centres(cells));
        Assert.All(cells, c => Assert.Equal(new Vector2(265, 288), c.Size));
    }

    [Fact]
    public void FixedColumnsWithPaddingFillRowsFromTheUpperLeftSkippingHiddenChildren()
    {
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 20);
        grid.Padding = new RectOffset(40, 0, 30, 0);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        var cells = AddCells(4);
        cells[1].GameObject.SetActive(false);
        cells[0].Pivot = Vector2.Zero; // a child's own pivot does not move its cell
        // Padding moves the start to (-460, 620), so the first centre is (-410, 595). The hidden
        // cell takes no slot, which puts the fourth child at the start of row two, 50 + 20 lower.
        grid.Layout();
        // The area's upper-left corner is (-500, 650).
        Assert.Equal([new(-410, 595), new(-300, 595), new(-410, 525)], Centres(cells.Where(c => c.GameObject.ActiveSelf)));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -450f, 600f)]
    [InlineData(TextAnchor.LowerRight, 450f, -200f)]
    [InlineData(TextAnchor.MiddleRight, 450f, 200f)]
    public void AlignmentMovesTheBlockInsideTheArea(TextAnchor alignment, float x, float y)
    {
        grid.ChildAlignment = alignment;
        var cell = AddCells(1);
        grid.Layout();
        // No cell size is set, so these points rest on a default of 100 × 100: the upper left
        // gives -500 + 50 and 650 - 50.
        Assert.Equal(new Vector2(x, y), Centres(cell)[0]);
    }
}
