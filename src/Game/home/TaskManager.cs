using Engine;

namespace Gridwarden.Home;

/// <summary>
/// The daily tasks of the scene: one row per <see cref="TaskType"/>, in its order. Every scene where
/// progress is made carries it, with the same row names, so all count under the same day keys.
/// </summary>
public sealed class TaskManager : Singleton<TaskManager>
{
    public List<Task> taskList = new();
    /// <summary>The red dot on the home screen's task button; other scenes have none.</summary>
    public GameObject? taskTip;

    protected override void Start()
    {
        InitTaskList();
        VerTask();
    }

    /// <summary>The one call through which the game counts task progress; every caller passes 1.</summary>
    public void AddTaskProgress(TaskType taskType, int value)
    {
        int row = (int)taskType;
        if (row < taskList.Count) taskList[row].AddProgress(value);
        else Log.Error("No task row for " + taskType + " in this scene");
    }

    public void InitTaskList()
    {
        foreach (var task in taskList) task.InitTask();
    }

    /// <summary>Shows the red dot exactly while a shown row has a reward waiting.</summary>
    public void VerTask()
    {
        ShowTaskTip(false);
        foreach (var task in taskList)
            if (task.GameObject.ActiveSelf && task.taskData.Status == TaskStatus.Completed) ShowTaskTip(true);
    }

    public void ShowTaskTip(bool isShow) => taskTip?.SetActive(isShow);
}
