using Engine;

namespace Gridwarden;

/// <summary>Told when the map's last regular level is won; the battle goes on behind it.</summary>
public sealed class UIClearMapPanel : Component
{
    public void Active() => GameObject.SetActive(true);

    public void UnActive() => GameObject.SetActive(false);
}
