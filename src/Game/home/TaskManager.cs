namespace Gridwarden;

/// <summary>The daily tasks. For now it only counts progress in memory; saving and rewards come later.</summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    public readonly int[] progress = new int[Enum.GetValues<TaskType>().Length];

    public void AddTaskProgress(TaskType type, int count) => progress[(int)type] += count;
}
