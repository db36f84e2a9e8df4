/*
 * Plays through the daily check-in by clicking, with a movable clock in place of real days. Each
 * test gets its own scene, reads a balance before the click and compares it afterwards. One test
 * covers three successive days and reopens the calendar on each to see that nothing more is paid;
 * the other clicks the ad button twice in a row.
 */
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The check-in calendar, opened from its button on the display and used by clicks.</summary>
[Collection("World")]
public sealed class AttendanceScreenTests : IDisposable
{
    private readonly MissionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Opens the calendar from the display and confirms that it is the topmost popup, so a failed
    /// opening is reported here and not by a later check.
    /// </summary>
    private AttendancePopupCtrl Open()
    {
        _scene.Click("AttendanceButton");
        Assert.Equal(Kind.Attendance, _scene.Top);
        return _scene.Popup<AttendancePopupCtrl>(Kind.Attendance);
    }

    [Fact]
    public void Three_days_pay_three_rewards_once_each_and_the_ad_doubles_the_second()
    {
        var s = _scene;
        // Day 1: 500 gold plainly; day 2: 10 gems doubled by the ad; day 3: one ad pass.
        (string button, Value kind, long gain)[] days = [("CheckButton", Value.Money, 500), ("AdButton", Value.Gem, 20), ("CheckButton", Value.AdTicket, 1)];
        // The index serves both as the position in the expected rewards and as the calendar cell
        // whose check mark must appear.
        for (int day = 0; day < days.Length; day++)
        {
            var (button, kind, gain) = days[day];
            var popup = Open();
            Assert.True(popup._beforeTextObj!.activeSelf);
            Assert.False(popup._itemCtrls[day]!._checkIcon!.activeSelf);
            // Kept for the whole day: the comparison after reopening uses the same starting
            // balance, so a second payment would show up there as well.
            long before = s.Value(kind);
            s.ClickIn(Kind.Attendance, button);
            Assert.Equal(before + gain, s.Value(kind));
            Assert.True(popup._itemCtrls[day]!._checkIcon!.activeSelf);
            // Checked in: the thanks, and only the close button; closing it leaves the day paid once.
            Assert.True(popup._afterTextObj!.activeSelf);
            Assert.False(popup._checkBT!.activeSelf || popup._adBT!.activeSelf);
            s.ClickIn(Kind.Attendance, "DoneButton");
            Assert.NotEqual(Kind.Attendance, s.Top);

            // The same day again: nothing more to take.
            popup = Open();
            Assert.False(popup._checkBT!.activeSelf || popup._adBT!.activeSelf);
            Assert.True(popup._closeBT!.activeSelf);
            Assert.Equal(before + gain, s.Value(kind));
            s.ClickIn(Kind.Attendance, "DoneButton");
            // Moves the clock to the next day, which lets the following pass check in again.
            s.Clock.Advance(TimeSpan.FromDays(1));
        }
        // Only the second day used the ad button, so exactly one ad event is expected over all
        // three days.
        Assert.Equal(["Attendance"], s.RewardAdEvents());
    }

    [Fact]
    public void A_double_click_on_the_ad_button_plays_one_ad_and_pays_the_day_once()
    {
        var s = _scene;
        Open();
        long gold = s.Value(Value.Money);
        // The button is searched for under the attendance popup and looked up once, so both clicks
        // go to the same object.
        var ad = s.Find("AdButton", s.Popups._popupList[(int)Kind.Attendance]!.transform);
        // With settle at 0 the second click follows without the usual settling time, as in a
        // hurried double click.
        s.Click(ad, settle: 0);
        s.Click(ad);
        Assert.Equal(1, s.AdsShown());
        // The first day's 500 gold doubled by the ad is 1000; a second payment would raise the
        // balance further.
        Assert.Equal(gold + 1000, s.Value(Value.Money));
        Assert.Equal(0, s.Data.GetUINoticeState(Lanternwick.Game.Data.NoticeUICategory.BtNew_Attendance));
    }
}
