using Engine;

namespace Gridwarden.Home;

/// <summary>Pins an interface element over a world object during the tutorial, so a step can spotlight a spot of the field.</summary>
public sealed class GuideUI : Component
{
    public GameObject target = null!;

    protected override void Start() => Reset();

    public void Reset()
    {
        if (GameManager.isCompletedGuide) return;
        var ui = GameManager.Instance.WorldToUi(target.Transform.Position);
        Transform.LocalPosition = new System.Numerics.Vector3(ui, 0f);
    }
}
