/*
 * Follows popups from opening to closing and checks what they leave behind. Notice handlers are
 * counted before opening and after closing, so a subscription that outlives its screen is caught.
 * The lock popup tests move from a locked unit to a buyable neighbour or to the unit a condition
 * names. The celebration tests tell two openings apart by their options: four values reward the
 * player and close by timing, a single value is a replay that gives nothing. Closing takes frames,
 * so Settle comes before a popup is checked as gone.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using static Lanternwick.Game.Tests.UI.Menu.MenuFinder;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>
/// The screens follow the data manager's notices while open and leave them when they close; the
/// lock popup gives way to a neighbour that can be bought; the celebration holds, closes and rewards.
/// </summary>
[Collection("World")]
public sealed class PopupLifecycleTests : IDisposable
{
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Adds up the subscriptions on the two notices; a notice nobody listens to is null and counts
    /// as zero. A handler added twice counts twice, so a popup that subscribes twice and leaves
    /// once shows up as one too many.
    /// </summary>
    private int Handlers() =>
        (_rig.Data._NoticeUnlockUnit?.GetInvocationList().Length ?? 0) + (_rig.Data._NoticeChangeGameValue?.GetInvocationList().Length ?? 0);

    [Theory]
    [InlineData(Kind.Menu, null)]
    [InlineData(Kind.ItemSub, new[] { 40, 0, 1, 0 })]
    [InlineData(Kind.ItemSub_Worker, new[] { 10, 0, 0, 0 })]
    [InlineData(Kind.MenuLock, new[] { 40, 0, 2, 0 })]
    public void A_screen_listens_while_open_and_leaves_every_notice_when_it_closes(Kind kind, int[]? options)
    {
        MenuGiven.Apply(_rig, "buy:w11001a");
        // Taken after the data is set up and before the popup opens, so handlers that belong to
        // the rig are part of the baseline and the test needs no fixed number.
        int before = Handlers();
        var popup = _rig.Open<PopupCtrl>(kind, options);
        Assert.True(Handlers() > before);
        _rig.Popups.ClosePopup();
        _rig.Settle();
        Assert.False(popup.IsActive());
        Assert.Equal(before, Handlers());
        // The worker popup also listens for experience, which the two counted notices do not
        // cover, so it is asked separately.
        if (popup is WorkerInfoPopupCtrl worker) Assert.False(worker.IsListeningToExp);
    }

    [Fact]
    public void Followers_gained_while_the_menu_is_open_unlock_a_slot_at_once()
    {
        MenuGiven.Apply(_rig, "followers=40");
        var menu = _rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        Assert.Equal(MenuPopupUnitInfoButtonCtrl.OpenState.Lock, Slot(menu, "h1102", 0)._openState);
        // 40 and 10 make the 50 followers h1102 needs. No step runs before the next check, so the
        // slot has to change within this call, through the notice.
        _rig.Data.AddValue(DataMgr.GameValueType.Follower, 10, true, false);
        Assert.Equal(MenuPopupUnitInfoButtonCtrl.OpenState.Normal, Slot(menu, "h1102", 0)._openState);
    }

    [Fact]
    public void The_lock_popup_marks_each_condition_and_gives_way_to_a_neighbour_that_can_be_bought()
    {
        MenuGiven.Apply(_rig, "followers=50");
        // h1103 needs 210 followers and h1102; neither is there.
        var lockPopup = _rig.Open<LockPopupCtrl>(Kind.MenuLock, [(int)UnitMainCategory.Hall, 0, 2, 0]);
        Assert.Equal("h1103", lockPopup._unitID);
        // Both conditions fail: 50 followers are short of 210, and h1102 is not owned. Only two
        // entries are compared because h1103 has no third condition.
        Assert.Equal(new[] { false, false }, lockPopup._unlockConditioninfo._complete.Take(2));
        Assert.True(On(lockPopup._slotCtrls[1]!._ingBG));
        // One condition unit: the last line stays empty, and nothing of it is drawn.
        Assert.True(On(lockPopup._slotCtrls[2]!._emptyBG));
        Assert.DoesNotContain(lockPopup._slotCtrls[2]!.GetComponentsInChildren<Lanternwick.Engine.Image>(), i => i.gameObject.activeInHierarchy);
        Assert.Equal("", lockPopup._slotCtrls[2]!._infoText!.text);

        // Steps from slot 2 back to slot 1. That is h1102, which 50 followers make buyable, so the
        // buy popup must take the focus and the lock popup must close.
        lockPopup._changeIdxButtonsCtrl!.OnClickPre();
        _rig.Settle();
        Assert.Equal(Kind.ItemSub, _rig.Popups.GetFocusPopupType());
        Assert.Equal("h1102", _rig.Popup<MenuUnitInfoPopupCtrl>(Kind.ItemSub)._unitID);
        Assert.False(lockPopup.IsActive());
    }

    [Theory]
    [InlineData("followers=50", Kind.Menu)]
    [InlineData("followers=50;buy:h1102", Kind.MenuLock)]
    public void A_tap_on_an_unmet_condition_leads_to_its_unit_in_the_menu_and_a_met_one_does_nothing(string given, Kind focus)
    {
        MenuGiven.Apply(_rig, given);
        // The play scene's tutorial manager is the one that leads to a unit.
        new GameObject("TutorialMgr").AddComponent<TutorialMgr>();
        var menu = _rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        // Leaves the hall tab first, so finding the hall tab selected at the end proves that the
        // tap changed it.
        menu.OnClickCategory(2);
        var lockPopup = _rig.Open<LockPopupCtrl>(Kind.MenuLock, [(int)UnitMainCategory.Hall, 0, 2, 0]);
        // Index 0 is the first unit condition, h1102. In the first row it is not owned, so the tap
        // leads to the menu; in the second it is owned and the lock popup keeps the focus.
        lockPopup.OnClickUnlockConditionUnitName(0);
        _rig.Settle();
        Assert.Equal(focus, _rig.Popups.GetFocusPopupType());
        if (focus != Kind.Menu) return;
        Assert.Equal(UnitMainCategory.Hall, menu.GetCurrentTabCategory());
        Assert.False(lockPopup.IsActive());
    }

    [Fact]
    public void A_first_celebration_unlocks_and_holds_then_later_ones_close_by_themselves()
    {
        var data = _rig.Data;
        int row = data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker);
        var celebration = data.GetCelebrateData(row)!;
        long gems = data.GetValue(DataMgr.GameValueType.Gem);
        // Four options make this a real celebration: the unit is unlocked and the gems are paid
        // during opening, before any further frame is asked for.
        var popup = _rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [row, 0, 0, 0]);
        Assert.True(data.IsUnlockedUnit(celebration.ID));
        Assert.Equal(gems + celebration.Bounus_Gem, data.GetValue(DataMgr.GameValueType.Gem));
        Assert.False(On(popup._closeBT));
        // The close button is still hidden, and a close asked for now must be refused: the popup
        // stays active and keeps the focus.
        _rig.Popups.ClosePopup();
        _rig.Settle();
        Assert.True(popup.IsActive());
        Assert.Equal(Kind.Celebrate, _rig.Popups.GetFocusPopupType());

        _rig.Settle(120);
        Assert.True(On(popup._closeBT));
        _rig.Popups.ClosePopup();
        _rig.Settle();
        Assert.False(popup.IsActive());

        // The second opening must reuse this effect object. It pays the gems again, which makes
        // twice the bonus over the starting amount, and no ClosePopup follows: the popup has to go
        // by itself within the settle.
        var effect = popup._prefabInstance;
        _rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [row, 0, 0, 0]);
        Assert.Same(effect, popup._prefabInstance);
        Assert.Equal(gems + 2 * celebration.Bounus_Gem, data.GetValue(DataMgr.GameValueType.Gem));
        _rig.Settle(60);
        Assert.False(popup.IsActive());
    }

    [Fact]
    public void Rows_sharing_a_template_share_one_effect_and_each_shows_its_own_name()
    {
        var data = _rig.Data;
        int worker = data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker);
        // Walks the celebration rows from 0 until it meets p7201, because the row is known here by
        // its ID and not by its index.
        int delight = 0;
        while (data.GetCelebrateData(delight) is { } r && r.ID != "p7201") delight++;
        var popup = _rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [worker]);
        var effect = popup._prefabInstance;
        Assert.NotNull(effect);
        _rig.Popups.ClosePopup();
        _rig.Settle();

        // The effect object stays the same while the row changes, so its title must be written
        // anew at each opening; otherwise the worker's name would still be there.
        _rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [delight]);
        Assert.Same(effect, popup._prefabInstance);
        var row = data.GetCelebrateData(delight)!;
        Assert.Equal(data._textLookup.GetCelebrateString(row.nameID), effect!.GetComponent<CelebrateEffectCtrl>()!._title!.text);
    }

    [Fact]
    public void A_collection_replay_gives_nothing_and_stays_until_closed()
    {
        var data = _rig.Data;
        int row = data.GetUnlockCelebrateTableIdx("w11001a", UnitMainCategory.Worker);
        long gems = data.GetValue(DataMgr.GameValueType.Gem);
        // With the row as the only option the popup opens as a replay: the close button is there
        // at once, and 120 settled frames neither close it nor add gems.
        var popup = _rig.Open<CelebratePopupCtrl>(Kind.Celebrate, [row]);
        Assert.True(On(popup._closeBT));
        _rig.Settle(120);
        Assert.True(popup.IsActive());
        Assert.Equal(gems, data.GetValue(DataMgr.GameValueType.Gem));
        Assert.Equal(-1, popup._targetPopupLayerIdx);
    }
}
