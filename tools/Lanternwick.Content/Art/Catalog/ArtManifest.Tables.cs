/*
 * Turns the loaded table rows into a manifest, one table after another. The statically imported
 * readers answer a missing column with an empty string, 0 or false, and a missing table has no
 * rows, so partial data gives a shorter or blanker manifest instead of an exception. Two orders
 * matter: workers are read before skins, because the worker rows say who owns a skin, and
 * languages before the localized icons, which are multiplied by them.
 */
using static Lanternwick.Content.Art.TableRows;

namespace Lanternwick.Content.Art;

internal sealed partial class ArtManifest
{
    private static ArtManifest FromRows(TableRows t)
    {
        var m = new ArtManifest { FromTables = true };
        foreach (var r in t.Table("CustomerTable"))
            m.Customers.Add(new Unit(Text(r, "ID"), Text(r, "Prefab"), Text(r, "Icon"), Int(r, "Stage"), Int(r, "Type")));
        // Skin id to the worker that lists it, from a column such as "a/b". TryAdd keeps the first
        // worker when two list the same skin.
        var skinOwner = new Dictionary<string, (string Worker, int Type)>(StringComparer.Ordinal);
        foreach (var r in t.Table("WokerTable"))
        {
            var w = new Unit(Text(r, "ID"), Text(r, "Prefab"), Text(r, "icon"), Int(r, "Stage"), Int(r, "Type"));
            m.Workers.Add(w);
            foreach (var skin in Text(r, "skins").Split('/', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                skinOwner.TryAdd(skin, (w.Id, w.Type));
        }
        foreach (var r in t.Table("WokerSkinTable"))
        {
            var id = Text(r, "Skin_ID");
            // A skin that no worker lists is kept with an empty owner and type 11;
            // AtlasCopies.PeopleOf looks outfits up by worker id, so it then matches no worker
            // that has one.
            var owner = skinOwner.TryGetValue(id, out var o) ? o : ("", 11);
            m.Skins.Add(new Skin(id, Text(r, "Prefab"), Text(r, "Costume_Icon"), owner.Item1, owner.Item2));
        }
        foreach (var r in t.Table("RecipeTable"))
            m.Recipes.Add(new Recipe(Text(r, "ID"), Text(r, "prefab"), Text(r, "icon"), Int(r, "Stage"), Int(r, "eat")));
        foreach (var table in new[] { "HallTable", "KitchenTable", "StreetTable" })
            foreach (var r in t.Table(table))
                m.PlaceUnits.Add(new Unit(Text(r, "ID"), Text(r, "prefab"), Text(r, "icon"), Int(r, "Stage"), Int(r, "Type")));
        foreach (var r in t.Table("CelebrateTable"))
            m.Celebrations.Add(new Unit(Text(r, "ID"), Text(r, "Prefab"), Text(r, "icon"), 0, Int(r, "Type")));
        foreach (var r in t.Table("CarTable"))
            m.Cars.Add(new Unit(Text(r, "ID"), Text(r, "prefab"), Text(r, "icon"), 0, 0));
        foreach (var r in t.Table("PostTable"))
            m.Posts.Add(new Named(Text(r, "ID"), Text(r, "icon"), ""));
        foreach (var r in t.Table("OOTDTable"))
            m.RoomParts.Add(new Unit(Text(r, "ID"), Text(r, "prefab"), Text(r, "icon"), 0, CategoryOf(r)));
        foreach (var r in t.Table("ShopItemTable"))
        {
            var kind = Text(r, "type");
            // One row gives two entries with the same id and kind, one for the item image and one
            // for the popup icon, so ids repeat in this list.
            m.ShopIcons.Add(new Named(Int(r, "ID").ToString(), Text(r, "imgName"), kind));
            m.ShopIcons.Add(new Named(Int(r, "ID").ToString(), Text(r, "popupIconName"), kind));
        }
        foreach (var r in t.Table("ShopPackageTable"))
            m.Packages.Add(new Named(Int(r, "ID").ToString(), Text(r, "prefabID"), ""));
        foreach (var r in t.Table("InviteMissionTable"))
            m.InviteIcons.Add(new Named(Int(r, "inviteCount").ToString(), Text(r, "iconName"), Text(r, "rewardType")));
        var localizedTags = new List<string>();
        foreach (var r in t.Table("LanguageTable"))
        {
            var tag = Text(r, "FileName");
            if (tag.Length == 0) continue;
            m.LanguageTags.Add(tag);
            // The tag list takes in all named languages, but variants are made just for those
            // flagged as having localized images. Korean is left out even when flagged, so its
            // icons keep the base name.
            if (Bool(r, "imgLocalized") && Text(r, "LangCode") != "Korean") localizedTags.Add(tag);
        }
        m.ManagerLevels = t.Table("ManagerLevelTable").Count;
        foreach (var table in new[] { "RecipeTable", "HallTable", "KitchenTable", "StreetTable", "CustomerTable", "CelebrateTable" })
            foreach (var r in t.Table(table))
            {
                if (!Bool(r, "iconLocalized")) continue;
                var icon = Text(r, "icon");
                if (icon.Length == 0) continue;
                // With tags "en" and "fr", an icon "icon_a" adds ("icon_a_en", "icon_a") and
                // ("icon_a_fr", "icon_a"). Rows sharing an icon add the same pairs again.
                foreach (var tag in localizedTags) m.Localized.Add((icon + "_" + tag, icon));
            }
        return m;
    }

    // The room-part category is written as its enum name or its number.
    private static int CategoryOf(Dictionary<string, System.Text.Json.JsonElement> r)
    {
        // The order of names must match RoomDefaults, as both use the index as category. "Rug", 2
        // and "2" all give 2; the name match is case-sensitive, and text that is neither a name
        // nor a number gives 0, the chair.
        var text = Text(r, "category");
        string[] names = ["Chair", "Table", "Rug", "Wall", "Floor", "Deco"];
        int i = Array.IndexOf(names, text);
        return i >= 0 ? i : Int(r, "category");
    }
}
