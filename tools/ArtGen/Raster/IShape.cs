namespace ArtGen.Raster;

/// <summary>A filled region described by its signed distance (negative inside) in design units.</summary>
public interface IShape
{
    RectF Bounds { get; }

    float Distance(float x, float y);
}
