using Engine;

namespace Gridwarden.Home;

/// <summary>Asks before the program ends: Escape on the home screen with no popup open brings it up.</summary>
public sealed class UIQuitPanel : Component, IPopup
{
    public const float CloseSeconds = 0.3f;
    public const float CloseVolume = 0.5f;

    public Transform win = null!;

    public void Active() => PanelPopup.Open(GameObject, win, GameManager.UIScale_L, realTime: true);

    public void UnActive() => PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);

    public void Quit() => Application.Quit();
}
