namespace Engine.RaylibBackend;

/// <summary>Placeholder until the window backend lands.</summary>
internal static class RaylibInfo
{
}
