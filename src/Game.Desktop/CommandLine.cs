/*
 * Declares the desktop program's options, parses an argument list once and exposes each option as
 * a typed property. Parse is the way in: the private constructor builds a root command from the
 * option fields and keeps its ParseResult, then Parse turns the first recorded error into a
 * UsageError. On bad input the custom parsers add an error and return null rather than throw.
 * Options left out read as null, false or 0, except --speed, which reads as 1. Program uses this
 * for the real arguments and again for the window size in a script's header.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Gridwarden.Desktop;

/// <summary>The desktop program's options, for players and for automation.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Taken from AutomationScript, so the two limits cannot drift apart.
    /// </summary>
    public const int MaxSpeed = Engine.AutomationScript.MaxSpeed;
    /// <summary>
    /// Both window limits are inclusive and apply to each side separately, so 100x4096 passes.
    /// </summary>
    public const int MinWindow = 100;
    public const int MaxWindow = 4096;

    private readonly Option<string?> assets = new("--assets")
    {
        HelpName = "DIR", Description = "read the game's content from DIR instead of the folder beside the program",
        CustomParser = r => Existing(r, Directory.Exists, "folder"),
    };
    private readonly Option<string?> data = new("--data")
    {
        HelpName = "DIR", Description = "keep saves and the log in DIR (default: $XDG_DATA_HOME/Gridwarden or ~/.local/share/Gridwarden)",
        CustomParser = FolderToBe,
    };
    /// <summary>
    /// Null when not given, which lets Program fall back to the seed in a script's header, or draw
    /// a random one for a recording.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        HelpName = "N", Description = "seed the game's random source",
        CustomParser = r => Integer(r, int.MinValue, int.MaxValue),
    };
    private readonly Option<(int, int)?> window = new("--window")
    {
        HelpName = "WxH", Description = $"open the window at W x H pixels, {MinWindow} to {MaxWindow} each (default 540x960, or what the monitor holds)",
        CustomParser = Size,
    };
    /// <summary>
    /// Without the factory an absent --speed would read as 0, below the range. The ?? 1 only
    /// satisfies the non-nullable type after an error, when Parse throws anyway.
    /// </summary>
    private readonly Option<int> speed = new("--speed")
    {
        HelpName = "N", Description = $"run N logic frames per shown frame, 1 to {MaxSpeed}",
        CustomParser = r => Integer(r, 1, MaxSpeed) ?? 1, DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> script = new("--script")
    {
        HelpName = "FILE", Description = "play an automation script (wait, click, press, move, release, drag, key, shot, quit)",
        CustomParser = r => Existing(r, File.Exists, "file"),
    };
    private readonly Option<string?> record = new("--record")
    {
        HelpName = "FILE", Description = "write the whole run as a script to FILE; --script FILE with the same save plays it again",
        CustomParser = FileToBe,
    };
    private readonly Option<string?> shots = new("--shots")
    {
        HelpName = "DIR", Description = "save screenshots (F12 and the script's shot lines) into DIR (default: DATA/shots)",
        CustomParser = FolderToBe,
    };
    private readonly Option<string?> textFit = new("--text-fit")
    {
        HelpName = "FILE", Description = "check with the window's fonts that every text of every scene fits its box in each language, write the report to FILE and quit",
    };
    /// <summary>
    /// Must stay without a DefaultValueFactory: a default creates a result even when --scene is
    /// absent, so SceneGiven would be true and the scene in a script's header would be ignored.
    /// </summary>
    private readonly Option<int> scene = new("--scene")
    {
        HelpName = "N", Description = "start at scene N (default 0)",
        CustomParser = r => Integer(r, 0, int.MaxValue) ?? 0,
    };
    private readonly Option<bool> lotteryTest = new("--lottery-test") { Description = "show the draw-statistics screen: a thousand draws from a chosen pool" };
    private readonly ParseResult result;

    private CommandLine(IReadOnlyList<string> args)
    {
        // An option field missing from this list would be rejected as unknown on the command line.
        var root = new RootCommand("Gridwarden, a merge-heroes tower-defence game.")
        {
            assets, data, seed, window, speed, script, record, shots, scene, lotteryTest, textFit,
        };
        result = root.Parse(args);
    }

    /// <summary>Reads the options; a command line the program cannot run with throws a <see cref="UsageError"/>.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine(args);
        if (c.result.Errors.Count > 0) throw new UsageError($"{c.result.Errors[0].Message} See --help.");
        return c;
    }

    public string? AssetsFolder => result.GetValue(assets);
    public string? DataFolder => result.GetValue(data);
    public int? Seed => result.GetValue(seed);
    public (int Width, int Height)? Window => result.GetValue(window);
    public int Speed => result.GetValue(speed);
    public string? ScriptFile => result.GetValue(script);
    public string? RecordFile => result.GetValue(record);
    public string? ShotsFolder => result.GetValue(shots);
    public int Scene => result.GetValue(scene);
    /// <summary>True when --scene was on the command line (a replay's header gives it otherwise).</summary>
    public bool SceneGiven => result.GetResult(scene) != null;
    public bool LotteryTest => result.GetValue(lotteryTest);
    public string? TextFitReport => result.GetValue(textFit);

    /// <summary>True when --help (or -h, -?) asked for the list of options instead of a game.</summary>
    public bool Help => result.Action is HelpAction;

    /// <summary>Prints the list of options to standard output.</summary>
    public void PrintHelp() => result.Invoke();

    /// <summary>
    /// The option as it was typed, for messages. Parent and token exist only for an option present
    /// on the command line, so call this from custom parsers alone.
    /// </summary>
    private static string Name(ArgumentResult r) => ((OptionResult)r.Parent!).IdentifierToken!.Value;

    private static int? Integer(ArgumentResult r, int min, int max)
    {
        var value = r.Tokens[0].Value;
        // Allows a leading sign but no spaces or thousands separators, whatever the system's
        // culture. A number too big for an int fails here too and gets the same message.
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max) return n;
        // Words only the bounds that mean something: nothing for --seed, " of at least 0" for
        // --scene, and both ends for --speed.
        var range = (min, max) switch
        {
            (int.MinValue, _) => "",
            (_, int.MaxValue) => $" of at least {min}",
            _ => $" from {min} to {max}",
        };
        r.AddError($"option {Name(r)} needs a whole number{range}, got '{value}'.");
        return null;
    }

    private static string? Existing(ArgumentResult r, Func<string, bool> exists, string kind)
    {
        var value = r.Tokens[0].Value;
        // Returns the path as typed; Program makes it absolute where it needs to.
        if (exists(value)) return value;
        r.AddError($"option {Name(r)}: no {kind} '{value}'.");
        return null;
    }

    /// <summary>A folder that exists or can be made: not empty, and not an existing file.</summary>
    private static string? FolderToBe(ArgumentResult r)
    {
        var value = r.Tokens[0].Value;
        // A name of spaces alone counts as empty. Nothing is created here.
        if (value.Trim().Length == 0) r.AddError($"option {Name(r)} needs a folder, got an empty name.");
        else if (File.Exists(value)) r.AddError($"option {Name(r)}: '{value}' is a file, not a folder.");
        else return value;
        return null;
    }

    /// <summary>A file that can be written: a name that is not empty and not an existing folder.</summary>
    private static string? FileToBe(ArgumentResult r)
    {
        var value = r.Tokens[0].Value;
        if (value.Trim().Length == 0) r.AddError($"option {Name(r)} needs a file, got an empty name.");
        else if (Directory.Exists(value)) r.AddError($"option {Name(r)}: '{value}' is a folder, not a file.");
        else return value;
        return null;
    }

    private static (int, int)? Size(ArgumentResult r)
    {
        var value = r.Tokens[0].Value;
        var parts = value.Split('x', 'X');
        // "540x960" gives (540, 960); "540" and "540x960x2" fail on the number of parts, and
        // "50x960" on the lower limit.
        if (parts.Length == 2 && Pixels(parts[0]) is { } w && Pixels(parts[1]) is { } h) return (w, h);
        r.AddError($"option {Name(r)} needs WIDTHxHEIGHT in pixels ({MinWindow}x{MinWindow} to {MaxWindow}x{MaxWindow}), got '{value}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so "+540" and "540 " are refused.
    /// </summary>
    private static int? Pixels(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= MinWindow && n <= MaxWindow ? n : null;
}
