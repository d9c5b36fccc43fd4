using System.Diagnostics;
using Autoplay;

// Plays a map (map 1 unless told) headless at full speed with a fair player and with one that never merges, and prints how far
// each got. Options: --seed N (default 1), --cap N (the last level played, default 60), --map N (default 1).
int seed = Option(args, "--seed", 1);
int map = Option(args, "--map", 1);
int cap = Option(args, "--cap", 60);

var fair = Play("fair (merges)", new Player(merges: true));
var noMerge = Play("no merge", new Player(merges: false));
Console.WriteLine($"autoplay_fair_level {fair.Level}");
Console.WriteLine($"autoplay_no_merge_level {noMerge.Level}");

PlaythroughResult Play(string title, Player player)
{
    Console.WriteLine($"{title}: map {map}, seed {seed}, cap level {cap}");
    var clock = Stopwatch.StartNew();
    var result = new Playthrough(player, map, seed, cap).Run(Console.Out);
    string lost = result.FirstLostLevel is { } l ? l.ToString() : "none";
    Console.WriteLine($"  level reached {result.Level}, first lost level {lost} ({clock.Elapsed.TotalSeconds:F1} s)");
    return result;
}

static int Option(string[] args, string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int value) ? value : fallback;
}
