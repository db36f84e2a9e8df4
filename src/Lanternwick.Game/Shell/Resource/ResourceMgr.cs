using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The game's shared art: the named sprite atlases every screen takes its sprites from, and the
/// template linker. Until loading has finished every lookup yields nothing.
/// </summary>
public partial class ResourceMgr : Singleton<ResourceMgr>
{
    public const string AtlasFolder = "Atlas_Game/";
    public const int StageAtlasCount = 5;

    public readonly List<string> resourcesAtlasNameList = ["UIBase", "Customer", "Car", "Interior", "Message"];

    internal Dictionary<string, SpriteAtlas> _atlas = new(StringComparer.Ordinal);
    // Every sprite name of every atlas, the first atlas in load order winning: a dictionary's own
    // order is not the load order, and one lookup beats scanning ten atlases.
    internal readonly Dictionary<string, Sprite> _spriteIndex = new(StringComparer.Ordinal);
    internal int _spriteLoadCount;
    internal Action? _onCompleteSpriteLoad;
    internal bool _isSpriteLoaded;
    internal PrefabLinker? _prefabLinker;
    public Action? _NoticeCompleteLoad;
    internal bool _loaded;
    internal bool _isInit;
    private bool _loading;

    public static ResourceMgr? Instance => (ResourceMgr?)mInstance;

    /// <summary>Why loading stopped (the template linker could not be read); empty while all is well.</summary>
    public string LoadFailure { get; private set; } = "";

    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        _spriteLoadCount = 0;
        _isSpriteLoaded = false;
        _loaded = false;
        _atlas = new Dictionary<string, SpriteAtlas>(StringComparer.Ordinal);
        _spriteIndex.Clear();
    }

    public bool IsLoaded() => _loaded;

    public void StartLoad()
    {
        if (_loading) return;
        _loading = true;
        LoadFailure = "";
        if (_isSpriteLoaded)
        {
            StartCoroutine(LoadPrefabLinker());
            return;
        }
        for (int i = 1; i <= StageAtlasCount; i++)
        {
            string stage = "Stage" + i;
            if (!resourcesAtlasNameList.Contains(stage)) resourcesAtlasNameList.Add(stage);
        }
        _spriteLoadCount = resourcesAtlasNameList.Count;
        _onCompleteSpriteLoad = () => StartCoroutine(LoadPrefabLinker());
        StartCoroutine(LoadAtlases());
    }

    private IEnumerator LoadAtlases()
    {
        for (int i = 0; i < resourcesAtlasNameList.Count; i++)
        {
            string path = AtlasFolder + resourcesAtlasNameList[i];
            if (!AtlasCache.TryGet(path, out var loaded))
            {
                var request = SpriteAtlas.LoadAsync(path);
                yield return request;
                loaded = request.atlas;
                if (loaded is not null) AtlasCache.Keep(path, loaded);
            }
            _spriteLoadCount--;
            if (loaded is { } atlas && _atlas.TryAdd(atlas.name, atlas)) IndexSprites(atlas);
            else if (loaded is null) Log.Error($"atlas '{resourcesAtlasNameList[i]}' did not load; its sprites will be missing");
            if (_spriteLoadCount == 0)
            {
                _isSpriteLoaded = true;
                _onCompleteSpriteLoad?.Invoke();
            }
            yield return null;
        }
    }

    private void IndexSprites(SpriteAtlas atlas)
    {
        foreach (var name in atlas.spriteNames)
            if (!_spriteIndex.ContainsKey(name) && atlas.GetSprite(name) is { } sprite) _spriteIndex.Add(name, sprite);
    }

    private IEnumerator LoadPrefabLinker()
    {
        if (_prefabLinker is null)
        {
            var request = Resources.LoadAsync(PrefabLinker.ResourcePath, p => PrefabLinker.Load(p));
            yield return request;
            _prefabLinker = request.asset as PrefabLinker;
        }
        if (_prefabLinker is null)
        {
            // The title shows this instead of waiting for a load that cannot finish.
            LoadFailure = "the template list '" + PrefabLinker.ResourcePath + "' could not be read";
            Log.Error("resources: " + LoadFailure);
            _loading = false;
            yield break;
        }
        yield return StartCoroutine(_prefabLinker.CreateDictionary(NoticeCompletePrefabLinkerLoad));
    }

    private void NoticeCompletePrefabLinkerLoad()
    {
        _loading = false;
        _loaded = true;
        _NoticeCompleteLoad?.Invoke();
    }
}
