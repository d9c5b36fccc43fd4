using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The level report drawn inside a panel's window: a row of figures on top, then two rows of eight
/// columns, each a bar over the hero's picture, class and step.
/// </summary>
public static class BattleReportBuilder
{
    public static readonly Vector2 Size = new(740, 600);
    public const int Columns = 8;
    public const int Rows = 2;
    public const float Pitch = 90f;
    public const float BarHeight = 80f;
    public const float BarWidth = 40f;
    private static readonly string[] Figures = { "report.kills", "report.earned", "report.spent", "report.level", "report.best" };
    // The second row sits low enough that its damage figures stand clear of the first row's steps.
    private static readonly float[] RowBase = { 90f, -170f };
    private static readonly TextStyle Label = new(Theme.TinySize, Theme.Cream);
    private static readonly TextStyle Figure = new(Theme.BodySize, Theme.Gold);
    private static readonly TextStyle Tiny = new(28f, Theme.Cream);

    public static UIBattleReport Build(Transform window, Place place)
    {
        var box = Widget.Panel("Report", window, place, Size, Theme.InnerPanelSprite);
        box.RaycastTarget = false;
        var report = box.GameObject.AddComponent<UIBattleReport>();
        var figures = FigureRow(box.Transform);
        (report.kills, report.earned, report.spent, report.level, report.best) = (figures[0], figures[1], figures[2], figures[3], figures[4]);
        for (int row = 0; row < Rows; row++)
        {
            var line = Widget.Box("Row" + row, box.Transform, Place.Centre.By(0, RowBase[row]), new Vector2(Size.X, 0));
            line.GameObject.AddComponent<ReadingOrder>();
            for (int c = 0; c < Columns; c++) Column(report, line, Layout.Spread(c, Columns, Pitch));
        }
        report.noHeroes = Widget.Phrase("NoHeroes", box.Transform, Place.Centre.By(0, -40), Size.X - 80, "report.none", Theme.Body).GameObject;
        return report;
    }

    private static List<Text> FigureRow(Transform box)
    {
        var row = Widget.Box("Figures", box, Place.Top.By(0, -60), new Vector2(Size.X, 100));
        row.GameObject.AddComponent<ReadingOrder>();
        var texts = new List<Text>();
        for (int i = 0; i < Figures.Length; i++)
        {
            float x = Layout.Spread(i, Figures.Length, Size.X / Figures.Length);
            Widget.Phrase(Figures[i] + "Label", row, Place.Centre.By(x, 24), Size.X / Figures.Length, Figures[i], Label);
            texts.Add(Widget.Text(Figures[i], row, Place.Centre.By(x, -20), Size.X / Figures.Length, "", Figure));
        }
        return texts;
    }

    // The bar grows up from the row's base; the picture, class and step stack under it.
    private static void Column(UIBattleReport report, RectTransform row, float x)
    {
        var column = Widget.Box("Hero", row, Place.Centre.By(x, 0), new Vector2(Pitch, 0));
        var bar = Widget.Picture("Bar", column, Place.Centre.By(0, BarHeight / 2), new Vector2(BarWidth, BarHeight), "white");
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Vertical;
        report.bars.Add(bar);
        report.values.Add(Widget.Text("Damage", column, Place.Centre.By(0, BarHeight + UIBattleReport.ValueLift), Pitch, "", Tiny));
        report.pictures.Add(Widget.Picture("Picture", column, Place.Centre.By(0, -30), new Vector2(56), ""));
        var name = Widget.Text("Class", column, Place.Centre.By(0, -72), new Vector2(Pitch, 40), "", Tiny);
        var fit = name.GameObject.AddComponent<ShrinkToFit>();
        (fit.MinSize, fit.Wrap) = (14f, false); // one line, so that a long class name shrinks rather than spilling into its neighbours
        report.classes.Add(name.GameObject.AddComponent<LocalizedText>());
        report.steps.Add(Widget.Text("Step", column, Place.Centre.By(0, -100), Pitch, "", Tiny.Coloured(Theme.Gold)));
        report.columns.Add(column.GameObject);
    }
}
