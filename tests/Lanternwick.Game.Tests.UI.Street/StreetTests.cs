/*
 * Plays the street popup as a player would, by taps, drags and frames on a StreetRig, and checks
 * both the popup's widgets and the game data behind them. Most tests open the street from the
 * heads-up display and page to a shop; shop indexes start at 0, so shop 2 is two pages on. Tests
 * that need a locked shop edit the save before opening the street. The rig belongs to one test
 * case, while InGameMgr's counters are static, so those are compared with an earlier reading. The
 * shared collection keeps these tests from running in parallel with others that use the world.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>The street in play: opened from the heads-up display, paged, its takings collected and a visit made.</summary>
[Collection("World")]
public sealed class StreetTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so edits to the save in one
    /// case do not reach the next.
    /// </summary>
    private readonly StreetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Goes through the real button, so a heads-up display that fails to open the street fails
    /// here, before a test's own checks.
    /// </summary>
    private StreetPopupCtrl OpenStreet()
    {
        _rig.Tap(_rig.Hud, _rig.Hud.OnClickStreet);
        Assert.True(_rig.IsOpen(Kind.Street));
        return _rig.Popup<StreetPopupCtrl>(Kind.Street);
    }

    private void Next(StreetPopupCtrl street) => _rig.Page(street._changeIdxButtonsCtrl!, next: true);

    [Fact]
    public void The_street_opens_at_the_shown_shop_and_pages_by_arrow_and_swipe()
    {
        var street = OpenStreet();
        var text = _rig.Data._textLookup;
        Assert.Equal(0, street._currentStage);
        Assert.Equal(text.GetStageName(0), street._streetNameText!.text);
        // All five shops are open: a sixth, "coming soon", page follows them.
        Assert.Equal(6, street._changeIdxButtonsCtrl!._maxCount);
        // The shop on show is the one in play, so it carries the mark and offers no visit.
        Assert.False(street._visitButton!.activeSelf);
        Assert.True(street._currentStageMark!.activeSelf);

        Next(street);
        Assert.Equal(1, street._currentStage);
        Assert.Equal(text.GetStageName(1), street._streetNameText.text);
        Assert.True(street._visitButton.activeSelf);
        Assert.True(street._stageInfo!.activeSelf);

        var view = (RectTransform)street._swipeChangeIdxPanelCtrl!.transform;
        var centre = PlayerFinger.CentreOf(view);
        // The rect's width is in layout units; the scale turns it into the screen units the
        // pointer uses. A drag from one quarter right of the centre to one quarter left covers
        // half the panel.
        float quarter = view.rect.width * 0.25f * view.lossyScale.X;
        // Dragging left goes forward, from page 1 to page 2; the opposite drag below returns to
        // page 1.
        _rig.Pointer.Drag(centre + new System.Numerics.Vector2(quarter, 0f), centre - new System.Numerics.Vector2(quarter, 0f), 6);
        _rig.Seconds(1.0);
        Assert.Equal(2, street._currentStage);
        _rig.Pointer.Drag(centre - new System.Numerics.Vector2(quarter, 0f), centre + new System.Numerics.Vector2(quarter, 0f), 6);
        _rig.Seconds(1.0);
        Assert.Equal(1, street._currentStage);
        // The strip came to rest on the page chosen.
        Assert.Equal(-StreetLayout.PageWidth, street._movingCtrl!.GetTargetPosition(1).X);
        Assert.Equal(1, street._movingCtrl.GetCurrentPosition());

        // Four steps from page 1 reach page 5, the last of six, which is why the next arrow must
        // be gone.
        for (int i = 0; i < 4; i++) Next(street);
        Assert.Equal(5, street._currentStage);
        Assert.True(street._readyObj!.activeSelf);
        Assert.Equal(text.GetUIString(StreetPopupCtrl.ReadyPageTitle), street._streetNameText.text);
        Assert.False(street._visitButton.activeSelf);
        Assert.False(street._changeIdxButtonsCtrl._nextButton!.activeSelf);
    }

    [Fact]
    public void A_shop_not_opened_yet_shows_its_first_building_dimmed_and_cannot_be_visited()
    {
        var data = _rig.Data;
        // The last shop as before its building was bought: no "coming soon" page, no building in place.
        data._isUnlockedStage[4] = false;
        // The unlocked flag and the selected building are stored apart, so both are cleared to
        // give a consistent locked shop.
        data._selectedUnits.Remove(data.GetUnitCategoryKey(UnitSubCategoryType.Street_Building, 4, 0));
        var street = OpenStreet();
        // With one shop locked the count is just the five shops, so index 4 is the last page.
        Assert.Equal(5, street._changeIdxButtonsCtrl!._maxCount);
        for (int i = 0; i < 4; i++) Next(street);
        Assert.Equal(4, street._currentStage);
        Assert.False(street._changeIdxButtonsCtrl._nextButton!.activeSelf);

        var area = street._areaCtrls[4]!;
        Assert.True(area._lock!.activeSelf);
        Assert.True(street._lockedInfo!.activeSelf);
        Assert.False(street._visitButton!.activeSelf);
        Assert.False(street._stageRevenew!.activeSelf);
        // The suffix given to an instantiated object is removed so that its name can be compared
        // with the unit's id.
        Assert.Equal(data.GetMenuPopupUnitID(UnitMainCategory.Street, 0, 0, 4), area._building!.name.Replace("(Clone)", ""));
        Assert.All(area._building.GetComponentsInChildren<Image>(), img => Assert.Equal(area._dimColor, img.color));
        // The visit button is hidden and cannot be tapped, so the handler is called directly to
        // show that it refuses a locked shop by itself.
        street.OnClickSelectStage();
        Assert.False(_rig.IsOpen(Kind.StreetVisit));
    }

    [Fact]
    public void Buying_the_dimmed_building_of_a_shop_not_opened_yet_opens_the_shop_and_offers_a_visit()
    {
        var data = _rig.Data;
        // The last shop as before anything was bought there.
        string building = data.GetMenuPopupUnitID(UnitMainCategory.Street, 0, 0, 4);
        data._isUnlockedStage[4] = false;
        data._selectedUnits.Remove(data.GetUnitCategoryKey(UnitSubCategoryType.Street_Building, 4, 0));
        // Ownership is held in two collections, one keyed by unit, sub-category and stage and the
        // other by id alone. Both entries must go, or the building could still count as bought.
        data._unlockUnits.Remove(data.GetUnlockUnitUniqueKey(building, UnitSubCategoryType.Street_Building, 4, 0));
        data._unlockUnitsSimpleDict.Remove(building);
        long price = data.GetUnitPrice(UnitMainCategory.Street, building, 0);
        // The 500 on top of the price is what must remain after the purchase, so a wrong or
        // repeated charge shows in the balance.
        _rig.Set(Value.Money, price + 500);
        // Enough followers that the building is for sale.
        _rig.Set(Value.Follower, 10_000_000);
        var street = OpenStreet();
        for (int i = 0; i < 4; i++) Next(street);
        Assert.True(street._areaCtrls[4]!._lock!.activeSelf);

        // Single fails the test unless exactly one tile in the first scroll area stands for the
        // building.
        var tile = street._buttonScrollAreaMgrs[0]!.GetComponentsInChildren<MenuPopupUnitInfoButtonCtrl>().Single(t => t._unitId == building);
        Assert.True(tile._priceCtrl!.gameObject.activeSelf, "the building shows no price");
        // Pressing the tile only opens the unit's popup; the purchase is made by the unlock button
        // there.
        _rig.Press(tile);
        _rig.Seconds(0.6);
        Assert.True(_rig.IsOpen(Kind.ItemSub));
        var info = _rig.Popup<MenuUnitInfoPopupCtrl>(Kind.ItemSub);
        _rig.Tap(info, info.OnClickUnlock);
        _rig.Seconds(1.0);

        Assert.True(data.IsUnlockedStage(4));
        Assert.Equal(500, data.GetValue(Value.Money));
        // The opening's celebration and the unit's popup are closed as a player closes them, back to the street.
        for (int i = 0; i < 4 && _rig.Popups.GetFocusPopupCtrl() is { } top && top != street; i++)
        {
            // A celebration shown for the first time offers its close button after a few seconds.
            for (int f = 0; f < 600 && PlayerFinger.CloseButtonIfAny(top) is not { gameObject.activeInHierarchy: true }; f++) _rig.Run.Step(StreetRig.Frame);
            // At most four popups are closed this way. If the street still lacks focus after that,
            // the check below fails, so the loop cannot run on for ever.
            _rig.Close(top);
        }
        Assert.Same(street, _rig.Popups.GetFocusPopupCtrl());
        Assert.False(street._areaCtrls[4]!._lock!.activeSelf);
        Assert.True(street._visitButton!.activeSelf);
        Assert.True(street._stageRevenew!.activeSelf);
    }

    [Fact]
    public void An_opener_naming_the_last_line_scrolls_to_it_once()
    {
        _rig.Popups.OpenPopup(Kind.Street, [2, 2], PopupMgr.OpenType.Normal, null, false);
        _rig.Seconds(1.0);
        var street = _rig.Popup<StreetPopupCtrl>(Kind.Street);
        Assert.Equal(2, street._currentStage);
        var content = (RectTransform)street._scrollContentMovingCtrl!.transform;
        Assert.Equal(street._scrollContentMovingCtrl.GetTargetPosition(1).Y, content.anchoredPosition.Y, 1f);
        // The player scrolls back up; paging on keeps where they scrolled to.
        content.anchoredPosition = new System.Numerics.Vector2(content.anchoredPosition.X, 120f);
        // The position is set by hand to a value that paging must leave alone; if the opener's
        // request were applied again on the next page, the content would jump away from 120.
        Next(street);
        Assert.Equal(120f, content.anchoredPosition.Y, 1f);
    }

    [Fact]
    public void Visiting_another_shop_moves_play_there_closes_every_popup_and_its_guests_are_served()
    {
        var street = OpenStreet();
        Next(street);
        _rig.Tap(street, street.OnClickSelectStage);
        var visit = _rig.Popup<StreetVisitPopupCtrl>(Kind.StreetVisit);
        Assert.True(_rig.IsOpen(Kind.StreetVisit));
        var text = _rig.Data._textLookup;
        string question = text.GetStringWithID(StreetVisitPopupCtrl.QuestionText, text.GetStageName(0), text.GetStageName(1));
        // The popup splits the question over two labels, so their texts are joined and the
        // expected line breaks dropped before comparing.
        Assert.Equal(question.Replace("\n", ""), visit._infoText!.text + visit._targetText!.text);
        Assert.Equal(text.GetStageName(1), visit._targetShopName!.text);

        // The count is static and may already be above zero, so it is read before the visit and
        // only growth counts.
        int served = InGameMgr.ServedCount[1];
        _rig.Tap(visit, visit.OnClickYes);
        _rig.Seconds(1.5);
        Assert.Equal(1, _rig.Run.Mgr.GetCurrentStage());
        Assert.Equal(1, _rig.Data.GetLastSelectedStage());
        Assert.Empty(_rig.Popups._popupState._activePopupList);
        Assert.True(_rig.Run.Mgr.GetStageMgr(1)!.gameObject.activeInHierarchy);
        // Up to 270 steps of a third of a second give the shop 90 simulated seconds to serve
        // someone; the loop stops at the first guest served.
        for (int i = 0; i < 90 * 3 && InGameMgr.ServedCount[1] == served; i++) _rig.Run.Step(1.0 / 3.0);
        Assert.True(InGameMgr.ServedCount[1] > served, "no guest was served on the shop visited");
    }

    [Theory]
    [InlineData(nameof(StreetPopupCtrl.OnClickRanking), Kind.Ranking)]
    [InlineData(nameof(StreetPopupCtrl.OnClickManagement), Kind.Management)]
    [InlineData(nameof(StreetPopupCtrl.OnClickGarage), Kind.Garage)]
    [InlineData(nameof(StreetPopupCtrl.OnClickOOTD), Kind.OOTD)]
    public void Each_shortcut_under_the_street_opens_its_screen_over_it(string button, Kind kind)
    {
        var street = OpenStreet();
        // Attribute arguments must be constants, so each case passes a handler's name, and the
        // matching delegate is found here by that name.
        Action[] shortcuts = [street.OnClickRanking, street.OnClickManagement, street.OnClickGarage, street.OnClickOOTD];
        _rig.Tap(street, shortcuts.Single(h => h.Method.Name == button));
        Assert.True(_rig.IsOpen(kind), $"{button} opened no {kind}");
        Assert.True(_rig.IsOpen(Kind.Street));
    }

    [Fact]
    public void A_visit_declined_leaves_play_where_it_was_and_the_street_open()
    {
        var street = OpenStreet();
        Next(street);
        _rig.Tap(street, street.OnClickSelectStage);
        // "Not now" closes the question as its corner button does; it is the one in the body.
        var visit = _rig.Popup<StreetVisitPopupCtrl>(Kind.StreetVisit);
        var corner = PlayerFinger.CloseButtonOf(visit);
        // Two buttons share this close handler, so the corner one is filtered out to reach the one
        // in the body.
        _rig.Tap(PlayerFinger.ButtonFor(visit, visit.OnClickCloseButton, b => b != corner && b.gameObject.activeInHierarchy));
        Assert.Equal(0, _rig.Run.Mgr.GetCurrentStage());
        Assert.True(_rig.IsOpen(Kind.Street));
        Assert.False(_rig.IsOpen(Kind.StreetVisit));
    }

    /// <summary>
    /// The second case exceeds int.MaxValue, 2,147,483,647: the money must still rise by the full
    /// 3,000,000,000, while the number that flies stops at that maximum.
    /// </summary>
    [Theory]
    [InlineData(1234L, 1234)]
    [InlineData(3_000_000_000L, int.MaxValue)]
    public void Another_shops_takings_are_paid_once_in_full_and_fly_to_the_money_bar(long takings, int flown)
    {
        var data = _rig.Data;
        // Takings are placed in shop 2 rather than the shop in play, so the test has to page twice
        // to reach them.
        data._offlineStageRevenue[2].AddValue(takings);
        long money = data.GetValue(Value.Money), revenue = data.GetValue(Value.CumulativeRevenue);
        var street = OpenStreet();
        Next(street);
        Next(street);
        Assert.Equal(takings, street._stageRevenewNumber!.GetNumber());
        Assert.True(street._stageRevenewButton!.interactable);
        var bar = _rig.Hud._moneyInfoCtrl!;

        _rig.Tap(street, street.OnClickStageRevenewIcon);
        Assert.Equal(money + takings, data.GetValue(Value.Money));
        Assert.Equal(revenue + takings, data.GetValue(Value.CumulativeRevenue));
        Assert.Equal(0, data.GetStageOfflineRevenew(2));
        Assert.Equal(0, street._stageRevenewNumber.GetNumber());
        // Nothing left to take: the button says so, and a later redraw keeps it that way.
        Assert.False(street._stageRevenewButton.interactable);
        // The wait gives the popup time to redraw, which could otherwise turn the button back on
        // unnoticed.
        _rig.Seconds(1.2);
        Assert.False(street._stageRevenewButton.interactable);
        // The bar's fly-in shows the gain; a sum past the 32-bit range shows as the largest it can.
        Assert.Contains(bar._flyIconsMgrArr, f => f._numberCtrl?.GetNumber() == flown);

        // A second tap on the emptied shop must leave the balance as the first one left it.
        _rig.Tap(street, street.OnClickStageRevenewIcon);
        Assert.Equal(money + takings, data.GetValue(Value.Money));
    }
}
