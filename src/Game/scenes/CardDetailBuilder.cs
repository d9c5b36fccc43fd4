/*
 * Builds the hero detail window and hands its picture, icon and text parts to the panel component,
 * which fills them later. Pictures and description start empty and the three figures start as a
 * dash, so the window holds no hero's data when Build returns.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>The window with one hero's details, opened from the atlas.</summary>
public static class CardDetailBuilder
{
    public static readonly Vector2 WindowSize = new(900, 1200);
    private static readonly Vector2 StatSize = new(760, 120);
    /// <summary>
    /// Rows are 120 high, which leaves 30 between them.
    /// </summary>
    private const float StatPitch = 150f;

    public static UICardDetailPanel Build(Transform canvas)
    {
        var (overlay, win) = Widget.Popup("CardDetailPanel", canvas, WindowSize, "", Theme.Title);
        var panel = overlay.AddComponent<UICardDetailPanel>();
        // At zero scale the window can't be seen, even with its overlay active, until something
        // scales it up.
        win.LocalScale = Vector3.Zero;
        panel.win = win.GameObject;
        Widget.Close(win, panel.UnActive);
        panel.thumbnail = Widget.Image("Thumbnail", win, Place.Top.By(0, -280), new Vector2(360), "");
        panel.icon = Widget.Image("ClassIcon", win, Place.TopLeft.By(150, -130), new Vector2(96), "");
        var description = Widget.Text("Description", win, Place.Centre.By(0, 60), new Vector2(780, 150), "", Theme.Body);
        panel.descText = description.GameObject.AddComponent<LocalizedText>();
        var stats = Widget.Box("Stats", win, Place.Centre.By(0, -230), new Vector2(StatSize.X, 3 * StatPitch));
        panel.attackText = Stat(stats, "Attack", 0, "atlas.attack");
        panel.attackWaitText = Stat(stats, "AttackWait", 1, "atlas.interval");
        // Until a hero of a ranged class group is shown, the word stays as authored here.
        panel.rangeText = Stat(stats, "Range", 2, "atlas.range").GameObject.AddComponent<LocalizedText>();
        return panel;
    }

    // A row read from its label to its value; mirrored for a right-to-left reader.
    private static Text Stat(Transform stats, string name, int index, string phrase)
    {
        // The 3 is the number of rows Build creates; a further row needs it raised here and in the
        // height of the Stats box.
        var row = Widget.Panel(name, stats, Place.Centre.By(Layout.Column(index, 3, StatPitch)), StatSize, Theme.InnerPanelSprite).Transform;
        // The label spans -360 to 20 and the value 80 to 360, so they stay apart inside the 760
        // wide row.
        Widget.Phrase("Label", row, Place.Centre.By(-170, 0), 380f, phrase, Theme.Body).Alignment = TextAnchor.MiddleLeft;
        var value = Widget.Text("Value", row, Place.Centre.By(220, 0), 280f, "-", Theme.Body.Sized(Theme.HeadingSize));
        row.GameObject.AddComponent<ReadingOrder>();
        return value;
    }
}
