using Engine;

namespace Gridwarden.Core;

/// <summary>Resolves the records' template and picture names against the scene.</summary>
public static class TemplateBinder
{
    public static void Bind(GameContent content, TemplateLibrary templates, IAssets assets)
    {
        foreach (var hero in content.Heroes.Values)
        {
            hero.heroTemplate = Resolve(templates, ContentLoader.HeroFile, hero.name, "heroTemplate", hero.heroTemplateName);
            hero.Projectile = Resolve(templates, ContentLoader.HeroFile, hero.name, "Projectile", hero.ProjectileName);
            // Pictures may lag behind the data; a hero without one simply shows none.
            hero.thumbnail = assets.GetSprite(hero.thumbnailName);
        }
        foreach (var monster in content.Monsters.Values)
            monster.EnemyTemplate = Resolve(templates, ContentLoader.MonsterFile, monster.name, "EnemyTemplate", monster.EnemyTemplateName);
    }

    private static ObjectTemplate Resolve(TemplateLibrary templates, string file, string entry, string field, string name) =>
        templates.TryGet(name, out var template)
            ? template
            : throw new ContentException(ContentFile.Folder + file, $"'{entry}'", field, $"no object template is named '{name}'");
}
