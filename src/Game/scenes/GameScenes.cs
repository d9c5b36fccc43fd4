using Engine;

namespace Gridwarden.Scenes;

/// <summary>The game's scenes in build order: home 0, then the battle of map m at m + 1.</summary>
public static class GameScenes
{
    /// <summary>How many scenes <see cref="Register"/> adds; a developer screen registered after them gets this index.</summary>
    public static int Count => 1 + Enum.GetValues<MapType>().Length;

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(HomeScene.Definition());
        foreach (var map in Enum.GetValues<MapType>()) runtime.Scenes.Register(BattleScene.Definition(map));
    }
}
