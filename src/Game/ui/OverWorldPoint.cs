using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// Keeps an interface item over a point of the field while it shows, whatever the screen's shape (the
/// camera may still be fitting when it first shows): the level banner and the boss warning stand over
/// the lands, clear of the road.
/// </summary>
public sealed class OverWorldPoint : Component
{
    public Vector3 point;

    protected override void LateUpdate() =>
        RectTransform.AnchoredPosition = GameManager.Instance.WorldToUi(point);
}
