using Engine;

namespace Gridwarden;

/// <summary>Stand-in for the team-buff details until the buff work lands: it only shows itself.</summary>
public sealed class UIBuffPanel : Component
{
    public void Active() => GameObject.SetActive(true);
}
