using Engine;
using Gridwarden;

namespace Autoplay;

/// <summary>
/// The game's scenes for the autoplay. While the battle scene does not yet place the draw buttons and
/// cards itself, they are added after its own builder, the way the battle will author them.
/// </summary>
public static class AutoplayScenes
{
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(HomeScene.Definition());
        foreach (var map in Enum.GetValues<MapType>())
        {
            var battle = BattleScene.Definition(map);
            runtime.Scenes.Register(new SceneDefinition(battle.Name, () =>
            {
                battle.Build();
                AddCards();
            }));
        }
    }

    private static void AddCards()
    {
        if (GameObject.FindObjectOfType<GachaManager>() != null) return;
        var gm = GameObject.FindObjectOfType<GameManager>()!;
        var content = ContentLoader.Load(Runtime.Current.Platform.Assets);
        var world = new GameObject("CardEffects").Transform;
        CardsSceneBuilder.Build(gm.canvasRect, world, content, GameObject.FindObjectOfType<PoolManager>()!,
            GameObject.FindObjectOfType<UIMrg>()!);
    }
}
