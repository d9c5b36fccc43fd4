/*
 * Builds a canvas with a draw tool, a result text and a row of pool buttons when the scene
 * definition runs Build. Pressing a pool button points the tool at that pool, clears it and starts
 * a new draw, while a separate button only clears.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// The developer screen of draw statistics: pick a pool, draw a thousand times, read the counts.
/// The desktop program registers <see cref="Definition"/> and loads it for its --lottery-test option.
/// </summary>
public static class LotteryTestScene
{
    public const string Name = "LotteryTest";
    public const int Draws = 1000;

    public static SceneDefinition Definition => new(Name, Build);

    private static void Build()
    {
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>().Transform;
        var tool = canvas.GameObject.AddComponent<LotteryTestTool>();
        tool.drawCount = Draws;
        // Gives the tool a pool before any button is pressed.
        tool.gacha = content.Pool(GachaType.Low);
        tool.resultText = Widget.Text("Text", canvas, Place.Centre.By(0f, -100f), new Vector2(900f, 1200f), "", Theme.Body.Outlined());
        var tiers = new[] { ("Guide", content.GuidePool), ("Low", content.Pool(GachaType.Low)), ("Mid", content.Pool(GachaType.Mid)), ("High", content.Pool(GachaType.High)) };
        for (int i = 0; i < tiers.Length; i++)
        {
            // Each handler needs its own copy: the loop variable is shared, and by the time of a
            // click it would be 4, past the last tier.
            var pool = tiers[i].Item2;
            PoolButton(canvas, tiers[i].Item1, Place.Top.By(Layout.Spread(i, tiers.Length, 260f), -140f)).OnClick.AddListener(() =>
            {
                tool.gacha = pool;
                tool.Clear();
                tool.BeginDraw();
            });
        }
        // Sits 160 below the pool row; with buttons 120 high that leaves a gap of 40.
        PoolButton(canvas, "Clear", Place.Top.By(0f, -300f)).OnClick.AddListener(tool.Clear);
    }

    private static Button PoolButton(Transform canvas, string label, Place place)
    {
        var button = Widget.Button(label, canvas, place, new Vector2(240f, 120f), "");
        Widget.Text("Text", button.Transform, Place.Centre, new Vector2(220f, 100f), label, Theme.Body.Outlined());
        return button;
    }
}
