namespace Gridwarden;

/// <summary>Stand-in until the merge branch brings the walk to an auto-merge partner.</summary>
public sealed partial class HeroController
{
    public void AutoMerge() { }
}
