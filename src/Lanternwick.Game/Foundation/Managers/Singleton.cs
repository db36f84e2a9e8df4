using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Base of every persistent manager: one instance per manager type, found or created on first use and
/// kept across scene loads. Once an instance of a manager has been destroyed (as on quitting), that
/// manager's accessor yields nothing, so shutdown code never brings it back.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static bool _applicationIsQuitting;
    private static T? _mInstance;

    // The world the two fields above belong to: a fresh world (a new run, a test) starts them afresh.
    private static World? _world;

    private bool _destroyedAsDuplicate;

    public static Singleton<T>? mInstance
    {
        get
        {
            SyncWithWorld();
            if (_applicationIsQuitting) return null;
            if (IsAlive(_mInstance)) return _mInstance;

            var found = FindObjectsOfType<T>();
            if (found.Count == 1)
            {
                // A manager placed in a scene is adopted as it is and lives and dies with that scene.
                _mInstance = found[0];
                _mInstance.gameObject.name = typeof(T).Name;
                return _mInstance;
            }

            foreach (var duplicate in found)
            {
                duplicate._destroyedAsDuplicate = true;
                Destroy(duplicate.gameObject);
            }
            _mInstance = Create();
            return _mInstance;
        }
        set
        {
            SyncWithWorld();
            _mInstance = value is null ? null : (T)value;
        }
    }

    /// <summary>A fresh instance on its own persistent object; it wakes only once it is the known instance.</summary>
    private static T Create()
    {
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        var instance = (T)go.AddComponent(typeof(T));
        _mInstance = instance;
        DontDestroyOnLoad(go);
        go.SetActive(true);
        return instance;
    }

    private static void SyncWithWorld()
    {
        var world = World.Current;
        if (ReferenceEquals(_world, world)) return;
        _world = world;
        _applicationIsQuitting = false;
        _mInstance = null;
    }

    /// <summary>Managers that override this must call it: it is what keeps a destroyed manager dead.</summary>
    protected override void OnDestroy()
    {
        if (_destroyedAsDuplicate) return;
        SyncWithWorld();
        _applicationIsQuitting = true;
    }
}
