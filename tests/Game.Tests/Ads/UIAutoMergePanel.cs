namespace Gridwarden.Tests.Ads;

/// <summary>Stands in for the auto-merge panel: counts its confirmations.</summary>
public sealed class UIAutoMergePanel : Engine.Component
{
    public int Calls;
    public void Confirm() => Calls++;
}
