/*
 * Runs the event screens, the display's event bar and button, and an event's own page against the
 * shipped event table, with the clock placed inside or outside the harvest event's dates. A scene
 * that starts inside them opens the event screen by itself, Event02 while the garage is locked and
 * Event once it is open, so those tests fetch the popup without pressing anything. They then press
 * its controls, or move the clock and look at the same objects again.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The event screens over the shipped event table, with the device clock inside or outside its dates.</summary>
[Collection("World")]
public sealed class EventScreenTests
{
    /// <summary>Inside the harvest festival (ev01: 2026-10-23 to 2026-11-08 23:59:59).</summary>
    private static readonly DateTime DuringHarvest = new(2026, 10, 24, 12, 0, 0);

    /// <summary>
    /// Unlocks the unit that the "FlexCar" row names and asserts that the garage is on, so a change
    /// in the table fails here, in the setup, and not later as a missing shortcut.
    /// </summary>
    private static Action<DataMgr> GarageOpen => data =>
    {
        string unit = data.GetInfomationTableTargetUnitID("FlexCar");
        data.AddUnlockUnit(unit, data.GetSubCategory(unit), 0, 0, true);
        Assert.True(data.GetCarSystemON());
    };

    [Fact]
    public void A_running_event_opens_at_play_start_with_its_countdown_and_bar_and_both_go_once_it_is_over()
    {
        using var s = new MissionScene(now: DuringHarvest);
        // The garage is still locked: the event screen without the garage comes.
        Assert.Equal(Kind.Event02, s.Top);
        var popup = s.Popup<EventPopupCtrl>(Kind.Event02);
        Assert.Equal("ev01", popup.EventID);
        Assert.Equal("Harvest Pumpkin Festival", popup._eventNameText!.text);
        // From 24 October 12:00:00 to 8 November 23:59:59 there are 15 days, 11 hours, 59 minutes
        // and 59 seconds left. With days remaining, the two numbers show days and hours, whatever
        // their field names suggest.
        Assert.Equal((15, 11), (popup._remainTimerCtrl!._hNumber!.GetNumber(), popup._remainTimerCtrl._msNumber!.GetNumber()));
        Assert.Equal(DataMgr.GameValueType.PumpkinCandy, popup._currencyIcon!._type);
        Assert.False(MissionScene.Shows(popup, popup.OnClickCar));
        Assert.Equal("Limited to 2 (2/2)", popup._limitText!.text);
        var bar = s.Hud._eventValueInfoCtrl!;
        Assert.True(bar.gameObject.activeInHierarchy && bar._allwaysActive);
        // Position 1 is where the bar stands while the event runs; the end of the test expects 0.
        Assert.Equal(1, bar._uiMovingCtrl!.GetCurrentPosition());
        Assert.Equal(DataMgr.GameValueType.PumpkinCandy, bar._type);
        var eventButton = PlayerFinger.Under<EventBtCtrl>(s.Hud);
        Assert.True(eventButton.gameObject.activeInHierarchy);

        s.Popups.ClosePopup();
        s.Settle();
        // Two seconds past the event's end. The button is pressed after the clock has moved, and
        // both the bar's flag and the button must be off after that press.
        s.Clock.Now = new DateTime(2026, 11, 9, 0, 0, 1);
        s.Press(eventButton, eventButton.OnClick);
        Assert.False(bar._allwaysActive);
        Assert.False(eventButton.gameObject.activeInHierarchy);
        // What the screen shows of the event now is its end.
        Assert.True(popup._remainTimerCtrl.GetComplete());
        s.Popups.ClosePopup();
        s.Settle();
        // The bar's flag is already off after the press, but its position is read only once the
        // popup has closed and the scene has settled.
        Assert.Equal(0, bar._uiMovingCtrl.GetCurrentPosition());
    }

    [Fact]
    public void With_the_garage_open_the_full_event_screen_comes_with_every_shortcut()
    {
        using var s = new MissionScene(GarageOpen, now: DuringHarvest);
        Assert.Equal(Kind.Event, s.Top);
        var popup = s.Popup<EventPopupCtrl>(Kind.Event);
        foreach (var shortcut in new Action[] { popup.OnClickGoRecipe, popup.OnClickWorkerSkin, popup.OnClickRoom, popup.OnClickCar })
            Assert.True(MissionScene.Shows(popup, shortcut), shortcut.Method.Name);
        // Pressed last because it leaves the event screen for the garage.
        s.Press(popup, popup.OnClickCar);
        Assert.Equal(Kind.Garage, s.Top);
    }

    [Theory]
    [InlineData(nameof(EventPopupCtrl.OnClickGoRecipe), UnitMainCategory.Recipe)]
    [InlineData(nameof(EventPopupCtrl.OnClickWorkerSkin), UnitMainCategory.Worker)]
    public void A_shortcut_opens_the_menu_on_its_tab(string shortcut, UnitMainCategory tab)
    {
        using var s = new MissionScene(now: DuringHarvest);
        var popup = s.Popup<EventPopupCtrl>(Kind.Event02);
        // The shortcut arrives as a name because an attribute cannot hold a delegate. A name other
        // than OnClickGoRecipe presses the worker shortcut, so a further case needs its own branch
        // here.
        s.Press(popup, shortcut == nameof(EventPopupCtrl.OnClickGoRecipe) ? popup.OnClickGoRecipe : popup.OnClickWorkerSkin);
        Assert.Equal(Kind.Menu, s.Top);
        Assert.Equal(tab, s.Popup<MenuPopupCtrl>(Kind.Menu).GetCurrentTabCategory());
    }

    [Fact]
    public void A_bought_up_bundle_reads_sold_out_and_its_button_only_says_so()
    {
        using var s = new MissionScene(data =>
        {
            // The bundle may be bought twice, so two recorded purchases use it up. The first
            // number in the brackets is what is left: 2/2 untouched, 0/2 here.
            int id = data.GetEventTableData("ev01")!.packageID;
            data.AddLimitProductBuyCount(id);
            data.AddLimitProductBuyCount(id);
        }, now: DuringHarvest);
        var popup = s.Popup<EventPopupCtrl>(Kind.Event02);
        Assert.Equal("Sold out", popup._packagePriceText!.text);
        Assert.Equal("Limited to 2 (0/2)", popup._limitText!.text);
        s.Press(popup, popup.OnClickPacakge);
        Assert.Equal(Kind.Event02, s.Top);
        Assert.Contains("Limited to 2", s.Toasts());
    }

    [Fact]
    public void An_events_own_page_covers_its_bundle_outside_its_dates_and_the_cover_names_the_event()
    {
        // Relies on the scene's default clock lying outside the event's dates; otherwise the cover
        // would not be there to click.
        using var s = new MissionScene();
        // The page is one of the event rows' own templates; it is shown on the display's canvas.
        var page = ResourceMgr.Instance!.InstantiatePrefab(s.Data.GetEventTableData("ev01")!.subPopup, s.Hud.transform)!
            .GetComponent<EventSubPopupCtrl>()!;
        page.OpenPopup(true);
        s.Settle();
        Assert.True(page._packageDim!.activeSelf);
        Assert.Equal("Event dates: 10/23 ~ 11/8", page._dateTxtCtrl!._text!.text);
        s.Click(page._packageDim.GetComponent<RectTransform>()!);
        Assert.Contains("Harvest Pumpkin Festival event only", s.Toasts());

        s.Clock.Now = DuringHarvest;
        // The page is open already, so ReFocus is called to make it look at the dates again after
        // the clock has moved.
        page.ReFocus();
        Assert.False(page._packageDim.activeSelf);
    }
}
