using Engine;

namespace Gridwarden.Ui;

/// <summary>The pause window: the whole battle stands still while it is open; it also leads home.</summary>
public sealed class UIPausePanel : Component, IPopup
{
    public const float WindowScale = 0.9f;
    public const float CloseSeconds = 0.3f;
    public const float CloseVolume = 1f;
    /// <summary>The shadow covers the screen before the home scene replaces the battle.</summary>
    public const float HomeDelay = 1f;
    public const int HomeScene = 0;

    public Transform win = null!;

    public void Active()
    {
        // The time scale is already 0 when the window grows, so it grows on real time.
        PanelPopup.Open(GameObject, win, WindowScale * GameManager.UIScale_L, realTime: true);
        Time.timeScale = 0f;
    }

    public void UnActive()
    {
        PanelPopup.Close(GameObject, win, CloseSeconds, CloseVolume);
        GameSpeed.Resume();
    }

    public void OpenSetting() => UIMrg.Instance.settingPanel.Active();

    public void BackHome()
    {
        UnActive();
        UIMrg.Instance.mainPanel.ShowShadow();
        Invoke(LoadHome, HomeDelay);
    }

    // Nothing is saved here: coins and the level counter are saved when they change.
    private static void LoadHome()
    {
        Tweens.KillAll();
        Runtime.Current.Scenes.LoadScene(HomeScene);
    }
}
