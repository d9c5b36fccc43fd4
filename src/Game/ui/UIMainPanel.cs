using Engine;

namespace Gridwarden;

/// <summary>
/// The battle HUD, for now only its level strip: the badges refresh when a level loads. The boss
/// warning blink and the strip's slide come with the full HUD.
/// </summary>
public sealed class UIMainPanel : Component
{
    public Transform levelMenu = null!;

    public void ShowWarning() { }

    /// <summary>Closes the buff list; the list itself comes with the full HUD.</summary>
    public void CloseBuffContnet() { }

    public void NextLevelAni()
    {
        for (int i = 0; i < levelMenu.ChildCount; i++) levelMenu.GetChild(i).GameObject.GetComponent<LevelTitle>()?.UpdateInfo();
    }
}
