using System.Diagnostics.CodeAnalysis;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Every atlas is read once: the resource manager, the interface's sprites and the world's look-ups
/// share one loaded copy, so each page is one texture (uploaded once, and a frame never changes
/// texture between two copies of the same page).
/// </summary>
public static class AtlasCache
{
    private static readonly Dictionary<string, SpriteAtlas> _loaded = new(StringComparer.Ordinal);

    // By the file's place, so a different assets folder (tests use their own) reads its own.
    private static string Key(string path) => Path.Combine(Resources.AssetsRoot, path);

    public static bool TryGet(string path, [NotNullWhen(true)] out SpriteAtlas? atlas) => _loaded.TryGetValue(Key(path), out atlas);

    public static void Keep(string path, SpriteAtlas atlas) => _loaded.TryAdd(Key(path), atlas);

    /// <summary>The atlas at a resource path ("Atlas_Game/UIBase"), read on first use; null when it cannot be read.</summary>
    public static SpriteAtlas? Load(string path)
    {
        if (TryGet(path, out var atlas)) return atlas;
        atlas = SpriteAtlas.Load(path);
        if (atlas is not null) Keep(path, atlas);
        return atlas;
    }
}
