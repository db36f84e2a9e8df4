/*
 * Checks that the red badge on a display button agrees with the notice state in the game data, for
 * causes present at the start and causes that arise during play. Each row of Table pairs a
 * category with a way to bring its cause about and a way to take it, and one theory runs each row
 * through a fresh scene: lit, take, settle, dark. The other tests change the data or the clock of
 * a running scene and step it before looking again. Button finds the control for a category and
 * Lit reads the badge off it.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>
/// The red badges of the display, one row of the badge table each: the badge lights while its cause
/// holds and goes out once what it announces is taken (on this screens by clicks; on the
/// others' through the rule their screens call).
/// </summary>
[Collection("World")]
public sealed class BadgeTests
{
    /// <summary>
    /// Cause and Away go to the scene's constructor, so they take effect before the first check; a
    /// row with both null relies on what a fresh scene already offers. Take has to use up the whole
    /// cause, because the theory expects a notice state of exactly zero afterwards, not just a
    /// lower one.
    /// </summary>
    public sealed record Badge(NoticeUICategory Category, Action<DataMgr>? Cause, TimeSpan? Away, Action<MissionScene> Take)
    {
        /// <summary>
        /// The text a record generates would list the delegates too; the category alone tells the
        /// theory's cases apart.
        /// </summary>
        public override string ToString() => Category.ToString();
    }

    /// <summary>The display's button that carries the badge of <paramref name="category"/>, found by what it opens.</summary>
    private static Lanternwick.Engine.Component Button(MissionScene s, NoticeUICategory category) => category switch
    {
        NoticeUICategory.BtNew_ManagerLevel => s.HudButton(s.Hud.OnClickManagerInfo),
        NoticeUICategory.BtNew_Collection => s.HudButton(s.Hud.OnClickCollection),
        NoticeUICategory.BtNew_Pos => s.HudButton(s.Hud.OnClickPos),
        NoticeUICategory.BtNew_Street => s.HudButton(s.Hud.OnClickStreet),
        NoticeUICategory.BtNew_Shop => s.HudButton(s.Hud.OnClickShop),
        NoticeUICategory.BtNew_Attendance => s.HudButton(s.Hud.OnClickAttendance),
        NoticeUICategory.BtNew_CeoMission => s.PresidentButton,
        _ => throw new ArgumentException("no display button carries " + category),
    };

    /// <summary>
    /// Goes through Button, so a category without an arm there throws an ArgumentException instead
    /// of passing for an unlit badge.
    /// </summary>
    private static bool Lit(MissionScene s, NoticeUICategory category) => s.Badge(Button(s, category));

    private static void PosTarget(DataMgr data) => PosScreenTests.MeetTarget(data);

    private static void CeoLevelDone(DataMgr data) => PresidentScreenTests.Finished(1)(data);

    /// <summary>
    /// Adds the next level's full requirement on top of the followers already held, so the
    /// requirement is met from any starting count of zero or more. With 30 held and 100 asked for,
    /// the total becomes 130.
    /// </summary>
    private static void FollowersForNextLevel(DataMgr data) =>
        data.AddValue(Value.Follower, data.GetManagerLevelFollower(data.GetCurrentManagerLevel() + 1), false, false);

    public static TheoryData<Badge> Table => new()
    {
        new Badge(NoticeUICategory.BtNew_ManagerLevel, FollowersForNextLevel, null,
            s => s.Data.SetCurrentManagerLevel(s.Data.GetPossibleManagerLevel(), true)),
        // Away long enough for every collection's coins to be ready.
        new Badge(NoticeUICategory.BtNew_Collection, null, TimeSpan.FromHours(5), s =>
        {
            foreach (var category in DataMgr._collectionCategories) s.Data.GetCoinReward(category, false);
        }),
        new Badge(NoticeUICategory.BtNew_Pos, PosTarget, null, s =>
        {
            s.Press(s.Hud, s.Hud.OnClickPos);
            s.Click(s.Popup<PosPopupCtrl>(Kind.Pos)._rewardBT!);
        }),
        // Away long enough for the other stages to have takings waiting.
        new Badge(NoticeUICategory.BtNew_Street, null, TimeSpan.FromHours(3), s =>
        {
            // Starts at 1 because the takings this row announces are those of the other stages;
            // index 0 is the first stage.
            for (int stage = 1; stage < DataMgr._stageMax; stage++) s.Data.SaveReciveOfflineReward(stage);
        }),
        // The shop's free gift is there from the start.
        new Badge(NoticeUICategory.BtNew_Shop, null, null, s =>
        {
            var items = s.Data._tableLinker._shopItemTable.DataList;
            // Uses up each free item that has a purchase limit: a limit of 2 with nothing bought
            // takes two rounds. The remaining count is asked for by list index but the purchase is
            // recorded by item ID, so the two must not be swapped. The inner loop ends only
            // because each recorded purchase lowers the remaining count.
            for (int i = 0; i < items.Count; i++)
                while (items[i].price == 0 && items[i].limit >= 1 && s.Data.GetLimitProductRemainCount(false, i) > 0) s.Data.AddLimitProductBuyCount(items[i].ID);
        }),
        new Badge(NoticeUICategory.BtNew_Attendance, null, null, s =>
        {
            s.Press(s.Hud, s.Hud.OnClickAttendance);
            s.Click(s.Popup<AttendancePopupCtrl>(Kind.Attendance)._checkBT!);
        }),
        new Badge(NoticeUICategory.BtNew_CeoMission, CeoLevelDone, null, s =>
        {
            // Three steps are needed: open the list, open the first level's detail from its bar,
            // then claim in the detail. Index 0 fits the cause, which finishes just the first
            // level.
            s.Press(s.PresidentButton, s.PresidentButton.OnClick);
            s.Click(s.Popup<PresidentPopupCtrl>(Kind.President)._barCtrls![0]._rewardBTs[0]!);
            s.Click(s.Popup<PresidentSubPopupCtrl>(Kind.PresidentSub)._rewardBTs[0]!);
        }),
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void A_badge_lights_while_its_cause_holds_and_goes_out_once_it_is_taken(Badge badge)
    {
        using var s = new MissionScene(badge.Cause, away: badge.Away);
        // The data and the button are checked separately, so a failure tells a wrong rule from a
        // display that does not follow it.
        Assert.NotEqual(0, s.Data.GetUINoticeState(badge.Category));
        Assert.True(Lit(s, badge.Category), $"the {badge.Category} button shows no badge");
        badge.Take(s);
        s.Settle();
        Assert.Equal(0, s.Data.GetUINoticeState(badge.Category));
        Assert.False(Lit(s, badge.Category), $"the {badge.Category} button still shows its badge");
    }

    [Fact]
    public void Every_button_of_the_table_that_the_display_has_carries_its_badge()
    {
        using var s = new MissionScene();
        var categories = new HashSet<NoticeUICategory>();
        foreach (Badge row in Table) categories.Add(row.Category);
        // Each badge the display declares needs a row in the table, and the component on the
        // button that Button finds must carry the same category, which catches two badges swapped.
        // A table row that the display does not declare does not fail here.
        foreach (var (_, category) in MissionHudButtons.Badges)
        {
            Assert.Contains(category, categories);
            Assert.Equal(category, Button(s, category).GetComponent<NotiIconCtrl>()!._uiCategory);
        }
    }

    /// <summary>
    /// The string picks the arm in both switches of the test below. An unknown one would get no
    /// preparation in the first switch and the CEO cause in the second, so a new cause needs its
    /// own arm in the second and, if it needs preparing, in the first.
    /// </summary>
    public static TheoryData<NoticeUICategory, string> LiveCauses => new()
    {
        { NoticeUICategory.BtNew_ManagerLevel, "followers" },
        { NoticeUICategory.BtNew_Pos, "sales" },
        { NoticeUICategory.BtNew_CeoMission, "ceo" },
    };

    [Theory]
    [MemberData(nameof(LiveCauses))]
    public void A_cause_met_during_play_lights_its_badge_at_once(NoticeUICategory button, string cause)
    {
        // Prepares a state in which the badge is still dark but its cause can be met: for "ceo"
        // the missions are unlocked with no level finished.
        using var s = new MissionScene(cause switch
        {
            "ceo" => d => d.CheckUnitIDUnlockCeoMission(d.GetInfomationTableTargetUnitID("PresidentMission")),
            // The manager is at the level the followers allow: nothing to level up yet.
            "followers" => d => d.SetCurrentManagerLevel(d.GetPossibleManagerLevel(), false),
            _ => null,
        });
        Assert.False(Lit(s, button));
        switch (cause)
        {
            case "followers": s.Data.AddValue(Value.Follower, s.Data.GetManagerLevelFollower(s.Data.GetCurrentManagerLevel() + 1), true, false); break;
            case "sales": PosTarget(s.Data); break;
            default: CeoLevelDone(s.Data); break;
        }
        s.Settle(2);
        Assert.True(Lit(s, button));
    }

    [Fact]
    public void The_ceo_button_lights_when_the_period_runs_out_during_play_and_counts_to_the_next_once_opened()
    {
        const NoticeUICategory button = NoticeUICategory.BtNew_CeoMission;
        using var s = new MissionScene(d =>
        {
            // Unlocking comes first because it gives the period an end date of its own, which the
            // next line replaces with one ten seconds ahead. The other way round, the short period
            // would be lost.
            d.CheckUnitIDUnlockCeoMission(d.GetInfomationTableTargetUnitID("PresidentMission"));
            d._ceoMissionInfo._endDate = d.GetNow().AddSeconds(10);
        });
        var firstEnd = s.Data.GetCeoMissionEndDate();
        Assert.False(Lit(s, button));
        // Forty steps of 0.25 seconds make up the ten seconds that the shortened period lasts.
        for (int i = 0; i < 40; i++) s.Step(0.25);
        Assert.True(Lit(s, button), "the period ran out and the button shows no badge");

        // Moves the clock a further ten seconds before the list opens, so that the end date lies
        // behind it. Opening the list must then set a later end date than firstEnd.
        s.Clock.Advance(TimeSpan.FromSeconds(10));
        s.Press(s.PresidentButton, s.PresidentButton.OnClick);
        s.Popups.ClosePopup();
        s.Settle();
        Assert.True(s.Data.GetCeoMissionEndDate() > firstEnd, "opening the list did not start the next period");
        Assert.False(Lit(s, button));
        // Another ten seconds of play: a period that had kept the short length would run out again
        // here and light the badge.
        for (int i = 0; i < 40; i++) s.Step(0.25);
        Assert.False(Lit(s, button), "the new period is not over, yet the badge lit again");
    }

    [Fact]
    public void A_new_card_lights_the_collection_badge_when_its_tab_has_long_waited()
    {
        const NoticeUICategory button = NoticeUICategory.BtNew_Collection;
        using var s = new MissionScene(d =>
        {
            // Only the celebrations' tab has waited, and it holds no card yet.
            for (int i = 0; i < d._coinRewardInfoList.Count; i++)
            {
                var coin = d._coinRewardInfoList[i];
                // Sets the celebrations' start two days back and the others' to now, so no other
                // tab has coins ready that could light the badge. The entry is written back by
                // index so that the change reaches the list even if the entry is a value type.
                coin._startDate = coin._mainCategory == UnitMainCategory.FxPopup ? d.GetNow().AddDays(-2) : d.GetNow();
                d._coinRewardInfoList[i] = coin;
            }
        });
        // Two days of waiting earn nothing without a card, so the badge seen later can only come
        // from the card added below.
        Assert.Equal(0, s.Data.GetCollectionTotalCoin(UnitMainCategory.FxPopup));
        Assert.False(Lit(s, button));
        // Takes a card with a coin reward above zero, since one without a reward would leave
        // nothing to collect and no reason for a badge.
        var card = s.Data._tableLinker._celebrateTable.DataList.First(r => r.Coin_Reward > 0);
        s.Data.AddUnlockUnit(card.ID, (UnitSubCategoryType)card.Type, 0, 0, true);
        s.Settle(2);
        Assert.True(Lit(s, button), "a new card with coins waiting and no badge");
    }

    [Fact]
    public void The_check_in_badge_lights_at_midnight_after_todays_check_in()
    {
        const NoticeUICategory button = NoticeUICategory.BtNew_Attendance;
        // Checks in ten seconds before midnight. The 80 rounds below advance the clock by 20
        // seconds, past the change of day, and step the scene alongside so the display can react.
        using var s = new MissionScene(d => d.ReciveAttendanceReward(false), now: new DateTime(2026, 10, 24, 23, 59, 50));
        Assert.False(Lit(s, button));
        for (int i = 0; i < 80; i++)
        {
            s.Clock.Advance(TimeSpan.FromSeconds(0.25));
            s.Step(0.25);
        }
        Assert.True(Lit(s, button), "a new day and no check-in badge");
    }
}
