using System.Collections;
using System.Text.Json;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The list of every object template (units, customers, skins, packages, effects) by name, so that
/// templates can be found by name and cloned. The asset "data/PrefabLinker" lists the template ids;
/// each id names a template registered with <see cref="Templates"/>.
/// </summary>
public sealed class PrefabLinker
{
    public const string ResourcePath = "data/PrefabLinker";
    public const int DictionaryBuildPerFrame = 30;

    /// <summary>Every template, in listed order; an id with no registered template holds null.</summary>
    public readonly List<GameObject?> _prefabs = new();
    public readonly List<string> _prefabNames = new();
    public Dictionary<string, int>? _prefabsDict;

    /// <summary>Raised when the map is ready. Holds one action: a second load does not stack them.</summary>
    public Action? _NoticeCompleteLoad;

    public PrefabLinker(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            _prefabNames.Add(name);
            _prefabs.Add(Templates.Has(name) ? Templates.Get(name) : null);
            if (_prefabs[^1] is null) Log.Error($"template linker: no template is registered as '{name}'");
        }
    }

    /// <summary>Reads the asset's id list <c>{ "prefabs": ["id", ...] }</c>; null (logged) when missing or broken.</summary>
    public static PrefabLinker? Load(string path = ResourcePath)
    {
        var text = Resources.LoadText(path);
        if (text is null) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("prefabs", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                Log.Error($"template linker '{path}': no \"prefabs\" array");
                return null;
            }
            var names = new List<string>();
            foreach (var e in list.EnumerateArray())
            {
                if (e.ValueKind == JsonValueKind.String && e.GetString() is { Length: > 0 } name) names.Add(name);
                else Log.Error($"template linker '{path}': entry {names.Count} is not a template id");
            }
            return new PrefabLinker(names);
        }
        catch (JsonException e)
        {
            Log.Error($"template linker '{path}' is not valid JSON: {e.Message}");
            return null;
        }
    }

    /// <summary>Builds the name map, 30 templates a frame, then raises the completion notice.</summary>
    public IEnumerator CreateDictionary(Action NoticeComplete)
    {
        _NoticeCompleteLoad = NoticeComplete;
        if (_prefabsDict is not null)
        {
            _NoticeCompleteLoad?.Invoke();
            yield break;
        }
        var dict = new Dictionary<string, int>(_prefabNames.Count, StringComparer.Ordinal);
        for (int i = 0; i < _prefabNames.Count; i++)
        {
            if (!dict.TryAdd(_prefabNames[i], i)) Log.Error($"template linker: '{_prefabNames[i]}' is listed twice; the first is kept");
            if ((i + 1) % DictionaryBuildPerFrame == 0) yield return null;
        }
        _prefabsDict = dict;
        _NoticeCompleteLoad?.Invoke();
    }

    /// <summary>
    /// The template of that name: a listed one, else one a screen registered after the list was read
    /// (the play scene's screens register their offer templates when they load).
    /// </summary>
    public GameObject? GetPrefab(string name)
    {
        if (_prefabsDict is null) return null;
        if (_prefabsDict.TryGetValue(name, out int i) && _prefabs[i] is { } listed) return listed;
        return Templates.Has(name) ? Templates.Get(name) : null;
    }

    public int FindPrefab(string name) => _prefabNames.IndexOf(name);
}
