namespace ArtGen.Raster;

/// <summary>
/// Draws shapes given in design units (1 unit = 1 pixel at the size the sprite is shown) onto a canvas
/// through a transform, so the same drawing code serves sprites, thumbnails and previews at any scale.
/// </summary>
public sealed class Painter(Canvas canvas, Affine toPixel)
{
    public const float OutlineWidth = 3f;

    private static readonly Rgba Ink = Rgba.Hex("#241A2E");

    public Painter(Canvas canvas, float scale) : this(canvas, Affine.Scale(scale))
    {
    }

    public Canvas Canvas => canvas;

    public Painter Moved(float dx, float dy) => new(canvas, toPixel.After(Affine.Translate(dx, dy)));

    /// <summary>Turns the drawing clockwise by degrees about the design point (x, y).</summary>
    public Painter Turned(float degrees, float x, float y) =>
        new(canvas, toPixel.After(Affine.Translate(x, y)).After(Affine.Rotate(degrees)).After(Affine.Translate(-x, -y)));

    public Painter Scaled(float s, float x, float y) =>
        new(canvas, toPixel.After(Affine.Translate(x, y)).After(Affine.Scale(s)).After(Affine.Translate(-x, -y)));

    public void Fill(IShape s, Rgba c) => Paint(s, 0f, (_, _) => c);

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> over the shape's height.</summary>
    public void Fill(IShape s, Rgba top, Rgba bottom)
    {
        var b = s.Bounds;
        Paint(s, 0f, (_, y) => Rgba.Lerp(top, bottom, Math.Clamp((y - b.Top) / MathF.Max(b.Height, 1e-3f), 0f, 1f)));
    }

    /// <summary>A fill whose edge fades over <paramref name="softness"/> design units (shadows, glows).</summary>
    public void Soft(IShape s, Rgba c, float softness) => Paint(s, softness, (_, _) => c);

    /// <summary>A radial fade from <paramref name="inner"/> at the centre to <paramref name="outer"/> at radius r.</summary>
    public void Radial(float cx, float cy, float r, Rgba inner, Rgba outer) =>
        Paint(new Circle(cx, cy, r), 1f, (x, y) =>
            Rgba.Lerp(inner, outer, Math.Clamp(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / r, 0f, 1f)));

    /// <summary>The house style: dark outline, top-to-bottom gradient, top-left light and bottom-right shade.</summary>
    public void Part(IShape s, Rgba color, float outline = OutlineWidth)
    {
        if (outline > 0f)
        {
            Fill(new Grown(s, outline), Rgba.Lerp(Ink, color.Darker(0.7f), 0.35f));
        }
        Fill(s, color.Lighter(0.18f), color.Darker(0.12f));
        Lit(s);
    }

    /// <summary>Only the light and shade crescents, for shapes filled some other way.</summary>
    public void Lit(IShape s)
    {
        var h = MathF.Max(1.2f, MathF.Min(s.Bounds.Width, s.Bounds.Height) * 0.12f);
        Soft(new Cut(new Grown(s, -h * 0.25f), new Moved(s, h, h)), Rgba.White.WithAlpha(0.38f), h * 0.5f);
        Soft(new Cut(s, new Moved(s, -h, -h)), Rgba.Black.WithAlpha(0.16f), h * 0.5f);
    }

    public void Line(float ax, float ay, float bx, float by, float width, Rgba c) =>
        Fill(new Capsule(ax, ay, bx, by, width * 0.5f), c);

    private void Paint(IShape s, float softness, Func<float, float, Rgba> color)
    {
        var scale = toPixel.Stretch;
        var inv = toPixel.Inverse();
        var b = s.Bounds.Inflate(softness + 1f);
        var (x0, y0, x1, y1) = PixelBox(b);
        var soft = MathF.Max(softness * scale, 1f);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (dx, dy) = inv.Apply(x + 0.5f, y + 0.5f);
                var d = s.Distance(dx, dy) * scale;
                var cov = softness > 0f ? Smooth(0.5f - d / soft) : Math.Clamp(0.5f - d, 0f, 1f);
                if (cov > 0f)
                {
                    canvas.Blend(x, y, color(dx, dy), cov);
                }
            }
        }
    }

    private static float Smooth(float t)
    {
        var c = Math.Clamp(t, 0f, 1f);
        return c * c * (3f - 2f * c);
    }

    private (int, int, int, int) PixelBox(RectF b)
    {
        var pts = new[] { toPixel.Apply(b.Left, b.Top), toPixel.Apply(b.Right, b.Top), toPixel.Apply(b.Left, b.Bottom), toPixel.Apply(b.Right, b.Bottom) };
        var x0 = Math.Max(0, (int)MathF.Floor(pts.Min(p => p.X)));
        var y0 = Math.Max(0, (int)MathF.Floor(pts.Min(p => p.Y)));
        var x1 = Math.Min(canvas.Width, (int)MathF.Ceiling(pts.Max(p => p.X)));
        var y1 = Math.Min(canvas.Height, (int)MathF.Ceiling(pts.Max(p => p.Y)));
        return (x0, y0, x1, y1);
    }
}
