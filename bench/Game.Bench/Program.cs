namespace Gridwarden.Bench;

/// <summary>Prints the game's logic frame time and allocation in a heavy battle, or with --soak the memory of a long run.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Contains("--soak")) SoakRun.Run(args);
        else BattleBench.Run();
    }
}
