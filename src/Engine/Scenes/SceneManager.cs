namespace Engine;

/// <summary>
/// Scenes by build index and name. A load requested during a frame happens at the end of that frame:
/// the old objects are torn down (except survivors), the new scene is built, then every set-up runs,
/// then every enable; starts run before the new scene's first frame.
/// </summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly List<SceneDefinition> scenes = new();
    private int pending = -1;

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    public int ActiveIndex { get; private set; } = -1;
    public string ActiveName => ActiveIndex >= 0 ? scenes[ActiveIndex].Name : "";
    public int Count => scenes.Count;
    public int LoadCount { get; private set; }
    /// <summary>The running scene's services; emptied (but for survivors) when it unloads.</summary>
    public SceneServices Services { get; } = new();

    public void Register(SceneDefinition scene) => scenes.Add(scene);

    public string NameOf(int index) => scenes[index].Name;

    public void LoadScene(int index)
    {
        if (index < 0 || index >= scenes.Count) throw new ArgumentOutOfRangeException(nameof(index), $"No scene with build index {index}.");
        pending = index;
    }

    public void LoadScene(string name)
    {
        int i = scenes.FindIndex(s => s.Name == name);
        if (i < 0) throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        pending = i;
    }

    /// <summary>Loads a scene now; used by hosts for the first scene.</summary>
    public void LoadNow(int index)
    {
        LoadScene(index);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (pending < 0) return;
        int index = pending;
        pending = -1;
        runtime.Objects.DestroySceneObjects();
        Services.Unload();
        ActiveIndex = index;
        LoadCount++;
        runtime.Objects.BeginBatch();
        try { scenes[index].Build(); }
        finally { runtime.Objects.EndBatch(); }
    }
}
