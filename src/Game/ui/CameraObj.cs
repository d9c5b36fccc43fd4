using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>A decoration that animates only while the main camera sees its picture.</summary>
public sealed class CameraObj : Component
{
    public bool isInCamera;
    /// <summary>Its state-driven animation, if it has one.</summary>
    public Component? ani;
    /// <summary>Its simple clip animation, if it has one.</summary>
    public Component? anima;
    public SpriteRenderer ren = null!;

    private bool seen;

    protected override void OnEnable() => ren ??= GetComponent<SpriteRenderer>()!;

    // The engine has no visibility callbacks, so the picture's bounds are checked against the view.
    protected override void LateUpdate()
    {
        bool visible = Camera.main is { } cam && Overlaps(cam);
        if (seen && visible == isInCamera) return;
        seen = true;
        isInCamera = visible;
        if (ani != null) ani.Enabled = visible;
        if (anima != null) anima.Enabled = visible;
    }

    private bool Overlaps(Camera cam)
    {
        var c = cam.Transform.Position;
        var p = ren.Transform.Position;
        var half = HalfSize();
        return MathF.Abs(p.X - c.X) <= cam.HalfWidth + half.X && MathF.Abs(p.Y - c.Y) <= cam.HalfHeight + half.Y;
    }

    private Vector2 HalfSize()
    {
        if (ren.Sprite is not { } s) return Vector2.Zero;
        var scale = ren.Transform.LossyScale;
        return new Vector2(s.Source.Width * MathF.Abs(scale.X), s.Source.Height * MathF.Abs(scale.Y)) / (2 * s.PixelsPerUnit);
    }
}
