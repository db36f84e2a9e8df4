/*
 * Checks the form and uniqueness of ids, and holds the rule that maps an id to its unit category.
 * CheckIds tests the first letter of the ids in the unit tables through CheckUnitIds, keeps skin
 * and post ids clear of those letters, and looks for repeats in text and number ids. CategoryOf
 * turns the first letter into a category, and UnitExists uses that to choose the lookup to search.
 * The other checks of this class depend on UnitExists for ids that may name any kind of unit.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    /// <summary>
    /// The order of the letters matters, because CategoryOf computes the category from a letter's
    /// position. Moving or inserting a letter would shift the categories of the letters after it.
    /// </summary>
    private const string CategoryLetters = "wcrhkspov";

    private void CheckIds()
    {
        CheckUnitIds(_t._workerTable.DataList, nameof(WokerTable), 'w');
        CheckUnitIds(_t._customerTable.DataList, nameof(CustomerTable), 'c');
        CheckUnitIds(_t._recipeTable.DataList, nameof(RecipeTable), 'r');
        CheckUnitIds(_t._hallTable.DataList, nameof(HallTable), 'h');
        CheckUnitIds(_t._kitchenTable.DataList, nameof(KitchenTable), 'k');
        CheckUnitIds(_t._streetTable.DataList, nameof(StreetTable), 's');
        CheckUnitIds(_t._celebrateTable.DataList, nameof(CelebrateTable), 'p');
        CheckUnitIds(_t._OOTDTable.DataList, nameof(OOTDTable), 'o');
        CheckUnitIds(_t._carTable.DataList, nameof(CarTable), 'v');

        var skins = _t._wokerSkinTable.DataList;
        for (int i = 0; i < skins.Count; i++)
        {
            var id = skins[i].Skin_ID;
            // A skin id has to miss all the unit letters, since UnitExists searches the skin
            // lookup only when the letter names no unit category. A skin called "hat" would be
            // looked for among the hall units. The length test comes first so that id[0] is not
            // read from empty text.
            if (id.Length == 0 || CategoryLetters.Contains(id[0]))
                Add(nameof(WokerSkinTable), i, id, "Skin_ID", "a skin id must not start with a unit letter (\"wcrhkspov\")");
            if (id.Contains('_')) Add(nameof(WokerSkinTable), i, id, "Skin_ID", "ids must not contain '_'");
        }

        var posts = _t._postTalbe.DataList;
        for (int i = 0; i < posts.Count; i++)
        {
            var id = posts[i].ID;
            if (id.Length == 0 || CategoryLetters.Contains(id[0]))
                Add(nameof(PostTable), i, id, "ID", "a post id must not start with a unit letter");
        }

        UniqueTexts(_t._eventTable.DataList, nameof(EventTable), "ID", static r => r.ID);
        UniqueTexts(_t._infomationTable.DataList, nameof(InfomationTable), "id", static r => r.id);
        UniqueTexts(_t._workerMenuTable.DataList, nameof(WorkerMenuTable), "ID", static r => r.ID);
        UniqueTexts(_t._hallMenuTable.DataList, nameof(HallMenuTable), "ID", static r => r.ID);
        UniqueTexts(_t._kitchenMenuTable.DataList, nameof(KitchenMenuTable), "ID", static r => r.ID);
        UniqueTexts(_t._bannedNicknameTable.DataList, nameof(BannedNicknameTable), "ID", static r => r.ID);

        var sounds = new HashSet<int>();
        var soundRows = _t._soundTable.DataList;
        for (int i = 0; i < soundRows.Count; i++)
        {
            // HashSet.Add returns false when the value is already there, so the first row with an
            // id passes and the later ones are reported.
            if (!sounds.Add(soundRows[i].ID)) Add(nameof(SoundTable), i, soundRows[i].ID.ToString(), "ID", "repeats an earlier row");
        }

        // Items and packages share the purchase-limit records, keyed by ID.
        var shopIds = new HashSet<int>();
        var items = _t._shopItemTable.DataList;
        for (int i = 0; i < items.Count; i++)
        {
            if (!shopIds.Add(items[i].ID)) Add(nameof(ShopItemTable), i, items[i].ID.ToString(), "ID", "repeats another shop id");
            // 2000 is the border between the two kinds: 1999 is still an item id, and 2000 is the
            // first package id.
            if (items[i].ID >= 2000) Add(nameof(ShopItemTable), i, items[i].ID.ToString(), "ID", "item ids are below 2000");
        }
        var packages = _t._shopPackageTable.DataList;
        for (int i = 0; i < packages.Count; i++)
        {
            // The set still holds the item ids from the loop above, so this finds a repeat within
            // the packages as well as a clash with an item.
            if (!shopIds.Add(packages[i].ID)) Add(nameof(ShopPackageTable), i, packages[i].ID.ToString(), "ID", "repeats another shop id");
            if (packages[i].ID < 2000) Add(nameof(ShopPackageTable), i, packages[i].ID.ToString(), "ID", "package ids are 2000 or more");
        }
    }

    private void CheckUnitIds<TRow>(List<TRow> rows, string table, char letter) where TRow : BaseTableData
    {
        for (int i = 0; i < rows.Count; i++)
        {
            // A missing key is treated as empty text, which then fails the length test and is
            // reported instead of throwing.
            var id = rows[i].StrKey ?? "";
            // The letter alone is not an id: "w" is too short, while "w1" passes for the worker
            // table. The length test also guards the read of id[0].
            if (id.Length < 2 || id[0] != letter) Add(table, i, id, "ID", $"ids of this table start with '{letter}'");
            if (id.Contains('_')) Add(table, i, id, "ID", "ids must not contain '_'");
        }
    }

    private void UniqueTexts<TRow>(List<TRow> rows, string table, string column, Func<TRow, string> key)
    {
        // Ordinal comparison keeps case apart, so "Abc" and "abc" count as two ids.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Count; i++)
        {
            var id = key(rows[i]);
            if (!seen.Add(id)) Add(table, i, id, column, "repeats an earlier row");
        }
    }

    /// <summary>The main category an id's first letter names.</summary>
    internal static UnitMainCategory CategoryOf(string id)
    {
        // Empty text gives None here, before id[0] is read; UnitExists then falls through to the
        // skin lookup.
        if (string.IsNullOrEmpty(id)) return UnitMainCategory.None;
        int index = CategoryLetters.IndexOf(id[0]);
        // Categories are spaced by ten, starting at 10 for the first letter. For "h12" the letter
        // is at index 3, so the result is 10 * (3 + 1) = 40; an unknown letter has index -1 and
        // gives None.
        return index < 0 ? UnitMainCategory.None : (UnitMainCategory)(10 * (index + 1));
    }

    /// <summary>Whether a unit table (of the id's letter) holds the id.</summary>
    private bool UnitExists(string id) => CategoryOf(id) switch
    {
        UnitMainCategory.Worker => _l._workerDic.ContainsKey(id),
        UnitMainCategory.Customer => _l._customerDic.ContainsKey(id),
        UnitMainCategory.Recipe => _l._recipeDic.ContainsKey(id),
        UnitMainCategory.Hall => _l._hallDic.ContainsKey(id),
        UnitMainCategory.Kitchen => _l._kitchenDic.ContainsKey(id),
        UnitMainCategory.Street => _l._streetDic.ContainsKey(id),
        UnitMainCategory.FxPopup => _l._celebrateDic.ContainsKey(id),
        UnitMainCategory.OOTD => _l._ootdTableIdxDict.ContainsKey(id),
        UnitMainCategory.Car => _l._carTableIdxDict.ContainsKey(id),
        _ => _l._wokerSkinDic.ContainsKey(id),
    };
}
