/*
 * Checks how menu slots and unit popups draw a unit in each condition it can be in. Each case is a
 * short script of steps parted by semicolons, which MenuGiven applies to the rig's data before the
 * screen opens. Slot tests go through ShowSlot, which opens the menu, picks a tab and finds the
 * unit's slot; popup tests open the popup directly by category and slot. The assertions then read
 * which objects are switched on, so a wrong combination fails even when the state value is right.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using static Lanternwick.Game.Tests.UI.Menu.MenuFinder;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using State = Lanternwick.Game.UI.MenuPopupUnitInfoButtonCtrl.OpenState;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>What a menu slot and a unit popup show for each condition of their unit.</summary>
[Collection("World")]
public sealed class MenuSlotStateTests : IDisposable
{
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private MenuPopupUnitInfoButtonCtrl ShowSlot(int tab, string given, string unitID)
    {
        MenuGiven.Apply(_rig, given);
        var menu = _rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        menu.OnClickCategory(tab);
        _rig.Step();
        return Slot(menu, unitID, line: tab == 2 ? -1 : 0);
    }

    [Theory]
    // The first table of the first stage: h1102 needs h1101 (the starter, placed) and 50 followers.
    [InlineData("followers=40", "h1102", State.Lock)]
    [InlineData("followers=50", "h1102", State.Normal)]
    [InlineData("followers=50;buy:h1102", "h1102", State.Opened)]
    [InlineData("followers=50;buy:h1102;select:h1102", "h1102", State.Recent)]
    [InlineData("", "h1101", State.Recent)]
    [InlineData("followers=50;buy:h1102;select:h1102", "h1101", State.Opened)]
    public void A_hall_slot_shows_its_state(string given, string unitID, State expected)
    {
        var slot = ShowSlot(0, given, unitID);
        Assert.Equal(expected, slot._openState);
        // The number is the index of the one background that may be on. Recent gives 1, so images
        // 0 and 2 must be off; Lock gives -1, which matches no index, so every background must be
        // off.
        int background = expected switch { State.Opened => 0, State.Recent => 1, State.Normal => 2, _ => -1 };
        for (int i = 0; i < slot._bgImages.Length; i++) Assert.Equal(i == background, On(slot._bgImages[i]));
        Assert.Equal(expected == State.Recent, On(slot._checkImages[1]));
        Assert.False(On(slot._checkImages[0]));
        Assert.Equal(expected == State.Normal, On(slot._priceCtrl!.gameObject));
        Assert.Equal(expected == State.Lock, On(slot._lockObj));
    }

    [Theory]
    [InlineData("", "r102", State.Normal, false, false)]
    [InlineData("buy:r102", "r102", State.Opened, false, false)]
    [InlineData("buy:r102;sold:r102=5", "r102", State.Opened, true, false)]
    [InlineData("buy:r102;sold:r102=5000;level:r102=9", "r102", State.Opened, false, true)]
    public void A_recipe_slot_is_never_in_use_and_shows_its_level(string given, string unitID, State expected, bool levelUp, bool top)
    {
        var slot = (RecipeObjectButtonCtrl)ShowSlot(2, given, unitID);
        Assert.Equal(expected, slot._openState);
        // A recipe that is still for sale has no level to show, so the level group must be hidden
        // and the star check is skipped.
        bool owned = expected != State.Normal;
        Assert.Equal(owned, On(slot._levelCenter));
        Assert.Equal(levelUp, On(slot._levelUpIcon));
        Assert.Equal(top, On(slot._maxLevel));
        if (!owned) return;
        int level = _rig.Data.GetRecipeSaveInfo(unitID)._level.GetValue();
        // Levels count from zero, so one star is lit at level 0. At level 9 the stars with index 0
        // to 9 are lit.
        for (int i = 0; i < slot._activeStars.Length; i++) Assert.Equal(i <= level, On(slot._activeStars[i]));
    }

    [Theory]
    [InlineData("buy:w11001a", false)]
    [InlineData("buy:w11001a;level:w11001a=9", true)]
    public void A_worker_slot_at_its_last_level_shows_the_mark_and_no_experience_bar(string given, bool top)
    {
        var slot = (WorkerObjectButtonCtrl)ShowSlot(3, given, "w11001a");
        Assert.Equal(State.Opened, slot._openState);
        Assert.Equal(top, On(slot._maxLevel));
        Assert.Equal(!top, On(slot._expProgressBarCtrl!.gameObject));
        // The level text is compared with the data manager's own string for index 9 or 0, so the
        // check holds in whatever language is active.
        Assert.Equal(_rig.Data.GetWorkerLevelString(top ? 9 : 0), slot._gradeText!.text);
    }

    [Theory]
    [InlineData("followers=50", true, false, false)]
    [InlineData("followers=50;buy:h1102", false, true, false)]
    [InlineData("followers=50;buy:h1102;select:h1102", false, false, true)]
    public void A_hall_unit_popup_offers_buy_select_or_shows_it_in_use(string given, bool buy, bool select, bool inUse)
    {
        MenuGiven.Apply(_rig, given);
        var popup = _rig.Open<MenuUnitInfoPopupCtrl>(Kind.ItemSub, [(int)UnitMainCategory.Hall, 0, 1, 0]);
        Assert.Equal("h1102", popup._unitID);
        Assert.Equal(buy, On(popup._paymentBtCtrl!.gameObject));
        Assert.Equal(select, On(popup._buttons[0]));
        Assert.Equal(inUse, On(popup._buttons[1]));
        // The price is compared only in the row that offers the purchase; in the other two the
        // payment button is hidden.
        if (buy) Assert.Equal(_rig.Data.GetUnitPrice(UnitMainCategory.Hall, "h1102", 0), popup._paymentBtCtrl.GetPrice());
    }

    [Theory]
    [InlineData("", "buy", false, false)]
    [InlineData("buy:r102;sold:r102=4", "dim", false, false)]
    [InlineData("buy:r102;sold:r102=5", "ready", true, false)]
    [InlineData("buy:r102;sold:r102=5000;level:r102=9", "none", false, true)]
    public void A_recipe_popup_needs_the_bowls_of_its_level_before_a_level_up(string given, string button, bool arrow, bool top)
    {
        // An empty script becomes ";money=1000", so MenuGiven has to accept an empty first step.
        MenuGiven.Apply(_rig, given + ";money=1000");
        var popup = _rig.Open<RecipeInfoPopupCtrl>(Kind.ItemSub_Recipe, [(int)UnitMainCategory.Recipe, 0, 1, 0]);
        Assert.Equal("r102", popup._unitID);
        Assert.Equal(button == "buy", On(popup._paymentBtCtrl!.gameObject));
        Assert.Equal(button is "dim" or "ready", On(popup._upgrageBtCtrl!.gameObject));
        // Four bowls sold leave the button dim and the fifth makes it ready. For a recipe not yet
        // bought or at its last level the button is hidden, so its dim state is not asked for.
        if (button is "dim" or "ready") Assert.Equal(button == "dim", popup._upgrageBtCtrl.IsDim());
        Assert.Equal(arrow, On(popup._levelUpArrow));
        Assert.Equal(top, On(popup._maxLevel));
    }

    [Theory]
    [InlineData("buy:w11001a;exp:w11001a=1", false, true)]
    [InlineData("buy:w11001a;exp:w11001a=2", true, false)]
    [InlineData("buy:w11001a;level:w11001a=9", false, false)]
    public void A_worker_popup_waits_for_the_experience_timer(string given, bool ready, bool charge)
    {
        MenuGiven.Apply(_rig, given + ";money=1000");
        var popup = _rig.Open<WorkerInfoPopupCtrl>(Kind.ItemSub_Worker, [(int)UnitMainCategory.Worker, 0, 0, 0]);
        // Only the last row sets a level, and it sets the last one, so the word in the script is
        // enough to tell that row apart.
        bool top = given.Contains("level:");
        Assert.Equal(!top, On(popup._upgrageBtCtrl!.gameObject));
        // An experience of 1 keeps the level up dim and offers the charge button; 2 frees the
        // level up and takes the charge button away.
        if (!top) Assert.Equal(!ready, popup._upgrageBtCtrl.IsDim());
        Assert.Equal(charge, On(popup._expChargeButton));
        Assert.Equal(top, On(popup._maxLevel));
        Assert.Equal(!top, On(popup._expProgressBarCtrl!.gameObject));
        // With no level left to gain, the popup must promise no further followers.
        if (top) Assert.Equal(0, popup._growthFollower);
    }
}
