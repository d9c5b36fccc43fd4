namespace Engine.Headless;

/// <summary>How a headless host is set up. Every default suits a plain test.</summary>
public sealed class HostOptions
{
    public int Seed { get; init; } = 1;
    /// <summary>Null keeps progress in memory; a folder uses the desktop's file store there.</summary>
    public string? DataFolder { get; init; }
    public int ScreenWidth { get; init; } = 1080;
    public int ScreenHeight { get; init; } = 1920;
    /// <summary>Null uses assets/ next to the test program.</summary>
    public string? AssetsRoot { get; init; }
    public DateTime ClockStart { get; init; } = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Local);
    /// <summary>Registers the scenes, in build-index order.</summary>
    public Action<Runtime>? RegisterScenes { get; init; }
}
