using Engine;

namespace Gridwarden.Tests.Ads;

/// <summary>Stands in for the add-coins panel: notes each payment and the time scale at it.</summary>
public sealed class UIAddCoinsPanel : Component
{
    public readonly List<float> Calls = new();
    public void GetCoins() => Calls.Add(Time.timeScale);
}
