namespace Engine;

/// <summary>A store kept in memory only, for tests.</summary>
public sealed class MemoryPreferences : PreferencesBase
{
    /// <summary>How many flushes found changes to write.</summary>
    public int FlushCount { get; private set; }

    public override void Flush()
    {
        if (!IsDirty) return;
        IsDirty = false;
        FlushCount++;
    }
}
