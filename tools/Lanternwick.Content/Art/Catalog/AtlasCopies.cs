namespace Lanternwick.Content.Art;

/// <summary>
/// Pictures drawn on more than one atlas's page, each under its own name. A stage's play frame draws
/// its furniture with the people, dishes, bubbles and effects among them, so each stage atlas carries
/// a copy of every customer, of its own workers and their outfits, and of the world's bubbles, effects
/// and bars, all on its play page: the frame then stays on one page instead of changing at every person.
/// People are cut down to what they draw there (they are many). The interface atlas carries the
/// bubble atlas's emotes and effects, which the heads-up display shows among its buttons.
/// The home atlas keeps its own copy, as drawn, for the menus.
/// </summary>
internal static class AtlasCopies
{
    private static readonly string[] _worldFromMessage = ["bubble_order", "emo_", "trash_", "zzz_", "fx_coin_", "fx_flame_", "fx_puff_", "fx_sparkle_", "fx_steam_", "fx_suds_", "fx_star", "fx_heart"];
    private static readonly string[] _worldFromInterface = ["bar_world_", "num_x", "icon_wash", "icon_pay", "icon_offline"];


    /// <summary>The copies each atlas takes from the others: (atlas, copies).</summary>
    public static IEnumerable<(string Atlas, IEnumerable<SpriteDef> Copies)> All(ArtManifest m, Func<string, IReadOnlyList<SpriteDef>> home)
    {
        var message = home(MessageSprites.Atlas);
        // Everything but the intro's cuts: the display's marks and the celebration's pictures and effects.
        var pictures = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var c in m.Celebrations) pictures.TryAdd(c.Prefab, AtlasGroups.Pictures + pictures.Count);
        yield return ("UIBase", message.Where(s => !s.Name.StartsWith("cut_", StringComparison.Ordinal))
            .Select(s => s.Copy(false, pictures.GetValueOrDefault(s.Name, AtlasGroups.Play))));
        var people = home(CharacterSprites.Atlas).ToDictionary(s => s.Name, StringComparer.Ordinal);
        var ui = home("UIBase");
        for (int stage = 1; stage <= 5; stage++)
        {
            var copies = new List<SpriteDef>();
            foreach (var (name, outfit) in PeopleOf(m, stage))
                if (people.TryGetValue(name, out var d)) copies.Add(d.Copy(true, outfit ? AtlasGroups.Outfits : AtlasGroups.Play));
            copies.AddRange(message.Where(s => Starts(s.Name, _worldFromMessage)).Select(s => s.Copy(false, AtlasGroups.Play)));
            copies.AddRange(ui.Where(s => Starts(s.Name, _worldFromInterface) || IsDigit(s.Name)).Select(s => s.Copy(false, AtlasGroups.Play)));
            yield return (StageSprites.AtlasOf(stage), copies);
        }
    }

    /// <summary>The frames of every customer and of the stage's own workers and outfits (flagged), and the utensils.</summary>
    public static IEnumerable<(string Name, bool Outfit)> PeopleOf(ArtManifest m, int stage)
    {
        foreach (var u in Utensils.Sprites()) yield return (u.Name, false);
        foreach (var cu in m.Customers)
            foreach (var (suffix, _) in CharacterSprites.CustomerPoses) yield return (cu.Prefab + "_" + suffix, false);
        var own = m.Workers.Where(w => Math.Clamp(w.Stage, 1, 5) == stage).ToList();
        var ids = own.Select(w => w.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var w in own)
            foreach (var (suffix, _) in CharacterSprites.WorkerPoses) yield return (w.Prefab + "_" + suffix, false);
        foreach (var s in m.Skins.Where(s => ids.Contains(s.WorkerId)))
            foreach (var (suffix, _) in CharacterSprites.WorkerPoses) yield return (s.Prefab + "_" + suffix, true);
    }

    private static bool Starts(string name, string[] prefixes)
    {
        foreach (var p in prefixes)
            if (name.StartsWith(p, StringComparison.Ordinal)) return true;
        return false;
    }

    // The world's sprite numbers use the rimmed digits only.
    private static bool IsDigit(string name) => name.Length == 5 && name.StartsWith("num_", StringComparison.Ordinal) && char.IsAsciiDigit(name[4]);
}
