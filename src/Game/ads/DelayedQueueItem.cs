namespace Gridwarden.Ads;

/// <summary>An action waiting until the game clock reaches <see cref="time"/>.</summary>
public sealed class DelayedQueueItem
{
    public Action<object?> action = null!;
    public object? param;
    public float time;
}
