namespace Gridwarden.Ads;

/// <summary>An action waiting for the ad service's next frame.</summary>
public sealed class NoDelayedQueueItem
{
    public Action<object?> action = null!;
    public object? param;
}
