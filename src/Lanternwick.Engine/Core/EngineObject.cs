namespace Lanternwick.Engine;

/// <summary>
/// Base of everything that lives in the world: game objects and their components. Holds the
/// static entry points scripts use (Destroy, Instantiate, finding objects, persisting them).
/// </summary>
public abstract class EngineObject
{
    private static int _nextInstanceId = 1;

    protected EngineObject() => InstanceId = _nextInstanceId++;

    public int InstanceId { get; private set; }

    public virtual string name { get; set; } = "";

    /// <summary>True once destroyed; a destroyed object stays readable but takes no part in the frame.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while queued for destruction at the end of this frame.</summary>
    internal bool DestroyPending { get; set; }

    /// <summary>Null-or-destroyed test, the way scripts guard a reference that may have died.</summary>
    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>A field-by-field copy with a new identity, alive and not queued for anything.</summary>
    internal EngineObject CloneFields()
    {
        var copy = (EngineObject)MemberwiseClone();
        copy.InstanceId = _nextInstanceId++;
        copy.IsDestroyed = false;
        copy.DestroyPending = false;
        return copy;
    }

    /// <summary>Destroys the object at the end of the frame (or after <paramref name="delaySeconds"/> of game time).</summary>
    public static void Destroy(EngineObject? obj, float delaySeconds = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.QueueDestroy(obj, delaySeconds);
    }

    /// <summary>Destroys at once, calling OnDisable and OnDestroy now. For tear-down code only.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        World.Current.DestroyNow(obj);
    }

    /// <summary>Keeps the root object of <paramref name="obj"/> alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        go.transform.root.gameObject.SetScene(Scene.Persistent);
    }

    /// <summary>Deep-copies the object's hierarchy; references that pointed inside it point inside the copy.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Instantiator.Clone(original, parent);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, Transform? parent = null) where T : EngineObject
    {
        var clone = Instantiator.Clone(original, parent);
        var go = clone as GameObject ?? (clone as Component)!.gameObject;
        go.transform.position = position;
        return clone;
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.Current.FindFirst<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        World.Current.FindAll(list, includeInactive);
        return list;
    }

    public override string ToString() => $"{name} ({GetType().Name})";
}
