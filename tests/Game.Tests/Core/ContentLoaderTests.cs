/*
 * Checks that game data is loaded strictly and that mistakes are reported by file, entry and
 * field. The fault tests take the packaged files into memory, damage one of them and expect
 * ContentLoader to throw a ContentException with a precise message. The nested class goes one step
 * further and binds loaded records to object templates, which needs a started engine.
 */
using System.Text.Json.Nodes;
using Engine;

namespace Gridwarden.Tests.Core;

/// <summary>
/// The keys of the fault table are repeated in the theory data below, so a fault is renamed or
/// added in both places. Removal indexes depend on the order of the data: heroes entry 71 is the
/// last of 72, DarkWarrior5, and monsters entry 5 is Rat. The duplicated hero is a deep clone
/// because a JsonNode can have only one parent.
/// </summary>
public class ContentLoaderTests
{
    // Each case breaks one thing in otherwise good data, the way a designer's slip would.
    private static readonly Dictionary<string, (string File, Action<JsonNode> Break)> faults = new()
    {
        ["misspelt field"] = ("heroes.json", d => d[0]!["Atack"] = 5),
        ["missing field"] = ("heroes.json", d => d[0]!.AsObject().Remove("Attack")),
        ["fractional integer"] = ("heroes.json", d => d[0]!["Attack"] = 1.5),
        ["enum by number"] = ("heroes.json", d => d[0]!["Type"] = "0"),
        ["name not class and step"] = ("heroes.json", d => d[0]!["Rare"] = 1),
        ["duplicate hero"] = ("heroes.json", d => d[1] = d[0]!.DeepClone()),
        ["missing hero"] = ("heroes.json", d => d.AsArray().RemoveAt(71)),
        ["wrong type"] = ("monsters.json", d => d[0]!["Speed"] = "fast"),
        ["unknown monster record"] = ("monsters.json", d => d[0]!["name"] = "Dragon"),
        ["monster without record"] = ("monsters.json", d => d.AsArray().RemoveAt(5)),
        ["unknown monster in wave"] = ("waves-map1.json", d => d[0]!["MapEnemyList"]![0]!["monsterList"]![0] = "Dragon"),
        ["nine groups"] = ("waves-map2.json", d => d[0]!["MapEnemyList"]!.AsArray().RemoveAt(9)),
        ["empty monster list"] = ("waves-map1.json", d => d[0]!["MapEnemyList"]![2]!["monsterList"] = new JsonArray()),
        ["boolean as text"] = ("waves-map1.json", d => d[0]!["MapEnemyList"]![1]!["isBoss"] = "false"),
        ["one wave block"] = ("waves-map2.json", d => { var a = d.AsArray(); while (a.Count > 1) a.RemoveAt(1); }),
        ["missing guide pool"] = ("pools.json", d => d.AsArray().RemoveAt(0)),
        ["unknown card"] = ("pools.json", d => d[1]!["PrizeList"]![0]!["cardType"] = "whiteCard"),
        ["missing task"] = ("tasks.json", d => d.AsArray().RemoveAt(4)),
    };

    /// <summary>
    /// The message may point away from the damaged spot. Removing Rat from monsters.json is
    /// reported in waves-map1.json, where the first group still names it, and setting Rare to 1 on
    /// Saber0 is reported on the name, which should then be Saber1.
    /// </summary>
    [Theory]
    [InlineData("misspelt field", "data/heroes.json: entry 'Saber0' (#0): field 'Atack': is not a known field")]
    [InlineData("missing field", "data/heroes.json: entry 'Saber0' (#0): field 'Attack': is missing")]
    [InlineData("fractional integer", "data/heroes.json: entry 'Saber0' (#0): field 'Attack': expected a whole number, found 1.5")]
    [InlineData("enum by number", "data/heroes.json: entry 'Saber0' (#0): field 'Type': '0' is not a HeroType")]
    [InlineData("name not class and step", "data/heroes.json: entry 'Saber0' (#0): field 'name': must be the class followed by the step: 'Saber1'")]
    [InlineData("duplicate hero", "data/heroes.json: entry 'Saber0' (#1): field 'name': this name is used twice")]
    [InlineData("missing hero", "data/heroes.json: has no entry named DarkWarrior5")]
    [InlineData("wrong type", "data/monsters.json: entry 'Boar' (#0): field 'Speed': expected a number, found \"fast\"")]
    [InlineData("unknown monster record", "data/monsters.json: entry 'Dragon' (#0): field 'name': 'Dragon' is not a MonsterName")]
    [InlineData("monster without record", "data/waves-map1.json: entry 'Map1Wave0' (#0) group #0: field 'monsterList': 'Rat' has no record in monsters.json")]
    [InlineData("unknown monster in wave", "data/waves-map1.json: entry 'Map1Wave0' (#0) group #0: field 'monsterList': 'Dragon' is not a MonsterName")]
    [InlineData("nine groups", "data/waves-map2.json: entry 'Map2Wave0' (#0): field 'MapEnemyList': must hold exactly 10 groups, found 9")]
    [InlineData("empty monster list", "data/waves-map1.json: entry 'Map1Wave0' (#0) group #2: field 'monsterList': must name at least one monster")]
    [InlineData("boolean as text", "data/waves-map1.json: entry 'Map1Wave0' (#0) group #1: field 'isBoss': expected true or false")]
    [InlineData("one wave block", "data/waves-map2.json: needs at least 2 wave blocks, found 1")]
    [InlineData("missing guide pool", "data/pools.json: has no entry named Guide")]
    [InlineData("unknown card", "data/pools.json: entry 'Low' (#1) prize #0: field 'cardType': 'whiteCard' is not a CardType")]
    [InlineData("missing task", "data/tasks.json: has no entry named WatchTask")]
    public void AnAuthoringErrorNamesTheFileEntryAndField(string fault, string message)
    {
        var (file, damage) = faults[fault];
        // Loaded anew for each case, so one fault cannot leak into the next.
        var assets = MemoryAssets.FromPackagedData();
        var data = JsonNode.Parse(assets.Files["data/" + file])!;
        damage(data);
        // Written back as text so that the loader parses the damaged file just as it would parse
        // one from disk.
        assets.Files["data/" + file] = data.ToJsonString();

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(assets));

        // Only containment is checked, so a fault that causes further errors, such as the hero
        // lost when its entry is overwritten by a duplicate, may add to the message.
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The three texts fail at successive stages: broken syntax, a root that is not a list, and a
    /// list item that is not an object. Comparing only the start leaves the rest of the parser's
    /// position text free.
    /// </summary>
    [Theory]
    [InlineData("[{\"name\": \"Saber0\",", "data/heroes.json: not valid JSON (line 1")]
    [InlineData("{\"heroes\": []}", "data/heroes.json: expected a list of entries")]
    [InlineData("[3]", "data/heroes.json: entry #0: expected an object")]
    public void AFileThatIsNotAListOfObjectsIsRefused(string text, string message)
    {
        var assets = MemoryAssets.FromPackagedData();
        assets.Files["data/heroes.json"] = text;
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => ContentLoader.Load(assets)).Message);
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        var assets = MemoryAssets.FromPackagedData();
        assets.Files.Remove("data/tasks.json");
        Assert.Equal("data/tasks.json: the file is missing", Assert.Throws<ContentException>(() => ContentLoader.Load(assets)).Message);
    }

    /// <summary>
    /// These tests start the engine, so they join the "Engine" collection; the outer tests pass
    /// their assets straight to the loader and need no engine.
    /// </summary>
    [Collection("Engine")]
    public class Binding
    {
        // Built from the naming conventions, not from the data, so the data is checked against them.
        private static TemplateLibrary ConventionalTemplates(string? except = null)
        {
            // Each hero class yields seven names, for example Knight0 to Knight5 and
            // Projectile_Knight, and each monster yields one, such as Monster_Troll.
            var names = Enum.GetValues<HeroType>().SelectMany(t =>
                    Enumerable.Range(0, 6).Select(s => $"{t}{s}").Append($"Projectile_{t}"))
                .Concat(Enum.GetNames<MonsterName>().Select(m => "Monster_" + m));
            var library = new TemplateLibrary();
            // With except left null no name is filtered out, since none of them equals null.
            foreach (var name in names.Where(n => n != except))
                library.Add(new ObjectTemplate(name, parent => new GameObject("built", parent)));
            return library;
        }

        [Fact]
        public void ThePackagedDataBindsToTheConventionalTemplates()
        {
            // LoadScene takes only templates, so the data files are handed to the engine
            // beforehand.
            TestEngine.Start(MemoryAssets.FromPackagedData());
            var content = ContentLoader.LoadScene(ConventionalTemplates());

            var knight = content.Hero(HeroType.Knight, 2);
            // The hero template carries the step but the projectile does not: all steps of a class
            // share one projectile.
            Assert.Equal(("Knight2", "Projectile_Knight"), (knight.heroTemplate.Name, knight.Projectile.Name));
            Assert.Equal("Monster_WinterOgre", content.Monster(MonsterName.WinterOgre)!.EnemyTemplate.Name);
        }

        [Fact]
        public void AMissingTemplateNamesTheRecordAndField()
        {
            TestEngine.Start(MemoryAssets.FromPackagedData());
            // Exactly one template is withheld, so the error can only concern the Troll record.
            var error = Assert.Throws<ContentException>(() => ContentLoader.LoadScene(ConventionalTemplates(except: "Monster_Troll")));
            Assert.Equal("data/monsters.json: entry 'Troll': field 'EnemyTemplate': no object template is named 'Monster_Troll'", error.Message);
        }

        [Fact]
        public void TwoTemplatesMayNotShareAName()
        {
            TestEngine.Start();
            var library = new TemplateLibrary();
            library.Add(new ObjectTemplate("Hero_Saber0", p => new GameObject("a", p)));
            // The second template is a different object with its own builder; the equal name alone
            // causes the refusal.
            Assert.Throws<InvalidOperationException>(() => library.Add(new ObjectTemplate("Hero_Saber0", p => new GameObject("b", p))));
        }
    }
}
