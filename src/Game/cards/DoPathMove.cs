using System.Numerics;
using Engine;

namespace Gridwarden.Cards;

/// <summary>A decoration that walks its path of straight segments each time it is shown.</summary>
public sealed class DoPathMove : Component
{
    public Vector3[] pathArray = Array.Empty<Vector3>();
    public float timer = 1f;

    protected override void OnEnable() => Moving();

    public void Moving()
    {
        if (pathArray.Length == 0) return;
        Transform.Position = pathArray[0];
        Transform.TweenPath(pathArray, timer);
    }
}
