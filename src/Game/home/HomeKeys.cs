using Engine;

namespace Gridwarden.Home;

/// <summary>Escape on the home screen: closes the topmost popup, or else asks before quitting.</summary>
public sealed class HomeKeys : Component
{
    public UIQuitPanel quitPanel = null!;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && !Popups.CloseTopmost()) quitPanel.Active();
    }
}
