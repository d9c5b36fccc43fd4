using System.Numerics;
using Engine;

namespace Gridwarden.Ui.Kit;

/// <summary>
/// The rectangle a screen's interface is laid out in: the parent's full height and at most
/// <see cref="Theme.StageWidth"/> wide, centred, less the safe-area insets. On a window wider than the
/// game's picture the interface stays over the picture; anchors to its edges follow the insets.
/// </summary>
public sealed class Stage : Component
{
    public Insets Insets { get; set; } = Theme.SafeArea;

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    public void Fit()
    {
        var rect = RectTransform;
        var parentSize = rect.Parent is RectTransform parent ? parent.Size : rect.SizeDelta;
        float excess = MathF.Max(0f, parentSize.X - Theme.StageWidth);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(-excess - Insets.Left - Insets.Right, -Insets.Top - Insets.Bottom);
        rect.AnchoredPosition = new Vector2((Insets.Left - Insets.Right) / 2, (Insets.Bottom - Insets.Top) / 2);
    }
}
