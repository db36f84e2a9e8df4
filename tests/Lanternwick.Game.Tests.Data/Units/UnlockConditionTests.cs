/*
 * Checks when a unit may be bought and what the lock screen is told about it. A test sets
 * followers and owned units on its own UnitSandbox, then asks the manager either for a yes or no
 * or for the lock record. The buy table covers follower thresholds, prerequisite lists and the
 * table position being bought. The record tests read the same conditions back as parallel arrays,
 * and the last test covers cars and room parts, which go through IsPossibleUnlockFlexUnit.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using static Lanternwick.Game.Tests.Data.Units.UnitTables;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Follower thresholds, prerequisite lists, the lock screen's record and the car and room-part tests.</summary>
[Collection("World")]
public sealed class UnlockConditionTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// The columns are label, arrangement, sub category, unit, line and expected answer. The
    /// arrangement is a delegate because the sandbox does not exist yet when the rows are listed;
    /// it runs later on the sandbox of the test instance. Rows with an empty arrangement rely on
    /// what a new sandbox already owns, such as r101 and h1101 for r202.
    /// </summary>
    public static TheoryData<string, Action<UnitSandbox>, UnitSubCategoryType, string, int, bool> Cases => new()
    {
        // 1234 followers on a 1.5 line: 1851 cut to tens.
        { "scaled threshold reached", s => s.Followers(1850), UnitSubCategoryType.Hall_Table, "h1102", TableLine2, true },
        { "scaled threshold missed by one", s => s.Followers(1849), UnitSubCategoryType.Hall_Table, "h1102", TableLine2, false },
        { "unscaled threshold on the first line", s => s.Followers(1234), UnitSubCategoryType.Hall_Table, "h1102", TableLine1, true },
        // Two table places: a same-kind prerequisite counts only at the place being bought at position 1.
        { "same kind at position 1, owned elsewhere", s => s.Unlock("h1102", UnitSubCategoryType.Hall_Table, 0, 0), UnitSubCategoryType.Hall_Table, "h1103", TableLine2, false },
        { "same kind at position 1, owned there", s => s.Unlock("h1102", UnitSubCategoryType.Hall_Table, 0, 1), UnitSubCategoryType.Hall_Table, "h1103", TableLine2, true },
        { "same kind at position 0, owned elsewhere", s => s.Unlock("h1102", UnitSubCategoryType.Hall_Table, 0, 1), UnitSubCategoryType.Hall_Table, "h1103", TableLine1, true },
        { "recipe needing the starting table", s => s.Followers(10), UnitSubCategoryType.Recipe_Normal, "r102", 0, true },
        { "recipe with followers short", s => s.Followers(9), UnitSubCategoryType.Recipe_Normal, "r102", 0, false },
        { "worker needing a recipe", _ => { }, UnitSubCategoryType.Worker_Kitchen, "w12001a", 0, false },
        { "worker needing a recipe it has", s => s.Unlock("r102", UnitSubCategoryType.Recipe_Normal), UnitSubCategoryType.Worker_Kitchen, "w12001a", 0, true },
        // An empty middle piece is skipped.
        { "r101//h1101 both owned", _ => { }, UnitSubCategoryType.Recipe_Normal, "r202", 0, true },
        { "street row threshold", s => s.Followers(10), UnitSubCategoryType.Street_Signboard, "s1201", 0, true },
        { "street row threshold missed", s => s.Followers(9), UnitSubCategoryType.Street_Signboard, "s1201", 0, false },
        { "unit without a row", s => s.Followers(1_000_000), UnitSubCategoryType.Hall_Table, "h9999", TableLine1, false },
        { "skins have no condition here", _ => { }, UnitSubCategoryType.None, "x11001a1", 0, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Buy_test(string name, Action<UnitSandbox> arrange, UnitSubCategoryType sub, string unit, int line, bool expected)
    {
        // State has to be set before the question, since the answer depends on followers and owned
        // units at the time of the call.
        arrange(_s);
        // Comparing inside Assert.True lets the failure message carry the row's label.
        Assert.True(expected == _s.Mgr.IsPossibleUnlockUnit(sub, unit, line), name);
    }

    [Fact]
    public void A_prerequisite_without_a_row_fails_the_condition_and_is_reported_once()
    {
        var m = _s.Mgr;
        // The missing id stands behind an owned one here and alone in the next call, and it fails
        // the condition in both places.
        Assert.False(m.CheckUnlockConditions("h1101/h1x01", UnitSubCategoryType.Hall_Table, 0, 0));
        Assert.False(m.CheckUnlockConditions("h1x01", UnitSubCategoryType.Hall_Table, 0, 0));
        // Two failing calls leave one log line for the id, so the report is not repeated on each
        // check.
        Assert.Single(_s.LogLines, l => l.Contains("h1x01", StringComparison.Ordinal));
        // An empty or null list means no prerequisite, so the condition holds.
        Assert.True(m.CheckUnlockConditions("", UnitSubCategoryType.Hall_Table, 0, 0));
        Assert.True(m.CheckUnlockConditions(null, UnitSubCategoryType.Hall_Table, 0, 0));
    }

    [Fact]
    public void Lock_record_lists_every_named_prerequisite_without_empty_pieces()
    {
        var m = _s.Mgr;
        // The empty piece between the slashes must not take up a slot, and h1102 is added as a
        // prerequisite that is not owned.
        m._tableLookups._recipeDic["r202"].Unlock_ID = "r101//h1101/h1102";
        _s.Followers(3);

        var info = m.GetUnitUnlockConditionInfo("r202", UnitSubCategoryType.Recipe_Normal, 0);

        Assert.Equal(["r101", "h1101", "h1102"], info._unitIDs!);
        // Entry 0 is the follower test and prerequisite i sits at i + 1. Here followers, r101 and
        // h1101 are met and h1102 is not, which makes four entries for three ids.
        Assert.Equal([true, true, true, false], info._complete);
        Assert.Equal(3, info._unitNames.Length);
        Assert.Equal(0, info._followerCount);
    }

    [Fact]
    public void Lock_record_of_a_scaled_line_and_of_a_unit_without_prerequisites()
    {
        var m = _s.Mgr;
        _s.Followers(1850);
        var info = m.GetUnitUnlockConditionInfo("h1103", UnitSubCategoryType.Hall_Table, TableLine2);
        // The second table line gives position 1. The follower part is met with a threshold of 0,
        // while entry 1 is false because h1102 is not owned.
        Assert.Equal((0, 1, true, false), (info._followerCount, info._posIdx, info._complete[0], info._complete[1]));
        Assert.Equal(["h1102"], info._unitIDs!);

        var free = m.GetUnitUnlockConditionInfo("h1101", UnitSubCategoryType.Hall_Table, TableLine1);
        // Without prerequisites the id array is null, yet _complete still has three entries. Code
        // that walks the record must test _unitIDs and not take its length from _complete.
        Assert.Null(free._unitIDs);
        Assert.Equal(3, free._complete.Length);
        Assert.True(free._complete[0]);
    }

    [Fact]
    public void A_customers_lock_record_reads_its_underscore_list()
    {
        _s.Followers(500);
        _s.Unlock("r102", UnitSubCategoryType.Recipe_Normal);
        var info = _s.Mgr.GetUnitUnlockConditionInfo("c02", UnitSubCategoryType.Customer_Normal, 0);
        Assert.Equal(["h1101", "r102"], info._unitIDs!);
        // Followers are exactly at the threshold of 500, which counts as met; the other two
        // entries stand for h1101 and r102.
        Assert.Equal([true, true, true], info._complete);
        Assert.Equal(500, info._followerCount);
    }

    [Fact]
    public void Cars_and_room_parts_need_their_unit_and_a_delivered_car()
    {
        var m = _s.Mgr;
        // On a new sandbox v01 and oh01 are refused while v1001 is open. Unlocking the signboard
        // and the table below opens both.
        Assert.False(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, "v01"));
        Assert.False(m.IsPossibleUnlockFlexUnit(UnitMainCategory.OOTD, "oh01"));
        Assert.True(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, "v1001"));
        _s.Unlock("s1201", UnitSubCategoryType.Street_Signboard);
        _s.Unlock("h1102", UnitSubCategoryType.Hall_Table);
        Assert.True(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, "v01"));
        Assert.True(m.IsPossibleUnlockFlexUnit(UnitMainCategory.OOTD, "oh01"));

        // Having an entry for v01 is not enough for v02: the state must be Unlocked, and Waiting
        // still blocks it.
        m._unlockedCarDict["v01"] = new UnlockedCarInfo { _state = CarItemState.Waiting };
        Assert.False(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, "v02"));
        // The lock record must agree with the buy test, with the earlier car as the prerequisite
        // in entry 1.
        Assert.False(m.GetUnitUnlockConditionInfo("v02", UnitSubCategoryType.None, 0)._complete[1]);
        m._unlockedCarDict["v01"] = new UnlockedCarInfo { _state = CarItemState.Unlocked };
        Assert.True(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Car, "v02"));
        // Hall units are refused by this method even when they are owned, as h1101 is.
        Assert.False(m.IsPossibleUnlockFlexUnit(UnitMainCategory.Hall, "h1101"));
    }
}
