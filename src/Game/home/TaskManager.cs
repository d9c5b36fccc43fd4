using Engine;

namespace Gridwarden;

/// <summary>Stand-in until the tasks branch lands: counts the day's progress under the task's row key.</summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    public void AddTaskProgress(TaskType taskType, int value)
    {
        string key = SaveKeys.TaskProgress(taskType.ToString(), Common.NowSystemTime());
        Prefs.SetInt(key, Prefs.GetInt(key) + value);
    }
}
