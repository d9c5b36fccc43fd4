namespace Engine.Tests.Core;

/// <summary>A component whose phases run whatever the test gives it.</summary>
public sealed class Hook : Component
{
    public Action<Hook>? OnAwake, OnStart, OnUpdate;

    protected internal override void Awake() => OnAwake?.Invoke(this);
    protected internal override void Start() => OnStart?.Invoke(this);
    protected internal override void Update() => OnUpdate?.Invoke(this);
}
