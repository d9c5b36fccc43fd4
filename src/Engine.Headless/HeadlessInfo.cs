namespace Engine.Headless;

/// <summary>Placeholder until the headless host lands.</summary>
internal static class HeadlessInfo
{
}
