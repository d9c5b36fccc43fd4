namespace Gridwarden.Core;

/// <summary>
/// A window over the screen that the back key (Escape, the back button of a phone) closes as its own
/// close control does.
/// </summary>
public interface IPopup
{
    /// <summary>False while the window's own close control is off (a wheel still turning).</summary>
    bool CanClose => true;

    void UnActive();
}
