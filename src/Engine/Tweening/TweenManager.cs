namespace Engine;

/// <summary>Placeholder: the tween module replaces this file.</summary>
public sealed class TweenManager
{
    internal void Update(float gameDelta, float realDelta) { }
    internal void KillTarget(GameObject target) { }
}
