/*
 * Aims the tutorial mask at one target and decides which touches it swallows. Each longer Guide
 * overload first stores the target and shape and swaps the mask's material, then hands the
 * movement and scaling to the circle or rectangle component that Shape picks. The touch filter set
 * in Awake reads the same stored target, so the touch hole changes as soon as Guide runs.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The tutorial's full-screen mask: darkens everything but a circular or rectangular spotlight and
/// catches every touch outside the current target's rectangle.
/// </summary>
public sealed class GuideController : Component
{
    public CircleGuide circleGuide = null!;
    public RectGuide rectGuide = null!;
    public Material? rectMat;
    public Material? circleMat;
    public Image mask = null!;
    public RectTransform? target;
    public GuideType guideType;

    protected override void Awake()
    {
        mask = GetComponent<Image>() ?? throw new InvalidOperationException($"The guide mask '{Name}' has no image.");
        if (rectMat == null || circleMat == null) throw new InvalidOperationException($"The guide mask '{Name}' is missing its materials.");
        circleGuide = GetComponent<CircleGuide>()!;
        rectGuide = GetComponent<RectGuide>()!;
        // The filter receives canvas points but the test below takes screen points, so each touch
        // is converted first.
        mask.TouchFilter = canvasPoint => IsRaycastLocationValid(Canvas.CanvasToScreen(canvasPoint));
    }

    public Vector3 Center => guideType == GuideType.Circle ? circleGuide.Center : rectGuide.Center;

    public void Guide(RectTransform? target, GuideType guideType)
    {
        this.target = target;
        this.guideType = guideType;
        mask.Material = guideType == GuideType.Rect ? rectMat : circleMat;
    }

    public void Guide(Canvas canvas, RectTransform? target, GuideType guideType, TranslateType translateType, float time)
    {
        Guide(target, guideType);
        Shape.Guide(canvas, target, translateType, time);
    }

    public void Guide(Canvas canvas, RectTransform? target, GuideType guideType, float scale, float time, TranslateType translateType, float moveTime)
    {
        // Must come first: Shape reads the guideType stored here, so the other order would drive
        // the previous step's shape.
        Guide(target, guideType);
        Shape.Guide(canvas, target, scale, time, translateType, moveTime);
    }

    /// <summary>True when the mask catches a touch at this screen point: anywhere but inside the target.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        // With no target the mask catches nothing, so touches everywhere pass through.
        if (target == null) return false;
        var canvas = target.GameObject.GetComponentInParent<Canvas>();
        var world = canvas == null ? screenPoint : canvas.ScreenToWorld(screenPoint);
        return !target.ContainsWorldPoint(world);
    }

    private GuideBase Shape => guideType == GuideType.Circle ? circleGuide : rectGuide;
}
