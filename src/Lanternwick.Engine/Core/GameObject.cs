namespace Lanternwick.Engine;

/// <summary>
/// A thing in the world: a name, an active flag, a layer and tag, a <see cref="Transform"/> and components.
/// A new object joins the active scene at once; components added to an active object wake at once.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private Transform _transform;

    /// <summary>The world whose root list holds it, if any.</summary>
    internal World? RootOf;

    /// <summary>
    /// Creates an object in the active scene. A <see cref="Transform"/> subtype among
    /// <paramref name="components"/> (a RectTransform, say) becomes its transform.
    /// </summary>
    public GameObject(string name = "GameObject", params Type[] components)
    {
        this.name = name;
        Type transformType = typeof(Transform);
        foreach (var t in components)
            if (typeof(Transform).IsAssignableFrom(t)) transformType = t;
        _transform = (Transform)Activator.CreateInstance(transformType)!;
        Attach(_transform);
        var world = World.Current;
        // Objects made by a template factory wait, asleep, outside every scene.
        bool template = world.TemplateDepth > 0;
        scene = template ? Scene.Templates : world.ActiveScene;
        _activeInHierarchy = !template;
        world.AddRoot(this);
        foreach (var t in components)
            if (!typeof(Transform).IsAssignableFrom(t)) AddComponent(t);
    }

    /// <summary>For cloning: an object with no components and no place in the world yet.</summary>
    private GameObject(string name, bool _)
    {
        this.name = name;
        _transform = null!;
    }

    internal static GameObject CreateDetached(string name) => new(name, false);

    public Transform transform => _transform;

    public Scene scene { get; private set; } = null!;

    public int layer { get; set; }

    public string tag { get; set; } = "Untagged";

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy => _activeInHierarchy;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        bool was = _activeInHierarchy;
        _activeSelf = value;
        RefreshActiveInHierarchy(was);
    }

    /// <summary>Recomputes the cached flag for this subtree and runs enable/disable callbacks on change.</summary>
    internal void RefreshActiveInHierarchy(bool wasActive)
    {
        var parent = _transform.parent;
        bool now = _activeSelf && !IsDestroyed && scene.IsSearchable && (parent is null || parent.gameObject._activeInHierarchy);
        if (now == wasActive && now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        if (now != wasActive) World.Current.OnActiveChanged(this, now);
        var children = _transform._children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            child.RefreshActiveInHierarchy(child._activeInHierarchy);
        }
    }

    internal void SetScene(Scene s)
    {
        scene = s;
        var children = _transform._children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.SetScene(s);
    }

    /// <summary>Cloning: copy the flags and take a transform without running any callbacks.</summary>
    internal void InitClone(GameObject original, Transform transform)
    {
        _activeSelf = original._activeSelf;
        layer = original.layer;
        tag = original.tag;
        _transform = transform;
    }

    /// <summary>Cloning: the subtree joins scene <paramref name="s"/> with its active flags computed, still asleep.</summary>
    internal void PlaceClone(Scene s)
    {
        scene = s;
        var parent = _transform.parent;
        _activeInHierarchy = _activeSelf && s.IsSearchable && (parent is null || parent.gameObject._activeInHierarchy);
        var children = _transform._children;
        for (int i = 0; i < children.Count; i++) children[i].gameObject.PlaceClone(s);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (typeof(Transform).IsAssignableFrom(type))
            throw new InvalidOperationException($"'{name}' already has a transform; pass {type.Name} to the GameObject constructor instead.");
        var c = (Component)Activator.CreateInstance(type)!;
        Attach(c);
        World.Current.OnComponentAdded(c);
        return c;
    }

    internal void Attach(Component c)
    {
        c._owner = this;
        _components.Add(c);
        c.OnAttached();
    }

    internal void Detach(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        var list = _components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in _transform._children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in _transform._children)
            child.gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = _transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Finds an active object by name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => World.Current.FindByName(name);
}
