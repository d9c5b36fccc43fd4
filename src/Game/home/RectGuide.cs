/*
 * Sizes the rectangular hole by writing half extents into the material. The short Guide sets the
 * target's size at once; the longer one calls it, then applies a scaled size that ShapeStep brings
 * back to the target's.
 */
using Engine;

namespace Gridwarden.Home;

/// <summary>A rectangular spotlight the size of the target.</summary>
public sealed class RectGuide : GuideBase
{
    public const string HalfWidthParameter = "_SliderX";
    public const string HalfHeightParameter = "_SliderY";

    public float width, height;
    public float scaleWidth, scaleHeight;

    public override void Guide(Canvas canvas, RectTransform? target, TranslateType translateType, float time)
    {
        base.Guide(canvas, target, translateType, time);
        width = HalfWidth;
        height = HalfHeight;
        SetSize(width, height);
    }

    public override void Guide(Canvas canvas, RectTransform? target, float scale, float time, TranslateType translateType, float moveTime)
    {
        // Runs first because it sets width and height, which the lines below multiply.
        Guide(canvas, target, translateType, moveTime);
        scaleWidth = width * scale;
        scaleHeight = height * scale;
        SetSize(scaleWidth, scaleHeight);
        StartScaling(time);
    }

    protected override void ShapeStep()
    {
        if (!isScaling) return;
        float t = ScaleProgress();
        // Blends from the scaled size to the target's: with width 100 and scale 3, t = 0.25 gives
        // 300 + (100 - 300) * 0.25 = 250.
        SetSize(scaleWidth + (width - scaleWidth) * t, scaleHeight + (height - scaleHeight) * t);
    }

    private void SetSize(float halfWidth, float halfHeight)
    {
        material?.SetFloat(HalfWidthParameter, halfWidth);
        material?.SetFloat(HalfHeightParameter, halfHeight);
    }
}
