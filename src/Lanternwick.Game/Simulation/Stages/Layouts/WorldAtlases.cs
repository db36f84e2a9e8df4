using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Finds world sprites by name across the game's sprite atlases (every index under assets/Atlas_Game).
/// A stage atlas carries copies of the people, bubbles and effects drawn among its furniture, so while
/// a stage's objects are built (<see cref="ForStage"/>) its own atlas is asked first; then the stage
/// atlases in order (each worker is on its own stage's), then the others in the resource manager's order.
/// </summary>
public static class WorldAtlases
{
    public const string Folder = "Atlas_Game";

    private static readonly string[] StageAtlasNames = ["Stage1", "Stage2", "Stage3", "Stage4", "Stage5"];
    private static readonly string[] _order = [.. StageAtlasNames, "UIBase", "Customer", "Car", "Interior", "Message"];
    // Read again when the assets folder is another one (tests use their own), so no look-up finds an
    // atlas of a folder no longer in use.
    private static Loaded? _loaded;

    /// <summary>The stage (0-4) whose atlas is asked first, or -1.</summary>
    public static int Stage { get; private set; } = -1;

    /// <summary>Looks in stage <paramref name="stageIdx"/>'s atlas first until the scope is disposed.</summary>
    public static StageScope ForStage(int stageIdx)
    {
        var scope = new StageScope(Stage);
        Stage = stageIdx;
        return scope;
    }

    public static Sprite? Find(string spriteName)
    {
        var root = Resources.AssetsRoot;
        var loaded = _loaded;
        if (loaded is null || loaded.Root != root) _loaded = loaded = LoadAll(root);
        if ((uint)Stage < (uint)StageAtlasNames.Length && loaded.ByName.TryGetValue(StageAtlasNames[Stage], out var own) && own.spriteNames.Contains(spriteName))
            return own.GetSprite(spriteName);
        foreach (var a in loaded.Atlases)
            if (a.spriteNames.Contains(spriteName)) return a.GetSprite(spriteName);
        return null;
    }

    private static Loaded LoadAll(string assetsRoot)
    {
        var list = new List<SpriteAtlas>();
        var root = Path.Combine(assetsRoot, Folder);
        var names = Directory.Exists(root)
            ? Directory.GetFiles(root, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToList()
            : [];
        // The known order first, then anything else by name, so a look-up never depends on the folder's listing.
        names.Sort((a, b) =>
        {
            int ia = Array.IndexOf(_order, a), ib = Array.IndexOf(_order, b);
            if (ia < 0) ia = int.MaxValue;
            if (ib < 0) ib = int.MaxValue;
            return ia != ib ? ia.CompareTo(ib) : string.CompareOrdinal(a, b);
        });
        foreach (var name in names)
            if (AtlasCache.Load(Folder + "/" + name) is { } atlas) list.Add(atlas);
        var byName = new Dictionary<string, SpriteAtlas>(StringComparer.Ordinal);
        foreach (var a in list) byName.TryAdd(a.name, a);
        return new Loaded(assetsRoot, list, byName);
    }

    private sealed record Loaded(string Root, List<SpriteAtlas> Atlases, Dictionary<string, SpriteAtlas> ByName);

    /// <summary>Puts back the stage asked first before the scope began.</summary>
    public readonly struct StageScope(int previous) : IDisposable
    {
        public void Dispose() => Stage = previous;
    }
}
