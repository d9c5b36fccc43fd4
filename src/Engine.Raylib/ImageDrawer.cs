/*
 * Draws one interface image into its widget's box in window pixels. Draw resolves colour, texture
 * and source rectangle, opens the material, then picks a path by image type: a nine-slice grid, a
 * partial fill, or one quad. Only the single quad takes the box's rotation; the other two work on
 * its axis-aligned bounds. Radial fills go to RadialFill, the rest to QuadDrawer.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Interface pictures: simple (optionally keeping the sprite's aspect), nine-sliced, and filled.</summary>
internal sealed class ImageDrawer(DrawResources res)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private readonly RadialFill radial = new();

    public void Draw(Image image, WidgetBox box)
    {
        var colour = RaylibColors.From(image.DrawColor);
        if (colour.A == 0) return;
        var (texture, source) = res.Textures.Plain;
        if (image.Sprite is { } sprite)
        {
            // Leaving here, before BeginMaterial, keeps the begin and end calls paired; a new
            // early return further down would break that.
            if (res.Textures.Get(sprite.Texture) is not { } t) return;
            texture = t;
            source = new Rectangle(sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height);
        }
        bool shaded = res.BeginMaterial(image.Material);
        switch (image.Type)
        {
            // A sliced image without a sprite or with no border falls to the default case and is
            // stretched as one quad.
            case ImageType.Sliced when image.Sprite is { } s && HasBorder(s):
                DrawSliced(texture, source, s.Border, box.Bounds, colour);
                break;
            case ImageType.Filled:
                DrawFilled(image, texture, source, box.Bounds, colour);
                break;
            default:
                var size = image.PreserveAspect ? FitAspect(box.Size, source) : box.Size;
                QuadDrawer.Draw(texture, source, box.Centre, size, Middle, box.Rotation, colour);
                break;
        }
        DrawResources.EndMaterial(shaded);
    }

    private static bool HasBorder(Sprite s) => s.Border.L + s.Border.B + s.Border.R + s.Border.T > 0;

    private static Vector2 FitAspect(Vector2 box, Rectangle source)
    {
        // The smaller ratio wins so both sides fit: a 100 × 50 source in a 200 × 200 box gives
        // min(2, 4) = 2, hence 200 × 100.
        float k = MathF.Min(box.X / source.Width, box.Y / source.Height);
        return new Vector2(source.Width * k, source.Height * k);
    }

    /// <summary>Corners keep their pixel size (one sprite pixel per canvas unit), edges and middle stretch.</summary>
    private void DrawSliced(Texture2D texture, Rectangle src, (float L, float B, float R, float T) border, Rectangle dst, Raylib_cs.Color colour)
    {
        // Example: left and right borders of 20 at k = 2 need 80 pixels; in a box 60 wide fit is
        // 0.75, so each corner is 30 wide.
        float k = res.Frame.CanvasScale;
        // Borders wider than the box shrink together so the corners still meet.
        float fit = MathF.Min(1, MathF.Min(dst.Width / ((border.L + border.R) * k), dst.Height / ((border.T + border.B) * k)));
        // Four cut lines per axis bound three cells. Only the destination cuts use k and fit; the
        // source cuts stay in texture pixels. Y runs downwards, so the top border comes first.
        Span<float> sx = [src.X, src.X + border.L, src.X + src.Width - border.R, src.X + src.Width];
        Span<float> sy = [src.Y, src.Y + border.T, src.Y + src.Height - border.B, src.Y + src.Height];
        Span<float> dx = [dst.X, dst.X + border.L * k * fit, dst.X + dst.Width - border.R * k * fit, dst.X + dst.Width];
        Span<float> dy = [dst.Y, dst.Y + border.T * k * fit, dst.Y + dst.Height - border.B * k * fit, dst.Y + dst.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                QuadDrawer.DrawPart(texture,
                    new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                    new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]), colour);
    }

    private void DrawFilled(Image image, Texture2D texture, Rectangle src, Rectangle dst, Raylib_cs.Color colour)
    {
        float f = Math.Clamp(image.FillAmount, 0, 1);
        if (f <= 0) return;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                // Source and destination are cut by the same fraction, so the picture is revealed,
                // not squashed: at 0.25 a 200 pixel box shows a 50 pixel strip.
                float sw = src.Width * f, dw = dst.Width * f;
                bool fromRight = image.FillOrigin == 1;
                QuadDrawer.DrawPart(texture,
                    new Rectangle(fromRight ? src.X + src.Width - sw : src.X, src.Y, sw, src.Height),
                    new Rectangle(fromRight ? dst.X + dst.Width - dw : dst.X, dst.Y, dw, dst.Height), colour);
                break;
            case FillMethod.Vertical:
                float sh = src.Height * f, dh = dst.Height * f;
                // Any origin but 1 fills from the bottom, so both rectangles start lower by the
                // part left out.
                bool fromTop = image.FillOrigin == 1;
                QuadDrawer.DrawPart(texture,
                    new Rectangle(src.X, fromTop ? src.Y : src.Y + src.Height - sh, src.Width, sh),
                    new Rectangle(dst.X, fromTop ? dst.Y : dst.Y + dst.Height - dh, dst.Width, dh), colour);
                break;
            default:
                radial.Draw(texture, src, dst, f, image.FillOrigin, colour);
                break;
        }
    }
}
