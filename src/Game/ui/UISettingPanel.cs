using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the settings window until the settings work lands: it only shows itself.</summary>
public sealed class UISettingPanel : Component
{
    public void Active() => GameObject.SetActive(true);

    public void InitSetting() { }
}
