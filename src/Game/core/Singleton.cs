using Engine;

namespace Gridwarden.Core;

/// <summary>
/// A scene service reached by its type. The first lookup finds the service on a shown object (other
/// copies lose their objects) or makes an empty one; each new scene's service replaces the last,
/// because a destroyed service counts as absent.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static T? _instance;
    // A fresh engine runtime (a test, a restarted host) owns none of the old services.
    private static Runtime? _runtime;
    private static readonly object _lock = new();
    private static bool _applicationIsQuitting = false;

    /// <summary>Keeps the found or created service across scene loads. Nothing sets it today.</summary>
    public static bool PersistBetweenScenes { get; set; }

    /// <summary>The live service; null only once the application is quitting.</summary>
    public static T Instance
    {
        get
        {
            if (_applicationIsQuitting) return null!;
            lock (_lock)
            {
                if (!IsLive(_instance)) _instance = FindOrCreate();
                return _instance!;
            }
        }
    }

    private static bool IsLive(T? service) =>
        service != null && !service.GameObject.IsDestroyed && _runtime == Runtime.Current;

    private static T FindOrCreate()
    {
        _runtime = Runtime.Current;
        var found = GameObject.FindObjectsOfType<T>();
        var service = found.Count > 0 ? found[0] : new GameObject("[singleton]" + typeof(T).Name).AddComponent<T>();
        for (int i = 1; i < found.Count; i++)
            if (found[i].GameObject != service.GameObject) GameObject.Destroy(found[i].GameObject);
        if (PersistBetweenScenes) service.GameObject.DontDestroyOnLoad();
        return service;
    }
}
