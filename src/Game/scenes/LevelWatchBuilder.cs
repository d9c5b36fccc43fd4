using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// What tells the player how the level stands: the monsters-left pill beside the level badges and the
/// boss bar that takes the badges' place while a boss group is in play.
/// </summary>
public static class LevelWatchBuilder
{
    public static readonly Vector2 PillSize = new(180, 100);
    public static readonly Vector2 BarSize = new(640, 46);
    /// <summary>Right of the badges, left of the side buttons' column.</summary>
    public const float PillX = 395f;

    public static void Build(Transform panel, Transform strip)
    {
        var watch = Widget.Box("LevelWatch", panel, Place.Centre, Vector2.Zero);
        var y = ((RectTransform)strip).AnchoredPosition.Y;
        MonstersLeft(watch, y);
        Boss(watch, strip, y);
    }

    private static void MonstersLeft(RectTransform watch, float y)
    {
        var left = watch.GameObject.AddComponent<MonstersLeft>();
        var pill = Widget.Panel("MonstersLeft", watch, Place.Centre.By(PillX, y), PillSize, Theme.InnerPanelSprite);
        pill.RaycastTarget = false;
        left.pill = pill.GameObject;
        Widget.Phrase("Label", pill.Transform, Place.Centre.By(0, 24), PillSize.X, "hud.left", new TextStyle(Theme.TinySize, Theme.Cream));
        left.countText = Widget.Text("Count", pill.Transform, Place.Centre.By(0, -16), PillSize.X, "", new TextStyle(Theme.BodySize, Theme.Gold));
    }

    private static void Boss(RectTransform watch, Transform strip, float y)
    {
        var boss = watch.GameObject.AddComponent<BossBar>();
        boss.levelStrip = strip.GameObject;
        var body = Widget.Box("BossBar", watch, Place.Centre.By(-30, y), new Vector2(BarSize.X, 130));
        boss.body = body.GameObject;
        // The phrase follows the group's boss once one is in play.
        boss.bossName = Widget.Text("Name", body, Place.Centre.By(0, 34), BarSize.X, "", new TextStyle(Theme.SmallSize, Theme.Cream, Theme.OutlineWidth))
            .GameObject.AddComponent<LocalizedText>();
        var back = Widget.Panel("Health", body, Place.Centre.By(0, -22), BarSize, Theme.InnerPanelSprite);
        back.RaycastTarget = false;
        boss.bar = Widget.Picture("Fill", back.Transform, Place.Centre, BarSize - new Vector2(12, 12), "white");
        boss.bar.Color = Theme.Red;
        boss.bar.Type = ImageType.Filled;
        boss.bar.FillMethod = FillMethod.Horizontal;
        body.GameObject.SetActive(false);
    }
}
