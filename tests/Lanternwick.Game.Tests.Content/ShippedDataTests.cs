/*
 * Runs the table validator over the shipped data, where it must find nothing, and over
 * deliberately damaged data, where it must name the damage. The fault cases prove that the clean
 * result means something: each changes one thing in the loaded tables and expects a message with a
 * given piece of text. Strings are validated apart, once for each active language.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Content;

public class ShippedDataTests
{
    [Fact]
    public void The_shipped_tables_and_settings_pass_every_check()
    {
        var data = ShippedAssets.Load();
        var issues = TableValidator.ValidateTables(data.Tables, data.Lookups).Concat(TableValidator.ValidateSettings(data.Setting, data.Tables, data.Lookups));
        // Issues are turned into text so that a failure prints the messages themselves.
        Assert.Empty(issues.Select(i => i.ToString()));
    }

    [Fact]
    public void Every_active_language_has_every_text()
    {
        var data = ShippedAssets.Load();
        var active = data.Tables._languageTable.DataList.Where(r => r.active).ToList();
        // Korean and English must be active; this also keeps the loop below from running over an
        // empty list.
        Assert.Contains(active, r => r.LangCode == Lanternwick.Engine.SystemLanguage.Korean);
        Assert.Contains(active, r => r.LangCode == Lanternwick.Engine.SystemLanguage.English);
        foreach (var row in active)
        {
            var text = new TextLookup();
            var problems = new List<string>();
            text.LoadStringTables(row.LangCode, ShippedAssets.Source, problems);
            // Loading problems are checked first, so a text that failed to load is not mistaken
            // for one that was never written.
            Assert.Empty(problems);
            Assert.Empty(TableValidator.ValidateStrings(data.Tables, data.Lookups, row.LangCode, text).Select(i => i.ToString()));
        }
    }

    /// <summary>
    /// Each case holds a label, an edit made in place on the tables, and text the report must
    /// contain. Rows count from 0: the edit of DataList[3] is expected as "HallTable row 3". The
    /// two offline cap cases sit on either side of the allowed range, 3600 minutes being 60 hours
    /// and 30 being half an hour.
    /// </summary>
    public static TheoryData<string, Action<TableLinker>, string> Faults() => new()
    {
        { "recipes out of stage order", t => (t._recipeTable.DataList[0], t._recipeTable.DataList[^1]) = (t._recipeTable.DataList[^1], t._recipeTable.DataList[0]), "RecipeTable row" },
        { "level rows split", t => (t._levelRecipeTable.DataList[1], t._levelRecipeTable.DataList[20]) = (t._levelRecipeTable.DataList[20], t._levelRecipeTable.DataList[1]), "LevelRecipeTable row" },
        { "buff of 100", t => t._hallTable.DataList[3].buff = 100, "HallTable row 3 (h1104) buff" },
        { "unknown prerequisite", t => t._recipeTable.DataList[2].Unlock_ID = "r1x9", "RecipeTable row 2 (r103) Unlock_ID" },
        { "celebration that does not exist", t => t._workerTable.DataList[0].Popup_Celebrate = "p9999", "WokerTable row 0 (w11001a) Popup_Celebrate" },
        { "missing sound", t => t._recipeTable.DataList[0].cookSound = 999, "RecipeTable row 0 (r101) cookSound" },
        { "missing setting row", t => t._gameSettingTable.DataList.RemoveAll(r => r.ID == 902), "GameSettingTable: row 902" },
        { "unreachable threshold", t => t._recipeTable.DataList[5].Unlock_follow = 900_000_000, "never reachable" },
        { "bad reward list", t => t._ceoMissionTable.DataList[0].rewardList = "Gems-10", "CeoMissionTable row 0 rewardList" },
        { "worker on no line", t => t._workerMenuTable.DataList[0].Unit01 = "", "WokerTable row 0 (w11001a)" },
        { "starting recipe with no starting burner", t => t._recipeTable.DataList.First(r => r.ID == "r301").cooker = 57,
            "starting recipe 'r301' of stage 3 cooks on Type 57" },
        { "offline cap of days", t => t._managerLevelTable.DataList[0].offlineMaxTime = 3600, "ManagerLevelTable row 0 offlineMaxTime" },
        { "offline cap under an hour", t => t._managerLevelTable.DataList[2].offlineMaxTime = 30, "ManagerLevelTable row 2 offlineMaxTime" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_reference_is_reported_with_its_table_row_and_column(string name, Action<TableLinker> breakIt, string expected)
    {
        var data = ShippedAssets.Load();
        breakIt(data.Tables);
        // The lookups are rebuilt from the damaged tables, because those that came with the data
        // were made before the edit and would not reflect it.
        var lookups = new TableLookups();
        lookups.LoadScriptableData(data.Tables);
        var issues = TableValidator.ValidateTables(data.Tables, lookups).Select(i => i.ToString()).ToList();
        // One edit may raise several issues, so it is enough that one of them contains the
        // expected text.
        Assert.Contains(issues, i => i.Contains(expected, StringComparison.Ordinal));
        // The name only labels the case in the test output; the discard marks it as used.
        _ = name;
    }
}
