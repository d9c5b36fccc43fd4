namespace Gridwarden.Bench;

/// <summary>
/// Prints the game's logic frame times and allocation in the heavy battle and at scale (--heavy or
/// --scale for one part), with --soak the memory of a long run, or with --window the battle's frame
/// rate in a window.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--window")) return WindowBench.Run();
        if (args.Contains("--soak")) SoakRun.Run(args);
        else BattleBench.Run(args);
        return 0;
    }
}
