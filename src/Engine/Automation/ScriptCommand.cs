namespace Engine;

/// <summary>
/// One line of an automation script. Points are canvas units from the top-left, y down; Seconds is
/// the wait or drag time; Name is the shot file; Frames is a speed's logic frames per shown frame.
/// </summary>
public sealed record ScriptCommand(ScriptCommandKind Kind, int Line)
{
    public float X1 { get; init; }
    public float Y1 { get; init; }
    public float X2 { get; init; }
    public float Y2 { get; init; }
    public float Seconds { get; init; }
    public Key Key { get; init; }
    public string Name { get; init; } = "";
    public int Frames { get; init; }
}
