/*
 * Checks how units are named and found: the category read from an id or a sub category, the text
 * keys for an owned unit and for a slot, and the questions whether a unit is unlocked or selected.
 * A unit key joins id, sub category number, stage and position with underscores; a slot key leaves
 * out the id. The tests on ownership start from the sandbox's first run, so their expected values
 * depend on its starting units. The World collection keeps these classes from running side by
 * side, which matters because DataMgr.Instance is static.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Categories from ids, the two key formats and their parsing, and the unlocked and selected tests.</summary>
[Collection("World")]
public sealed class UnitKeyTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// A letter that names no category, an empty id and null all give None, so callers need no
    /// check of their own before asking.
    /// </summary>
    [Theory]
    [InlineData("w11001a", UnitMainCategory.Worker)]
    [InlineData("c01", UnitMainCategory.Customer)]
    [InlineData("r104", UnitMainCategory.Recipe)]
    [InlineData("h1103", UnitMainCategory.Hall)]
    [InlineData("k1901", UnitMainCategory.Kitchen)]
    [InlineData("s3101", UnitMainCategory.Street)]
    [InlineData("p7101", UnitMainCategory.FxPopup)]
    [InlineData("ohDefault", UnitMainCategory.OOTD)]
    [InlineData("v01", UnitMainCategory.Car)]
    [InlineData("x11001a1", UnitMainCategory.None)]
    [InlineData("", UnitMainCategory.None)]
    [InlineData(null, UnitMainCategory.None)]
    public void An_ids_first_letter_names_its_main_category(string? id, UnitMainCategory expected) =>
        Assert.Equal(expected, _s.Mgr.GetMainCategory(id));

    /// <summary>
    /// The number of the sub category is divided by ten: Hall_Table is 41 in the keys, and its 4
    /// stands for Hall.
    /// </summary>
    [Theory]
    [InlineData(UnitSubCategoryType.Worker_Casher, UnitMainCategory.Worker)]
    [InlineData(UnitSubCategoryType.Kitchen_Floor, UnitMainCategory.Kitchen)]
    [InlineData(UnitSubCategoryType.Street_none, UnitMainCategory.Street)]
    [InlineData(UnitSubCategoryType.FxPopup_Recipe, UnitMainCategory.FxPopup)]
    public void A_sub_categorys_tens_are_its_main_category(UnitSubCategoryType sub, UnitMainCategory expected) =>
        Assert.Equal(expected, _s.Mgr.GetMainCategory(sub));

    /// <summary>
    /// The three bad keys have too few parts, too many parts and a sub category that is not a
    /// number. Each gives the same error record and no exception.
    /// </summary>
    [Theory]
    [InlineData("h1103_41_0_0", "h1103", UnitSubCategoryType.Hall_Table, 0, 0)]
    [InlineData("x11001a1_0_0_0", "x11001a1", UnitSubCategoryType.None, 0, 0)]
    [InlineData("k2201_52_1_3", "k2201", UnitSubCategoryType.Kitchen_Sink, 1, 3)]
    [InlineData("h1103_41_0", "err", UnitSubCategoryType.None, 0, 0)]
    [InlineData("h1103_41_0_0_1", "err", UnitSubCategoryType.None, 0, 0)]
    [InlineData("h1103_4a_0_0", "err", UnitSubCategoryType.None, 0, 0)]
    public void Unique_keys_parse_back_or_give_the_error_record(string key, string id, UnitSubCategoryType sub, int stage, int pos)
    {
        var info = _s.Mgr.ParseUnlockUnitUniqueKey(key);
        // The main category is not part of the key; it is expected to follow from the sub
        // category, so the error record carries the one for None.
        Assert.Equal((id, sub, stage, pos, DataMgr.Instance!.GetMainCategory(sub)), (info._unitId, info._subCategory, info._stage, info._posNumber, info._mainCategory));
        Assert.Equal(id == "err" ? "error" : key, info._uniqueKey);
    }

    [Fact]
    public void Keys_are_built_and_slot_keys_parse_back()
    {
        var m = _s.Mgr;
        Assert.Equal("h1103_41_0_0", m.GetUnlockUnitUniqueKey("h1103", UnitSubCategoryType.Hall_Table, 0, 0));
        Assert.Equal("41_2_1", m.GetUnitCategoryKey(UnitSubCategoryType.Hall_Table, 2, 1));
        // A slot key names no unit, so a good one gives the id none, while one with a part missing
        // gives err. Callers can tell the two apart by the id.
        var slot = m.ParsUnitCategoryKey("41_2_1");
        Assert.Equal(("none", UnitSubCategoryType.Hall_Table, 2, 1), (slot._unitId, slot._subCategory, slot._stage, slot._posNumber));
        Assert.Equal("err", m.ParsUnitCategoryKey("41_2")._unitId);
    }

    [Fact]
    public void Unlocked_tests_by_place_and_anywhere()
    {
        var m = _s.Mgr;
        // The first run put the starting table at position 0 of stage 0 and the first recipe in stage 0.
        Assert.True(m.IsUnlockedUnit("h1101"));
        Assert.True(m.IsUnlockedUnit("h1101", UnitSubCategoryType.Hall_Table, 0, 0));
        Assert.False(m.IsUnlockedUnit("h1101", UnitSubCategoryType.Hall_Table, 0, 1));
        // Adds the recipe to stage 1 directly, without a purchase, so the next two checks can show
        // that a recipe counts only for its own stage.
        m.AddUnlockUnit("r201", UnitSubCategoryType.Recipe_Normal, 1, 0, false);
        Assert.True(m.IsUnlockedUnit("r201", UnitSubCategoryType.Recipe_Normal, 1, 0));
        Assert.False(m.IsUnlockedUnit("r201", UnitSubCategoryType.Recipe_Normal, 0, 0));
        // This overload takes the row's index in the category's table, which is why the id is
        // first turned into an index.
        Assert.True(m.IsUnlockedUnit(m.GetRecipeTableIdx("r201"), UnitMainCategory.Recipe));
        Assert.True(m.IsUnlockedUnit(0, UnitMainCategory.Customer));
        Assert.False(m.IsUnlockedUnit(1, UnitMainCategory.Customer));
        // An index past the end of the table counts as locked and does not throw.
        Assert.False(m.IsUnlockedUnit(99, UnitMainCategory.Worker));
        // Empty entries count as met, so a list of nothing but empty ids is fulfilled. One locked
        // unit, such as h1102 below, is enough to fail the list.
        Assert.True(m.IsAllUnlockedUnits(["", ""]));
        Assert.True(m.IsAllUnlockedUnits(["h1101", "", "r101"]));
        Assert.False(m.IsAllUnlockedUnits(["h1101", "h1102"]));
    }

    [Fact]
    public void Selected_slots_counts_and_ids()
    {
        var m = _s.Mgr;
        // Position 1 has no table yet, so the id is null, and comparing any unit with that empty
        // slot gives false.
        Assert.Null(m.GetSelectedUnitID(UnitSubCategoryType.Hall_Table, 0, 1));
        Assert.False(m.IsSelectedUnit("h1101", UnitSubCategoryType.Hall_Table, 0, 1));
        Assert.True(m.IsSelectedUnit("h1101", UnitSubCategoryType.Hall_Table, 0, 0));
        Assert.Equal(1, m.UnlockedStageCount());
        Assert.True(m.IsStageFirstBuilding("s2101", 1));
        Assert.False(m.IsStageFirstBuilding("s1201", 0));
        Assert.True(m.IsSpecialLogUnit("s2101", 0));
        Assert.False(m.IsSpecialLogUnit("s2101", 1));
        Assert.Equal(2, m.GetUnitCount(UnitMainCategory.Worker));
        // Hall gives 1 although index 1 below still finds h1102, so for halls this number is not
        // the count of table rows.
        Assert.Equal(1, m.GetUnitCount(UnitMainCategory.Hall));
        Assert.Equal(1, m.GetUnlockedUnitTypeCount(UnitMainCategory.Recipe));
        Assert.Equal(1, m.GetUnlockedUnitTypeCount(UnitMainCategory.Customer));
        Assert.Equal("h1102", m.GetUnitID(1, UnitMainCategory.Hall));
        // errID stands for no answer, both for a category this look-up does not serve and for an
        // index below 0.
        Assert.Equal("errID", m.GetUnitID(0, UnitMainCategory.Car));
        Assert.Equal("errID", m.GetUnitID(-1, UnitMainCategory.Worker));
        Assert.Equal(UnitSubCategoryType.Kitchen_BurnerC, m.GetSubCategory("k1102"));
        Assert.Equal(UnitSubCategoryType.FxPopup_Critical, m.GetSubCategory("p7201"));
        // The sub category comes from the unit's row, so an unknown id gives None even though its
        // first letter still names Hall.
        Assert.Equal(UnitSubCategoryType.None, m.GetSubCategory("h9999"));
    }
}
