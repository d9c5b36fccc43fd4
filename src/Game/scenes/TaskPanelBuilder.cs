using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The daily task rows and their service. Every scene where task progress is made places them, so
/// the rows carry the same names (those of <see cref="TaskType"/>) and count under the same keys.
/// </summary>
public static class TaskPanelBuilder
{
    public static readonly Vector2 RowSize = new(880, 200);
    public const float ProgressOutline = 3f;
    /// <summary>The task bars fill green, so the white count stays readable on a full bar.</summary>
    public static readonly Color ProgressFill = Color.FromHex("#4FA85B");

    /// <summary>Builds the hidden task panel with its rows and the task service, under <paramref name="canvas"/>.</summary>
    public static UITaskPanel Build(Transform canvas, GameContent content, GameObject? taskTip = null)
    {
        var panel = HomeWidgets.Overlay("TaskPanel", canvas).AddService<UITaskPanel>();
        var win = HomeWidgets.Panel("Window", panel.Transform, Vector2.Zero, new Vector2(960, 1400));
        panel.win = win.GameObject;
        HomeWidgets.Phrase("Title", win.Transform, new Vector2(0, 610), HomeWidgets.TitleSize, "task.title");
        HomeWidgets.CloseButton(win.Transform, new Vector2(420, 640), panel.UnActive);
        var list = Widgets.Rect("List", win.Transform, new Vector2(0, -40), new Vector2(RowSize.X, 1160));
        var layout = list.AddComponent<GridLayoutGroup>();
        layout.CellSize = RowSize;
        layout.Spacing = new Vector2(0, 30);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 1;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var manager = new GameObject("TaskManager").AddService<TaskManager>();
        manager.taskTip = taskTip;
        foreach (var type in Enum.GetValues<TaskType>()) manager.taskList.Add(Row(list.Transform, type, content.Task(type)));
        panel.taskList = manager.taskList;
        panel.noTask = HomeWidgets.Phrase("NoTask", win.Transform, Vector2.Zero, 48f, "task.none", 800f).GameObject;
        panel.GameObject.SetActive(false);
        return panel;
    }

    private static Task Row(Transform list, TaskType type, TaskData data)
    {
        var row = Widgets.Rect(type.ToString(), list, Vector2.Zero, RowSize).AddComponent<Task>();
        var body = HomeWidgets.Panel("Body", row.Transform, Vector2.Zero, RowSize, "ui_panel_inner");
        row.content = body.RectTransform;
        row.taskData = data;
        var t = body.Transform;
        HomeWidgets.Phrase("Name", t, new Vector2(-130, 50), HomeWidgets.BodySize, "task." + type, 580f).Alignment = TextAnchor.MiddleLeft;
        row.slider = HomeWidgets.Bar("Progress", t, new Vector2(-170, -30), new Vector2(500, 44));
        row.nowProgressText = HomeWidgets.Label("ProgressText", t, new Vector2(-170, -30), 36f, "", 500f);
        row.slider.FillRect!.GameObject.GetComponent<Image>()!.Color = ProgressFill;
        Outline.Add(row.nowProgressText, HomeWidgets.Navy, ProgressOutline);
        row.rewardBtn = HomeWidgets.Button("Reward", t, new Vector2(300, 0), new Vector2(220, 130), "ui_button_gold");
        Widgets.Image("Coin", row.rewardBtn.Transform, new Vector2(-60, 0), new Vector2(64), "icon_coin");
        row.rewardCoinText = HomeWidgets.Label("RewardCoin", row.rewardBtn.Transform, new Vector2(30, 0), 40f, "", 130f);
        return row;
    }
}
