using Engine;

namespace Gridwarden.Core;

/// <summary>
/// A scene service reached by its type. The running scene's builders register its services
/// (<see cref="GameObject.AddService{T}"/>); a lookup returns the registered one, or makes an empty
/// one on a "[singleton]" object when the scene has none. A scene load empties the registry, so each
/// new scene's service replaces the last.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static readonly object _lock = new();
    // When set, lookups return no service; nothing sets it.
    private static readonly bool _applicationIsQuitting = false;

    /// <summary>Keeps a created service across scene loads. Nothing sets it today.</summary>
    public static bool PersistBetweenScenes { get; set; }

    /// <summary>The live service; null only once the application is quitting.</summary>
    public static T Instance
    {
        get
        {
            if (_applicationIsQuitting) return null!;
            lock (_lock)
            {
                var services = Runtime.Current.Scenes.Services;
                return services.Get<T>() ?? Create(services);
            }
        }
    }

    /// <summary>Puts a stand-in in place of the scene's service, for a test that needs only this one.</summary>
    public static T Use(T standIn) => Runtime.Current.Scenes.Services.Use(standIn);

    private static T Create(SceneServices services)
    {
        var service = new GameObject("[singleton]" + typeof(T).Name).AddComponent<T>();
        if (PersistBetweenScenes) service.GameObject.DontDestroyOnLoad();
        return services.Add(service);
    }
}
