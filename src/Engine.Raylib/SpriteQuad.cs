/*
 * Holds the arguments of one DrawTexturePro call as a value that can be drawn, counted and
 * compared.
 */
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>One textured rectangle as raylib's DrawTexturePro takes it, comparable field by field without boxing.</summary>
internal readonly record struct SpriteQuad(Texture2D Texture, Rectangle Source, Rectangle Dest, Vector2 Origin, float Rotation, Raylib_cs.Color Tint)
{
    public void Draw()
    {
        // SceneRenderer subtracts two readings of this counter to get a frame's quads.
        QuadDrawer.Drawn++;
        Raylib.DrawTexturePro(Texture, Source, Dest, Origin, Rotation, Tint);
    }

    /// <summary>
    /// Compares textures by Id and floats exactly, so a NaN makes a quad differ even from itself.
    /// </summary>
    public bool Same(in SpriteQuad o) =>
        Texture.Id == o.Texture.Id && Rotation == o.Rotation && Origin == o.Origin
        && Same(Source, o.Source) && Same(Dest, o.Dest)
        && Tint.R == o.Tint.R && Tint.G == o.Tint.G && Tint.B == o.Tint.B && Tint.A == o.Tint.A;

    private static bool Same(Rectangle a, Rectangle b) => a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;
}
