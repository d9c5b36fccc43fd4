namespace Engine;

/// <summary>
/// Fades and locks a whole panel: <see cref="Alpha"/> multiplies every graphic below it, a group that is
/// not interactable disables the buttons and sliders below it, and one that does not block rays lets
/// the pointer through to whatever lies underneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    public static float AlphaFor(Transform t)
    {
        float a = 1f;
        for (var g = Next(t); g != null; g = Next(g.Transform.Parent)) a *= g.Alpha;
        return a;
    }

    public static bool InteractableFor(Transform t)
    {
        for (var g = Next(t); g != null; g = Next(g.Transform.Parent))
            if (!g.Interactable) return false;
        return true;
    }

    public static bool BlocksRaycastsFor(Transform t)
    {
        for (var g = Next(t); g != null; g = Next(g.Transform.Parent))
            if (!g.BlocksRaycasts) return false;
        return true;
    }

    /// <summary>The nearest enabled group on <paramref name="t"/> or above it.</summary>
    private static CanvasGroup? Next(Transform? t)
    {
        for (; t != null; t = t.Parent)
        {
            var g = t.GameObject.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled) return g;
        }
        return null;
    }
}
