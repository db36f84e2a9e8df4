/*
 * Takes the CEO missions from prepared data through the list and the detail to a free claim or a
 * store purchase, then compares the values held, the claimed state and the badge. Finished
 * prepares the data, for BadgeTests as well. The helpers after it read controls by position, so
 * the list has to be opened before Bar is used and a bar clicked before Detail. A bar's own claim
 * or buy button only opens the detail; the reward comes from the button there.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The CEO missions: the list opened from its display button, the detail from a bar, claims by click.</summary>
[Collection("World")]
public sealed class PresidentScreenTests
{
    /// <summary>The missions open with their unit and the first <paramref name="levels"/> levels are worked off.</summary>
    internal static Action<DataMgr> Finished(int levels, int claimed = 0) => data =>
    {
        // The missions are unlocked before anything is counted towards them. With no levels asked
        // for, this is all the method does.
        data.CheckUnitIDUnlockCeoMission(data.GetInfomationTableTargetUnitID("PresidentMission"));
        // Adds exactly the count that each level's own row asks for, so Finished(3) completes
        // levels 0 to 2 and leaves level 3 under way.
        for (int level = 0; level < levels; level++)
        {
            var row = data.GetCeoMissionTableData(level)!;
            data.AddCeoMissionCount(row.Mission, row.Count);
        }
        // Claims from level 0 upwards, because levels can only be claimed in order. A refused
        // claim fails the assert and stops the test in its setup. Finished(6, claimed: 5) leaves
        // level 5 finished and next to be taken.
        for (int level = 0; level < claimed; level++) Assert.True(data.RecieveCeoMissionReward(level));
    };

    private static PresidentMissionBarCtrl Bar(MissionScene s, int level) => s.Popup<PresidentPopupCtrl>(Kind.President)._barCtrls![level];

    private static PresidentSubPopupCtrl Detail(MissionScene s) => s.Popup<PresidentSubPopupCtrl>(Kind.PresidentSub);

    private static Engine.RectTransform Rt(Engine.GameObject? control) => (Engine.RectTransform)control!.transform;

    // A bar and the detail hold their free claim first and the paid one second, each with a grey twin.
    private static Engine.RectTransform Claim(PresidentMissionBarCtrl bar) => Rt(bar._rewardBTs[0]);
    private static Engine.RectTransform Buy(PresidentMissionBarCtrl bar) => Rt(bar._rewardBTs[1]);
    /// <summary>
    /// Asks for activeInHierarchy, so a grey twin that is switched on under a hidden parent does
    /// not count as shown.
    /// </summary>
    private static bool ClaimGreyed(PresidentMissionBarCtrl bar) => bar._dimBTs[0]!.activeInHierarchy;
    private static bool ShowsUnderWay(PresidentMissionBarCtrl bar) => bar._stateIcon[0]!.activeInHierarchy;
    private static bool ShowsFinished(PresidentMissionBarCtrl bar) => bar._stateIcon[1]!.activeInHierarchy;
    private static Engine.RectTransform List(MissionScene s) => Rt(s.Popup<PresidentPopupCtrl>(Kind.President)._scrollRect!.gameObject);
    private static Engine.RectTransform BarRt(MissionScene s, int level) => Rt(Bar(s, level).gameObject);

    [Fact]
    public void Finished_levels_are_claimed_in_order_once_each_and_the_badge_goes_with_the_last()
    {
        using var s = new MissionScene(Finished(3));
        Assert.True(s.Badge(s.PresidentButton));
        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        Assert.Equal(Kind.President, s.Top);
        // Only the first finished level can be claimed; the next two wait greyed; the fourth is under way.
        Assert.False(ClaimGreyed(Bar(s, 0)));
        Assert.True(ClaimGreyed(Bar(s, 1)));
        Assert.True(ClaimGreyed(Bar(s, 2)));
        Assert.True(ShowsUnderWay(Bar(s, 3)));

        // A claim out of order, from the third level's detail, grants nothing.
        long gems = s.Value(Value.Gem);
        s.Click(Claim(Bar(s, 2)));
        Assert.Equal(Kind.PresidentSub, s.Top);
        s.Click(Rt(Detail(s)._rewardBTs[0]));
        Assert.Equal(gems, s.Value(Value.Gem));
        Assert.Equal(Kind.PresidentSub, s.Top);
        // The refused claim leaves the detail open, so it is closed here; the loop below starts
        // from the list.
        s.Popups.ClosePopup();
        s.Settle();

        var rewards = new long[3];
        for (int level = 0; level < 3; level++)
        {
            var row = s.Data.GetCeoMissionTableData(level)!;
            long before = s.Value(Value.Gem);
            s.Click(Claim(Bar(s, level)));
            s.Click(Rt(Detail(s)._rewardBTs[0]));
            // The detail closes over the list, which shows the level as claimed.
            Assert.Equal(Kind.President, s.Top);
            Assert.False(Claim(Bar(s, level)).gameObject.activeInHierarchy);
            rewards[level] = s.Value(Value.Gem) - before;
            // The expected sum comes from the row's reward list and counts gem entries only: 10
            // gems and 500 coins would make 10.
            Assert.Equal(s.Data.GetRewardItemInfos(row.rewardList).Where(r => r._rewardType == Value.Gem).Sum(r => r._rewardCount), rewards[level]);

            // Its detail again: no claim to make, nothing more paid.
            s.Click(BarRt(s, level));
            Assert.False(Detail(s)._rewardBTs[0]!.activeInHierarchy || Detail(s)._rewardBTs[1]!.activeInHierarchy);
            Assert.True(Detail(s)._claimedMark!.activeInHierarchy);
            s.Popups.ClosePopup();
            s.Settle();
            Assert.Equal(before + rewards[level], s.Value(Value.Gem));
        }
        Assert.False(s.Badge(s.PresidentButton));
    }

    /// <summary>
    /// Each row scripts the store's answers and says whether the level ends up paid: a purchase
    /// that succeeds, one that is declined, and a store that fails to start. The 0.2 delay keeps
    /// the purchase unanswered for a moment after the click.
    /// </summary>
    public static TheoryData<string, bool> StoreOutcomes => new()
    {
        { """{ "store": { "init": { "outcome": "success", "delay": 0 }, "purchase": { "outcome": "success", "delay": 0.2 } } }""", true },
        { """{ "store": { "init": { "outcome": "success", "delay": 0 }, "purchase": { "outcome": "fail:PaymentDeclined", "delay": 0.2 } } }""", false },
        { """{ "store": { "init": { "outcome": "fail:PurchasingUnavailable", "delay": 0 } } }""", false },
    };

    [Theory]
    [MemberData(nameof(StoreOutcomes))]
    public void A_paid_level_grants_its_rewards_once_and_only_after_the_store_took_the_payment(string services, bool paid)
    {
        // Counted from zero, so this is the sixth level. The five before it are claimed in the
        // setup, which makes this one the next to be taken.
        const int level = 5;
        using var s = new MissionScene(Finished(level + 1, claimed: level), services);
        var row = s.Data.GetCeoMissionTableData(level)!;
        // Guards the choice of level: if the table changed and this row had no store product, the
        // test would no longer cover a purchase.
        Assert.NotEqual("", row.googleID);
        long gems = s.Value(Value.Gem), coins = s.Value(Value.Coin);

        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        // The sixth bar may lie outside the visible part of the list, so it is scrolled into view
        // before the click.
        s.ScrollIntoView(BarRt(s, level), List(s));
        s.Click(Buy(Bar(s, level)));
        Assert.Equal(Kind.PresidentSub, s.Top);
        var buy = Rt(Detail(s)._rewardBTs[1]);
        s.Click(buy, settle: 0);
        // A second click lands only if the button is still shown. The totals below count the
        // rewards once, so it must not pay twice.
        if (buy.gameObject.activeInHierarchy) s.Click(buy, settle: 0);
        s.Settle(90);

        var rewards = s.Data.GetRewardItemInfos(row.rewardList);
        // Without payment both gains are zero, so neither gems nor coins may have changed at all.
        long gemGain = paid ? rewards.Where(r => r._rewardType == Value.Gem).Sum(r => r._rewardCount) : 0;
        long coinGain = paid ? rewards.Where(r => r._rewardType == Value.Coin).Sum(r => r._rewardCount) : 0;
        Assert.Equal(gems + gemGain, s.Value(Value.Gem));
        Assert.Equal(coins + coinGain, s.Value(Value.Coin));
        Assert.Equal(paid, s.Data.IsRewardedCeoMission(level));
        if (paid) return;
        // Not bought: the player reads the store's message, and once the detail opens again the level can
        // be bought again (no purchase is left hanging).
        var error = s.Popups._errorPopupCtrl!;
        Assert.True(error.gameObject.activeInHierarchy);
        s.Click((Engine.RectTransform)PlayerFinger.ButtonFor(error, error.OnClickOkButton).transform);
        s.Popups.CloseAllPopup();
        s.Settle();
        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        s.ScrollIntoView(BarRt(s, level), List(s));
        s.Click(Buy(Bar(s, level)));
        Assert.True(Detail(s)._rewardBTs[1]!.activeInHierarchy);
        // The button being visible does not prove that a purchase can start, so the data is asked
        // to begin one; it would refuse if the failed one were still open.
        Assert.True(s.Data.BeginCeoMissionPurchase(level));
    }

    [Fact]
    public void A_period_that_has_run_out_starts_anew_when_the_list_opens()
    {
        using var s = new MissionScene(Finished(2));
        // Eight days outlast the period, whose full length is seven. Two levels are finished
        // beforehand, so the new period has progress to reset.
        s.Clock.Advance(TimeSpan.FromDays(8));
        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        Assert.Equal(0, s.Data.GetCurrentCeoMissionLevel());
        Assert.True(ShowsUnderWay(Bar(s, 0)));
        Assert.False(ShowsFinished(Bar(s, 0)));
        Assert.True(ClaimGreyed(Bar(s, 0)));
        Assert.Equal(0, Bar(s, 0)._missionCount!.GetNumber());
        // The countdown reads the new period's whole length: 6 days and 23 hours and some.
        var timer = s.Popup<PresidentPopupCtrl>(Kind.President)._remainTimerCtrl!;
        Assert.Equal(6, timer._hNumber!.GetNumber());
    }

    [Theory]
    [InlineData(0, "일", "시간")]   // Korean
    [InlineData(1, "d", "h")]       // English
    public void The_period_countdown_names_its_units_in_the_reading_language(int language, string first, string second)
    {
        using var s = new MissionScene(Finished(0));
        // The language is chosen before the list opens, so the countdown is labelled in it from
        // the start. Days remain in a new period, so the labels are those for days and hours.
        s.Data.SelectLanguage(language);
        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        var timer = s.Popup<PresidentPopupCtrl>(Kind.President)._remainTimerCtrl!;
        Assert.Equal(first, timer._hmText!.text);
        Assert.Equal(second, timer._msText!.text);
    }
}
