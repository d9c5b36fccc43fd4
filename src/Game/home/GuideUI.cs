using System.Numerics;
using Engine;

namespace Gridwarden.Home;

/// <summary>
/// Pins an interface element over a world object during the tutorial, so a step can spotlight a spot of
/// the field. It follows the camera every frame (the camera fits the screen on the first frame), and with a
/// world size it also covers exactly that much of the field, so the spotlight and its touch hole match.
/// </summary>
public sealed class GuideUI : Component
{
    public GameObject target = null!;
    /// <summary>The spot's size in world units; zero keeps the element's own size.</summary>
    public Vector2 worldSize;

    protected override void Start() => Reset();

    protected override void LateUpdate() => Reset();

    public void Reset()
    {
        if (GameManager.isCompletedGuide) return;
        var centre = target.Transform.Position;
        var ui = GameManager.Instance.WorldToUi(centre);
        Transform.LocalPosition = new Vector3(ui, 0f);
        if (worldSize == Vector2.Zero) return;
        var corner = GameManager.Instance.WorldToUi(centre + new Vector3(worldSize / 2, 0));
        RectTransform.SizeDelta = 2 * Vector2.Abs(corner - ui);
    }
}
