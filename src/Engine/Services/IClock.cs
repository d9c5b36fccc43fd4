namespace Engine;

/// <summary>Local date and time of day.</summary>
public interface IClock
{
    DateTime Now { get; }
}
