/*
 * Builds a GameContent from the data files. Load reads heroes, monsters, waves, pools and tasks in
 * turn, with RecordReader checking each record alone and the methods here checking what needs
 * several records: unique names, required names and monsters that waves refer to. LoadScene adds
 * the binding to a scene's templates, which needs the finished content. The first error ends the
 * load, so no partly checked content is returned.
 */
using Engine;

namespace Gridwarden.Core;

/// <summary>
/// Reads every content file, checks each record and how the records refer to each other, and binds them
/// to the scene's templates. Any authoring error is a <see cref="ContentException"/>.
/// </summary>
public static class ContentLoader
{
    public const string HeroFile = "heroes.json";
    public const string MonsterFile = "monsters.json";
    public const string PoolFile = "pools.json";
    public const string TaskFile = "tasks.json";
    /// <summary>A map needs at least two blocks: past its tables the level flow draws from the second-to-last.</summary>
    public const int MinWavesPerMap = 2;

    /// <summary>
    /// The map's name is lower-cased with invariant rules, so the file name does not vary with the
    /// player's culture.
    /// </summary>
    public static string WaveFile(MapType map) => "waves-" + map.ToString().ToLowerInvariant() + ".json";

    /// <summary>Loads through the running engine's assets, as a scene does when it loads.</summary>
    public static GameContent LoadScene(TemplateLibrary templates)
    {
        var assets = Runtime.Current.Platform.Assets;
        var content = Load(assets);
        TemplateBinder.Bind(content, templates, assets);
        return content;
    }

    /// <summary>Reads and checks the records; their template references stay unresolved.</summary>
    public static GameContent Load(IAssets assets)
    {
        var heroes = Named(assets, HeroFile, RecordReader.Hero, h => h.name);
        RequireEveryHero(heroes);
        // Monsters must be read before the waves, whose groups are checked against these records.
        var monsters = Named(assets, MonsterFile, RecordReader.Monster, m => m.name);
        var waves = new Dictionary<MapType, List<MapWave>>();
        // Each map value needs its own wave file, so adding a map without one stops the load.
        foreach (var map in Enum.GetValues<MapType>()) waves[map] = Waves(assets, map, monsters);
        var pools = Named(assets, PoolFile, RecordReader.Pool, p => p.name);
        // Pools are looked up by these names in GameContent, where a missing one would only fail
        // at the first draw. Additional pools are accepted.
        RequireNames(PoolFile, pools.Keys, new[] { nameof(GachaType.Low), nameof(GachaType.Mid), nameof(GachaType.High), GameContent.GuidePoolName });
        var tasks = Named(assets, TaskFile, RecordReader.Task, t => t.name);
        RequireNames(TaskFile, tasks.Keys, Enum.GetNames<TaskType>());
        // GameContent.Task uses the kind's number as an index, so the rows are put in enum order,
        // whatever their order in the file: LoginTask at 0, WatchTask at 4.
        var taskRows = Enum.GetValues<TaskType>().Select(t => tasks[t.ToString()]).ToArray();
        return new GameContent(heroes, monsters, waves, pools, taskRows);
    }

    private static Dictionary<string, T> Named<T>(IAssets assets, string file, Func<ContentEntry, T> read, Func<T, string> name)
    {
        var records = new Dictionary<string, T>();
        foreach (var entry in ContentFile.Entries(assets, file))
        {
            // Reading comes first because it yields the name, and it also puts that name into the
            // entry's label for the duplicate error below.
            var record = read(entry);
            if (!records.TryAdd(name(record), record)) throw entry.Error("name", "this name is used twice");
        }
        return records;
    }

    private static List<MapWave> Waves(IAssets assets, MapType map, Dictionary<string, EnemyData> monsters)
    {
        var file = WaveFile(map);
        var blocks = new List<MapWave>();
        // Wave names must be unique within one map's file only, as the set is made anew for each
        // map. The blocks stay in file order, which decides the levels they serve.
        var names = new HashSet<string>();
        foreach (var entry in ContentFile.Entries(assets, file))
        {
            var wave = RecordReader.Wave(entry);
            if (!names.Add(wave.name)) throw entry.Error("name", "this name is used twice");
            RequireMonsterRecords(entry, wave, monsters);
            blocks.Add(wave);
        }
        if (blocks.Count < MinWavesPerMap)
            throw new ContentException(ContentFile.Folder + file, null, null, $"needs at least {MinWavesPerMap} wave blocks, found {blocks.Count}");
        return blocks;
    }

    private static void RequireMonsterRecords(ContentEntry entry, MapWave wave, Dictionary<string, EnemyData> monsters)
    {
        // The index g counts from 0, matching the "group #" labels RecordReader gives while
        // reading, so both kinds of message point at the same group.
        for (int g = 0; g < wave.MapEnemyList.Count; g++)
            foreach (var kind in wave.MapEnemyList[g].monsterList)
                if (!monsters.ContainsKey(kind.ToString()))
                    throw new ContentException(entry.File, $"{entry.Label} group #{g}", "monsterList", $"'{kind}' has no record in {MonsterFile}");
    }

    private static void RequireEveryHero(Dictionary<string, HeroData> heroes)
    {
        // Steps run from 0 to MaxHeroRare, so with a maximum of 5 each hero type needs six
        // records. GameContent.Hero can then find any valid type and step.
        var expected = Enum.GetValues<HeroType>().SelectMany(t => Enumerable.Range(0, RecordReader.MaxHeroRare + 1).Select(r => HeroData.RecordName(t, r)));
        RequireNames(HeroFile, heroes.Keys, expected);
    }

    private static void RequireNames(string file, IEnumerable<string> present, IEnumerable<string> expected)
    {
        // Only absent names count, and they are reported together, so an author can add them in
        // one go. Names beyond the expected ones pass.
        var missing = expected.Except(present).ToList();
        if (missing.Count > 0)
            throw new ContentException(ContentFile.Folder + file, null, null, "has no entry named " + string.Join(", ", missing));
    }
}
