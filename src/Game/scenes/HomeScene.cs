using System.Numerics;
using Engine;

namespace Gridwarden;

/// <summary>A placeholder home: the camera, the coin total and the game service, until the home screen is built.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static SceneDefinition Definition() => new(Name, Build);

    private static void Build()
    {
        new GameObject("Main Camera").AddComponent<Camera>().OrthographicSize = BattleScene.OrthographicSize;
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var gm = new GameObject("GameManager").AddComponent<GameManager>();
        gm.canvasRect = canvas.RectTransform;
        gm.totalCoinText = Widgets.Text("CoinText", canvas.Transform, new Vector2(-300, 880), BattleHud.BodySize);
        gm.coinTemplate = UiTemplates.Icon("CoinIcon", "icon_coin");
        new GameObject("BackManager").AddComponent<BackManager>();
    }
}
