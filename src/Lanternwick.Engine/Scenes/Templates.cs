namespace Lanternwick.Engine;

/// <summary>
/// Object templates: each is built once by a registered factory, kept inactive outside any scene,
/// and cloned with <see cref="EngineObject.Instantiate{T}(T, Transform?)"/>.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<GameObject>> _factories = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> _built = new(StringComparer.Ordinal);

    public static void Register(string id, Func<GameObject> factory)
    {
        _factories[id] = factory;
        _built.Remove(id);
    }

    public static bool Has(string id) => _factories.ContainsKey(id);

    public static IEnumerable<string> Ids => _factories.Keys;

    /// <summary>The template object (never a scene object); null with a log line for an unknown id.</summary>
    public static GameObject? Get(string id)
    {
        if (_built.TryGetValue(id, out var go) && !go.IsDestroyed) return go;
        if (!_factories.TryGetValue(id, out var factory))
        {
            Log.Warning($"No object template '{id}'.");
            return null;
        }
        var world = World.Current;
        world.TemplateDepth++;
        try { go = factory(); }
        finally { world.TemplateDepth--; }
        _built[id] = go;
        return go;
    }

    /// <summary>Clones the template under <paramref name="parent"/> (or into the active scene).</summary>
    public static GameObject? Spawn(string id, Transform? parent = null)
    {
        var template = Get(id);
        if (template is null) return null;
        return EngineObject.Instantiate(template, parent);
    }

    internal static void ClearBuilt() => _built.Clear();
}
