/*
 * Fills the pools a scene lists and answers requests for pooled objects. Awake starts a fresh
 * dictionary, then Register gives each listed pool a container object of its own and initialises
 * it there: UI pools under UIPool, the others under this component's transform. The static getters
 * go through Find and hand the request to the pool that holds the template's key. Before Awake has
 * run, a lookup cannot reach this scene's pools.
 */
using System.Numerics;
using Engine;

namespace Gridwarden.Core;

/// <summary>
/// The battle scene's pools. It registers every authored pool at set-up; requests go by template alone
/// through the shared dictionary, so they need no service instance.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    public const string ContainerPrefix = "Pool: ";
    public const string ResultGridName = "GachaResult";
    public static readonly Vector3 ResultGridPosition = new(0, 200, 0);
    public static readonly Vector2 ResultGridSize = new(1000, 900);
    public static readonly Vector2 ResultCellSize = new(265, 288);
    public static readonly Vector2 ResultCellSpacing = new(30, 30);

    public static Dictionary<ObjectTemplate, Pool> poolDictionary = new();

    public Transform UIPool = null!;
    public Pool[] UIObj = Array.Empty<Pool>();
    public Pool[] HerosPools = Array.Empty<Pool>();
    public Pool[] DarkHerosPools = Array.Empty<Pool>();
    public Pool[] EnemysPools = Array.Empty<Pool>();
    public Pool[] ProjectilesPools = Array.Empty<Pool>();
    public Pool[] ProjectilesEffectPools = Array.Empty<Pool>();

    protected override void Awake()
    {
        // The static field outlives a scene. Without a new dictionary, TryAdd would keep the last
        // scene's pool for a template that both scenes use.
        poolDictionary = new Dictionary<ObjectTemplate, Pool>();
        // UI pools register first, so a template listed here and in a later array is served by its
        // UI pool.
        foreach (var pool in UIObj) Register(pool, UIPool, ui: true);
        foreach (var pools in new[] { HerosPools, DarkHerosPools, EnemysPools, ProjectilesPools, ProjectilesEffectPools })
            foreach (var pool in pools) Register(pool, Transform, ui: false);
    }

    public static GameObject? GetPreparedObject(ObjectTemplate template) => Find(template)?.PreparedObject();

    public static GameObject? GetPreparedObjectHide(ObjectTemplate template) => Find(template)?.PreparedObjectHide();

    public static GameObject? GetPreparedObject(ObjectTemplate template, Vector3 position) =>
        Find(template)?.PreparedObject(position);

    public static GameObject? GetPreparedObjectHide(ObjectTemplate template, Vector3 position) =>
        Find(template)?.PreparedObjectHide(position);

    public static GameObject? GetPreparedObject(ObjectTemplate template, Vector3 position, float rotation) =>
        Find(template)?.PreparedObject(position, rotation);

    public static GameObject? GetPreparedObject(ObjectTemplate template, Vector3 position, float rotation, Vector3 localScale) =>
        Find(template)?.PreparedObject(position, rotation, localScale);

    /// <summary>
    /// A null or unregistered template is logged and gives null, which the getters pass on through
    /// "?.", so callers must expect null instead of an exception.
    /// </summary>
    private static Pool? Find(ObjectTemplate? template)
    {
        if (template != null && poolDictionary.TryGetValue(template, out var pool)) return pool;
        Log.Error("PoolManager: no pool for template " + (template?.Name ?? "(none)"));
        return null;
    }

    // The first pool of a template keeps the key; a later one is still filled but never handed out.
    private static void Register(Pool pool, Transform parent, bool ui)
    {
        poolDictionary.TryAdd(pool.Template, pool);
        var container = new GameObject(ContainerPrefix + pool.Template.Name, rect: ui);
        // A UI container takes its place relative to its parent; the others keep their world
        // position.
        container.Transform.SetParent(parent, worldPositionStays: !ui);
        // This is a substring test, so a UI template whose name merely contains the word gets the
        // grid too. Testing ui first protects the cast to RectTransform.
        if (ui && container.Name.Contains(ResultGridName)) LayOutResultGrid(container);
        pool.Initialize(container.Transform);
    }

    private static void LayOutResultGrid(GameObject container)
    {
        var rect = (RectTransform)container.Transform;
        rect.LocalPosition = ResultGridPosition;
        rect.SizeDelta = ResultGridSize;
        var grid = container.AddComponent<GridLayoutGroup>();
        grid.CellSize = ResultCellSize;
        grid.Spacing = ResultCellSpacing;
        grid.ChildAlignment = TextAnchor.MiddleCenter;
    }
}
