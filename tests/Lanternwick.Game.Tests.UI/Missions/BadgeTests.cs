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
    public sealed record Badge(NoticeUICategory Category, string Button, Action<DataMgr>? Cause, TimeSpan? Away, Action<MissionScene> Take)
    {
        public override string ToString() => Category.ToString();
    }

    private static void PosTarget(DataMgr data) => PosScreenTests.MeetTarget(data);

    private static void CeoLevelDone(DataMgr data) => PresidentScreenTests.Finished(1)(data);

    private static void FollowersForNextLevel(DataMgr data) =>
        data.AddValue(Value.Follower, data.GetManagerLevelFollower(data.GetCurrentManagerLevel() + 1), false, false);

    public static TheoryData<Badge> Table => new()
    {
        new Badge(NoticeUICategory.BtNew_ManagerLevel, "ManagerInfoButton", FollowersForNextLevel, null,
            s => s.Data.SetCurrentManagerLevel(s.Data.GetPossibleManagerLevel(), true)),
        // Away long enough for every collection's coins to be ready.
        new Badge(NoticeUICategory.BtNew_Collection, "CollectionButton", null, TimeSpan.FromHours(5), s =>
        {
            foreach (var category in DataMgr._collectionCategories) s.Data.GetCoinReward(category, false);
        }),
        new Badge(NoticeUICategory.BtNew_Pos, "PosButton", PosTarget, null, s =>
        {
            s.Click("PosButton");
            s.ClickIn(Kind.Pos, "RewardButton");
        }),
        // Away long enough for the other stages to have takings waiting.
        new Badge(NoticeUICategory.BtNew_Street, "StreetButton", null, TimeSpan.FromHours(3), s =>
        {
            for (int stage = 1; stage < DataMgr._stageMax; stage++) s.Data.SaveReciveOfflineReward(stage);
        }),
        // The shop's free gift is there from the start.
        new Badge(NoticeUICategory.BtNew_Shop, "ShopButton", null, null, s =>
        {
            var items = s.Data._tableLinker._shopItemTable.DataList;
            for (int i = 0; i < items.Count; i++)
                while (items[i].price == 0 && items[i].limit >= 1 && s.Data.GetLimitProductRemainCount(false, i) > 0) s.Data.AddLimitProductBuyCount(items[i].ID);
        }),
        new Badge(NoticeUICategory.BtNew_Attendance, "AttendanceButton", null, null, s =>
        {
            s.Click("AttendanceButton");
            s.ClickIn(Kind.Attendance, "CheckButton");
        }),
        new Badge(NoticeUICategory.BtNew_CeoMission, MissionHudButtons.PresidentButtonName, CeoLevelDone, null, s =>
        {
            s.Click(MissionHudButtons.PresidentButtonName);
            s.Click(s.Find("ClaimButton", s.Find("MissionBar_0", s.PopupRoot(Kind.President))));
            s.ClickIn(Kind.PresidentSub, "ClaimButton");
        }),
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void A_badge_lights_while_its_cause_holds_and_goes_out_once_it_is_taken(Badge badge)
    {
        using var s = new MissionScene(badge.Cause, away: badge.Away);
        Assert.NotEqual(0, s.Data.GetUINoticeState(badge.Category));
        Assert.True(s.Badge(badge.Button), $"{badge.Button} shows no badge");
        badge.Take(s);
        s.Settle();
        Assert.Equal(0, s.Data.GetUINoticeState(badge.Category));
        Assert.False(s.Badge(badge.Button), $"{badge.Button} still shows its badge");
    }

    [Fact]
    public void Every_button_of_the_table_that_the_display_has_carries_its_badge()
    {
        using var s = new MissionScene();
        var categories = new HashSet<NoticeUICategory>();
        foreach (Badge row in Table) categories.Add(row.Category);
        foreach (var (button, category) in MissionHudButtons.Badges)
        {
            Assert.Contains(category, categories);
            Assert.Equal(category, s.Find(button).GetComponent<NotiIconCtrl>()!._uiCategory);
        }
    }

    public static TheoryData<string, string> LiveCauses => new()
    {
        { "ManagerInfoButton", "followers" },
        { "PosButton", "sales" },
        { MissionHudButtons.PresidentButtonName, "ceo" },
    };

    [Theory]
    [MemberData(nameof(LiveCauses))]
    public void A_cause_met_during_play_lights_its_badge_at_once(string button, string cause)
    {
        using var s = new MissionScene(cause switch
        {
            "ceo" => d => d.CheckUnitIDUnlockCeoMission(d.GetInfomationTableTargetUnitID("PresidentMission")),
            // The manager is at the level the followers allow: nothing to level up yet.
            "followers" => d => d.SetCurrentManagerLevel(d.GetPossibleManagerLevel(), false),
            _ => null,
        });
        Assert.False(s.Badge(button));
        switch (cause)
        {
            case "followers": s.Data.AddValue(Value.Follower, s.Data.GetManagerLevelFollower(s.Data.GetCurrentManagerLevel() + 1), true, false); break;
            case "sales": PosTarget(s.Data); break;
            default: CeoLevelDone(s.Data); break;
        }
        s.Settle(2);
        Assert.True(s.Badge(button));
    }

    [Fact]
    public void The_ceo_button_lights_when_the_period_runs_out_during_play_and_counts_to_the_next_once_opened()
    {
        const string button = MissionHudButtons.PresidentButtonName;
        using var s = new MissionScene(d =>
        {
            d.CheckUnitIDUnlockCeoMission(d.GetInfomationTableTargetUnitID("PresidentMission"));
            d._ceoMissionInfo._endDate = d.GetNow().AddSeconds(10);
        });
        var firstEnd = s.Data.GetCeoMissionEndDate();
        Assert.False(s.Badge(button));
        for (int i = 0; i < 40; i++) s.Step(0.25);
        Assert.True(s.Badge(button), "the period ran out and the button shows no badge");

        s.Clock.Advance(TimeSpan.FromSeconds(10));
        s.Click(button);
        s.Popups.ClosePopup();
        s.Settle();
        Assert.True(s.Data.GetCeoMissionEndDate() > firstEnd, "opening the list did not start the next period");
        Assert.False(s.Badge(button));
        for (int i = 0; i < 40; i++) s.Step(0.25);
        Assert.False(s.Badge(button), "the new period is not over, yet the badge lit again");
    }

    [Fact]
    public void A_new_card_lights_the_collection_badge_when_its_tab_has_long_waited()
    {
        const string button = "CollectionButton";
        using var s = new MissionScene(d =>
        {
            // Only the celebrations' tab has waited, and it holds no card yet.
            for (int i = 0; i < d._coinRewardInfoList.Count; i++)
            {
                var coin = d._coinRewardInfoList[i];
                coin._startDate = coin._mainCategory == UnitMainCategory.FxPopup ? d.GetNow().AddDays(-2) : d.GetNow();
                d._coinRewardInfoList[i] = coin;
            }
        });
        Assert.Equal(0, s.Data.GetCollectionTotalCoin(UnitMainCategory.FxPopup));
        Assert.False(s.Badge(button));
        var card = s.Data._tableLinker._celebrateTable.DataList.First(r => r.Coin_Reward > 0);
        s.Data.AddUnlockUnit(card.ID, (UnitSubCategoryType)card.Type, 0, 0, true);
        s.Settle(2);
        Assert.True(s.Badge(button), "a new card with coins waiting and no badge");
    }

    [Fact]
    public void The_check_in_badge_lights_at_midnight_after_todays_check_in()
    {
        const string button = "AttendanceButton";
        using var s = new MissionScene(d => d.ReciveAttendanceReward(false), now: new DateTime(2026, 10, 24, 23, 59, 50));
        Assert.False(s.Badge(button));
        for (int i = 0; i < 80; i++)
        {
            s.Clock.Advance(TimeSpan.FromSeconds(0.25));
            s.Step(0.25);
        }
        Assert.True(s.Badge(button), "a new day and no check-in badge");
    }
}
