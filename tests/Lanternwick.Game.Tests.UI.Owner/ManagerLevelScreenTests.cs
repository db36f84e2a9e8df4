/*
 * Plays the manager-level popups through a running game and checks what they show against the
 * DataMgr values behind them. Most tests set a level, followers and money with Given, reach the
 * detail through OpenList and OpenDetail, and then tap its payment button or arrows. The two
 * helpers assert which popup is on top, so a wrong route fails before the test's own checks. xUnit
 * builds a new instance for each test case, so each case plays in its own OwnerRun. The arrival
 * test also steps the game frame by frame and reads the customer timer, because a level shortens
 * the time between arrivals.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Xunit.Abstractions;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>The manager levels in play: opened from the manager icon, bought in the detail, portraits chosen.</summary>
[Collection("World")]
public sealed class ManagerLevelScreenTests(ITestOutputHelper output) : IDisposable
{
    private readonly OwnerRun _run = new();

    public void Dispose() => _run.Dispose();

    private DataMgr Data => _run.Data;

    private ManagerLevelPopupCtrl OpenList()
    {
        // Goes through the HUD's own handler, so the route from the icon is under test and not
        // just the popup.
        _run.TapHud(_run.Hud.OnClickManagerInfo);
        Assert.Equal(Kind.ManagerLevel, _run.Top);
        return _run.Popup<ManagerLevelPopupCtrl>(Kind.ManagerLevel);
    }

    /// <summary>At level <paramref name="level"/> with the followers of level <paramref name="reach"/> and money for anything.</summary>
    private void Given(int level, int reach)
    {
        // Followers and money are written after the level, so a test starts from exactly these
        // amounts whatever the level change does to them.
        Data.SetCurrentManagerLevel(level, true);
        _run.Set(Value.Follower, Data.GetManagerLevelFollower(reach));
        _run.Set(Value.Money, 1_000_000_000);
    }

    private ManagerLevelSubPopupCtrl OpenDetail(ManagerLevelPopupCtrl list, int level)
    {
        var row = list._levelBtCtrl[level];
        // The list scrolls; bring the row into view as a player would.
        var content = list._levelButtonParent!;
        // Y grows upwards, so a row further down has a more negative Y and the minus turns it into
        // a distance from the top. A row at -900 gives 900 and the content moves by 700, leaving
        // the row 200 below the top; a row at -100 is clamped to 0, so the list is not pulled past
        // its start.
        float rowTop = -((RectTransform)row.transform).anchoredPosition.Y;
        content.anchoredPosition = new System.Numerics.Vector2(0f, Math.Max(0f, rowTop - 200f));
        _run.Settle(2);
        _run.Tap(row);
        Assert.Equal(Kind.LevelSub, _run.Top);
        return _run.Popup<ManagerLevelSubPopupCtrl>(Kind.LevelSub);
    }

    [Fact]
    public void The_next_level_is_bought_from_its_row_pays_its_followers_and_celebrates()
    {
        // Exactly the follower count level 1 asks for, so the threshold itself must be enough.
        _run.Set(Value.Follower, Data.GetManagerLevelFollower(1));
        _run.Set(Value.Money, Data.GetMangerLevelUnlockPrice(1) + 500);
        var list = OpenList();
        var row = list._levelBtCtrl[1];
        Assert.True(row._unlockButton!.activeSelf);

        _run.Tap(row._unlockButton.GetComponent<Button>()!);
        var detail = _run.Popup<ManagerLevelSubPopupCtrl>(Kind.LevelSub);
        Assert.Equal((Kind.LevelSub, 1), (_run.Top, detail._level));
        // Read before paying: followers are a threshold and not a price, so they stay and the
        // level's reward is added on top.
        long followers = Data.GetValue(Value.Follower);
        _run.Tap(detail._paymentBtCtrl!);

        Assert.Equal(1, Data.GetCurrentManagerLevel());
        Assert.Equal(500, Data.GetValue(Value.Money));
        Assert.Equal(followers + Data.GetManagerLevelUpRewardFollower(1), Data.GetValue(Value.Follower));
        Assert.Equal(Kind.Celebrate, _run.Top);
        Assert.False(detail.IsActive());
        Assert.Equal(Data.GetManagerLevelCelebrateIdx(1), _run.Popup<CelebratePopupCtrl>(Kind.Celebrate)._options[0]);

        // Back on the list once the celebration goes: level 1 is current now.
        _run.Settle(240);
        _run.Popups.ClosePopup();
        _run.Settle();
        Assert.Equal(Kind.ManagerLevel, _run.Top);
        // The list was opened before the purchase and is still the same object, so it has to
        // refresh itself to show the new level.
        Assert.True(list._levelBtCtrl[1]._nowRect!.activeSelf);
        Assert.Equal(Data.GetManagerLevelName(1), list._levelName!.text);
    }

    // Rows: '.' passed, 'N' now, 'U' the promote button, 'L' locked, for levels 0 to 6.
    [Theory]
    [InlineData(0, 0, "NLLLLLL")]
    [InlineData(0, 3, "NULLLLL")]
    [InlineData(2, 5, "..NULLL")]
    [InlineData(2, 2, "..NLLLL")]
    public void A_row_shows_now_the_promote_button_only_on_the_next_reachable_level_or_a_lock(int level, int reach, string rows)
    {
        Given(level, reach);
        var list = OpenList();
        string shown = "";
        for (int i = 0; i < rows.Length; i++)
        {
            var r = list._levelBtCtrl[i];
            // The first active mark decides the letter, and a row with none active counts as
            // passed. At level 2 with the followers of level 5, rows 0 and 1 give '.', row 2 'N'
            // and row 3 'U'; rows 4 and 5 give 'L' although their follower counts are met, because
            // the list promotes only to the next level.
            shown += r._nowRect!.activeSelf ? 'N' : r._unlockButton!.activeSelf ? 'U' : r._lock!.activeSelf ? 'L' : '.';
        }
        Assert.Equal(rows, shown);
    }

    /// <summary>
    /// What the detail shows for a level. From level 2 with the followers of level 5, levels 1 and
    /// 2 are Reached, 3 is BuyNext, 5 is Buy because it skips levels, and 6 is Dim because it needs
    /// more followers.
    /// </summary>
    public enum Offer { Reached, Buy, BuyNext, Dim }

    [Theory]
    [InlineData(2, 5, 5, Offer.Buy)]
    [InlineData(2, 5, 3, Offer.BuyNext)]
    [InlineData(2, 5, 6, Offer.Dim)]
    [InlineData(2, 5, 2, Offer.Reached)]
    [InlineData(2, 5, 1, Offer.Reached)]
    public void The_detail_offers_any_reachable_level_above_and_a_tap_buys_exactly_that_level(int level, int reach, int shown, Offer offer)
    {
        Given(level, reach);
        var detail = OpenDetail(OpenList(), shown);
        bool buyable = offer is Offer.Buy or Offer.BuyNext;
        // The unlock block is shown for a Dim level as well; there only the payment button inside
        // it is dimmed.
        Assert.Equal(offer != Offer.Reached, detail._unlockButton!.activeSelf);
        Assert.Equal(offer == Offer.BuyNext, detail._levelUpPossible!.gameObject.activeSelf);
        Assert.Equal(offer == Offer.Reached, detail._reachedMark!.activeSelf);
        // The arrival now shows on the current level and every level above; the level's own only above.
        Assert.Equal(shown >= level, detail._infoText[1]!.gameObject.activeSelf);
        Assert.Equal(shown > level, detail._infoText[2]!.gameObject.activeSelf);
        // A reached level hides the unlock block, so there is no payment button to tap.
        if (offer == Offer.Reached) return;
        Assert.Equal(!buyable, detail._paymentBtCtrl!.IsDim());

        long money = Data.GetValue(Value.Money), followers = Data.GetValue(Value.Follower);
        _run.Tap(detail._paymentBtCtrl);
        if (!buyable)
        {
            // Given hands out ample money, so followers alone hold this purchase back, and the tap
            // must leave the level, the money and the open popup as they were.
            Assert.Equal((level, money, Kind.LevelSub), (Data.GetCurrentManagerLevel(), Data.GetValue(Value.Money), _run.Top));
            return;
        }
        Assert.Equal(shown, Data.GetCurrentManagerLevel());
        // Skipped levels are not charged: going from 2 to 5 costs the price of 5 alone.
        Assert.Equal(money - Data.GetMangerLevelUnlockPrice(shown), Data.GetValue(Value.Money));
        // Only the bought level's followers, not those of the levels skipped.
        Assert.Equal(followers + Data.GetManagerLevelUpRewardFollower(shown), Data.GetValue(Value.Follower));
    }

    [Fact]
    public void The_detail_pages_through_the_levels_with_its_arrows()
    {
        Given(0, 0);
        var detail = OpenDetail(OpenList(), 0);
        var arrows = detail._changeIdxButtonsCtrl!;
        // Level 0 is the first page, so there is nothing to go back to.
        Assert.False(arrows._preButton!.activeSelf);
        _run.Tap(arrows._nextButton!.GetComponent<Button>()!);
        _run.Tap(arrows._nextButton!.GetComponent<Button>()!);
        Assert.Equal(2, detail._level);
        Assert.Equal(Data.GetManagerLevelName(2), detail._name!.text);
        // Paging is not limited to reachable levels: level 2 can be read with the followers of
        // level 0, but not bought.
        Assert.True(detail._paymentBtCtrl!.IsDim());
    }

    [Fact]
    public void The_effect_and_arrival_texts_read_the_levels_share_of_the_arrival_time()
    {
        // A level that keeps 85 % of a 120-second arrival time, at level 0 which keeps 90 %.
        var rows = Data._tableLinker._managerLevelTable.DataList;
        var setting = GameSetting.Instance;
        (int buff0, int buff3, float seconds) = (rows[0].buff, rows[3].buff, setting._customerGenSec);
        // The rows and the setting are live objects that the game reads, so the finally block
        // restores them even when an assert throws.
        try
        {
            setting._customerGenSec = 120f;
            rows[0].buff = 90;
            rows[3].buff = 85;
            Given(0, 0);
            var detail = OpenDetail(OpenList(), 3);
            var text = Data._textLookup;
            // Text 0 is the cut, 100 - 85 = 15.0. Text 1 is the arrival time at the current level,
            // 120 × 0.90 = 108.0, and text 2 the time at the level shown, 120 × 0.85 = 102.0.
            Assert.Equal(text.GetStringWithID(18, 15.0f.ToString("F1")), detail._infoText[0]!.text);
            Assert.Equal(text.GetStringWithID(15, 108.0f.ToString("F1")), detail._infoText[1]!.text);
            Assert.Equal(text.GetStringWithID(15, 102.0f.ToString("F1")), detail._infoText[2]!.text);
        }
        finally
        {
            (rows[0].buff, rows[3].buff, setting._customerGenSec) = (buff0, buff3, seconds);
        }
    }

    [Fact]
    public void A_reached_portrait_becomes_the_profile_picture_and_stays_through_later_levels()
    {
        // Level 3 is reachable but not bought, so its portrait must still be locked.
        Given(2, 3);
        var list = OpenList();
        _run.Tap(list._currentIcon!.transform.parent!.GetComponent<Button>()!);
        Assert.Equal(Kind.Profile, _run.Top);
        var profile = _run.Popup<ProfilePopupCtrl>(Kind.Profile);
        // Until the player chooses, the selected portrait is that of the current level, here index
        // 2.
        Assert.Equal([ProfileButtonCtrl.State.Unlock, ProfileButtonCtrl.State.Unlock, ProfileButtonCtrl.State.Selected, ProfileButtonCtrl.State.Locked],
            profile._btCtrls.Take(4).Select(b => b._state));

        // A locked portrait stays locked: the tap changes nothing and the popup stays.
        _run.Tap(profile._btCtrls[3]);
        Assert.Equal((2, Kind.Profile), (Data.GetSelectedProfileIconID(), _run.Top));

        _run.Tap(profile._btCtrls[1]);
        Assert.Equal(1, Data.GetSelectedProfileIconID());
        Assert.Equal(Kind.ManagerLevel, _run.Top);
        // Portrait names count from one, so index 1 is Profile_02.
        Assert.Equal("Profile_02", list._currentIcon!.sprite?.name);
        Assert.Equal("Profile_02", _run.Hud._managerLevelInfoCtrl!._icon!.sprite?.name);

        var detail = OpenDetail(list, 3);
        _run.Tap(detail._paymentBtCtrl!);
        Assert.Equal(3, Data.GetCurrentManagerLevel());
        // Level 3 has a portrait of its own, Profile_04, and buying the level must not put it over
        // the player's choice.
        Assert.Equal("Profile_02", _run.Hud._managerLevelInfoCtrl!._icon!.sprite?.name);
    }

    /// <summary>
    /// The number is the level plus one, padded to at least two digits: 0 gives 01, 9 gives 10, and
    /// 99 gives 100 uncut.
    /// </summary>
    [Theory]
    [InlineData(0, "Profile_01")]
    [InlineData(9, "Profile_10")]
    [InlineData(99, "Profile_100")]
    public void A_levels_portrait_is_named_by_its_number_from_one(int level, string name) => Assert.Equal(name, Data.GetManagerIconName(level));

    [Fact]
    public void The_manager_badge_goes_out_once_no_level_above_is_reachable()
    {
        Given(0, 0);
        // Passing true includes inactive children; the badge may be off at this point and would
        // not be found otherwise.
        var badge = _run.Hud._managerLevelInfoCtrl!.GetComponentInChildren<NotiIconCtrl>(true)!;
        _run.Set(Value.Follower, Data.GetManagerLevelFollower(1));
        Assert.True(badge.IsActive());
        var detail = OpenDetail(OpenList(), 1);
        _run.Tap(detail._paymentBtCtrl!);
        // The purchase has added level 1's reward by now, so this also relies on that reward
        // staying short of the followers level 2 needs.
        Assert.False(badge.IsActive());
    }

    [Fact]
    public void Buying_a_level_shortens_the_time_between_arrivals_by_its_share()
    {
        Given(0, 1);
        // The gaps are measured at the door: a line long enough that a full one never holds an arrival back.
        GameSetting.Instance._customerWaitingLineMax = 100;
        var intervalsBefore = Gaps(Arrivals(stage: 0, count: 3));
        // A delighted guest may have left a celebration open; the screens are pressed with no one arriving.
        _run.CloseAll();
        var detail = OpenDetail(OpenList(), 1);
        _run.Tap(detail._paymentBtCtrl!);
        // The purchase opens a celebration, which is closed before arrivals are switched on again.
        _run.CloseAll();
        // The timer that was running keeps its length: the next one starts on the new time.
        var after = Arrivals(stage: 0, count: 4).Skip(1).ToList();
        // Four arrivals less the first leave three, and so two gaps.
        var intervalsAfter = Gaps(after);
        output.WriteLine($"between arrivals at level 0: {string.Join(", ", intervalsBefore.Select(t => t.ToString("F2")))} s; at level 1: "
            + string.Join(", ", intervalsAfter.Select(t => t.ToString("F2"))) + " s");

        // The expected gap is the base arrival time multiplied by the share the level keeps; a
        // smaller share means more frequent guests.
        float before = Data.GetCustomerGenTime() * Data.GetMangerLevelEffect(0);
        float then = Data.GetCustomerGenTime() * Data.GetMangerLevelEffect(1);
        Assert.True(then < before);
        // A frame either way; a full waiting line would only make a gap longer, never shorter.
        Assert.All(intervalsBefore, gap => Assert.InRange(gap, before - 0.05, before + 30));
        // Only the shortest gap is held to a tight range on both sides, since a delay can stretch
        // a gap but not shrink it.
        Assert.InRange(intervalsAfter.Min(), then - 0.05, then + 0.05);
    }

    /// <summary>The play times of the next <paramref name="count"/> arrivals on a stage: when its arrival timer starts again.</summary>
    private List<double> Arrivals(int stage, int count)
    {
        // Guests come only while a measurement runs; they are switched off again below so that
        // they cannot disturb the screens.
        _run.Arrivals(true);
        var timer = _run.Run.Mgr._prTimeMgr!._customerGenTimer[stage];
        var times = new List<double>();
        double t = 0;
        float last = timer.GetStateTime();
        // The loop gives up after 18,000 frames, so a timer that never restarts ends in the failed
        // count below and not in an endless test.
        for (int frame = 0; frame < 60 * 60 * 5 && times.Count < count; frame++)
        {
            _run.Run.Step(OwnerRun.Frame);
            t += OwnerRun.Frame;
            float now = timer.GetStateTime();
            // The timer counts up and drops back when it restarts, so a smaller reading marks an
            // arrival. Subtracting the reading finds the moment inside the frame: at t = 10.02
            // with 0.01 on the timer, the restart was at 10.01. Since t begins at zero in each
            // call, times from two calls cannot be compared, only their gaps.
            if (now < last) times.Add(t - now);
            last = now;
        }
        _run.Arrivals(false);
        Assert.Equal(count, times.Count);
        return times;
    }

    /// <summary>
    /// Pairs each time with the one after it, so [3, 8, 14] gives [5, 6]; one time or none gives an
    /// empty list.
    /// </summary>
    private static List<double> Gaps(List<double> times) => times.Zip(times.Skip(1), (a, b) => b - a).ToList();
}
