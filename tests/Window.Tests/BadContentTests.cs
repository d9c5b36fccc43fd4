/*
 * Runs the built program against a private copy of its assets after spoiling one file, and checks
 * how it refuses to start. Each test makes a TempFolder, fills it with CopyAssets, damages one
 * file there, and leaves the run and the checks to AssertRefused. Faults inside valid JSON come
 * from the faults table; broken text, missing files and cut fonts have their own theories. The
 * expected messages are fragments, so a row may stop before wording it does not want to pin.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Window.Tests;

/// <summary>
/// The built program started on a copy of its assets with one file broken: it names the file and the
/// entry or field, exits with 3, and does so before it needs a display.
/// </summary>
public class BadContentTests
{
    /// <summary>
    /// Relative to the assets folder and spelt with forward slashes, as the program's messages
    /// spell them.
    /// </summary>
    private const string Heroes = "data/heroes.json", Monsters = "data/monsters.json", Waves = "data/waves-map1.json";

    // Each case breaks one thing in an otherwise good copy, the way a designer's slip would.
    private static readonly Dictionary<string, (string File, Action<JsonNode> Break)> faults = new()
    {
        ["missing field"] = (Heroes, d => d[0]!.AsObject().Remove("Attack")),
        ["wrong type"] = (Monsters, d => d[0]!["Speed"] = "fast"),
        ["duplicate hero"] = (Heroes, d => d[1] = d[0]!.DeepClone()),
        ["unknown monster"] = (Waves, d => d[0]!["MapEnemyList"]![0]!["monsterList"]![0] = "Dragon"),
        ["nine groups"] = (Waves, d => d[0]!["MapEnemyList"]!.AsArray().RemoveAt(9)),
        ["map without lands"] = ("data/maps.json", d => d["maps"]![1]!.AsObject().Remove("lands")),
        ["ad setting as text"] = ("data/ads.json", d => d["countdownSeconds"] = "five"),
        ["sprite without texture"] = ("sprites/atlas.json", d => d["sprites"]!["banner"]!["texture"] = ""),
        ["empty lands"] = ("data/maps.json", d => d["maps"]![0]!["lands"] = new JsonArray()),
        ["empty paths"] = ("data/maps.json", d => d["maps"]![0]!["paths"] = new JsonArray()),
        ["overflowing weights"] = ("data/pools.json", d =>
        {
            // Each weight fits an int by itself; only their sum, 4294967294, passes the limit of
            // 2147483647. One large weight would not prove that the total is checked.
            d[0]!["PrizeList"]![0]!["probability"] = int.MaxValue;
            d[0]!["PrizeList"]![1]!["probability"] = int.MaxValue;
        }),
        ["unknown template"] = (Heroes, d => d[0]!["heroTemplate"] = "Nobody"),
        ["unknown monster template"] = (Monsters, d => d[0]!["EnemyTemplate"] = "Monster_Nobody"),
        ["negative ad time"] = ("data/ads.json", d => d["loadSeconds"] = -1),
        ["negative ad countdown"] = ("data/ads.json", d => d["countdownSeconds"] = -5),
        ["unknown ad field"] = ("data/ads.json", d => d["loadSecs"] = 2),
    };

    /// <summary>
    /// Attribute arguments must be constants, so a row carries the key of its entry in the faults
    /// table instead of the damaging action; a key with no entry throws before the program starts.
    /// The positions in the messages follow from the damage: the duplicate replaces the second hero
    /// and is reported as #1, and removing index 9 from ten groups leaves the 9 that the message
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("missing field", "data/heroes.json: entry 'Saber0' (#0): field 'Attack': is missing")]
    [InlineData("wrong type", "data/monsters.json: entry 'Boar' (#0): field 'Speed': expected a number")]
    [InlineData("duplicate hero", "data/heroes.json: entry 'Saber0' (#1): field 'name': this name is used twice")]
    [InlineData("unknown monster", "data/waves-map1.json: entry 'Map1Wave0' (#0) group #0: field 'monsterList': 'Dragon' is not a MonsterName")]
    [InlineData("nine groups", "data/waves-map1.json: entry 'Map1Wave0' (#0): field 'MapEnemyList': must hold exactly 10 groups, found 9")]
    [InlineData("map without lands", "data/maps.json: entry Map2:")]
    [InlineData("ad setting as text", "data/ads.json: $.countdownSeconds:")]
    [InlineData("sprite without texture", "sprites/atlas.json: $.sprites.banner.texture: no texture named")]
    [InlineData("empty lands", "data/maps.json: entry Map1: field 'lands': must list at least one land")]
    [InlineData("empty paths", "data/maps.json: entry Map1: field 'paths': must list at least one path")]
    [InlineData("overflowing weights", "data/pools.json: entry 'Guide' (#0): field 'PrizeList': the weights must add up to at most 2147483647")]
    [InlineData("unknown template", "data/heroes.json: entry 'Saber0': field 'heroTemplate': no object template is named 'Nobody'")]
    [InlineData("unknown monster template", "data/monsters.json: entry 'Boar': field 'EnemyTemplate': no object template is named 'Monster_Nobody'")]
    [InlineData("negative ad time", "data/ads.json: $.loadSeconds: must be 0 or more, found -1")]
    [InlineData("negative ad countdown", "data/ads.json: $.countdownSeconds: must be 0 or more, found -5")]
    [InlineData("unknown ad field", "data/ads.json: $.loadSecs:")]
    public void ABrokenEntryIsNamedAndExitsWithThree(string fault, string message)
    {
        var (file, damage) = faults[fault];
        using var folder = new TempFolder();
        var assets = CopyAssets(folder);
        var path = Path.Combine(assets, file);
        // The parser rejects comments by default, so they are skipped here. They are also lost
        // when the tree is written back, which leaves the damage as the only change in the data.
        var data = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        damage(data);
        File.WriteAllText(path, data.ToJsonString());

        AssertRefused(folder, assets, message);
    }

    /// <summary>
    /// The first two texts fail in the parser and are reported as invalid JSON. The third parses,
    /// but holds a number where a phrase belongs, so it is named by its path, $.Start, instead.
    /// </summary>
    [Theory]
    [InlineData("data/heroes.json", "[{\"name\": \"Saber0\",", "data/heroes.json: not valid JSON (line 1")]
    [InlineData("data/pools.json", "", "data/pools.json: not valid JSON")]
    [InlineData("phrases/English.json", "{\"Start\": 5}", "phrases/English.json: $.Start:")]
    public void AFileThatIsNotJsonIsNamedAndExitsWithThree(string file, string text, string message)
    {
        using var folder = new TempFolder();
        var assets = CopyAssets(folder);
        File.WriteAllText(Path.Combine(assets, file), text);

        AssertRefused(folder, assets, message);
    }

    [Theory]
    [InlineData("data/tasks.json")]
    [InlineData("data/maps.json")]
    public void AMissingFileIsNamedAndExitsWithThree(string file)
    {
        using var folder = new TempFolder();
        var assets = CopyAssets(folder);
        File.Delete(Path.Combine(assets, file));

        AssertRefused(folder, assets, $"{file}: the file is missing");
    }

    /// <summary>
    /// A keptBytes of 0 stands for a file that is no font at all, replaced by a line of HTML. With
    /// 2000 the start of the real font survives, so the reader gets past the signature and must
    /// notice a table it cannot read. The font has to be at least that long, or the slice throws.
    /// </summary>
    [Theory]
    [InlineData(0, "fonts/NotoSans-Latin.ttf: not a TrueType or OpenType font")]
    [InlineData(2000, "fonts/NotoSans-Latin.ttf: the table")]
    public void ADamagedFontIsNamedAndExitsWithThree(int keptBytes, string message)
    {
        using var folder = new TempFolder();
        var assets = CopyAssets(folder);
        var font = Path.Combine(assets, "fonts/NotoSans-Latin.ttf");
        var whole = File.ReadAllBytes(font);
        File.WriteAllBytes(font, keptBytes == 0 ? "<html>not a font</html>"u8.ToArray() : whole[..keptBytes]);

        AssertRefused(folder, assets, message);
    }

    /// <summary>
    /// Holds the contract shared by all the content faults: exit code 3 and exactly one line on the
    /// error stream, with the fixed prefix and the expected fragment.
    /// </summary>
    private static void AssertRefused(TempFolder folder, string assets, string message)
    {
        var run = DesktopRun.Headless(folder.Path, "--assets", assets, "--data", folder.File("data"));

        Assert.Equal(3, run.ExitCode);
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var line = Assert.Single(lines);
        Assert.StartsWith("Gridwarden: content error: ", line);
        Assert.Contains(message, line);
        Assert.DoesNotContain("Exception", run.Errors);
        // The run has no display, so this text would appear if the program reached for a window
        // before checking its content.
        Assert.DoesNotContain("No display", run.Errors);
    }

    /// <summary>
    /// Copies the assets that lie beside the built program, so damage never reaches the files other
    /// tests use. Call it once per folder: File.Copy throws when the target file exists.
    /// </summary>
    private static string CopyAssets(TempFolder folder)
    {
        var source = Path.Combine(Path.GetDirectoryName(DesktopRun.ProgramPath)!, "assets");
        var target = folder.File("assets");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            // The enumeration yields files from subfolders as well, and File.Copy does not create
            // the folder it copies into.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return target;
    }
}
