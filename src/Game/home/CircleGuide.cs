/*
 * Sizes the mask's circular hole: one Guide overload sets the fitted radius at once, the other
 * starts from a scaled radius that ShapeStep, run from the base's Update, brings back to it.
 */
using Engine;

namespace Gridwarden.Home;

/// <summary>A round spotlight whose radius is half the target's diagonal, so the circle encloses it.</summary>
public sealed class CircleGuide : GuideBase
{
    public const string RadiusParameter = "_Slider";

    public float r;
    public float scaleR;

    public override void Guide(Canvas canvas, RectTransform? target, TranslateType translateType, float moveTime)
    {
        base.Guide(canvas, target, translateType, moveTime);
        // Relies on the corners base.Guide has just set: half sides 30 and 40 give 50.
        r = MathF.Sqrt(HalfWidth * HalfWidth + HalfHeight * HalfHeight);
        material?.SetFloat(RadiusParameter, r);
    }

    public override void Guide(Canvas canvas, RectTransform? target, float scale, float time, TranslateType translateType, float moveTime)
    {
        Guide(canvas, target, translateType, moveTime);
        scaleR = r * scale;
        material?.SetFloat(RadiusParameter, scaleR);
        StartScaling(time);
    }

    protected override void ShapeStep()
    {
        if (!isScaling) return;
        // With r 50 and scale 3 the radius goes from 150 through 100 to 50; the ScaleProgress call
        // that returns 1 also clears isScaling, so that write is the last.
        material?.SetFloat(RadiusParameter, scaleR + (r - scaleR) * ScaleProgress());
    }
}
