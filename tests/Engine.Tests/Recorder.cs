namespace Engine.Tests;

/// <summary>Writes each phase it goes through to a shared log as "label.Phase".</summary>
public class Recorder(List<string> log, string label) : Component
{
    protected internal override void Awake() => log.Add($"{label}.Awake");
    protected internal override void OnEnable() => log.Add($"{label}.OnEnable");
    protected internal override void Start() => log.Add($"{label}.Start");
    protected internal override void Update() => log.Add($"{label}.Update");
    protected internal override void OnDisable() => log.Add($"{label}.OnDisable");
    protected internal override void OnDestroy() => log.Add($"{label}.OnDestroy");
}
