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
        _rig.Tap(_rig.Hud, _rig.Hud.OnClickStreet);
        var street = _rig.Popup<StreetPopupCtrl>(Kind.Street);
        for (int i = 0; i < stage; i++) _rig.Page(street._changeIdxButtonsCtrl!, next: true);
        _rig.Tap(street, street.OnClickOfflineReward);
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        return _rig.Popup<OfflineRewardPopupCtrl>(Kind.OfflineReward);
    }

    public enum Way { Plain, Ad, Gem }

    /// <summary>
    /// The shown take button of that way. Each calls the popup with its own way of taking, so a handler
    /// does not tell them apart; the player tells them by the icon on each.
    /// </summary>
    private static Button TakeButton(OfflineRewardPopupCtrl popup, Way way)
    {
        string icon = way switch { Way.Ad => "icon_Ad", Way.Gem => "icon_Gem", _ => "icon_Money" };
        return PlayerFinger.Under<Button>(popup, b => b.gameObject.activeInHierarchy
            && b.GetComponentsInChildren<Image>(true).Any(i => i.transform.parent == b.transform && i.sprite?.name == icon));
    }

    public static TheoryData<Way, long, int, long> Takes => new()
    {
        // button, gems held, times the reward is paid, gems left
        { Way.Plain, 0, 1, 0 },
        { Way.Ad, 0, 2, 0 },
        { Way.Gem, 50, 2, 30 },
        // Too few gems: a toast, nothing paid, the reward waits.
        { Way.Gem, 5, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Takes))]
    public void Another_shops_reward_is_taken_once_from_the_street(Way button, long gems, int times, long gemsLeft)
    {
        Away(100);
        _rig.Set(Value.Gem, gems);
        long reward = Reward(3);
        Assert.Equal(19_200, reward);
        long money = _rig.Data.GetValue(Value.Money);
        var popup = OpenFromStreet(3);
        Assert.Equal(3, popup._targetStage);
        Assert.Equal("+" + reward.ToString("N0"), popup._rewardText!.text);
        Assert.Equal("-20", popup._needGemText!.text);

        // Two quick taps, as an impatient player gives them.
        var target = TakeButton(popup, button);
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
        _rig.Tap(TakeButton(popup, Way.Gem));
        Assert.True(_rig.IsOpen(Kind.OfflineReward));
        _rig.Tap(TakeButton(popup, Way.Plain));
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
        _rig.Close(popup);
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
        _rig.Tap(TakeButton(popup, Way.Plain));
        Assert.False(icon.gameObject.activeSelf);
        _rig.Popups.OpenPopup(Kind.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
        _rig.Seconds(0.6);
        Assert.Equal("+0", popup._rewardText!.text);
        _rig.Tap(TakeButton(popup, Way.Plain));
        _rig.Close(popup);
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
        rig.Close(reward);
        Assert.Equal(offered, rig.IsOpen(Kind.StartPackage));

        // Only the first close in the scene hands over to the offer.
        rig.Popups.CloseAllPopup();
        rig.Seconds(0.6);
        rig.Popups.OpenPopup(Kind.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
        rig.Seconds(0.6);
        rig.Close(reward);
        Assert.False(rig.IsOpen(Kind.StartPackage));
    }
}
