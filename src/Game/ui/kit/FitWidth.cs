using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// Shrinks a band authored for the full stage width as a whole when its parent is narrower, so that
/// nothing in it is cut off at the screen's sides; it never grows past its authored size.
/// </summary>
public sealed class FitWidth : Component
{
    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rect = RectTransform;
        if (rect.Parent is not RectTransform parent || rect.SizeDelta.X <= 0) return;
        float scale = MathF.Min(1f, parent.Size.X / rect.SizeDelta.X);
        rect.LocalScale = new Vector3(scale, scale, 1f);
    }
}
