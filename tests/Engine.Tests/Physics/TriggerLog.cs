namespace Engine.Tests.Physics;

/// <summary>Records the trigger calls its object receives, as "enter Other" / "exit Other".</summary>
public sealed class TriggerLog : Component
{
    public List<string> Events { get; } = new();
    public Action<Collider2D>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Events.Add("enter " + other.Name);
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Events.Add("exit " + other.Name);
}
