using System.Numerics;
using Engine;

namespace Engine.Bench;

/// <summary>Moves its object on a small ellipse every frame, so trigger shapes keep entering and leaving.</summary>
public sealed class Drifter : Component
{
    public float Phase;
    public Vector3 Home;

    protected override void Update()
    {
        Phase += Time.deltaTime * 1.7f;
        Transform.Position = Home + new Vector3(MathF.Cos(Phase) * 1.5f, MathF.Sin(Phase * 1.3f) * 1.1f, 0);
    }
}
