namespace Gridwarden.Core;

/// <summary>Where a task stands today.</summary>
public enum TaskStatus
{
    Uncompleted = 0,
    Completed = 1,
    Received = 2,
}
