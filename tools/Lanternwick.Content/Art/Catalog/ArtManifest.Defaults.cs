/*
 * Fills a manifest from nested counters when no table was loaded; ArtManifest.Load picks this path
 * or FromRows. One id yields the prefab and icon names too, so a changed format string renames the
 * sprites with it. Workers must be added before the skins, which are derived from them. Shop,
 * package, invite and localized lists stay empty here.
 */
namespace Lanternwick.Content.Art;

internal sealed partial class ArtManifest
{
    // Room-part defaults and their categories (Chair, Table, Rug, Wall, Floor, Deco).
    public static readonly string[] RoomDefaults = ["ohDefault", "otDefault", "opDefault", "osDefault", "obDefault", "oaDefault"];

    /// <summary>Names by the id scheme (template id = unit id, icon = "icon_" + id), used until tables exist.</summary>
    private static ArtManifest Defaults()
    {
        var m = new ArtManifest { ManagerLevels = 30 };
        // Integer division puts four customers in a stage: c01 to c04 in stage 1, c17 to c20 in
        // stage 5.
        for (int i = 1; i <= 20; i++) Add(m.Customers, $"c{i:00}", (i - 1) / 4 + 1, 21);
        for (int s = 1; s <= 5; s++)
        {
            for (int t = 1; t <= 3; t++)
                for (int n = 1; n <= (t == 3 ? 2 : 3); n++)
                    Add(m.Workers, $"w{s}{t}{n:000}a", s, 10 + t);
            // The last value cycles through 1 to 5, so n = 6 gives 1 again and n = 12 gives 2.
            for (int n = 1; n <= 12; n++)
                m.Recipes.Add(new Recipe($"r{s}{n:00}", $"r{s}{n:00}", $"icon_r{s}{n:00}", s, (n - 1) % 5 + 1));
            for (int d = 1; d <= 7; d++)
                for (int n = 1; n <= 3; n++) Add(m.PlaceUnits, $"h{s}{d}{n:00}", s, 40 + d);
            foreach (int d in new[] { 1, 2, 3, 4, 5, 6, 9 })
                for (int n = 1; n <= 3; n++) Add(m.PlaceUnits, $"k{s}{d}{n:00}", s, 50 + d);
            for (int d = 1; d <= 3; d++)
                for (int n = 1; n <= 3; n++) Add(m.PlaceUnits, $"s{s}{d}{n:00}", s, 60 + d);
        }
        // The worker id loses its first letter and gains a trailing 1: w11001a gets skin x11001a1.
        foreach (var w in m.Workers.Where(w => w.Stage == 1))
            m.Skins.Add(new Skin("x" + w.Id[1..] + "1", "x" + w.Id[1..] + "1", "icon_x" + w.Id[1..] + "1", w.Id, w.Type));
        for (int i = 1; i <= 12; i++) m.Celebrations.Add(new Unit($"p{i:00}", $"p{i:00}", $"icon_p{i:00}", 0, 71 + (i - 1) % 6));
        for (int i = 1; i <= 8; i++) m.Cars.Add(new Unit($"v{i:00}", $"v{i:00}", $"icon_v{i:00}", 0, 0));
        for (int i = 1; i <= 8; i++) m.Posts.Add(new Named($"t{i:00}", $"icon_t{i:00}", ""));
        // Indexed by category in step with RoomDefaults: cat 0 is 'h', giving ohDefault and then
        // oh01 to oh04.
        string letters = "htpsba";
        for (int cat = 0; cat < 6; cat++)
        {
            m.RoomParts.Add(new Unit(RoomDefaults[cat], RoomDefaults[cat], "icon_" + RoomDefaults[cat], 0, cat));
            for (int n = 1; n <= 4; n++)
            {
                var id = $"o{letters[cat]}{n:00}";
                m.RoomParts.Add(new Unit(id, id, "icon_" + id, 0, cat));
            }
        }
        m.LanguageTags.AddRange(["kr", "en"]);
        return m;
    }

    private static void Add(List<Unit> list, string id, int stage, int type) => list.Add(new Unit(id, id, "icon_" + id, stage, type));
}
