namespace Gridwarden.Tests.Ads;

/// <summary>Stands in for the sign-in panel: notes each prize taken and whether it had the ad bonus.</summary>
public sealed class UISignInPanel : Engine.Component
{
    public readonly List<bool> Calls = new();
    public void GetReward(bool isDouble) => Calls.Add(isDouble);
}
