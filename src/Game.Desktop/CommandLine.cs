/*
 * Turns the argument list into one object from which Program builds its host settings. Parse walks
 * the arguments once, fills a new instance and passes raw values to helpers that check numbers,
 * folders and sizes. Input they reject becomes a UsageError, so the caller gets either a finished
 * object or an exception.
 */
using System.Globalization;

namespace Gridwarden.Desktop;

/// <summary>The desktop program's options, for players and for automation.</summary>
public sealed class CommandLine
{
    public const string Usage = """
        Usage: Gridwarden [options]
          --assets DIR     read the game's content from DIR instead of the folder beside the program
          --data DIR       keep saves and the log in DIR (default: $XDG_DATA_HOME/Gridwarden or ~/.local/share/Gridwarden)
          --seed N         seed the game's random source
          --window WxH     open the window at W x H pixels (default 540x960, or what the monitor holds)
          --speed N        run N logic frames per shown frame (default 1)
          --script FILE    play an automation script (wait, click, press, move, release, drag, key, shot, quit)
          --shots DIR      save screenshots (F12 and the script's shot lines) into DIR (default: DATA/shots)
          --scene N        start at scene N (default 0)
          --test-scene     show the engine's test scene instead of the game
          --lottery-test   show the draw-statistics screen: a thousand draws from a chosen pool
          --help           print this help
        """;

    public string? AssetsFolder { get; private set; }
    public string? DataFolder { get; private set; }
    /// <summary>
    /// Null means the option was not given, whereas Speed and Scene carry their defaults.
    /// </summary>
    public int? Seed { get; private set; }
    public (int Width, int Height)? Window { get; private set; }
    public int Speed { get; private set; } = 1;
    public string? ScriptFile { get; private set; }
    public string? ShotsFolder { get; private set; }
    public int Scene { get; private set; }
    public bool TestScene { get; private set; }
    public bool LotteryTest { get; private set; }
    public bool Help { get; private set; }

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            // Advances the loop's own index, so the value is not read again as an option: with
            // "--seed 5 --help", i goes from 0 to 1 here and the loop then moves on to 2. The next
            // argument is taken as it stands, which lets "--seed -5" through.
            string Value() => ++i < args.Count ? args[i] : throw new UsageError($"option {option} needs a value; see --help");
            switch (option)
            {
                case "--assets": c.AssetsFolder = Folder(option, Value()); break;
                case "--data": c.DataFolder = Value(); break;
                case "--seed": c.Seed = Integer(option, Value(), int.MinValue); break;
                case "--window": c.Window = Size(option, Value()); break;
                case "--speed": c.Speed = Integer(option, Value(), 1); break;
                case "--script": c.ScriptFile = Value(); break;
                case "--shots": c.ShotsFolder = Value(); break;
                case "--scene": c.Scene = Integer(option, Value(), 0); break;
                case "--test-scene": c.TestScene = true; break;
                case "--lottery-test": c.LotteryTest = true; break;
                // Sets a flag and parsing goes on, so a bad argument after it still throws.
                case "--help" or "-h": c.Help = true; break;
                default: throw new UsageError($"unknown option '{option}'; see --help");
            }
        }
        return c;
    }

    /// <summary>
    /// Spaces, separators and numbers too big for an int fail the parse and end in the same error
    /// as a value below min. Passing int.MinValue means no lower bound and drops that part from the
    /// message.
    /// </summary>
    private static int Integer(string option, string value, int min) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min
            ? n
            : throw new UsageError($"option {option} needs a whole number{(min > int.MinValue ? $" of at least {min}" : "")}, got '{value}'");

    private static string Folder(string option, string value) =>
        Directory.Exists(value) ? value : throw new UsageError($"option {option}: no folder '{value}'");

    private static (int, int) Size(string option, string value)
    {
        var parts = value.Split('x', 'X');
        // Plain digits only, so a sign or a space is refused. "540x960" gives 540 and 960; "540x"
        // leaves an empty second part and "1x2x3" has three parts, so both fall through to the
        // error.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w >= 100 && h >= 100 && w <= 16384 && h <= 16384)
            return (w, h);
        throw new UsageError($"option {option} needs WIDTHxHEIGHT in pixels (at least 100x100), got '{value}'");
    }
}
