using Engine;

namespace Gridwarden;

/// <summary>
/// The tutorial. Until its steps exist it completes itself when it opens and lets the level start,
/// so a first battle plays like any other.
/// </summary>
public sealed class UIGuidePanel : Component
{
    public void Active()
    {
        Prefs.SetInt(SaveKeys.Guide, 1);
        GameManager.isCompletedGuide = true;
        LevelManager.Instance.LoadMap();
    }

    public void NextStep(string eventName) { }

    public void HideHand() { }
}
