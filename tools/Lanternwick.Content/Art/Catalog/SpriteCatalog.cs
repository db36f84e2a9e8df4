namespace Lanternwick.Content.Art;

/// <summary>
/// The one list of every sprite the game loads, by atlas, in the order the resource manager loads
/// the atlases. Names come from the tables through <see cref="ArtManifest"/>, so a new row gets its
/// art from its category without touching this list.
/// </summary>
internal static class SpriteCatalog
{
    public static readonly string[] AtlasNames = ["UIBase", "Customer", "Car", "Interior", "Message", "Stage1", "Stage2", "Stage3", "Stage4", "Stage5"];

    public static IReadOnlyList<(string Atlas, List<SpriteDef> Sprites)> Build(ArtManifest m)
    {
        var atlases = AtlasNames.Select(n => (Atlas: n, Sprites: new List<SpriteDef>())).ToList();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string atlas, IEnumerable<SpriteDef> sprites)
        {
            var list = atlases.First(a => a.Atlas == atlas).Sprites;
            foreach (var s in sprites)
            {
                // A name asked for twice (two rows sharing an icon) is drawn once, where it came first.
                if (!seen.TryAdd(s.Name, atlas)) continue;
                list.Add(s);
            }
        }
        Add("UIBase", Ui.UiAtlas.Sprites(m));
        foreach (var (atlas, sprites) in Sources(m)) Add(atlas, sprites);
        // Copies keep their name in another atlas; the home list is read before any copy joins it.
        var homes = atlases.ToDictionary(a => a.Atlas, a => (IReadOnlyList<SpriteDef>)a.Sprites.ToArray(), StringComparer.Ordinal);
        foreach (var (atlas, copies) in AtlasCopies.All(m, a => homes.TryGetValue(a, out var l) ? l : []).ToList())
        {
            var list = atlases.First(a => a.Atlas == atlas).Sprites;
            var names = list.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
            foreach (var c in copies)
                if (names.Add(c.Name)) list.Add(c);
        }
        return atlases.Where(a => a.Sprites.Count > 0).ToList();
    }

    /// <summary>The atlases after UIBase, in load order.</summary>
    private static IEnumerable<(string Atlas, IEnumerable<SpriteDef> Sprites)> Sources(ArtManifest m)
    {
        yield return (CharacterSprites.Atlas, CharacterSprites.Sprites(m));
        yield return (CarSprites.Atlas, CarSprites.Sprites(m));
        yield return (InteriorSprites.Atlas, InteriorSprites.Sprites(m));
        yield return (MessageSprites.Atlas, MessageSprites.Sprites(m));
        foreach (var stage in StageSprites.Atlases(m)) yield return stage;
    }
}
