namespace Engine.RaylibBackend;

/// <summary>How the desktop host runs: where things live, the window, the speed and the automation.</summary>
public sealed class HostSettings
{
    public required string DataFolder { get; init; }
    public string? AssetsRoot { get; init; }
    public int? Seed { get; init; }
    /// <summary>Null opens at 540 × 960, or the largest 9:16 size the monitor holds.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>Logic frames per shown frame.</summary>
    public int Speed { get; init; } = 1;
    public IReadOnlyList<ScriptCommand>? Script { get; init; }
    public required string ShotsFolder { get; init; }
    public int StartScene { get; init; }
    /// <summary>Texts shown that are not phrases, so the fonts are made with their characters.</summary>
    public IReadOnlyList<string> ExtraTexts { get; init; } = [];
    /// <summary>Write the run's input to this file as a script, to be replayed with the same save.</summary>
    public string? RecordFile { get; init; }
    /// <summary>When set, the clock starts here and moves with the logic frames (recordings and their replays).</summary>
    public DateTime? ClockStart { get; init; }
    /// <summary>Runs every logic frame for exactly 1/60 s, so scripted runs repeat exactly; on with a script or a recording.</summary>
    public bool FixedStep => Script != null || RecordFile != null;
}
