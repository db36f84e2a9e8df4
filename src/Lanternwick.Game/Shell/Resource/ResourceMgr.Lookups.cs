using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class ResourceMgr
{
    /// <summary>The sprite from the first atlas, in load order, that has it; nothing before loading has finished.</summary>
    public Sprite? GetSprite(string mySpriteName)
    {
        if (!_loaded || string.IsNullOrEmpty(mySpriteName)) return null;
        return _spriteIndex.TryGetValue(mySpriteName, out var sprite) ? sprite : null;
    }

    public Sprite? GetIconSprite(string id) => GetSprite(id);

    public Sprite? GetSprite(string atlasName, string mySpriteName) =>
        _atlas.TryGetValue(atlasName, out var atlas) ? atlas.GetSprite(mySpriteName) : null;

    /// <summary>The part after the last "/".</summary>
    public static string GetSpriteName(string raw)
    {
        int slash = raw.LastIndexOf('/');
        return slash < 0 ? raw : raw[(slash + 1)..];
    }

    /// <summary>
    /// The template of that id: the linker's, else the one registered under the id (every template of
    /// the game is a registered one); nothing before loading has finished.
    /// </summary>
    public GameObject? GetPrefab(string id)
    {
        if (!_loaded || string.IsNullOrEmpty(id)) return null;
        return _prefabLinker?.GetPrefab(id) ?? (Templates.Has(id) ? Templates.Get(id) : null);
    }

    /// <summary>A new instance of the template under <paramref name="parent"/>, or nothing when there is no such template.</summary>
    public GameObject? InstantiatePrefab(string id, Transform? parent)
    {
        var prefab = GetPrefab(id);
        return prefab is null ? null : EngineObject.Instantiate(prefab, parent);
    }
}
