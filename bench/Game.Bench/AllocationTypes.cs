using System.Diagnostics.Tracing;

namespace Gridwarden.Bench;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB) by type, to tell where steady-state
/// allocation comes from. Switched on with BENCH_TRACE.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const int AllocationTickEvent = 10;

    private readonly Dictionary<string, int> samples = new();
    private bool listening;

    public void Start() => listening = true;

    public void Print()
    {
        listening = false;
        foreach (var (type, count) in samples.OrderByDescending(p => p.Value)) Console.WriteLine($"alloc_sample {count} {type}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!listening || e.EventId != AllocationTickEvent || e.Payload == null) return;
        int at = e.PayloadNames!.IndexOf("TypeName");
        string type = at >= 0 ? e.Payload[at]?.ToString() ?? "?" : "?";
        lock (samples) samples[type] = samples.GetValueOrDefault(type) + 1;
    }
}
