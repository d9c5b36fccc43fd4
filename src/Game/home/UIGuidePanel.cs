using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the tutorial: it hears the step events and does nothing with them yet.</summary>
public sealed class UIGuidePanel : Component
{
    public void NextStep(string eventName) { }
}
