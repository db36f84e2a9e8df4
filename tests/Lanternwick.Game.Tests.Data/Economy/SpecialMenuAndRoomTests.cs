/*
 * Checks the special menu (slot prices, running time, the random pick) and the placing of room
 * parts. The constructor writes margins and settings into the sandbox tables, and a test then
 * calls Start() to get a manager that works from them. A slot's life runs from setting a recipe,
 * through activation, to game time running it down until it is empty again. Room parts go from
 * unlocking to selection, and a reload checks the saved selection against the table.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Special-menu prices, timers and the cumulative pick; room part placement.</summary>
[Collection("World")]
public sealed class SpecialMenuAndRoomTests : IDisposable
{
    private readonly EconomySandbox _s = new();

    public SpecialMenuAndRoomTests()
    {
        // The tests below rest on these numbers. Setting 900 holds the price divisors of slots 0
        // to 2, 901 the seconds one activation buys, and 902 the chances that the pick adds up.
        foreach (LevelRecipeTableData row in _s.Tables._levelRecipeTable.DataList)
            if (row.ID == "r101") row.Sell_Margin = 12345;
        EconomyTables.Setting(_s.Tables, 900, 10, 0, 10);
        EconomyTables.Setting(_s.Tables, 901, 60, 60, 60);
        EconomyTables.Setting(_s.Tables, 902, 10, 20, 30);
    }

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_slot_costs_its_recipes_margin_share_and_only_a_slot_with_an_unlocked_recipe_can_run()
    {
        var mgr = _s.Start();
        // A slot without a usable recipe has no margin to take a share of, so it shows a flat
        // 10000.
        Assert.Equal(10000, mgr.GetSpecialMenuPrice(0, 0));
        Assert.False(mgr.SetActiveSpecialMenuSlot(0, 0)); // gems for an empty slot would buy nothing
        Assert.False(mgr.SetSpecialMenuSlotRecipe(0, 0, "r102"));

        Assert.True(mgr.SetSpecialMenuSlotRecipe(0, 0, "r101"));
        Assert.True(mgr.SetSpecialMenuSlotRecipe(0, 1, "r101"));
        Assert.True(mgr.SetSpecialMenuSlotRecipe(0, 2, "r101"));
        Assert.Equal(1230, mgr.GetSpecialMenuPrice(0, 0)); // truncate(1234.5 x 0.1) x 10
        Assert.Equal(12340, mgr.GetSpecialMenuPrice(0, 1)); // a divisor of 0 counts as 1
        Assert.Equal(1230, mgr.GetSpecialMenuPrice(0, 2));

        // A saved slot naming a recipe that is not unlocked counts as empty.
        mgr._specialMenuSlotState[1][0].SetUnitID("r201");
        Assert.Equal(10000, mgr.GetSpecialMenuPrice(1, 0));
        Assert.False(mgr.IsPossibleActiveSpecialMenuSlot(1, 0));
    }

    [Theory]
    [InlineData(95, 2, 40)]
    [InlineData(12345, 10, 1230)]
    [InlineData(10, 40, 10)] // a share that rounds to nothing still costs one step of ten gems
    public void A_slots_price_is_its_margin_share_in_tens_and_never_free(int margin, int divisor, int price)
    {
        foreach (LevelRecipeTableData row in _s.Tables._levelRecipeTable.DataList)
            if (row.ID == "r101") row.Sell_Margin = margin;
        // Replaces the constructor's divisors for this case. 95 / 2 is 47.5, a tenth of that
        // truncates to 4, and times ten gives 40. 10 / 40 truncates to 0 and is raised to 10.
        EconomyTables.Setting(_s.Tables, 900, divisor, divisor, divisor);
        var mgr = _s.Start();
        Assert.True(mgr.SetSpecialMenuSlotRecipe(0, 0, "r101"));
        Assert.Equal(price, mgr.GetSpecialMenuPrice(0, 0));
    }

    [Theory]
    [InlineData(59999, "r101")]
    [InlineData(60000, "")]
    [InlineData(0, "r101")]
    public void The_pick_sums_the_chances_of_all_slots_before_the_running_one(int roll, string expected)
    {
        var mgr = _s.Start();
        mgr.SetSpecialMenuSlotRecipe(0, 0, "r101"); // holds a recipe, never paid for
        mgr.SetSpecialMenuSlotRecipe(0, 2, "r101");
        Assert.True(mgr.SetActiveSpecialMenuSlot(0, 2));
        // One point of chance is 1000 of the roll. Slots 0 to 2 add up to 10 + 20 + 30, so 59999
        // still picks r101 and 60000 picks nothing. Slot 1 is empty, yet its 20 counts: without it
        // the limit would be 40000.
        mgr.RandomSource = new FixedRandom(roll);
        Assert.Equal(expected, mgr.GetSpecialMenu(0));
    }

    [Fact]
    public void Slots_of_every_stage_run_down_on_game_time_and_empty_when_over()
    {
        var mgr = _s.Start();
        mgr.SetSpecialMenuSlotRecipe(0, 1, "r101");
        mgr.SetActiveSpecialMenuSlot(0, 1);
        // A second activation adds to the time left, giving 2 x 60 = 120 seconds, so the 119 below
        // leaves one.
        mgr.SetActiveSpecialMenuSlot(0, 1);
        // Everything is saved first, so the later AllFilesSaved checks show what the ticks alone
        // do: running down marks nothing, emptying a slot does.
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());

        mgr.AddSpecialMenuStateTime(119f);
        Assert.True(mgr.AllFilesSaved());
        Assert.True(mgr.IsSelectedSpecialMenuRecipe(0, "r101", 1));
        // NaN must be ignored. Once in the remaining time it would make comparisons false, and the
        // slot would not run out on the next tick.
        mgr.AddSpecialMenuStateTime(float.NaN);
        mgr.AddSpecialMenuStateTime(5f);
        var slot = mgr.GetSpecialMenuSlotInfo(0, 1);
        Assert.Equal(("", -1.0), (slot._unitID, slot._remainSec));
        Assert.False(mgr.AllFilesSaved());
    }

    [Fact]
    public void Room_parts_are_placed_only_when_owned_and_in_their_own_category()
    {
        var parts = _s.Tables._OOTDTable.DataList;
        string[] defaults = ["ohDefault", "otDefault", "opDefault", "osDefault", "obDefault", "oaDefault"];
        // The position in the array becomes the category, so the order of the defaults must follow
        // RoomPartType.
        for (int c = 0; c < defaults.Length; c++) parts.Add(new OOTDTableData { ID = defaults[c], category = (RoomPartType)c });
        parts.Add(new OOTDTableData { ID = "oh01", category = RoomPartType.Chair, followPoint = 4, postID = "t01" });
        _s.Tables._postTalbe.DataList.Add(new PostTableData { ID = "t01" });
        var mgr = _s.Start();

        Assert.False(mgr.ChangeSelectedOOTDParts((int)RoomPartType.Chair, "oh01"));
        Assert.True(mgr.UnlockOOTDParts("oh01"));
        // A second unlock is refused, so the part's 4 followers are granted once.
        Assert.False(mgr.UnlockOOTDParts("oh01"));
        Assert.Equal(4, mgr.GetValue(GameValueType.Follower));
        Assert.Equal(0, mgr.GetPostTableIdx("t01"));
        Assert.True(mgr._unlockedPostDict.ContainsKey("t01"));
        Assert.False(mgr.ChangeSelectedOOTDParts((int)RoomPartType.Table, "oh01"));
        Assert.True(mgr.ChangeSelectedOOTDParts((int)RoomPartType.Chair, "oh01"));
        Assert.Equal(OOTDItemState.Selected, mgr.GetOOTDItemState(0, "oh01"));

        // A placement naming a part the table no longer has is put back to the default at load.
        mgr._unlockedOOTDPartsDict["ohGone"] = 0;
        mgr._ootdSelectedParts[0] = "ohGone";
        // ohGone is recorded as owned, so the missing table row is the reason left for rejecting
        // it. The second Start() loads what was saved here.
        mgr.SaveAllData();
        mgr = _s.Start();
        Assert.Equal("ohDefault", mgr.GetSelectedOOTDParts(0));
    }

    /// <summary>
    /// Returns the given number whatever the bound, so a case must pass a roll that fits the range
    /// the pick draws from.
    /// </summary>
    private sealed class FixedRandom(int value) : Random
    {
        public override int Next(int maxValue) => value;
    }
}
