/*
 * Decides which sounds exist and how each is made. Load reads the sound table, or the built-in
 * list when that has no rows, and sorts each row into music or effect. SongFor and KindFor pick
 * the tune or recipe, and the choice is stored in an Entry as a delegate. Nothing is rendered
 * here; the samples are computed when a caller invokes Make. Tables for recipes and customers only
 * help to classify effects whose names say nothing.
 */
using Lanternwick.Content.Art;
using static Lanternwick.Content.Art.TableRows;

namespace Lanternwick.Content.Audio;

/// <summary>
/// Every sound to make: the sound table's rows (or, before the table exists, the ids the game plays),
/// each matched to a recipe by its id, its file name or the table column that uses it; plus the
/// title's logo jingle, which the title plays directly.
/// </summary>
internal static class SoundCatalog
{
    public const string LogoFile = "logo";

    public sealed record Entry(int Id, string FileName, bool Music, Func<float[]> Make);

    /// <summary>
    /// Stands in only when the table yields no rows at all; it does not fill gaps in a partial one.
    /// </summary>
    private static readonly (int Id, string File, bool Repeat)[] _defaults =
    [
        (0, "fx_refuse", false), (1, "fx_unlock", false), (2, "fx_tap", false), (4, "fx_quest_done", false), (6, "fx_trash", false),
        (7, "fx_promotion", false), (101, "fx_cook_boil", false), (102, "fx_cook_fry", false), (103, "fx_cook_grill", false),
        (104, "fx_cook_oven", false), (105, "fx_cook_wok", false), (111, "fx_eat_spoon", false), (112, "fx_eat_fork", false),
        (113, "fx_eat_crunch", false), (114, "fx_eat_sip", false), (115, "fx_eat_slurp", false), (201, "fx_burp_small", false),
        (202, "fx_burp_happy", false), (203, "fx_burp_big", false), (301, "fx_wash_bowl", false), (302, "fx_wipe_table", false),
        (20000, "bgm_stage1", true), (20001, "bgm_stage2", true), (20002, "bgm_stage3", true), (20003, "bgm_stage4", true),
        (20004, "bgm_stage5", true), (21000, "bgm_intro", true), (30001, "bgm_promotion_sns", true), (30002, "bgm_promotion_video", true),
    ];

    /// <summary>
    /// Searched from top to bottom, and the first word found in the file name wins. Specific words
    /// must come before general ones: with "burp" ahead of "burp_big", fx_burp_big would become the
    /// small burp.
    /// </summary>
    private static readonly (string Word, SfxKind Kind)[] _words =
    [
        ("refuse", SfxKind.Refuse), ("error", SfxKind.Refuse), ("unlock", SfxKind.Gain), ("gain", SfxKind.Gain), ("buy", SfxKind.Gain),
        ("tap", SfxKind.Tap), ("click", SfxKind.Tap), ("button", SfxKind.Tap), ("quest", SfxKind.QuestDone), ("trash", SfxKind.Trash),
        ("promo", SfxKind.Promotion), ("burp_big", SfxKind.BurpBig), ("burp_happy", SfxKind.BurpHappy), ("burp", SfxKind.BurpSmall),
        ("wash", SfxKind.WashBowl), ("wipe", SfxKind.WipeTable), ("clean", SfxKind.WipeTable), ("coin", SfxKind.Coin),
        ("celebr", SfxKind.Celebrate), ("level", SfxKind.LevelUp), ("logo", SfxKind.Logo), ("boil", SfxKind.CookBoil),
        ("fry", SfxKind.CookFry), ("grill", SfxKind.CookGrill), ("oven", SfxKind.CookOven), ("bake", SfxKind.CookOven),
        ("wok", SfxKind.CookWok), ("spoon", SfxKind.EatSpoon), ("fork", SfxKind.EatFork), ("crunch", SfxKind.EatCrunch),
        ("sip", SfxKind.EatSip), ("drink", SfxKind.EatSip), ("slurp", SfxKind.EatSlurp),
    ];

    /// <summary>
    /// Consulted by id only after no word matched the file name.
    /// </summary>
    private static readonly Dictionary<int, SfxKind> _fixed = new()
    {
        [0] = SfxKind.Refuse, [1] = SfxKind.Gain, [2] = SfxKind.Tap, [4] = SfxKind.QuestDone, [6] = SfxKind.Trash,
        [7] = SfxKind.Promotion, [201] = SfxKind.BurpSmall, [301] = SfxKind.WashBowl, [302] = SfxKind.WipeTable,
    };

    public static List<Entry> Load(string assetsRoot)
    {
        var t = TableRows.Load(assetsRoot);
        var rows = t.Table("SoundTable").Select(r => (Id: Int(r, "ID"), File: Text(r, "fileName"), Repeat: Bool(r, "repeat"))).ToList();
        if (rows.Count == 0) rows = _defaults.ToList();
        // These three sets hold the sound ids that other tables refer to, so that an effect can be
        // classified by its use.
        var cook = new HashSet<int>(t.Table("RecipeTable").Select(r => Int(r, "cookSound")));
        var eat = new HashSet<int>(t.Table("RecipeTable").Select(r => Int(r, "eatSound")));
        var eatEnd = new HashSet<int>(t.Table("CustomerTable").Select(r => Int(r, "eatEndSound")));
        var list = new List<Entry>();
        var files = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (id, file, repeat) in rows)
        {
            // Skips rows without a file name and repeated names, so the first row with a name
            // decides its sound. The comparison is case-sensitive.
            if (file.Length == 0 || !files.Add(file)) continue;
            // Seeding from the name gives a file the same noise wherever its row stands.
            ulong seed = Rng.Hash(file);
            // Either sign is enough for music: the repeat flag or an id from 20000 up.
            if (repeat || id >= 20000)
            {
                var song = SongFor(id, file);
                list.Add(new Entry(id, file, true, () => MusicComposer.Render(song)));
                continue;
            }
            var kind = KindFor(id, file, cook, eat, eatEnd);
            list.Add(new Entry(id, file, false, () => SfxBank.Make(kind, seed)));
        }
        // Added last, and only if no row has claimed the name. The id -1 marks it as not coming
        // from the table.
        if (files.Add(LogoFile)) list.Add(new Entry(-1, LogoFile, false, () => SfxBank.Make(SfxKind.Logo, 1)));
        return list;
    }

    /// <summary>
    /// Known ids map to their own tunes: 20002 gives stage 2 and 30002 gives promotion 1. Other
    /// music gets one of the five stage tunes by the hash of its name, so the pick stays the same
    /// while the name does.
    /// </summary>
    private static Song SongFor(int id, string file) => id switch
    {
        >= 20000 and <= 20004 => Song.StageMusic(id - 20000),
        21000 => Song.Intro(),
        30001 or 30002 => Song.Promotion(id - 30001),
        _ => Song.StageMusic((int)(Rng.Hash(file) % 5)),
    };

    /// <summary>
    /// Tries the file name, then the fixed ids, then the table columns, and ends with Tap. Cooking
    /// is tested before eating and eating before the closing burp, so an id used in several columns
    /// takes the earliest.
    /// </summary>
    private static SfxKind KindFor(int id, string file, HashSet<int> cook, HashSet<int> eat, HashSet<int> eatEnd)
    {
        var name = file.ToLowerInvariant();
        foreach (var (word, kind) in _words)
            if (name.Contains(word, StringComparison.Ordinal)) return kind;
        if (_fixed.TryGetValue(id, out var k)) return k;
        SfxKind[] cooks = [SfxKind.CookBoil, SfxKind.CookFry, SfxKind.CookGrill, SfxKind.CookOven, SfxKind.CookWok];
        SfxKind[] eats = [SfxKind.EatSpoon, SfxKind.EatFork, SfxKind.EatCrunch, SfxKind.EatSip, SfxKind.EatSlurp];
        SfxKind[] ends = [SfxKind.BurpSmall, SfxKind.BurpHappy, SfxKind.BurpBig];
        // Abs keeps the remainder from being a negative index. Cook sound 101 with an unhelpful
        // name gives 101 % 5 = 1, the frying recipe.
        int pick = Math.Abs(id);
        if (cook.Contains(id)) return cooks[pick % cooks.Length];
        if (eat.Contains(id)) return eats[pick % eats.Length];
        if (eatEnd.Contains(id)) return ends[pick % ends.Length];
        return SfxKind.Tap;
    }
}
