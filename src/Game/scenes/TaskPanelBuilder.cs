using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The daily task rows and their service. Every scene where task progress is made places them, so
/// the rows carry the same names (those of <see cref="TaskType"/>) and count under the same keys.
/// </summary>
public static class TaskPanelBuilder
{
    public static readonly Vector2 WindowSize = new(960, 1400);
    public static readonly Vector2 RowSize = new(880, 200);
    private const float RowSpacing = 30f;
    public const float ProgressOutline = 3f;
    /// <summary>The task bars fill green, so the white count stays readable on a full bar.</summary>
    public static readonly Color ProgressFill = Color.FromHex("#4FA85B");

    /// <summary>Builds the hidden task panel with its rows and the task service, under <paramref name="canvas"/>.</summary>
    public static UITaskPanel Build(Transform canvas, GameContent content, GameObject? taskTip = null)
    {
        var (overlay, win) = Widget.Popup("TaskPanel", canvas, WindowSize, "task.title", Theme.Title);
        var panel = overlay.AddService<UITaskPanel>();
        panel.win = win.GameObject;
        Widget.Close(win, panel.UnActive);
        var list = Widget.Box("List", win, Place.Centre.By(0, -40), new Vector2(RowSize.X, 1160));
        Layout.List(list, RowSize, RowSpacing);
        var manager = new GameObject("TaskManager").AddService<TaskManager>();
        manager.taskTip = taskTip;
        foreach (var type in Enum.GetValues<TaskType>()) manager.taskList.Add(Row(list, type, content.Task(type)));
        panel.taskList = manager.taskList;
        panel.noTask = Widget.Phrase("NoTask", win, Place.Centre, 800f, "task.none", Theme.Heading).GameObject;
        return panel;
    }

    // Read from the task's name to its reward; mirrored for a right-to-left reader.
    private static Task Row(Transform list, TaskType type, TaskData data)
    {
        var row = Widget.Box(type.ToString(), list, Place.Centre, RowSize).GameObject.AddComponent<Task>();
        var body = Widget.Panel("Body", row.Transform, Place.Centre, RowSize, Theme.InnerPanelSprite);
        row.content = body.RectTransform;
        row.taskData = data;
        var t = body.Transform;
        Widget.Phrase("Name", t, Place.Centre.By(-130, 50), 580f, "task." + type, Theme.Body).Alignment = TextAnchor.MiddleLeft;
        row.slider = Widget.Bar("Progress", t, Place.Centre.By(-170, -30), new Vector2(500, 44));
        row.slider.FillRect!.GameObject.GetComponent<Image>()!.Color = ProgressFill;
        row.nowProgressText = Widget.Text("ProgressText", t, Place.Centre.By(-170, -30), 500f, "", Theme.Small.Outlined(ProgressOutline, Theme.Navy));
        row.rewardBtn = Widget.Button("Reward", t, Place.Centre.By(300, 0), new Vector2(220, 130), Theme.GoldButton.Sprite);
        Widget.Image("Coin", row.rewardBtn.Transform, Place.Centre.By(-60, 0), new Vector2(64), "icon_coin");
        row.rewardCoinText = Widget.Text("RewardCoin", row.rewardBtn.Transform, Place.Centre.By(30, 0), 130f, "", Theme.Body.Sized(40f));
        row.rewardBtn.GameObject.AddComponent<ReadingOrder>();
        body.GameObject.AddComponent<ReadingOrder>();
        return row;
    }
}
