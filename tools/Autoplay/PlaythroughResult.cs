namespace Autoplay;

/// <summary>How far a run got: the level it stopped at, and the first lost level if it lost one.</summary>
public sealed record PlaythroughResult(int Level, int? FirstLostLevel);
