using Engine;

namespace Gridwarden.Scenes;

/// <summary>
/// Reads every authored file the scenes will read, so a broken one is reported when the program starts,
/// before a window opens, instead of when its scene first loads.
/// </summary>
public static class ContentCheck
{
    public static void Run(IAssets assets)
    {
        ContentLoader.Load(assets);
        foreach (var map in Enum.GetValues<MapType>()) MapLayout.Load(assets, map.ToString());
        AdSettings.Load(assets);
        PhraseLoader.LoadAll(assets, new Engine.Localization());
        assets.GetSprite(string.Empty); // reads the sprite manifest
    }
}
