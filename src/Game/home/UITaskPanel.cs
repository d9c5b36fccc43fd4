/*
 * Shows and hides the task window, and each time the component is enabled works out whether the
 * notice for an empty list is needed. Closing deactivates the window first and then calls VerTask
 * on the task manager.
 */
using Engine;

namespace Gridwarden.Home;

/// <summary>The home screen's list of daily tasks, with a notice when none is left today.</summary>
public sealed class UITaskPanel : Singleton<UITaskPanel>, IPopup
{
    public GameObject win = null!;
    public List<Task> taskList = new();
    public GameObject noTask = null!;

    protected override void OnEnable() => ShowNoTask();

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 0.5f);
        TaskManager.Instance.ShowTaskTip(false);
        win.Transform.LocalScale = new System.Numerics.Vector3(GameManager.UIScale_L);
        GameObject.SetActive(true);
    }

    public void ShowNoTask()
    {
        // The notice starts visible and one active task is enough to hide it, so an empty list
        // leaves it showing.
        noTask.SetActive(true);
        foreach (var task in taskList)
            if (task.GameObject.ActiveSelf) noTask.SetActive(false);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        GameObject.SetActive(false);
        TaskManager.Instance.VerTask();
    }
}
