/*
 * Checks the notice badges DataMgr computes from the player's state, and the events and results
 * that come with changing values. The table-driven test starts a manager, lets a case write state
 * straight into its fields, then asks GetUINoticeState for one category. The other tests go
 * through AddValue, UseValue and OnUiNotice, where the order of events and the saved state matter.
 * Times are offsets from the sandbox clock, so limits can be tested to the second.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Badge states computed from prepared states, and the notices a value change raises.</summary>
[Collection("World")]
public sealed class BadgeTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    /// <summary>
    /// Runs before any Start(), so the first recipe has a coin reward when the coin cases are
    /// judged.
    /// </summary>
    public BadgeTests() => ((RecipeTableData)_s.Tables._recipeTable.DataList[0]).Coin_Reward = 3;

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// A row holds a label, a step that prepares the state, the badge and its expected number. Time
    /// limits are tested from both sides: coins light at 3600 seconds but not at 3599, the
    /// extrovert reward at 24 hours but not at 23. The state isn't a plain yes or no, as an open
    /// premium page gives 2. In the invite rows, index 0 in the taken list settles the first reward
    /// only, so three completed invites light the badge again.
    /// </summary>
    public static TheoryData<string, Action<DataMgr, DateTime>, NoticeUICategory, int> Cases => new()
    {
        { "followers reach the next level", (m, _) => Value(m, GameValueType.Follower, 100), NoticeUICategory.BtNew_ManagerLevel, 1 },
        { "the level already taken", (m, _) => { Value(m, GameValueType.Follower, 100); Value(m, GameValueType.ManagerLevel, 1); }, NoticeUICategory.BtNew_ManagerLevel, 0 },
        { "coins waited long enough", (m, now) => Coin(m, now.AddSeconds(-3600)), NoticeUICategory.BtNew_Collection, 1 },
        { "coins a second short", (m, now) => Coin(m, now.AddSeconds(-3599)), NoticeUICategory.BtNew_Collection, 0 },
        { "daily sales met, reward waiting", (m, _) => m._todayRecipeTotalRevenue[0] = 10, NoticeUICategory.BtNew_Pos, 1 },
        { "daily sales reward taken", (m, _) => m._todayRecipeGotReward[0] = true, NoticeUICategory.BtNew_Pos, 0 },
        { "offline reward waits on the stage shown", (m, _) => Minutes(m, 0, 30), NoticeUICategory.BtNew_Street, 0 },
        { "offline reward waits on another stage", (m, _) => Minutes(m, 1, 30), NoticeUICategory.BtNew_Street, 1 },
        { "free limited item left", (_, _) => { }, NoticeUICategory.BtNew_Shop, 1 },
        { "free limited item taken", (m, now) => m._limitProductInfoDict[100] = new LimitProductInfo(now, 1), NoticeUICategory.BtNew_Shop, 0 },
        { "attendance not taken today", (m, now) => m._attendanceRewardInfo._lastRewardDate = now.Date.AddDays(-1), NoticeUICategory.BtNew_Attendance, 1 },
        { "attendance taken today", (m, now) => m._attendanceRewardInfo._lastRewardDate = now.Date, NoticeUICategory.BtNew_Attendance, 0 },
        { "no starter package bought", (_, _) => { }, NoticeUICategory.State_StarterPackageBT, 1 },
        { "starter package bought", Starter, NoticeUICategory.State_StarterPackageBT, 0 },
        { "premium page closed", (_, _) => { }, NoticeUICategory.State_PremiumPackageBT, 0 },
        { "premium page after a starter package", Starter, NoticeUICategory.State_PremiumPackageBT, 2 },
        { "premium page from level index 7", (m, _) => Value(m, GameValueType.ManagerLevel, 7), NoticeUICategory.State_PremiumPackageBT, 2 },
        { "premium page from its unit", (m, _) => m.AddUnlockUnit("s3101", UnitSubCategoryType.Street_Building, 2, 0, false), NoticeUICategory.State_PremiumPackageBT, 2 },
        { "fresh CEO period", (_, _) => { }, NoticeUICategory.BtNew_CeoMission, 0 },
        { "CEO level done", (m, _) => m._ceoMissionInfo._currentLevel = 1, NoticeUICategory.BtNew_CeoMission, 1 },
        { "CEO reward taken", (m, _) => { m._ceoMissionInfo._currentLevel = 1; m._ceoMissionInfo._lastCollectRewardLevel.SetValue(0); }, NoticeUICategory.BtNew_CeoMission, 0 },
        { "extrovert unlocked", (m, _) => m._inviteMissionInfo.UnlockExtrovert(), NoticeUICategory.UnlockedExtrovert, 1 },
        { "extrovert timer not started", (m, _) => m._inviteMissionInfo.UnlockExtrovert(), NoticeUICategory.BtNew_ExtrovertReward, 0 },
        { "extrovert charged", (m, now) => Extrovert(m, now.AddHours(-24)), NoticeUICategory.BtNew_ExtrovertReward, 1 },
        { "extrovert an hour short", (m, now) => Extrovert(m, now.AddHours(-23)), NoticeUICategory.BtNew_ExtrovertReward, 0 },
        { "first invite completed", (m, _) => m._inviteMissionInfo._inviteComplteDict["a"] = 1, NoticeUICategory.BtNew_InviteReward, 1 },
        { "first invite reward taken", (m, _) => { m._inviteMissionInfo._inviteComplteDict["a"] = 1; m._inviteMissionInfo._gotRewardList.Add(0); }, NoticeUICategory.BtNew_InviteReward, 0 },
        { "third invite completed", (m, _) => { m._inviteMissionInfo._inviteComplteDict["a"] = 3; m._inviteMissionInfo._gotRewardList.Add(0); }, NoticeUICategory.BtNew_InviteReward, 1 },
        { "guide quest is only pushed", (_, _) => { }, NoticeUICategory.State_GuideQuest, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Badge_state_follows_the_player_state(string name, Action<DataMgr, DateTime> setUp, NoticeUICategory category, int state)
    {
        var mgr = _s.Start();
        // Set before setUp, so a case can meet the sales target with a revenue of 10 or write its
        // own.
        mgr._todayRecipeTargetRevenue[0] = 10;
        setUp(mgr, _s.Clock.Now);
        // Passing the label makes a failure name its case.
        Assert.True(state == mgr.GetUINoticeState(category), name);
    }

    [Fact]
    public void A_follower_gain_raises_its_notices_in_order()
    {
        var mgr = _s.Start();
        var raised = new List<string>();
        // The three events write to one list, so the assertion checks their order across events as
        // well as their content.
        mgr._NoticeChangeUIState += (c, state) => raised.Add($"{c}={state}");
        mgr._NoticeChangeGameValue += t => raised.Add("value " + t);
        mgr._NoticeChangeGameValueForPayment += t => raised.Add("payment " + t);

        // Crosses the thresholds of two street units (2000 and 3000) and the second manager level at once.
        mgr.AddValue(GameValueType.Follower, 3000, true, true);
        // With both flags false the change raises the payment notice but no value notice.
        mgr.AddValue(GameValueType.Money, 1, false, false);

        // Two street units are reached in one step, yet BtNew_Street is raised once.
        Assert.Equal(["BtNew_ManagerLevel=1", "BtNew_Street=1", "value Follower", "payment Follower", "payment Money"], raised);
        Assert.False(mgr.AllFilesSaved());
    }

    [Fact]
    public void Spending_fails_when_short_and_marks_nothing()
    {
        var mgr = _s.Start();
        // Saves everything first, so the AllFilesSaved check at the end fails if a refused or zero
        // spend marks a file as changed.
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        Assert.True(mgr.UseValue(GameValueType.Gem, 0, true));
        Assert.False(mgr.UseValue(GameValueType.Gem, 1, true));
        // A negative amount passes a plain "balance is at least the price" test and would add 100
        // gems, so it has to be refused.
        Assert.False(mgr.UseValue(GameValueType.Gem, -100, true));
        Assert.False(mgr.UseValue(GameValueType.max, 0, true));
        Assert.Equal(0, mgr.GetValue(GameValueType.Gem));
        Assert.True(mgr.AllFilesSaved());
        // Neither type looks at a balance: Free is refused even at 0, and Ad is accepted at the
        // largest amount.
        Assert.False(mgr.IsEnoughPrice(PriceType.Free, 0));
        Assert.True(mgr.IsEnoughPrice(PriceType.Ad, long.MaxValue));
    }

    [Fact]
    public void Pushed_badges_ignore_the_rule()
    {
        var mgr = _s.Start();
        int? pushed = null;
        mgr._NoticeChangeUIState += (_, state) => pushed = state;
        // Nothing has been sold in this state; the call raises 1 without working out the badge
        // from the sales figures.
        mgr.OnUiNotice(NoticeUICategory.BtNew_Pos);
        Assert.Equal(1, pushed);
    }

    [Fact]
    public void Texts_for_the_backend_keep_their_layout()
    {
        var mgr = _s.Start();
        mgr._unlockedCarDict["v1001"] = new UnlockedCarInfo { _state = CarItemState.Selected };
        Assert.Equal("[12],6,0,0,0,0,1,0", mgr.GetFlexPointRewardCheckString());
        Value(mgr, GameValueType.ManagerLevel, 3);
        Value(mgr, GameValueType.Follower, 1200);
        Value(mgr, GameValueType.CumulativeRevenue, 5000000);
        Value(mgr, GameValueType.Flex, 40);
        // Fields are level index, icon, followers, cumulative revenue and flex. The icon number is
        // the level index plus one in two digits, so 3 gives Profile_04 and 9 gives Profile_10.
        Assert.Equal("3,Profile_04,1200,5000000,40", mgr.GetRankingExtraData());
        Assert.Equal("Profile_10", mgr.GetManagerIconName(9));
    }

    /// <summary>
    /// Writes the stored number directly, past AddValue and the notices it raises, so a case
    /// prepares state only.
    /// </summary>
    private static void Value(DataMgr m, GameValueType type, long value) => m._gameValueInfo._values[(int)type].SetValue(value);

    /// <summary>
    /// Entries of other categories start at DateTime.MaxValue, so they can't have waited long
    /// enough and the recipe entries alone decide the badge. The changed entry is put back because
    /// the indexer hands out a copy if it is a value type.
    /// </summary>
    private static void Coin(DataMgr m, DateTime start)
    {
        for (int i = 0; i < m._coinRewardInfoList.Count; i++)
        {
            var coin = m._coinRewardInfoList[i];
            coin._startDate = coin._mainCategory == UnitMainCategory.Recipe ? start : DateTime.MaxValue;
            m._coinRewardInfoList[i] = coin;
        }
    }

    /// <summary>
    /// The other stages are set to 0 so that a single stage can light the street badge. Minutes on
    /// stage 0, the one shown, give 0; the same minutes on stage 1 give 1.
    /// </summary>
    private static void Minutes(DataMgr m, int stage, int minutes)
    {
        for (int s = 0; s < 5; s++) m._offlineRewardInfo[s]._savedLastOfflineMinute.SetValue(s == stage ? minutes : 0);
    }

    /// <summary>
    /// One recorded purchase of product 3001 works on two badges: it turns the starter package
    /// badge off and opens the premium page with state 2.
    /// </summary>
    private static void Starter(DataMgr m, DateTime now) => m._limitProductInfoDict[3001] = new LimitProductInfo(now, 1);

    private static void Extrovert(DataMgr m, DateTime start)
    {
        // Unlocking alone leaves the timer unstarted, as one of the cases shows, so the start date
        // is written afterwards.
        m._inviteMissionInfo.UnlockExtrovert();
        m._inviteMissionInfo._rewardTimerStartDate = start;
    }
}
