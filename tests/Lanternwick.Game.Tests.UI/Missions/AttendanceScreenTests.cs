/*
 * Plays the check-in calendar as a player would, on a scene whose clock the tests move by hand.
 * Open presses the calendar's button on the display and returns the popup, and rewards are taken
 * by clicking its buttons. Values are read before and after each click, so a day paid twice or not
 * at all shows as a wrong difference. A new day begins only when the clock is advanced; reopening
 * without that must offer nothing.
 */
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The check-in calendar, opened from its button on the display and used by clicks.</summary>
[Collection("World")]
public sealed class AttendanceScreenTests
{
    private static AttendancePopupCtrl Open(MissionScene s)
    {
        s.Press(s.Hud, s.Hud.OnClickAttendance);
        Assert.Equal(Kind.Attendance, s.Top);
        return s.Popup<AttendancePopupCtrl>(Kind.Attendance);
    }

    [Fact]
    public void Three_days_pay_three_rewards_once_each_and_the_ad_doubles_the_second()
    {
        using var s = new MissionScene();
        // Day 1: 500 gold plainly; day 2: 10 gems doubled by the ad; day 3: one ad pass.
        (Func<AttendancePopupCtrl, Lanternwick.Engine.GameObject?> button, Value kind, long gain)[] days =
            [(p => p._checkBT, Value.Money, 500), (p => p._adBT, Value.Gem, 20), (p => p._checkBT, Value.AdTicket, 1)];
        for (int day = 0; day < days.Length; day++)
        {
            // The button is chosen by a function because the popup is opened anew each day and its
            // buttons can be read only then.
            var (button, kind, gain) = days[day];
            var popup = Open(s);
            Assert.True(popup._beforeTextObj!.activeSelf);
            Assert.False(popup._itemCtrls[day]!._checkIcon!.activeSelf);
            long before = s.Value(kind);
            s.Click(button(popup)!);
            // The gain is what arrives in total: on day 2 the 10 gems doubled by the ad make 20.
            Assert.Equal(before + gain, s.Value(kind));
            Assert.True(popup._itemCtrls[day]!._checkIcon!.activeSelf);
            // Checked in: the thanks, and only the close button; closing it leaves the day paid once.
            Assert.True(popup._afterTextObj!.activeSelf);
            Assert.False(popup._checkBT!.activeSelf || popup._adBT!.activeSelf);
            s.Click(popup._closeBT!);
            Assert.NotEqual(Kind.Attendance, s.Top);

            // The same day again: nothing more to take.
            popup = Open(s);
            Assert.False(popup._checkBT!.activeSelf || popup._adBT!.activeSelf);
            Assert.True(popup._closeBT!.activeSelf);
            Assert.Equal(before + gain, s.Value(kind));
            s.Click(popup._closeBT!);
            // Moves on to the next day only after the reopened calendar has been checked, so the
            // next round finds one new reward.
            s.Clock.Advance(TimeSpan.FromDays(1));
        }
        // Three days were taken but only the second used the ad button, so a single event is
        // expected.
        Assert.Equal(["Attendance"], s.RewardAdEvents());
    }

    [Fact]
    public void A_double_click_on_the_ad_button_plays_one_ad_and_pays_the_day_once()
    {
        using var s = new MissionScene();
        var popup = Open(s);
        long gold = s.Value(Value.Money);
        var ad = popup._adBT!;
        // With no settling, the second click lands before the first one's ad has had frames to
        // run.
        s.Click(ad, settle: 0);
        s.Click(ad);
        Assert.Equal(1, s.AdsShown());
        // Day 1 pays 500 gold, doubled to 1000. A second payment would show here even if only one
        // ad had been played.
        Assert.Equal(gold + 1000, s.Value(Value.Money));
        Assert.Equal(0, s.Data.GetUINoticeState(Lanternwick.Game.Data.NoticeUICategory.BtNew_Attendance));
    }

    [Fact]
    public void The_last_page_of_a_calendar_shorter_than_its_pages_shows_only_the_days_it_has()
    {
        // Twenty days taken: the next is day 21, on the page of days 21 to 30 of a calendar of 28.
        using var s = new MissionScene(data =>
        {
            for (int day = 0; day < 20; day++)
            {
                // Each reward must be accepted before the clock moves on, otherwise the calendar
                // would not stand at day 21 afterwards.
                Assert.True(data.ReciveAttendanceReward(false));
                ((Lanternwick.Game.Tests.Data.Saves.FakeClock)data.Clock).Advance(TimeSpan.FromDays(1));
            }
        });
        var popup = Open(s);
        // Finds the calendar's length by asking for each day's reward until the end value max
        // comes back.
        int days = 0;
        while (s.Data.GetAttendanceRewardType(days) != (int)Value.max) days++;
        Assert.Equal(28, days);
        for (int i = 0; i < popup._itemCtrls.Length; i++)
        {
            var item = popup._itemCtrls[i]!;
            // The page starts at index 20. Item 7 is index 27 and shows Day 28; item 8 would be
            // index 28, which is past the end, so it must be hidden.
            Assert.Equal(20 + i < days, item.gameObject.activeSelf);
            if (20 + i < days) Assert.Equal("Day " + (21 + i), item._numberText!.text);
        }
        // The first item on this page is day 21, the one due today, so its check mark must appear
        // even though the page is only partly filled.
        s.Click(popup._checkBT!);
        Assert.True(popup._itemCtrls[0]!._checkIcon!.activeSelf);
    }
}
