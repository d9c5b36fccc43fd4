using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// A clockwise wedge of a rectangle from a start direction (origin 0 top, 1 right, 2 bottom, 3 left),
/// drawn as triangles from the centre. The wedge is cut at the rectangle's corners, so its edges are
/// exact straight lines of the rectangle.
/// </summary>
internal sealed class RadialFill
{
    private const int Triangles = 0x0004; // RL_TRIANGLES
    private readonly float[] cuts = new float[6];

    public void Draw(Texture2D texture, Rectangle src, Rectangle dst, float amount, int origin, Raylib_cs.Color colour)
    {
        float start = (origin & 3) * MathF.PI * 0.5f;
        int n = Cuts(dst, amount, start);
        var centre = new Vector2(dst.X + dst.Width * 0.5f, dst.Y + dst.Height * 0.5f);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(Triangles);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        for (int i = 0; i + 1 < n; i++)
        {
            Vertex(texture, src, dst, centre);
            Vertex(texture, src, dst, Edge(dst, centre, start + cuts[i]));
            Vertex(texture, src, dst, Edge(dst, centre, start + cuts[i + 1]));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        QuadDrawer.Drawn += n / 2;
    }

    /// <summary>Angles (clockwise from the start) where the wedge changes edge, ending at the fill amount.</summary>
    private int Cuts(Rectangle dst, float amount, float start)
    {
        float end = amount * MathF.Tau;
        float corner = MathF.Atan2(dst.Width * 0.5f, dst.Height * 0.5f);
        int n = 0;
        cuts[n++] = 0;
        // Corners seen from the centre, clockwise from the top: top-right, bottom-right, bottom-left, top-left.
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        foreach (var c in corners)
        {
            float fromStart = ((c - start) % MathF.Tau + MathF.Tau) % MathF.Tau;
            if (fromStart > 0 && fromStart < end) cuts[n++] = fromStart;
        }
        cuts.AsSpan(1, n - 1).Sort();
        cuts[n++] = end;
        return n;
    }

    /// <summary>Where a ray from the centre, clockwise from the top by <paramref name="angle"/>, leaves the rectangle.</summary>
    private static Vector2 Edge(Rectangle r, Vector2 centre, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float tx = dir.X == 0 ? float.MaxValue : r.Width * 0.5f / MathF.Abs(dir.X);
        float ty = dir.Y == 0 ? float.MaxValue : r.Height * 0.5f / MathF.Abs(dir.Y);
        return centre + dir * MathF.Min(tx, ty);
    }

    private static void Vertex(Texture2D texture, Rectangle src, Rectangle dst, Vector2 p)
    {
        float u = (src.X + (p.X - dst.X) / dst.Width * src.Width) / texture.Width;
        float v = (src.Y + (p.Y - dst.Y) / dst.Height * src.Height) / texture.Height;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
