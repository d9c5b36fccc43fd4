namespace ArtGen.Raster;

/// <summary>A 2D similarity/affine map: (x, y) → (A x + B y + C, D x + E y + F).</summary>
public readonly record struct Affine(float A, float B, float C, float D, float E, float F)
{
    public static Affine Scale(float s) => new(s, 0, 0, 0, s, 0);

    public static Affine Translate(float x, float y) => new(1, 0, x, 0, 1, y);

    /// <summary>Rotation by degrees, clockwise on screen (y points down).</summary>
    public static Affine Rotate(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var c = MathF.Cos(r);
        var s = MathF.Sin(r);
        return new Affine(c, -s, 0, s, c, 0);
    }

    /// <summary>This map applied after <paramref name="inner"/>.</summary>
    public Affine After(Affine inner) => new(
        A * inner.A + B * inner.D, A * inner.B + B * inner.E, A * inner.C + B * inner.F + C,
        D * inner.A + E * inner.D, D * inner.B + E * inner.E, D * inner.C + E * inner.F + F);

    public (float X, float Y) Apply(float x, float y) => (A * x + B * y + C, D * x + E * y + F);

    public float Stretch => MathF.Sqrt(MathF.Abs(A * E - B * D));

    public Affine Inverse()
    {
        var det = A * E - B * D;
        return new Affine(E / det, -B / det, (B * F - E * C) / det, -D / det, A / det, (D * C - A * F) / det);
    }
}
