using Engine;

namespace Gridwarden.Battle;

/// <summary>The landing of one pooled currency icon; kept with the icon, so its callback is made once.</summary>
public sealed class IconFlight
{
    private readonly GameObject icon;

    public IconFlight(GameObject icon)
    {
        this.icon = icon;
        Land = Arrive;
    }

    public Action Land { get; }
    public string Sound { get; set; } = "";
    /// <summary>Called once when this flight lands, then forgotten.</summary>
    public Action? Then { get; set; }

    private void Arrive()
    {
        icon.SetActive(false);
        BackManager.Instance.PlaySound(Sound, 1f);
        var then = Then;
        Then = null;
        then?.Invoke();
    }
}
