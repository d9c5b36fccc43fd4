using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Textured rectangles in window pixels, turned about their pivot.</summary>
internal static class QuadDrawer
{
    /// <summary>Quads handed to raylib so far (a wedge of a radial fill counts as half a quad), for the renderer's count per frame.</summary>
    public static int Drawn;

    /// <param name="pivot">The turning point as a fraction of the size from the top-left corner.</param>
    /// <param name="rotation">Degrees anticlockwise, as the engine counts them with y up.</param>
    public static void Draw(Texture2D texture, Rectangle source, Vector2 at, Vector2 size, Vector2 pivot, float rotation, Raylib_cs.Color tint)
    {
        if (Quad(texture, source, at, size, pivot, rotation, tint) is { } quad) quad.Draw();
    }

    /// <summary>The quad <see cref="Draw"/> draws; null when it would show nothing.</summary>
    public static SpriteQuad? Quad(Texture2D texture, Rectangle source, Vector2 at, Vector2 size, Vector2 pivot, float rotation, Raylib_cs.Color tint)
    {
        if (size.X <= 0 || size.Y <= 0 || tint.A == 0) return null;
        var dest = new Rectangle(at.X, at.Y, size.X, size.Y);
        return new SpriteQuad(texture, source, dest, new Vector2(pivot.X * size.X, pivot.Y * size.Y), -rotation, tint);
    }

    /// <summary>An axis-aligned part of a texture over an axis-aligned window rectangle.</summary>
    public static void DrawPart(Texture2D texture, Rectangle source, Rectangle dest, Raylib_cs.Color tint)
    {
        if (dest.Width <= 0 || dest.Height <= 0 || source.Width == 0 || source.Height == 0) return;
        Drawn++;
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
    }
}
