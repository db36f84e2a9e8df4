namespace Lanternwick.Engine;

/// <summary>
/// Scenes are C# builders registered by name. Loading one (at the end of the current frame) destroys
/// every object not kept across loads, then runs the builder in the new, active scene.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private static string? _pendingName;
    private static SceneLoadOperation? _pendingOperation;

    /// <summary>Raised after a scene's builder ran, with the scene now active.</summary>
    public static event Action<Scene>? sceneLoaded;

    public static void Register(string name, Action builder) => _builders[name] = builder;

    public static bool IsRegistered(string name) => _builders.ContainsKey(name);

    public static Scene GetActiveScene() => World.Current.ActiveScene;

    /// <summary>Loads at the end of this frame. An unknown name is a programmer error.</summary>
    public static void LoadScene(string name)
    {
        EnsureRegistered(name);
        _pendingName = name;
        _pendingOperation = null;
    }

    /// <summary>
    /// Loads over the next frames: progress reaches 0.9 and waits there while
    /// <see cref="AsyncOperation.allowSceneActivation"/> is false, then the scene replaces the current one.
    /// </summary>
    public static AsyncOperation LoadSceneAsync(string name)
    {
        EnsureRegistered(name);
        var op = new SceneLoadOperation(name);
        _pendingOperation = op;
        _pendingName = null;
        return op;
    }

    private static void EnsureRegistered(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"No scene named '{name}' is registered; call SceneManager.Register first.", nameof(name));
    }

    /// <summary>Runs at the very end of a frame, after the destroy queue.</summary>
    internal static void ProcessPendingLoad(World world)
    {
        if (_pendingOperation is { } op)
        {
            if (op.AdvanceAndCheck())
            {
                _pendingOperation = null;
                Load(world, op.SceneName);
                op.Finish();
            }
            return;
        }
        if (_pendingName is { } name)
        {
            _pendingName = null;
            Load(world, name);
        }
    }

    private static void Load(World world, string name)
    {
        world.UnloadSceneObjects();
        var scene = new Scene(name);
        world.ActiveScene = scene;
        _builders[name]();
        sceneLoaded?.Invoke(scene);
    }

    /// <summary>Forgets pending loads and the loaded notice; registrations stay. For tests.</summary>
    internal static void ResetPending()
    {
        _pendingName = null;
        _pendingOperation = null;
    }

    private sealed class SceneLoadOperation(string sceneName) : AsyncOperation
    {
        public string SceneName { get; } = sceneName;

        public bool AdvanceAndCheck()
        {
            if (progress < 0.9f) progress = 0.9f;
            return allowSceneActivation;
        }

        public void Finish() => Complete();
    }
}
