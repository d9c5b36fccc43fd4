using Engine;

namespace Gridwarden.Ui;

/// <summary>Told when the map's last regular level is won; the battle goes on behind it.</summary>
public sealed class UIClearMapPanel : Component, IPopup
{
    public const float CloseSeconds = 0.5f;
    public const float CloseVolume = 0.5f;

    public Transform win = null!;

    public void Active() => PanelPopup.Open(GameObject, win, GameManager.UIScale_L, realTime: false);

    public void UnActive() => PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);
}
