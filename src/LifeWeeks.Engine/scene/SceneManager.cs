namespace LifeWeeks.Engine;

/// <summary>Scenes by name. A load asked for during a frame is applied at the end of that frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new();
    private static string? _pending;

    public static Scene? ActiveScene { get; private set; }

    public static string? PendingLoad => _pending;

    /// <summary>Raised after the old scene is gone and before the new one is built.</summary>
    public static event Action? SceneUnloaded;

    /// <summary>Raised after a new scene has been built and woken.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        _pending = name;
    }

    /// <summary>Unloads the current scene and builds the named one now; hosts call it for the first scene.</summary>
    public static Scene LoadSceneNow(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        _pending = null;
        ActiveScene?.Unload();
        SceneUnloaded?.Invoke();
        var scene = new Scene(name);
        ActiveScene = scene;
        // A builder that fails leaves what it built so far running, rather than no scene at all.
        EngineErrors.Guard($"building scene '{name}'", () => build(scene));
        scene.Begin();
        ChangeTracker.MarkChanged();
        EngineErrors.Guard($"scene '{name}' loaded", () => SceneLoaded?.Invoke(scene));
        return scene;
    }

    internal static void ApplyPendingLoad()
    {
        if (_pending is { } name)
            LoadSceneNow(name);
    }

    /// <summary>Forgets every scene; a host starts from a clean slate.</summary>
    public static void Reset()
    {
        ActiveScene?.Unload();
        ActiveScene = null;
        _pending = null;
        Builders.Clear();
        SceneLoaded = null;
        SceneUnloaded = null;
    }
}
