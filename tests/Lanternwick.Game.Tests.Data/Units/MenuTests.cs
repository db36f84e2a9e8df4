/*
 * Checks the queries behind the unit menus. IsMenuActiveUnit decides from ownership, event window
 * and money whether a unit is shown at a place. RenewMenuActiveUnitList stores the shown units of
 * a category and stage, and repeats that only on a new day or after ResetMenuListRenewDates. The
 * GetMenuPopupActive methods read those stored lists, so a renewal has to come first. Stages,
 * lines and slots count from 0, and in the hall each table place has its own line. The sandbox's
 * clock stands in for the passing of days.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;
using static Lanternwick.Game.Tests.Data.Units.UnitTables;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Which units the menus show, their daily renewal, line indexes and names, and where a unit sits.</summary>
[Collection("World")]
public sealed class MenuTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Reads the stored list of the first table line without building it, so its result is as old
    /// as the last renewal.
    /// </summary>
    private List<string> ShownTables() => Enumerable.Range(0, _s.Mgr.GetMenuPopupActiveSlotCount(UnitMainCategory.Hall, TableLine1, 0))
        .Select(i => _s.Mgr.GetMenuPopupActiveUnitID(UnitMainCategory.Hall, TableLine1, i, 0)).ToList();

    // The clock starts at 2024-05-10 12:00; event E2 runs from 05-12 10:00 to 05-20, shown a day ahead.
    public static TheoryData<string, bool, int, long, UnitMainCategory, string, bool> Shown => new()
    {
        { "plain unit, events off", false, 0, 0, UnitMainCategory.Hall, "h1102", true },
        { "event unit, events off", false, 0, 1_000_000, UnitMainCategory.Hall, "h1104", false },
        { "event recipe, events off", false, 0, 0, UnitMainCategory.Recipe, "r103", false },
        { "event recipe, events on", true, 0, 0, UnitMainCategory.Recipe, "r103", true },
        { "event unit before its window, unaffordable", true, 0, 99_999, UnitMainCategory.Hall, "h1104", false },
        { "event unit before its window, affordable", true, 0, 100_000, UnitMainCategory.Hall, "h1104", true },
        { "event unit inside the day of lead", true, 23, 0, UnitMainCategory.Hall, "h1104", true },
        { "event over, unaffordable", true, 24 * 11, 0, UnitMainCategory.Hall, "h1104", false },
        { "event over, affordable", true, 24 * 11, 100_000, UnitMainCategory.Hall, "h1104", true },
    };

    /// <summary>
    /// h1104 costs 100,000, so 99,999 is just too little. Adding 23 hours gives 05-11 11:00, one
    /// hour into the day of lead, and 24 × 11 hours gives 05-21, after the end. Outside its window
    /// an event unit is shown only to a player who can pay for it; with events off, money does not
    /// help.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shown))]
    public void Shown_test(string name, bool eventsOn, int hoursLater, long money, UnitMainCategory main, string id, bool expected)
    {
        _s.Mgr._eventSystemOn = eventsOn;
        _s.Clock.Advance(TimeSpan.FromHours(hoursLater));
        _s.Value(GameValueType.Money, money);
        Assert.True(expected == _s.Mgr.IsMenuActiveUnit(main, id, 0, 0, TableLine1), name);
    }

    [Fact]
    public void Owned_units_are_always_shown_at_their_place()
    {
        var m = _s.Mgr;
        // Ownership is kept per position: bought for position 1, the unit shows on the second
        // table line, while position 0 still follows the ordinary rules.
        _s.Unlock("h1104", UnitSubCategoryType.Hall_Table, 0, 1);
        Assert.True(m.IsMenuActiveUnit(UnitMainCategory.Hall, "h1104", 0, 1, TableLine2));
        Assert.False(m.IsMenuActiveUnit(UnitMainCategory.Hall, "h1104", 0, 0, TableLine1));
    }

    [Fact]
    public void Lists_are_rebuilt_once_a_day()
    {
        var m = _s.Mgr;
        Assert.True(m.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0));
        Assert.Equal(["h1101", "h1102", "h1103"], ShownTables());

        // The event unit becomes affordable, but the day's lists stand.
        m._eventSystemOn = true;
        _s.Value(GameValueType.Money, 1_000_000);
        // False means the stored lists were left as they are, so the slot count stays at 3.
        Assert.False(m.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0));
        Assert.Equal(3, ShownTables().Count);

        // Twelve hours from noon reach midnight. The change of calendar day makes the lists due,
        // not 24 hours since the last renewal.
        _s.Clock.Advance(TimeSpan.FromHours(12));
        Assert.True(m.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0));
        Assert.Equal(["h1101", "h1102", "h1103", "h1104", "h1105"], ShownTables());
        // Clearing the dates allows another renewal on the same day. None has no lists to build
        // and returns false.
        m.ResetMenuListRenewDates();
        Assert.True(m.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0));
        Assert.False(m.RenewMenuActiveUnitList(UnitMainCategory.None, 0));
    }

    [Fact]
    public void Every_category_renews_without_doubling_its_entries()
    {
        var m = _s.Mgr;
        foreach (var main in new[] { UnitMainCategory.Worker, UnitMainCategory.Recipe, UnitMainCategory.Kitchen, UnitMainCategory.Street, UnitMainCategory.OOTD, UnitMainCategory.Car })
        {
            // The second pass runs over lists that are already filled. A renewal that added to
            // them without clearing would show up as doubled counts below.
            for (int pass = 0; pass < 2; pass++)
            {
                m.ResetMenuListRenewDates();
                Assert.True(m.RenewMenuActiveUnitList(main, 0));
            }
        }
        Assert.Equal(1, m.GetMenuPopupActiveSlotCount(UnitMainCategory.Worker, 1, 0));
        Assert.Equal(["r101", "r102"], Enumerable.Range(0, 2).Select(i => m.GetMenuPopupActiveUnitID(UnitMainCategory.Recipe, 0, i, 0)));
        Assert.Equal(2, m.GetMenuPopupActiveSlotCount(UnitMainCategory.Recipe, 0, 0));
        Assert.Equal(2, m.GetMenuPopupActiveSlotCount(UnitMainCategory.Kitchen, SinkLine, 0));
        Assert.Equal((1, 1), (m.GetMenuPopupActiveSlotCount(UnitMainCategory.Street, 0, 0), m.GetMenuPopupActiveSlotCount(UnitMainCategory.Street, 1, 0)));
        // Cars and the first outfit category are listed in full, so their counts are compared with
        // the tables and not with fixed numbers.
        Assert.Equal(m._tableLinker._carTable.DataList.Count, m.GetMenuPopupActiveSlotCount(UnitMainCategory.Car, 0, 0));
        Assert.Equal(m._tableLookups._ootdCategoryList[0].Count, m.GetMenuPopupActiveSlotCount(UnitMainCategory.OOTD, 0, 0));
        Assert.Equal("oh01", m.GetMenuPopupActiveUnitID(UnitMainCategory.OOTD, 0, 0, 0));
        // Stage 5 lies outside the stored lists. The getters answer with the marker "unitID" and a
        // count of 0 and do not throw.
        Assert.Equal("unitID", m.GetMenuPopupActiveUnitID(UnitMainCategory.Recipe, 0, 0, 5));
        Assert.Equal(0, m.GetMenuPopupActiveSlotCount(UnitMainCategory.Hall, TableLine1, 5));
    }

    [Fact]
    public void A_line_opens_at_its_current_unit()
    {
        var m = _s.Mgr;
        // Before the first renewal there is no list to search, which gives -1. After it the slot
        // follows the purchases at position 0: h1101, h1102 and h1103 are slots 0, 1 and 2.
        Assert.Equal(-1, m.GetMenuPopupLastUnlockedSlot(UnitMainCategory.Hall, UnitSubCategoryType.Hall_Table, TableLine1, 0));
        m.RenewMenuActiveUnitList(UnitMainCategory.Hall, 0);
        Assert.Equal(0, m.GetMenuPopupLastUnlockedSlot(UnitMainCategory.Hall, UnitSubCategoryType.Hall_Table, TableLine1, 0));
        _s.Unlock("h1102", UnitSubCategoryType.Hall_Table, 0, 0);
        Assert.Equal(1, m.GetMenuPopupLastUnlockedSlot(UnitMainCategory.Hall, UnitSubCategoryType.Hall_Table, TableLine1, 0));
        _s.Unlock("h1103", UnitSubCategoryType.Hall_Table, 0, 0);
        Assert.Equal(2, m.GetMenuPopupLastUnlockedSlot(UnitMainCategory.Hall, UnitSubCategoryType.Hall_Table, TableLine1, 0));
        // Position 2 holds nothing yet: its line opens at its first unit.
        Assert.Equal(0, m.GetMenuPopupLastUnlockedSlot(UnitMainCategory.Hall, UnitSubCategoryType.Hall_Table, TableLine2, 0));
    }

    [Fact]
    public void Line_counts_global_indexes_and_slots()
    {
        var m = _s.Mgr;
        // Ten recipes make four rows of three: the tenth is on a row of its own.
        Assert.Equal((1, 1, 4), (m.GetMenuPopupLineCount(UnitMainCategory.Recipe, 0), m.GetMenuPopupLineCount(UnitMainCategory.Recipe, 1), m.GetMenuPopupLineCount(UnitMainCategory.Recipe, 2)));
        // The hall has seven lines on stage 0 and none on stage 1, where these tables hold no menu
        // lines for it.
        Assert.Equal((7, 0, 1), (m.GetMenuPopupLineCount(UnitMainCategory.Hall, 0), m.GetMenuPopupLineCount(UnitMainCategory.Hall, 1), m.GetMenuPopupLineCount(UnitMainCategory.Street, 0)));
        Assert.Equal((7, 3, 2), (m.GetCategoryStageLineIdx(UnitMainCategory.Hall, 0, 1), m.GetCategoryStageLineIdx(UnitMainCategory.Street, 3, 1), m.GetCategoryStageLineIdx(UnitMainCategory.Worker, 0, 4)));
        Assert.Equal((1, 0), (m.GetMenuPopupPosNumber(UnitMainCategory.Hall, TableLine2), m.GetMenuPopupPosNumber(UnitMainCategory.Recipe, 1)));
        // A recipe line reports all ten recipes of its stage, not the three of one row, and None
        // answers 1.
        Assert.Equal((5, 10, 1), (m.GetMenuPopupSlotCount(UnitMainCategory.Hall, TableLine1, 0), m.GetMenuPopupSlotCount(UnitMainCategory.Recipe, 0, 2), m.GetMenuPopupSlotCount(UnitMainCategory.None, 0, 0)));
        // The second table line has two units, so slot 1 is h1103 and slot 2 is past the end and
        // gives "unitID". In the first table line h1103 is in slot 2.
        Assert.Equal(("h1103", "r303", "v01", "unitID"), (m.GetMenuPopupUnitID(UnitMainCategory.Hall, TableLine2, 1, 0), m.GetMenuPopupUnitID(UnitMainCategory.Recipe, 0, 2, 2),
            m.GetMenuPopupUnitID(UnitMainCategory.Car, 0, 1, 0), m.GetMenuPopupUnitID(UnitMainCategory.Hall, TableLine2, 2, 0)));
        Assert.Equal((UnitSubCategoryType.Kitchen_Sink, UnitSubCategoryType.Recipe_Normal, UnitSubCategoryType.Street_Deco, UnitSubCategoryType.None),
            (m.GetMenuPopupUnitSubCategory(UnitMainCategory.Kitchen, SinkLine), m.GetMenuPopupUnitSubCategory(UnitMainCategory.Recipe, 3),
             m.GetMenuPopupUnitSubCategory(UnitMainCategory.Street, 2), m.GetSubCategoryType(UnitMainCategory.Hall, 99)));
        // The total index runs through the category's units: the five tables take 0 to 4, so 5
        // falls on the counter.
        Assert.Equal((UnitSubCategoryType.Hall_Counter, UnitSubCategoryType.Customer_Normal, UnitSubCategoryType.None),
            (m.GetSubCategoryWithTotalIdx(UnitMainCategory.Hall, 5), m.GetSubCategoryWithTotalIdx(UnitMainCategory.Customer, 0), m.GetSubCategoryWithTotalIdx(UnitMainCategory.Street, 0)));
        // Stages 0 and 1 have three and two recipes, so stage 1 starts at 3 and stage 2 at 5. An
        // unknown stage counts no units.
        Assert.Equal((5, 0, 3, 5), (m.GetSubCategoryUnitCount(UnitSubCategoryType.Hall_Table, 0), m.GetSubCategoryUnitCount(UnitSubCategoryType.Hall_Table, 5),
            m.GetRecipeStageStartIdx(1), m.GetRecipeStageStartIdx(2)));
    }

    [Fact]
    public void Line_names()
    {
        var m = _s.Mgr;
        // The keys for kinds are 1500 plus the type number: 1541 for type 41, 1552 for type 52.
        var texts = m._textLookup._uiStringDic;
        (texts[1541], texts[1542], texts[1552], texts[1200], texts[70000]) = ("Table", "Counter", "Sink", "Hall staff", " no.{0}");
        Assert.Equal(("Table-1", "Table-2", "Counter"), (m.GetMenuPopupLineName(UnitMainCategory.Hall, 0, 0), m.GetMenuPopupLineName(UnitMainCategory.Hall, 0, 1),
            m.GetMenuPopupLineName(UnitMainCategory.Hall, 0, 2)));
        Assert.Equal("Sink", m.GetMenuPopupLineName(UnitMainCategory.Kitchen, 0, SinkLine));
        // A place number is added only when the kind has more than one position on the stage. The
        // sink needs this change to get one, and takes it from the format in text 70000, while
        // tables use a dash.
        m._tableLookups._subCategoryPosCount[0][(int)UnitSubCategoryType.Kitchen_Sink] = 2;
        Assert.Equal("Sink no.1", m.GetMenuPopupLineName(UnitMainCategory.Kitchen, 0, SinkLine));
        Assert.Equal(("Hall staff", "Line2", "nameErr", "nameErr"), (m.GetMenuPopupLineName(UnitMainCategory.Worker, 0, 0), m.GetMenuPopupLineName(UnitMainCategory.Street, 0, 2),
            m.GetMenuPopupLineName(UnitMainCategory.Recipe, 0, 0), m.GetMenuPopupLineName(UnitMainCategory.Hall, 0, 40)));
    }

    /// <summary>
    /// The position passed in counts from 1, the one returned from 0. h1103 is in slot 1 for the
    /// second table and slot 2 for the first, as the two lines hold different lists. r308 has index
    /// 7 in its stage, and 7 / 3 gives row 2; its slot stays 0. An unknown id returns zeros, the
    /// same answer as for the very first slot.
    /// </summary>
    [Theory]
    [InlineData("h1103", 2, 0, 1, 1)]
    [InlineData("h1103", 1, 0, 0, 2)]
    [InlineData("w12001a", 1, 0, 1, 0)]
    [InlineData("r308", 1, 2, 2, 0)]
    [InlineData("s1201", 1, 0, 1, 0)]
    [InlineData("h9999", 1, 0, 0, 0)]
    public void Where_a_unit_sits(string id, int posNumber, int stage, int line, int slot)
    {
        var info = _s.Mgr.GetUnitMenuTableInfo(id, posNumber);
        Assert.Equal((id, stage, line, slot, posNumber - 1), (info._unitID, info._stageIdx, info._lineIdx, info._slotIdx, info._posIdx));
    }

    [Fact]
    public void Skins_show_unless_they_belong_to_an_event_the_player_cannot_pay_for()
    {
        var m = _s.Mgr;
        Assert.True(m.IsActiveWorkerSkin("x11001a1"));
        // An id without a row is shown, because nothing ties it to an event.
        Assert.True(m.IsActiveWorkerSkin("x-none"));
        Assert.False(m.IsActiveWorkerSkin("x11001a2"));
        _s.Value(GameValueType.Gem, 500);
        Assert.True(m.IsActiveWorkerSkin("x11001a2"));
        // With no gems left the skin would be hidden again, so the last check passes through
        // ownership alone.
        _s.Value(GameValueType.Gem, 0);
        _s.Unlock("x11001a2", UnitSubCategoryType.None);
        Assert.True(m.IsActiveWorkerSkin("x11001a2"));
    }
}
