using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>The guide quest of the shown stage: its display button, its popup and what each of its buttons does.</summary>
[Collection("World")]
public sealed class GuideQuestScreenTests
{
    /// <summary>The first stage's first quest (sell five dishes) with <paramref name="sold"/> sold.</summary>
    private static Action<DataMgr> Sold(int sold) => data => data.AddGuideQuestCount(0, MissionType.SellFood, "", 0, sold);

    private static int Look(MissionScene s)
    {
        var looks = s.GuideButton._stateImgs;
        return Array.FindIndex(looks, l => l!.activeSelf);
    }

    [Fact]
    public void A_done_quest_pays_once_plainly_then_the_next_pays_once_doubled_by_one_ad()
    {
        using var s = new MissionScene(Sold(5));
        Assert.Equal(2, Look(s));
        var first = s.Data.GetCurrentGuideQuestData(0)!;
        long gold = s.Value(first.rewardType);
        s.Press(s.GuideButton, s.GuideButton.OnClick);
        Assert.Equal(Kind.GuideResult, s.Top);
        s.Click(s.Popup<GuideResultPopupCtrl>(Kind.GuideResult)._rewardBT!);
        Assert.Equal(gold + first.reward, s.Value(first.rewardType));
        Assert.NotEqual(Kind.GuideResult, s.Top);

        // The next quest (hire the first hall worker) is already met in this restaurant: ready at once.
        var second = s.Data.GetCurrentGuideQuestData(0)!;
        Assert.Equal(MissionType.UnlockUnit, second.Type);
        Assert.Equal(2, Look(s));
        long gems = s.Value(second.rewardType);
        s.Press(s.GuideButton, s.GuideButton.OnClick);
        var ad = s.Popup<GuideResultPopupCtrl>(Kind.GuideResult)._adBT!;
        s.Click(ad, settle: 0);
        if (ad.activeInHierarchy) s.Click(ad, settle: 0);
        s.Settle(60);
        Assert.Equal(gems + 2L * second.reward, s.Value(second.rewardType));
        Assert.Equal(1, s.AdsShown());
        Assert.Equal(["GuideQuest"], s.RewardAdEvents());
        // The third quest is not met yet: the button shows it under way.
        Assert.Equal(1, Look(s));
    }

    [Fact]
    public void A_running_sales_quest_shows_its_count_and_a_greyed_way_and_claims_nothing()
    {
        using var s = new MissionScene(Sold(2));
        s.Press(s.GuideButton, s.GuideButton.OnClick);
        var popup = s.Popup<GuideResultPopupCtrl>(Kind.GuideResult);
        Assert.Equal("Sell 5 dishes", popup._missionText!.text);
        Assert.Equal((2, 5), (popup._progressValue!.GetNumber(), popup._progressValue.GetMultiplyNumber()));
        Assert.Equal(0.4f, popup._fillImg!.fillAmount, 3);
        Assert.True(popup._moveBTDim!.activeSelf);
        Assert.False(popup._moveBT!.activeSelf || popup._rewardBT!.activeSelf || popup._adBT!.activeSelf);
        Assert.False(s.Data.GetGuideQuestReward(0, false));
    }

    [Fact]
    public void The_way_to_a_unit_quest_opens_the_menu_on_the_units_tab()
    {
        // Two quests taken; the third asks for a second table.
        using var s = new MissionScene(data =>
        {
            Sold(5)(data);
            Assert.True(data.GetGuideQuestReward(0, false));
            Assert.True(data.GetGuideQuestReward(0, false));
        });
        s.Press(s.GuideButton, s.GuideButton.OnClick);
        var row = s.Data.GetCurrentGuideQuestData(0)!;
        Assert.Equal(MissionType.UnlockUnit, row.Type);
        s.Click(s.Popup<GuideResultPopupCtrl>(Kind.GuideResult)._moveBT!);
        Assert.Equal(Kind.Menu, s.Top);
        var menu = s.Popup<MenuPopupCtrl>(Kind.Menu);
        Assert.Equal(s.Data.GetMainCategory(row.targetID), menu.GetCurrentTabCategory());
        Assert.False(s.Popups.IsActivePopup(Kind.GuideResult));

        // The guide finger waits on that unit's slot, and goes with the menu when it closes.
        var guide = TutorialMgr.Instance!._hands[(int)TutFingerType.Guide]!;
        Assert.True(guide.activeInHierarchy);
        Assert.Equal(row.targetID, guide.GetComponentInParent<MenuPopupUnitInfoButtonCtrl>()?._unitId);
        s.Close(menu);
        Assert.False(s.Popups.IsActivePopup(Kind.Menu));
        Assert.False(guide.activeSelf);
        Assert.False(TutorialMgr.Instance.CheckReservationInfo(row.targetID, row.option - 1));
    }

    [Fact]
    public void A_stage_with_every_quest_done_hides_the_button()
    {
        using var s = new MissionScene(data =>
        {
            for (int i = data.GetGuideQuestDataCount(0); i > 0; i--) data.SetNextGuideQuest(0);
        });
        Assert.False(s.GuideButton.gameObject.activeInHierarchy);
        Assert.Equal((int)MissionState.AllComplete, s.Data.GetCurrentGuideState(0));
    }
}
