namespace Tool;

/// <summary>Marks every listener of the event bus.</summary>
public interface IEventListenerBase
{
}
