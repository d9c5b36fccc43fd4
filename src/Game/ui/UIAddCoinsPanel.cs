namespace Gridwarden;

/// <summary>Stand-in for the interface shell's add-coins panel: opening it only shows it.</summary>
public sealed class UIAddCoinsPanel : Singleton<UIAddCoinsPanel>
{
    public void Active() => GameObject.SetActive(true);
}
