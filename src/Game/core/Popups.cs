using Engine;

namespace Gridwarden.Core;

/// <summary>The popups shown now; the last in scene order draws above the others.</summary>
public static class Popups
{
    public static IPopup? Topmost()
    {
        var shown = GameObject.FindObjectsOfType<IPopup>();
        return shown.Count > 0 ? shown[^1] : null;
    }

    /// <summary>Closes the topmost popup; false when none is shown. A popup that cannot close now keeps the key.</summary>
    public static bool CloseTopmost()
    {
        var top = Topmost();
        if (top == null) return false;
        if (top.CanClose) top.UnActive();
        return true;
    }
}
