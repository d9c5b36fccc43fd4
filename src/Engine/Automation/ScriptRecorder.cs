using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>
/// Writes a run's input as an automation script while it is played. The script player reads one input
/// command a frame, so input that comes faster (a key in the frame of a press) waits for the next free
/// frame; the engine is fed the input as the script will give it (<see cref="Pointer"/>, <see cref="Held"/>,
/// <see cref="KeyThisFrame"/>), which makes the replay see exactly what the recorded run saw.
/// </summary>
public sealed class ScriptRecorder(IEnumerable<string> header)
{
    /// <summary>Longest single wait line, so the player's running sum of frame times stays exact.</summary>
    public const int MaxWaitFrames = 600;
    public const string FinalShot = "final.png";

    private readonly List<string> lines = [.. header];
    private readonly List<(ScriptCommandKind Kind, Vector2 At, Key Key)> waiting = [];
    private Vector2 livePointer;
    private bool liveHeld;
    private int idleFrames;

    /// <summary>Canvas units, origin top-left, y down.</summary>
    public Vector2 Pointer { get; private set; }
    public bool Held { get; private set; }
    public Key KeyThisFrame { get; private set; }
    public IReadOnlyList<string> Lines => lines;

    /// <summary>Takes one logic frame's live input (canvas units) and decides what the engine sees in it.</summary>
    public void Frame(Vector2 pointer, bool held, IReadOnlyList<Key> keys)
    {
        pointer = Exact(pointer);
        if (held != liveHeld) waiting.Add((held ? ScriptCommandKind.Press : ScriptCommandKind.Release, pointer, Key.None));
        else if (held && pointer != livePointer) Move(pointer);
        foreach (var key in keys) waiting.Add((ScriptCommandKind.Key, pointer, key));
        (livePointer, liveHeld) = (pointer, held);
        KeyThisFrame = Key.None;
        if (waiting.Count == 0)
        {
            idleFrames++;
            return;
        }
        WriteWait();
        var next = waiting[0];
        waiting.RemoveAt(0);
        Apply(next.Kind, next.At, next.Key);
    }

    /// <summary>Ends the script: the last wait, the final screenshot and the quit.</summary>
    public void Finish()
    {
        WriteWait();
        lines.Add($"shot {FinalShot}");
        lines.Add("quit");
    }

    // A drag's moves that pile up behind a key collapse into the latest one.
    private void Move(Vector2 pointer)
    {
        if (waiting.Count > 0 && waiting[^1].Kind == ScriptCommandKind.Move) waiting[^1] = (ScriptCommandKind.Move, pointer, Key.None);
        else waiting.Add((ScriptCommandKind.Move, pointer, Key.None));
    }

    private void Apply(ScriptCommandKind kind, Vector2 at, Key key)
    {
        switch (kind)
        {
            case ScriptCommandKind.Press: (Pointer, Held) = (at, true); lines.Add($"press {Number(at.X)} {Number(at.Y)}"); break;
            case ScriptCommandKind.Move: Pointer = at; lines.Add($"move {Number(at.X)} {Number(at.Y)}"); break;
            case ScriptCommandKind.Release: Held = false; lines.Add("release"); break;
            default: KeyThisFrame = key; lines.Add($"key {key}"); break;
        }
    }

    private void WriteWait()
    {
        for (; idleFrames > 0; idleFrames -= MaxWaitFrames)
        {
            int frames = Math.Min(idleFrames, MaxWaitFrames);
            lines.Add($"wait {(frames / 60.0).ToString("0.######", CultureInfo.InvariantCulture)}");
        }
        idleFrames = 0;
    }

    // Two decimals, and the very value the script's text will read back as.
    private static Vector2 Exact(Vector2 p) => new(Parsed(p.X), Parsed(p.Y));

    private static float Parsed(float v) => float.Parse(Number(v), CultureInfo.InvariantCulture);

    private static string Number(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);
}
