using System.Text;

namespace Engine.Tests.Services;

/// <summary>
/// Collects a child's standard output as raw text, so that a line cut off by a kill is recognised as
/// incomplete instead of being read as a shorter number.
/// </summary>
internal sealed class ChildOutput
{
    private readonly StringBuilder text = new();
    private readonly Task reading;

    public ChildOutput(StreamReader stream) => reading = Task.Run(() => Read(stream));

    public ManualResetEventSlim FirstLine { get; } = new();

    private void Read(StreamReader stream)
    {
        var buffer = new char[256];
        int n;
        while ((n = stream.Read(buffer)) > 0)
        {
            lock (text) text.Append(buffer, 0, n);
            if (Array.IndexOf(buffer, '\n', 0, n) >= 0) FirstLine.Set();
        }
    }

    /// <summary>The number on the last line that ended with a newline; 0 when there is none. Waits for the end of output.</summary>
    public int LastCompleteNumber()
    {
        reading.Wait();
        var all = text.ToString();
        int end = all.LastIndexOf('\n');
        if (end < 0) return 0;
        int start = end == 0 ? 0 : all.LastIndexOf('\n', end - 1) + 1;
        return int.Parse(all.AsSpan(start, end - start));
    }
}
