using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// A spotlight shape of the tutorial mask. It reads the target's corners in the mask canvas's
/// coordinates, moves the mask material's "_Center" there (at once or gliding) and lets the shape size
/// its hole. Every frame the base's step runs first, then the shape's.
/// </summary>
public abstract class GuideBase : Component
{
    public const string CenterParameter = "_Center";
    /// <summary>Far enough off every screen that a hole this size opens the whole mask.</summary>
    public const float Everywhere = 2000f;

    public Material? material;
    public Vector3 center;
    public RectTransform? target;
    public Vector3[] targetCorners = new Vector3[4];
    public float scaleTimer, scaleTime;
    public bool isScaling;
    public Vector3 startCenter;
    public float centerTimer, centerTime;
    public bool isMoving;

    public Vector3 Center => material == null ? Vector3.Zero : ToPoint(material.GetVector(CenterParameter));

    public virtual void Guide(Canvas canvas, RectTransform? target, TranslateType translateType, float time)
    {
        material = GetComponent<Image>()!.Material;
        this.target = target;
        if (target == null)
        {
            center = Vector3.Zero;
            SetCorners(-Everywhere, -Everywhere, Everywhere, Everywhere);
            return;
        }
        ReadCorners(canvas, target);
        center = new Vector3(targetCorners[0].X + (targetCorners[3].X - targetCorners[0].X) / 2,
            targetCorners[0].Y + (targetCorners[1].Y - targetCorners[0].Y) / 2, center.Z);
        if (translateType == TranslateType.Direct) SetCenter(center);
        else StartGlide(time);
    }

    /// <summary>The shapes start larger and shrink to fit; the base has no size of its own.</summary>
    public virtual void Guide(Canvas canvas, RectTransform? target, float scale, float time, TranslateType translateType, float moveTime) { }

    /// <summary>A world point as a local point of the canvas's rectangle, as the canvas's camera sees it.</summary>
    public static Vector3 WorldToScreenPoint(Canvas canvas, Vector3 world)
    {
        // Our canvases lie flat over the screen: the screen round trip is the canvas's own inverse transform.
        var local = canvas.Transform.InverseTransformPoint(world);
        return new Vector3(local.X, local.Y, 0f);
    }

    protected float HalfWidth => (targetCorners[3].X - targetCorners[0].X) / 2;
    protected float HalfHeight => (targetCorners[1].Y - targetCorners[0].Y) / 2;

    protected void StartScaling(float time)
    {
        scaleTime = time;
        scaleTimer = 0f;
        isScaling = true;
    }

    /// <summary>How far the shrink has come, 0 to 1; at 1 it stops.</summary>
    protected float ScaleProgress()
    {
        float t = Math.Clamp(scaleTimer, 0f, 1f);
        if (t >= 1f)
        {
            isScaling = false;
            scaleTimer = 0f;
        }
        return t;
    }

    protected override void Update()
    {
        if (isScaling) scaleTimer += Time.deltaTime / scaleTime;
        if (isMoving) Glide();
        ShapeStep();
    }

    protected abstract void ShapeStep();

    private void Glide()
    {
        centerTimer += Time.deltaTime / centerTime;
        float t = Math.Clamp(centerTimer, 0f, 1f);
        SetCenter(startCenter + (center - startCenter) * t);
        if (centerTimer < 1f) return;
        isMoving = false;
        centerTimer = 0f;
    }

    private void StartGlide(float time)
    {
        startCenter = Center;
        centerTimer = 0f;
        centerTime = time;
        isMoving = true;
    }

    private void SetCenter(Vector3 c) => material?.SetVector(CenterParameter, new Vector4(c, 0f));

    private void ReadCorners(Canvas canvas, RectTransform rect)
    {
        var r = rect.Rect;
        ReadCorner(canvas, rect, 0, r.X, r.Y);
        ReadCorner(canvas, rect, 1, r.X, r.Y + r.Height);
        ReadCorner(canvas, rect, 2, r.X + r.Width, r.Y + r.Height);
        ReadCorner(canvas, rect, 3, r.X + r.Width, r.Y);
    }

    private void ReadCorner(Canvas canvas, RectTransform rect, int i, float x, float y) =>
        targetCorners[i] = WorldToScreenPoint(canvas, rect.TransformPoint(new Vector3(x, y, 0f)));

    private void SetCorners(float left, float bottom, float right, float top)
    {
        targetCorners[0] = new Vector3(left, bottom, 0f);
        targetCorners[1] = new Vector3(left, top, 0f);
        targetCorners[2] = new Vector3(right, top, 0f);
        targetCorners[3] = new Vector3(right, bottom, 0f);
    }

    private static Vector3 ToPoint(Vector4 v) => new(v.X, v.Y, v.Z);
}
