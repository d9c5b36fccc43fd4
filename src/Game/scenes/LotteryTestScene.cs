using System.Numerics;
using Engine;
using static Gridwarden.Scenes.CardWidgets;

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
        tool.gacha = content.Pool(GachaType.Low);
        tool.resultText = Label(canvas, "", 44f, new Vector2(0f, -100f), new Vector2(900f, 1200f));
        var tiers = new[] { ("Guide", content.GuidePool), ("Low", content.Pool(GachaType.Low)), ("Mid", content.Pool(GachaType.Mid)), ("High", content.Pool(GachaType.High)) };
        for (int i = 0; i < tiers.Length; i++)
        {
            var pool = tiers[i].Item2;
            PoolButton(canvas, tiers[i].Item1, new Vector2(-390f + 260f * i, 820f)).OnClick.AddListener(() =>
            {
                tool.gacha = pool;
                tool.Clear();
                tool.BeginDraw();
            });
        }
        PoolButton(canvas, "Clear", new Vector2(0f, 660f)).OnClick.AddListener(tool.Clear);
    }

    private static Button PoolButton(Transform canvas, string label, Vector2 position)
    {
        var rect = Rect(label, canvas, new Vector2(0.5f), position, new Vector2(240f, 120f));
        var button = Button(rect, "");
        Label(rect, label, 44f, Vector2.Zero, new Vector2(220f, 100f));
        return button;
    }
}
