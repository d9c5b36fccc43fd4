namespace Engine;

/// <summary>A widget's actions without arguments, such as a button's click.</summary>
public sealed class WidgetEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners) listener();
    }
}
