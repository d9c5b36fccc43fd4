using System.Reflection;
using Engine;

namespace Gridwarden;

/// <summary>
/// Calls into panels and services whose operations are still being written, by name, so the ad
/// service works with whichever of them the build holds. Each use becomes a direct call once its
/// operation exists.
/// </summary>
public static class LateBoundCall
{
    /// <summary>Calls the public method on the first shown component whose type is named <paramref name="typeName"/>.</summary>
    public static bool Invoke(string typeName, string method, params object[] args)
    {
        Component? target = null;
        Runtime.Current.Objects.Walk(obj => target ??= Find(obj, typeName));
        if (target != null) return Invoke(target, method, args);
        Log.Warning($"No shown {typeName} for {method}.");
        return false;
    }

    /// <summary>Calls the public method of <paramref name="target"/> if its type has one taking these arguments.</summary>
    public static bool Invoke(object target, string method, params object[] args)
    {
        var found = target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Array.ConvertAll(args, a => a.GetType()));
        found?.Invoke(target, args);
        return found != null;
    }

    private static Component? Find(GameObject obj, string typeName)
    {
        foreach (var c in obj.Components)
            if (c.Enabled && c.GetType().Name == typeName) return c;
        return null;
    }
}
