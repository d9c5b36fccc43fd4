namespace Gridwarden.Core;

/// <summary>Task kinds; the value is the task row's index in the task manager's list.</summary>
public enum TaskType
{
    LoginTask = 0,
    EnemyTask = 1,
    HeroTask = 2,
    BossTask = 3,
    WatchTask = 4,
}
