/*
 * Plays the daily sales mission from a met target to the payout, taken plainly or with an ad, and
 * on to the next day. MeetTarget sells through the game data alone, before the popup opens or even
 * before the scene starts, and BadgeTests uses it as the cause of the till button's badge. The
 * tests then open the popup by its display button and compare its controls with the gems held.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The daily sales mission, opened from the display's till button.</summary>
[Collection("World")]
public sealed class PosScreenTests
{
    /// <summary>Sells the first stage's first dish until today's target is met.</summary>
    internal static void MeetTarget(DataMgr data)
    {
        // The new-day check runs before the first sale, so that the sales are counted for the
        // current day.
        data.CheckNewdayRecipeRecordMission();
        int recipe = data.GetRecipeTableIdx(data.GetUnlockedRecipeID(0, 0));
        // Sells nothing if the target is already met. The cap of 100,000 sales turns a target that
        // cannot be reached into a failed assert below instead of an endless loop.
        for (int i = 0; i < 100_000 && !data.GetTodayRecipeRecordComplete(0); i++) data.RecipeReceiptComplete([recipe, 0, -1, 0], 0);
        Assert.True(data.GetTodayRecipeRecordComplete(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_met_target_pays_its_gems_once_a_day_and_the_badge_goes(bool ad)
    {
        using var s = new MissionScene(MeetTarget);
        Assert.True(s.Badge(s.HudButton(s.Hud.OnClickPos)));
        long gems = s.Value(Value.Gem);
        // Read before the claim, as the amount depends on whether an ad is used; the popup's text
        // and the gems must both match it.
        int reward = s.Data.GetTodayRecipeRecordReward(0, ad);
        s.Press(s.Hud, s.Hud.OnClickPos);
        Assert.Equal(Kind.Pos, s.Top);
        var popup = s.Popup<PosPopupCtrl>(Kind.Pos);
        Assert.Equal(1, popup._scrollAreaMgr!._buttonTotalCount);
        Assert.Equal(reward.ToString("N0"), (ad ? popup._adRewardText : popup._rewardText)!.text);

        var target = ad ? popup._adBT! : popup._rewardBT!;
        s.Click(target, settle: 0);
        // Clicks again only if the button is still there, with no settling in between. Whether one
        // click or two landed, the gems may rise by a single reward and at most one ad may be
        // shown.
        if (target.activeInHierarchy) s.Click(target, settle: 0);
        s.Settle(60);
        Assert.Equal(gems + reward, s.Value(Value.Gem));
        Assert.True(popup._complete!.activeSelf);
        Assert.False(popup._rewardBT!.activeSelf || popup._adBT!.activeSelf);
        Assert.False(s.Badge(s.HudButton(s.Hud.OnClickPos)));
        Assert.Equal(ad ? 1 : 0, s.AdsShown());

        // Opened again the same day: collected, nothing to take.
        s.Popups.ClosePopup();
        s.Settle();
        s.Press(s.Hud, s.Hud.OnClickPos);
        Assert.True(popup._complete.activeSelf);
        Assert.Equal(gems + reward, s.Value(Value.Gem));
    }

    [Fact]
    public void A_new_day_opens_with_an_empty_list_the_next_target_and_the_reward_greyed()
    {
        // The first day is met and claimed beforehand, so the next day has sales and a collected
        // mark to clear.
        using var s = new MissionScene(data =>
        {
            MeetTarget(data);
            Assert.True(data.RecieveTodayRecipeRecordReward(0, false));
        });
        // Read before the clock moves on; the target of the following day has to be higher.
        long yesterday = s.Data.GetCurrentTodayRecipeTargetRevenue(0);
        s.Clock.Advance(TimeSpan.FromDays(1));
        s.Press(s.Hud, s.Hud.OnClickPos);
        var popup = s.Popup<PosPopupCtrl>(Kind.Pos);
        Assert.Equal(0, popup._scrollAreaMgr!._buttonTotalCount);
        Assert.True(popup._emptyText!.activeSelf);
        Assert.True(popup._dim!.activeSelf);
        Assert.False(popup._rewardBT!.activeSelf || popup._adBT!.activeSelf || popup._complete!.activeSelf);
        Assert.True(s.Data.GetCurrentTodayRecipeTargetRevenue(0) > yesterday);
        Assert.Equal(s.Data._textLookup.GetPriceString(DataMgr.PriceType.Money, 0), popup._totalRevenue!.text);
    }
}
