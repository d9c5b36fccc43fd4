using System.Numerics;

namespace Engine;

/// <summary>
/// Plays a parsed script one logic frame at a time. Before each frame the host calls
/// <see cref="Advance"/> and feeds <see cref="Pointer"/>, <see cref="Held"/> and
/// <see cref="KeyThisFrame"/> to the engine. Every input command takes one frame, so a press is seen
/// before the next move; a click is a press frame and a release frame; a drag presses, moves a step a
/// frame for its time, then releases. A shot holds the script until the host has drawn and saved it.
/// </summary>
public sealed class ScriptPlayer(IReadOnlyList<ScriptCommand> commands)
{
    private int next;
    private int phase;
    private int dragFrames;
    private float waitLeft;

    /// <summary>Canvas units, origin top-left, y down.</summary>
    public Vector2 Pointer { get; private set; }
    public bool Held { get; private set; }
    public Key KeyThisFrame { get; private set; }
    /// <summary>The shot the host must save before the script goes on.</summary>
    public string? PendingShot { get; private set; }
    public bool QuitRequested { get; private set; }
    /// <summary>Logic frames per shown frame that the script last asked for; null until it asks.</summary>
    public int? Speed { get; private set; }
    public bool Finished => next >= commands.Count;

    /// <summary>Runs the script up to the next frame; false when the host must not run a frame now (shot or quit).</summary>
    public bool Advance(float frameSeconds)
    {
        KeyThisFrame = Key.None;
        while (!Finished)
        {
            if (PendingShot != null || QuitRequested) return false;
            if (Step(commands[next], frameSeconds)) return true;
        }
        return !QuitRequested;
    }

    public void ShotTaken() => PendingShot = null;

    /// <summary>Applies the current command; true when it used up this frame.</summary>
    private bool Step(ScriptCommand c, float dt)
    {
        switch (c.Kind)
        {
            case ScriptCommandKind.Wait: return Wait(c, dt);
            case ScriptCommandKind.Press: Pointer = At(c); Held = true; return Done();
            case ScriptCommandKind.Move: Pointer = At(c); return Done();
            case ScriptCommandKind.Release: Held = false; return Done();
            case ScriptCommandKind.Key: KeyThisFrame = c.Key; return Done();
            case ScriptCommandKind.Click: return Click(c);
            case ScriptCommandKind.Drag: return Drag(c, dt);
            case ScriptCommandKind.Shot: PendingShot = c.Name; Done(); return false;
            case ScriptCommandKind.Speed: Speed = c.Frames; Done(); return false;
            case ScriptCommandKind.Fail: throw new InvalidOperationException($"script line {c.Line} asked for a fault");
            default: QuitRequested = true; Done(); return false;
        }
    }

    private static Vector2 At(ScriptCommand c) => new(c.X1, c.Y1);

    private bool Done()
    {
        next++;
        phase = 0;
        return true;
    }

    private bool Wait(ScriptCommand c, float dt)
    {
        if (phase++ == 0) waitLeft = c.Seconds;
        // Half a frame of slack so rounding never adds a frame: wait 1 at 60 fps is 60 frames.
        if (waitLeft > dt * 0.5f) { waitLeft -= dt; return true; }
        next++;
        phase = 0;
        return false;
    }

    private bool Click(ScriptCommand c)
    {
        if (phase == 0) { Pointer = At(c); Held = true; phase = 1; return true; }
        Held = false;
        return Done();
    }

    private bool Drag(ScriptCommand c, float dt)
    {
        if (phase == 0)
        {
            Pointer = At(c);
            Held = true;
            dragFrames = Math.Max(1, (int)MathF.Round(c.Seconds / dt));
            phase = 1;
            return true;
        }
        if (phase <= dragFrames)
        {
            float t = (float)phase++ / dragFrames;
            Pointer = Vector2.Lerp(At(c), new Vector2(c.X2, c.Y2), t);
            return true;
        }
        Held = false;
        return Done();
    }
}
