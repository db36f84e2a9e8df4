/*
 * Checks that taps in the owner's room and its part popup change money, rewards and the selected
 * part in DataMgr, and that the screens follow. Tests prepare values or owned parts first, then
 * open the room on a tab with OpenRoom and a part from its slot with OpenPart. A purchase places
 * the part at once; after that the popup's state objects switch it between Selected and Unlock,
 * with the category's default part filling the place of one taken off.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.UI.Menu;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>The owner's room in play: opened as the street opens it, its parts bought, placed and taken off.</summary>
[Collection("World")]
public sealed class RoomScreenTests : IDisposable
{
    private const int Chair = (int)RoomPartType.Chair;
    private readonly OwnerRun _run = new();

    public void Dispose() => _run.Dispose();

    private DataMgr Data => _run.Data;

    private OOTDPopupCtrl OpenRoom(int tab)
    {
        var room = _run.Open<OOTDPopupCtrl>(Kind.OOTD, null);
        _run.TapTab(tab);
        Assert.Equal(tab, room._currentTab);
        return room;
    }

    /// <summary>Opens the part popup from its slot.</summary>
    private OOTDSubPopupCtrl OpenPart(OOTDPopupCtrl room, string partID)
    {
        // Slots are reused between tabs, so hidden ones are left out. Single throws if no visible
        // slot, or more than one, shows the part.
        var slot = room._slotCtrls.Single(s => s.gameObject.activeSelf && s._tableData?.ID == partID);
        _run.Tap(slot);
        Assert.Equal(Kind.OOTDSub, _run.Top);
        var part = _run.Popup<OOTDSubPopupCtrl>(Kind.OOTDSub);
        Assert.Equal(partID, part._tableData!.ID);
        return part;
    }

    /// <summary>
    /// Reads the picture actually drawn for a category, so a test can tell a stale room from a
    /// wrong selection in the data.
    /// </summary>
    private Image Layer(OOTDPopupCtrl room, int category) => room._myRoomCtrl!._centerObjs[category]!.GetComponent<Image>()!;

    [Fact]
    public void A_bought_part_is_placed_at_once_pays_its_rewards_and_shows_in_the_room()
    {
        var row = Data.GetOOTDItemData("oh01")!;
        // The 100 on top of the price is what must be left, which pins the exact amount charged.
        _run.Set(Value.Money, row.price + 100);
        var room = OpenRoom(Chair);
        var part = OpenPart(room, "oh01");
        Assert.True(part._rewards[0]!.activeSelf);
        long followers = Data.GetValue(Value.Follower), flex = Data.GetValue(Value.Flex);

        _run.Tap(part._paymentBTCtrl!);
        Assert.Equal(100, Data.GetValue(Value.Money));
        Assert.Equal((followers + row.followPoint, flex + row.flexPoint), (Data.GetValue(Value.Follower), Data.GetValue(Value.Flex)));
        Assert.Equal(("oh01", DataMgr.OOTDItemState.Selected), (Data.GetSelectedOOTDParts(Chair), part._state));
        // The rewards are paid once, so they disappear from the popup as soon as the part is
        // owned.
        Assert.False(part._rewards[0]!.activeSelf);
        Assert.True(part._stateObjs[2]!.activeSelf);

        _run.Popups.ClosePopup();
        _run.Settle();
        Assert.Equal(Kind.OOTD, _run.Top);
        Assert.Equal(row.prefab, Layer(room, Chair).sprite?.name);
        // ToDictionary throws on a repeated key, so this also fails if two visible slots show the
        // same part.
        var slots = room._slotCtrls.Where(s => s.gameObject.activeSelf).ToDictionary(s => s._tableData!.ID);
        Assert.Equal(DataMgr.OOTDItemState.Selected, slots["oh01"]._state);
        // The default part that was replaced stays owned and can be chosen again.
        Assert.Equal(DataMgr.OOTDItemState.Unlock, slots["ohDefault"]._state);
    }

    [Fact]
    public void Taking_a_part_off_puts_the_default_back_and_use_places_it_again()
    {
        // Owned and placed through the data, so no payment takes part in this test.
        Data.UnlockOOTDParts("oh01");
        Data.ChangeSelectedOOTDParts(Chair, "oh01");
        var room = OpenRoom(Chair);
        var part = OpenPart(room, "oh01");
        // State object 2 shows while the part is placed and takes it off; object 1 shows while it
        // is owned but not placed, and puts it back.
        _run.Tap(part._stateObjs[2]!.transform);
        Assert.Equal("ohDefault", Data.GetSelectedOOTDParts(Chair));
        Assert.Equal(DataMgr.OOTDItemState.Unlock, part._state);
        _run.Tap(part._stateObjs[1]!.transform);
        Assert.Equal("oh01", Data.GetSelectedOOTDParts(Chair));
        _run.Tap(part._stateObjs[2]!.transform);
        _run.Popups.ClosePopup();
        _run.Settle();
        // The default shows from its own picture, so a wallpaper laid over the room cannot hide it.
        Assert.Equal("ohDefault", Layer(room, Chair).sprite?.name);
    }

    [Fact]
    public void A_part_that_needs_another_first_only_says_which()
    {
        // There is money enough, so only the missing oh01 can stop the purchase.
        _run.Set(Value.Money, Data.GetOOTDItemData("oh02")!.price + 100);
        var room = OpenRoom(Chair);
        var part = OpenPart(room, "oh02");
        Assert.False(part._possibleBuy);
        Assert.True(part._rewards[0]!.activeSelf);
        _run.Tap(part._paymentBTCtrl!);
        Assert.Equal(Data.GetOOTDItemData("oh02")!.price + 100, Data.GetValue(Value.Money));
        Assert.False(Data.IsUnlockedOOTDParts("oh02"));
        // The notice names the part that has to come first, oh01, and not the one that was tapped.
        string expected = Data._textLookup.GetStringWithID(1000075, Data.GetUnitName("oh01", UnitMainCategory.OOTD));
        Assert.Contains(_run.Popups._notiCtrls, n => n is not null && n.IsActive() && n._text!.text == expected);
    }

    [Fact]
    public void A_double_tap_pays_once()
    {
        var row = Data.GetOOTDItemData("oh03")!;
        // Guards the setup: the test hands out gems, so it would prove nothing if the table priced
        // this part in money.
        Assert.Equal(DataMgr.PriceType.Gem, row.priceType);
        // Enough for two purchases, so a second charge would go through and show in the balance.
        _run.Set(Value.Gem, 2 * row.price);
        long followers = Data.GetValue(Value.Follower);
        var part = OpenPart(OpenRoom(Chair), "oh03");
        // A double tap: the second lands where the first did, on whatever the paid part shows there now.
        var at = PlayerFinger.CentreOf(ScreenFinder.Pressable(part._paymentBTCtrl!));
        _run.Finger.Tap(at);
        _run.Finger.Tap(at);
        _run.Settle();
        Assert.Equal(row.price, Data.GetValue(Value.Gem));
        Assert.Equal(followers + row.followPoint, Data.GetValue(Value.Follower));
    }

    [Theory]
    [InlineData(RoomPartType.Chair)]
    [InlineData(RoomPartType.Deco)]
    public void A_tab_shows_a_slot_for_each_listed_part_and_hides_the_rest(RoomPartType category)
    {
        var room = OpenRoom((int)category);
        int listed = Data.GetMenuPopupActiveSlotCount(UnitMainCategory.OOTD, (int)category, 0);
        // One set of slots serves every tab and is sized for the fullest category; the slots a tab
        // does not need are hidden.
        Assert.Equal(Data.GetOOTDCategoryMaxCount(), room._slotCtrls.Count);
        Assert.Equal(listed, room._slotCtrls.Count(s => s.gameObject.activeSelf));
        for (int i = 0; i < listed; i++) Assert.Equal(Data.GetOOTDActiveItemData((int)category, i)!.ID, room._slotCtrls[i]._tableData!.ID);
        // The dim cover lies on each tab except the open one.
        Assert.Equal(room._tabSelectDimObj.Select((d, i) => i != (int)category), room._tabSelectDimObj.Select(d => d!.activeSelf));
    }

    [Fact]
    public void The_part_popup_pages_through_its_category()
    {
        var room = OpenRoom(Chair);
        var part = OpenPart(room, "ohDefault");
        var next = part._changeIdxButtonsCtrl!._nextButton!.GetComponent<Button>()!;
        _run.Tap(next);
        // The default part comes first in the list, at index 0, so one step forward shows index 1.
        Assert.Equal(Data.GetOOTDActiveItemData(Chair, 1)!.ID, part._tableData!.ID);
        Assert.Equal(Data._textLookup.GetGameString(part._tableData.Name), part._name!.text);
    }
}
