using System.Numerics;

namespace Engine;

/// <summary>
/// An interface picture. Filled images show <see cref="FillAmount"/> of the sprite horizontally,
/// vertically or as a clockwise radial wedge from the top. A touch filter, when set, decides per point
/// (in canvas space) whether the image catches the pointer; returning false lets the touch through.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>0 fills from the left/bottom/top (radial), 1 from the right/top.</summary>
    public int FillOrigin { get; set; }
    public float FillAmount { get; set; } = 1f;
    public bool PreserveAspect { get; set; }
    public Func<Vector2, bool>? TouchFilter { get; set; }
    /// <summary>Set by a <see cref="PolygonTouchArea"/> beside the image.</summary>
    public PolygonTouchArea? TouchArea { get; internal set; }

    public void SetSprite(string name) => Sprite = Runtime.Current.Platform.Assets.GetSprite(name);

    /// <summary>Sets the rectangle to the sprite's pixel size (1 px = 1 canvas unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SizeDelta = Sprite.Source.Size;
    }

    internal override bool HitsPoint(Vector2 world, Vector2 canvas) =>
        base.HitsPoint(world, canvas) && (TouchFilter == null || TouchFilter(canvas))
        && (TouchArea is not { Enabled: true } area || area.ContainsWorldPoint(world));
}
