/*
 * Fills small tables by hand and checks the indexes TableLookups derives from them: level ranges,
 * quest stages, menu positions and unit lists. The index tests call LoadScriptableData directly
 * and read the resulting fields. The build tests go through TableLookupBuild and poll its state
 * until it leaves Running; there a bad row ends in the Failed state with a text, not in an
 * exception for the caller.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

public class TableLookupsTests
{
    private static TableLookups Build(TableLinker tables)
    {
        var lookups = new TableLookups();
        lookups.LoadScriptableData(tables);
        return lookups;
    }

    [Fact]
    public void Level_ranges_keep_the_first_index_and_count_every_row()
    {
        var t = new TableLinker();
        foreach (var id in new[] { "w1", "w1", "w1", "w2", "w1" }) t._levelWokerTable.DataList.Add(new LevelWokerTableData { ID = id });
        var l = Build(t);
        // w1 starts at index 0 and has four rows, yet index 3 belongs to w2. The pair describes a
        // real range only when a worker's rows lie together in the table.
        Assert.Equal((0, 4), l._workerLevelDic["w1"]);
        Assert.Equal((3, 1), l._workerLevelDic["w2"]);
        Assert.False(l._workerLevelDic.ContainsKey("w3"));
    }

    [Fact]
    public void Guide_quest_stages_and_a_stage_above_five()
    {
        var t = new TableLinker();
        // Stage 1 fills rows 0 and 1, stage 2 rows 2 to 4. Stages 3 to 5 keep start 0 and count 0,
        // and stage 6 has no slot in the five-element arrays, so it is left out without an error.
        foreach (var stage in new[] { 1, 1, 2, 2, 2, 6 }) t._guideQuestTable.DataList.Add(new GuideQuestTableData { stage = stage });
        var l = Build(t);
        Assert.Equal([0, 2, 0, 0, 0], l._guideQeustStageStartIdx);
        Assert.Equal([2, 3, 0, 0, 0], l._guideQeustStageCount);
    }

    [Fact]
    public void Menu_lines_give_positions_and_gapless_unit_lists()
    {
        var t = new TableLinker();
        // Stage 2 is index 1 in the lookups. Type 42 has no line here and still reads one
        // position. The unset and empty unit columns are closed up, so a list index is not the
        // column number.
        t._hallMenuTable.DataList.Add(new HallMenuTableData { Stage = 2, Type = 41, PosIdx = 3, Unit01 = "h2101", Unit03 = "", Unit04 = "h2102" });
        t._workerTable.DataList.Add(new WokerTableData { ID = "w61001a", Stage = 6, Type = 11 });
        var l = Build(t);
        Assert.Equal(3, l._subCategoryPosCount[1][41]);
        Assert.Equal(1, l._subCategoryPosCount[1][42]);
        Assert.Equal(["h2101", "h2102"], l._hallMenuUnits[0]);
        Assert.Equal(0, l._unitCountInSubCategory[11].Sum());
        Assert.Equal(DateTime.MinValue, l._menuListRenewDates[8][4]);
    }

    [Theory]
    [InlineData(StringType.Game, SystemLanguage.Korean, "String/GameStringTable_Korean")]
    [InlineData(StringType.UI, SystemLanguage.English, "String/UIStringTable_English")]
    [InlineData(StringType.Celebrate, SystemLanguage.English, "String/CelebrateStringTable_English")]
    [InlineData((StringType)3, SystemLanguage.English, "none")]
    public void String_table_names(StringType kind, SystemLanguage language, string expected)
    {
        Assert.Equal(expected, TableLookups.GetStringDataName(kind, language));
    }

    /// <summary>
    /// Row numbers in the expected texts count from 0, so a repeated id is reported at its second
    /// copy, row 1.
    /// </summary>
    public static TheoryData<string, Action<TableLinker>, string> BrokenTables() => new()
    {
        { "repeated id", t => { t._recipeTable.DataList.Add(new RecipeTableData { ID = "r101", Stage = 1, Type = 31 }); t._recipeTable.DataList.Add(new RecipeTableData { ID = "r101", Stage = 1, Type = 31 }); }, "RecipeTable row 1" },
        { "stage 0 menu line", t => t._kitchenMenuTable.DataList.Add(new KitchenMenuTableData { Stage = 0, Type = 51, PosIdx = 1 }), "KitchenMenuTable row 0" },
        { "street type", t => t._streetTable.DataList.Add(new StreetTableData { ID = "s1101", Stage = 1, Type = 64 }), "StreetTable row 0" },
        { "room category", t => t._OOTDTable.DataList.Add(new OOTDTableData { ID = "o1", category = (RoomPartType)6 }), "OOTDTable row 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_ends_the_build_in_a_failure_naming_table_and_row(string name, Action<TableLinker> breakIt, string where)
    {
        var tables = new TableLinker();
        breakIt(tables);
        var build = TableLookupBuild.Start(new TableLookups(), tables);
        // The result of the wait is not checked: a build still going after 30 seconds fails the
        // next assert as Running.
        SpinWait.SpinUntil(() => build.State != LookupBuildState.Running, TimeSpan.FromSeconds(30));
        Assert.Equal(LookupBuildState.Failed, build.State);
        Assert.StartsWith(where, build.Failure);
        _ = name;
    }

    [Fact]
    public void A_good_build_completes()
    {
        var build = TableLookupBuild.Start(new TableLookups(), new TableLinker());
        SpinWait.SpinUntil(() => build.State != LookupBuildState.Running, TimeSpan.FromSeconds(30));
        Assert.Equal(LookupBuildState.Complete, build.State);
        Assert.Equal("", build.Failure);
    }
}
