/*
 * Tests three reward paths of DataMgr: the guide quest chain, the invite missions with the
 * extrovert gift, and the check of an inviter id. The quest and invite tests fill their table rows
 * before Start and then alternate progress calls with claims, so that each reward is tried too
 * early, on time and again afterwards. The inviter test only compares ids with the rules for
 * storing one.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>Guide quest chains, invite rewards, the extrovert gift and the inviter id from a link.</summary>
[Collection("World")]
public sealed class QuestAndInviteTests : IDisposable
{
    private const string OwnId = "OwnPlayerId0001";

    private readonly EconomySandbox _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_guide_quest_chain_pays_each_done_quest_once_and_ends_complete()
    {
        var rows = _s.Tables._guideQuestTable.DataList;
        rows.Add(new GuideQuestTableData { stage = 1, Type = MissionType.ManagerLevel, option = 3, cumulative = true, rewardType = GameValueType.Gem, reward = 5 });
        rows.Add(new GuideQuestTableData { stage = 1, Type = MissionType.SellFood, option = 30, rewardType = GameValueType.Money, reward = 10 });
        // The first-run hall table at position 0: met before the quest comes up.
        rows.Add(new GuideQuestTableData { stage = 1, Type = MissionType.UnlockUnit, targetID = "h1101", option = 1, cumulative = true, rewardType = GameValueType.Gem, reward = 1 });
        _s.Tables._hallTable.DataList.Add(new HallTableData { ID = "h1101", Stage = 1, Type = (int)UnitSubCategoryType.Hall_Table });
        var mgr = _s.Start();
        var states = new List<int>();
        // Other interface notices pass through the same event, so only the guide quest states are
        // recorded, in the order they arrive.
        mgr._NoticeChangeUIState += (c, state) => { if (c == NoticeUICategory.State_GuideQuest) states.Add(state); };

        Assert.Equal((int)MissionState.Doing, mgr.GetCurrentGuideState(0));
        // The quest asks for level 3 and is met by 2, because the manager level is counted from 0.
        mgr.SetCurrentManagerLevel(2, false);
        Assert.Equal((int)MissionState.Done, mgr.GetCurrentGuideState(0));
        Assert.True(mgr.GetGuideQuestReward(0, true));
        // The true argument doubles the reward of 5.
        Assert.Equal(10, mgr.GetValue(GameValueType.Gem));

        Assert.False(mgr.GetGuideQuestReward(0, false)); // the next quest is not done yet
        mgr.AddGuideQuestCount(0, MissionType.SellFood, "", 0, 29);
        Assert.Equal((int)MissionState.Doing, mgr.GetCurrentGuideState(0));
        // 29 + 2 = 31 passes the 30 needed; going over the target does no harm.
        mgr.AddGuideQuestCount(0, MissionType.SellFood, "", 0, 2);
        Assert.True(mgr.GetGuideQuestReward(0, false));
        // The third quest was met before it came up, so it can be claimed at once with no further
        // progress. The claim after it finds the chain finished.
        Assert.True(mgr.GetGuideQuestReward(0, false));
        Assert.False(mgr.GetGuideQuestReward(0, false));

        Assert.Equal((int)MissionState.AllComplete, mgr.GetCurrentGuideState(0));
        // With the chain finished, the current quest data falls back to the first row, not null.
        Assert.Same(rows[0], mgr.GetCurrentGuideQuestData(0));
        Assert.Equal((10 + 1, 10L), (mgr.GetValue(GameValueType.Gem), mgr.GetValue(GameValueType.Money)));
        // Done by the level, doing, done by the sales, the next one already met, all complete.
        Assert.Equal([2, 1, 2, 2, 0], states);
    }

    /// <summary>
    /// The refused ids are the player's own, an empty one, one that is too short, and three with
    /// characters other than letters and digits.
    /// </summary>
    [Theory]
    [InlineData("AbCdEf0123456789", true)]
    [InlineData(OwnId, false)]
    [InlineData("", false)]
    [InlineData("short", false)]
    [InlineData("abcdefgh/../x", false)]
    [InlineData("abcdefgh.ij", false)]
    [InlineData("abc$defgh#[]", false)]
    public void Only_a_well_formed_inviter_id_that_is_not_the_players_own_is_stored(string inviterId, bool stored)
    {
        var mgr = _s.Start();
        Assert.Equal(stored, mgr.SetInviterId(inviterId, OwnId));
        Assert.Equal(stored ? inviterId : "", mgr.GetInviterID());
        // Only a stored id waits for upload; a refused one leaves both the id and this flag
        // untouched.
        Assert.Equal(stored, mgr.NeedCheckInviterUpload());
    }

    [Fact]
    public void Invite_rewards_need_their_count_and_the_extrovert_gift_charges_before_it_pays()
    {
        var invites = _s.Tables._inviteMissionTable.DataList;
        invites.Clear();
        invites.Add(new InviteMissionTableData { inviteCount = 1, rewardType = GameValueType.Gem, rewardCount = 100 });
        invites.Add(new InviteMissionTableData { inviteCount = 3, rewardType = GameValueType.Extrovert, rewardCount = 1 });
        // The two values are the 8 hours of charging and the 30 gems of the gift, which give the
        // ratios and the total below.
        EconomyTables.Setting(_s.Tables, 7, 8, 30);
        var mgr = _s.Start();
        // Math.Sign throws on NaN, so this also rules out an undefined ratio before the gift is
        // unlocked.
        Assert.Equal(-1f, Math.Sign(mgr.GetExtrovertRewardTimeRatio())); // not started: below 0, no overflow

        Assert.False(mgr.RecieveInviteReward(0));
        mgr.AddInviteCompleteCount("accountA", 1);
        mgr.AddInviteCompleteCount("accountB", 2);
        // A negative count must not lower the sum: 1 + 2 = 3 still has to satisfy the second
        // mission.
        mgr.AddInviteCompleteCount("accountC", -50);
        Assert.True(mgr.RecieveInviteReward(0));
        Assert.False(mgr.RecieveInviteReward(0));
        // An Extrovert reward unlocks the gift and starts its charge; it adds no gems, so the
        // total stays at 100.
        Assert.True(mgr.RecieveInviteReward(1));
        Assert.Equal(100, mgr.GetValue(GameValueType.Gem));
        Assert.True(mgr.IsUnlockedExtrovert());

        _s.Now = _s.Now.AddHours(4);
        Assert.Equal(0.5f, mgr.GetExtrovertRewardTimeRatio());
        Assert.False(mgr.RecieveExtrovertReward());
        _s.Now = _s.Now.AddHours(5);
        // Nine hours of an eight-hour charge are capped at 1. Claiming starts the charge again, so
        // the second claim fails.
        Assert.Equal(1f, mgr.GetExtrovertRewardTimeRatio());
        Assert.True(mgr.RecieveExtrovertReward());
        Assert.False(mgr.RecieveExtrovertReward());
        Assert.Equal(130, mgr.GetValue(GameValueType.Gem));
    }
}
