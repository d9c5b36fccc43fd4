namespace Engine;

/// <summary>
/// Clips the widgets below it to its rectangle. The window draws them with a scissor and the pointer
/// ray test ignores their parts outside it, so a scrolled-away entry cannot be tapped.
/// </summary>
public sealed class RectMask : Component
{
    /// <summary>
    /// The intersection of the world bounds of every enabled mask on <paramref name="t"/> and above it;
    /// null when none clips. An empty intersection gives a zero-size rectangle.
    /// </summary>
    public static Rect? ClipRectFor(Transform t)
    {
        Rect? clip = null;
        for (var p = t; p != null; p = p.Parent)
        {
            var mask = p.GameObject.GetComponent<RectMask>();
            if (mask == null || !mask.Enabled) continue;
            var (min, max) = mask.RectTransform.WorldBounds();
            var r = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            clip = clip is { } c ? Intersect(c, r) : r;
        }
        return clip;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float w = MathF.Min(a.XMax, b.XMax) - x, h = MathF.Min(a.YMax, b.YMax) - y;
        return new Rect(x, y, MathF.Max(0, w), MathF.Max(0, h));
    }
}
