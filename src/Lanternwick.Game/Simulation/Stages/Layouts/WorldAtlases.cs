using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>Finds world sprites by name across the game's sprite atlases (every index under assets/Atlas_Game).</summary>
public static class WorldAtlases
{
    public const string Folder = "Atlas_Game";

    private static List<SpriteAtlas>? _atlases;

    public static Sprite? Find(string spriteName)
    {
        _atlases ??= LoadAll();
        foreach (var a in _atlases)
            if (a.spriteNames.Contains(spriteName)) return a.GetSprite(spriteName);
        return null;
    }

    private static List<SpriteAtlas> LoadAll()
    {
        var list = new List<SpriteAtlas>();
        var root = Path.Combine(Resources.AssetsRoot, Folder);
        if (!Directory.Exists(root)) return list;
        foreach (var file in Directory.GetFiles(root, "*.json"))
        {
            var atlas = SpriteAtlas.Load(Folder + "/" + Path.GetFileNameWithoutExtension(file));
            if (atlas is not null) list.Add(atlas);
        }
        return list;
    }
}
