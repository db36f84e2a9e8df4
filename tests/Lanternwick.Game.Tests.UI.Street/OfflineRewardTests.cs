using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>The offline reward: offered at the start of play and from the street, taken once in one of three ways.</summary>
[Collection("World")]
public sealed class OfflineRewardTests : IDisposable
{
    private readonly StreetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>Every open shop's reward for <paramref name="minutes"/> away, as a resume after that long computes it.</summary>
    private void Away(int minutes) => _rig.Data.ResetOfflineRewardResumeGame(_rig.Data.GetNow().AddMinutes(-minutes));

    private long Reward(int stage) => _rig.Data.GetCurrentOfflineRewardInfo(stage)._currentRewardMoney.GetValue();

    /// <summary>Opens the reward of <paramref name="stage"/> from its page of the street.</summary>
    private OfflineRewardPopupCtrl OpenFromStreet(int stage)
    {
        _rig.Tap(_rig.Hud, "StreetButton");
        var street = _rig.Popup<StreetPopupCtrl>(Kind.Street);
        for (int i = 0; i < stage; i++) _rig.Tap(street._changeIdxButtonsCtrl!, "Next");
        _rig.Tap(street._stageInfo!.GetComponent<Transform>()!.GetChild(0).gameObject.GetComponent<Image>()!, "Collect");
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        return _rig.Popup<OfflineRewardPopupCtrl>(Kind.OfflineReward);
    }

    public static TheoryData<string, long, int, long> Takes => new()
    {
        // button, gems held, times the reward is paid, gems left
        { "TakeButton", 0, 1, 0 },
        { "AdButton", 0, 2, 0 },
        { "GemButton", 50, 2, 30 },
        // Too few gems: a toast, nothing paid, the reward waits.
        { "GemButton", 5, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Takes))]
    public void Another_shops_reward_is_taken_once_from_the_street(string button, long gems, int times, long gemsLeft)
    {
        Away(100);
        _rig.Set(Value.Gem, gems);
        long reward = Reward(3);
        Assert.Equal(19_000, reward);
        long money = _rig.Data.GetValue(Value.Money);
        var popup = OpenFromStreet(3);
        Assert.Equal(3, popup._targetStage);
        Assert.Equal("+" + reward.ToString("N0"), popup._rewardText!.text);
        Assert.Equal("-20", popup._needGemText!.text);

        // Two quick taps, as an impatient player gives them.
        var target = StreetRig.Find(popup.transform, button)!;
        _rig.Press(target);
        _rig.Press(target);
        _rig.Seconds(1.0);

        Assert.Equal(money + times * reward, _rig.Data.GetValue(Value.Money));
        Assert.Equal(gemsLeft, _rig.Data.GetValue(Value.Gem));
        Assert.Equal(times > 0, _rig.Data.IsRecivedOfflineReward(3));
        Assert.Equal(times > 0 ? 0 : reward, Reward(3));
        // Back on the street, the page's offline reward button is pressable only while the reward waits.
        Assert.Equal(times == 0, _rig.Popup<StreetPopupCtrl>(Kind.Street)._offlineRewardButton!.interactable);
        // Stage 3's world icon is hidden once the reward is taken; the shop shown keeps its own.
        var icon = _rig.Run.Mgr.GetObjectMgr(3)!._offlineRewardIconCtrl!;
        if (times > 0) Assert.False(icon.gameObject.activeSelf);
    }

    [Fact]
    public void Refused_for_too_few_gems_the_reward_is_still_taken_plainly()
    {
        Away(100);
        _rig.Set(Value.Gem, 5);
        long reward = Reward(3), money = _rig.Data.GetValue(Value.Money);
        var popup = OpenFromStreet(3);
        _rig.Tap(popup, "GemButton");
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        _rig.Tap(popup, "TakeButton");
        Assert.Equal(money + reward, _rig.Data.GetValue(Value.Money));
        Assert.Equal(5, _rig.Data.GetValue(Value.Gem));
        Assert.False(_rig.IsOpen(Kind.OfflineReward));
    }

    /// <summary>The play scene loads again, as after a language change: its start offers a waiting reward.</summary>
    private void ReloadPlay()
    {
        var old = _rig.Run.Mgr;
        old.SetReloadScene();
        for (int i = 0; i < 600 && (InGameMgr.instance == old || InGameMgr.instance?._state != InGameMgr.State.Logo); i++) _rig.Run.Step(StreetRig.Frame);
        _rig.Run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 120 && _rig.Run.Mgr._state != InGameMgr.State.Playing; i++) _rig.Run.Step(StreetRig.Frame);
        Assert.Equal(InGameMgr.State.Playing, _rig.Run.Mgr._state);
        _rig.Seconds(1.0);
    }

    [Fact]
    public void Play_start_offers_a_waiting_reward_and_closing_it_leaves_it_to_the_world_icon()
    {
        Away(60);
        long reward = Reward(0);
        ReloadPlay();
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        var popup = _rig.Popup<OfflineRewardPopupCtrl>(Kind.OfflineReward);
        Assert.Equal(0, popup._targetStage);
        _rig.Tap(popup, "CloseButton");
        var icon = _rig.Run.Mgr.GetObjectMgr(0)!._offlineRewardIconCtrl!;
        Assert.True(icon.gameObject.activeSelf);
        Assert.Equal(reward.ToString("N0"), icon._rewardText);

        // A tap on the icon in the world opens it again; taken, the icon goes; opened again it shows
        // nothing to take and pays nothing.
        var at = _rig.Run.Mgr._mainCamera!.WorldToScreenPoint(icon.transform.position);
        _rig.Pointer.Tap(new Vector2(at.X, at.Y));
        _rig.Seconds(0.6);
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        Assert.Equal(0, popup._targetStage);
        long money = _rig.Data.GetValue(Value.Money);
        _rig.Tap(popup, "TakeButton");
        Assert.False(icon.gameObject.activeSelf);
        _rig.Popups.OpenPopup(Kind.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
        _rig.Seconds(0.6);
        Assert.Equal("+0", popup._rewardText!.text);
        _rig.Tap(popup, "TakeButton");
        _rig.Tap(popup, "CloseButton");
        Assert.Equal(money + reward, _rig.Data.GetValue(Value.Money));
        Assert.False(icon.gameObject.activeSelf);
    }
}

/// <summary>The starter offer after the first offline reward of a scene, while its conditions hold.</summary>
[Collection("World")]
public sealed class OfflineRewardStarterOfferTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_first_close_in_a_scene_asks_for_the_starter_offer(bool starterUnitOwned, bool packageBought, bool offered)
    {
        using var rig = new StreetRig();
        var data = rig.Data;
        if (starterUnitOwned) data.AddUnlockUnit(GameSetting.Instance._starterPackageUnitID, UnitSubCategoryType.Recipe_Normal, 0, 0, true);
        if (packageBought) data.AddLimitProductBuyCount(3000);
        data.ResetOfflineRewardResumeGame(data.GetNow().AddMinutes(-30));
        rig.Popups.OpenPopup(Kind.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
        rig.Seconds(0.6);
        var reward = rig.Popup<OfflineRewardPopupCtrl>(Kind.OfflineReward);
        rig.Tap(reward, "CloseButton");
        Assert.Equal(offered, rig.IsOpen(Kind.StartPackage));

        // Only the first close in the scene hands over to the offer.
        rig.Popups.CloseAllPopup();
        rig.Seconds(0.6);
        rig.Popups.OpenPopup(Kind.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
        rig.Seconds(0.6);
        rig.Tap(reward, "CloseButton");
        Assert.False(rig.IsOpen(Kind.StartPackage));
    }
}
