namespace Gridwarden.Bench;

/// <summary>Prints the game's logic frame time and allocation in a heavy battle, with --soak the memory of a long run, or with --window the battle's frame rate in a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Contains("--window")) return WindowBench.Run();
        if (args.Contains("--soak")) SoakRun.Run(args);
        else BattleBench.Run();
        return 0;
    }
}
