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
        var content = ContentLoader.Load(assets);
        TemplateBinder.Bind(content, SceneTemplates(content), assets);
        foreach (var map in Enum.GetValues<MapType>()) MapLayout.Load(assets, map.ToString());
        AdSettings.Load(assets);
        PhraseLoader.LoadAll(assets, new Engine.Localization());
        assets.GetSprite(string.Empty); // reads the sprite manifest
    }

    /// <summary>The templates a battle scene makes, so every template a record names is one the scene has.</summary>
    private static TemplateLibrary SceneTemplates(GameContent content)
    {
        var library = new TemplateLibrary();
        foreach (var hero in content.Heroes.Values) library.Add(HeroTemplates.For(hero));
        foreach (var type in Enum.GetValues<HeroType>()) library.Add(ProjectileTemplates.Projectile(type, null));
        foreach (var monster in content.Monsters.Values) library.Add(MonsterTemplate.For(monster, System.Numerics.Vector2.Zero));
        return library;
    }
}
