using System.Numerics;
using Engine;

namespace Gridwarden.Ui;

/// <summary>Keeps the environment's bottom edge on the bottom of whatever the fitted camera shows.</summary>
public sealed class EnvironmentManager : Singleton<EnvironmentManager>
{
    public GameObject bottom = null!;

    /// <summary>Called by the camera fitting once the camera's size is set.</summary>
    public void Init()
    {
        var gm = GameManager.Instance;
        gm.Boundary();
        bottom.Transform.Position = new Vector3(0, gm.StartPos.Y, 0);
    }
}
