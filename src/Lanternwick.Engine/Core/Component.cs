namespace Lanternwick.Engine;

/// <summary>A part of a game object. Plain components have no lifecycle; see <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    internal GameObject? _owner;
    // Kept on first use: a script's `transform` then reads this component only, not its game object too.
    private Transform? _transform;

    public GameObject gameObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object.");

    public Transform transform => _transform ??= gameObject.transform;

    /// <summary>A copy made field by field still holds the original's transform.</summary>
    internal void ForgetTransform() => _transform = null;

    public override string name
    {
        get => _owner?.name ?? "";
        set { if (_owner is not null) _owner.name = value; }
    }

    public string tag => gameObject.tag;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called when the component is added or cloned, before Awake: set up engine-side state.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called by the engine when its object's active-in-hierarchy state flips.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }

    /// <summary>Called when the component is destroyed, after any lifecycle callbacks.</summary>
    internal virtual void OnDetached() { }
}
