namespace Engine;

/// <summary>Where a recycled tween goes back to.</summary>
internal interface ITweenPool
{
    void Return(TweenNode node);
}
