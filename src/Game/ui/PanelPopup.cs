using Engine;

namespace Gridwarden.Ui;

/// <summary>
/// How the battle's popup panels open and close: a sound, the window growing from 0 to its full size,
/// and on closing the window shrinking to 0 before the panel hides.
/// </summary>
public static class PanelPopup
{
    public const float OpenSeconds = 0.3f;
    public const string OpenSound = "Active";
    public const string CloseSound = "UnActive";
    public const float OpenVolume = 0.5f;

    public static void Open(GameObject panel, Transform win, float fullScale, bool realTime)
    {
        BackManager.Instance.PlaySound(OpenSound, OpenVolume);
        win.LocalScale = System.Numerics.Vector3.Zero;
        panel.SetActive(true);
        win.TweenScale(fullScale, OpenSeconds).SetRealTime(realTime);
    }

    public static void Close(GameObject panel, Transform win, float seconds, float volume)
    {
        BackManager.Instance.PlaySound(CloseSound, volume);
        win.TweenScale(0f, seconds).OnComplete(() => panel.SetActive(false));
    }
}
