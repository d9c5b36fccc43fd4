namespace Engine.RaylibBackend;

/// <summary>
/// Places rectangles in rows across a fixed area, left to right, starting a new row when one is full.
/// It forgets every place at once: what it holds is rebuilt as it is drawn again.
/// </summary>
internal sealed class ShelfPacker(int width, int height)
{
    private int x, y, row;

    public bool TryPlace(int w, int h, out (int X, int Y) at)
    {
        at = default;
        if (w > width || h > height) return false;
        if (x + w > width) (x, y, row) = (0, y + row, 0);
        if (y + h > height) return false;
        at = (x, y);
        x += w;
        row = Math.Max(row, h);
        return true;
    }

    public void Clear() => (x, y, row) = (0, 0, 0);
}
