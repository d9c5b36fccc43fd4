namespace Engine;

/// <summary>
/// The services of the running scene, one per type. Scene builders fill it as they add services
/// (<see cref="GameObject.AddService{T}"/>); it is emptied when the scene unloads, except for services
/// whose objects survive the load. A service whose object was destroyed counts as absent.
/// </summary>
public sealed class SceneServices
{
    private readonly Dictionary<Type, Component> services = new();

    /// <summary>
    /// Registers <paramref name="service"/> unless a live one of its type is already there: then the first
    /// stays and the newcomer loses its object (unless both share one object).
    /// </summary>
    public T Add<T>(T service) where T : Component
    {
        var kept = Get<T>();
        if (kept == null) services[typeof(T)] = service;
        else if (kept.GameObject != service.GameObject) GameObject.Destroy(service.GameObject);
        return service;
    }

    /// <summary>Puts <paramref name="standIn"/> in place of any service of its type (tests).</summary>
    public T Use<T>(T standIn) where T : Component
    {
        services[typeof(T)] = standIn;
        return standIn;
    }

    /// <summary>The live service of type T, or null.</summary>
    public T? Get<T>() where T : Component
    {
        if (!services.TryGetValue(typeof(T), out var service)) return null;
        if (!service.GameObject.IsDestroyed) return (T)service;
        services.Remove(typeof(T));
        return null;
    }

    internal void Unload()
    {
        foreach (var (type, service) in services.ToArray())
            if (service.GameObject.IsDestroyed || !service.GameObject.SurvivesSceneLoad) services.Remove(type);
    }
}
