namespace Engine;

/// <summary>An effect on the <see cref="Text"/> beside it; the text knows its effects from their set-up on.</summary>
public abstract class TextEffect : Component
{
    protected Text? Target { get; private set; }

    protected internal override void Awake()
    {
        Target = GetComponent<Text>();
        if (Target != null) Attach(Target, this);
    }

    protected internal override void OnDestroy()
    {
        if (Target != null) Attach(Target, null);
    }

    private protected abstract void Attach(Text text, TextEffect? effect);
}
