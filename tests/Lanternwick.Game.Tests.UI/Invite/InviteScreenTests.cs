/*
 * Plays the invite feature through its buttons: friends are written into the shared database, the
 * invite popup counts them, and its slots pay gems in order. Once the first four slots are
 * collected the extrovert gift takes the place of the invite button, charges with the clock and
 * pays once a charge. Invited has to run before OpenInvites where a test needs invitees, and
 * OpenInvites before Collect or PressSlot, which look for their slots in the open popup. Each test
 * has its own ScreenRun, since xUnit builds a new instance of the class for each.
 */
using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Invite;

/// <summary>The invite screens over the local shared database: the rewards per invitee and the extrovert gift.</summary>
[Collection("World")]
public sealed class InviteScreenTests : IDisposable
{
    private readonly ScreenRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>Friends who completed an invite from this player, as their games record them.</summary>
    private void Invited(int friends)
    {
        // The login comes first because the invites are stored under the player's own user id, and
        // it gets a second to finish before that id is read.
        var plugins = PlugInMgr.Instance!;
        plugins.FirebaseLogin(_ => { });
        _run.Run(1);
        var own = plugins.GetFirebaseUserId();
        // Each friend gets a new id as the key, so that n writes make n invitees instead of
        // overwriting one entry.
        for (int i = 0; i < friends; i++)
            OutsideServices.Current.Database.SetValue(DbPath.Root.Child(PlugInMgr.InviteRoot).Child(own).Child(ServiceIds.New()), JsonValue.Create(true), _ => { });
        // Lets the writes go through before a test opens the popup that counts them.
        _run.Run(1);
    }

    private InvitePopupCtrl OpenInvites()
    {
        var invite = PlayerFinger.Under<InviteBTCtrl>(_run.Hud);
        _run.Press(PlayerFinger.ButtonFor(invite, invite.OnClick));
        _run.AwaitIndicator();
        Assert.True(_run.IsOpen(Kind.Invite));
        return _run.Popup<InvitePopupCtrl>(Kind.Invite);
    }

    /// <summary>A reward slot pressed; an announcement that opens is read out and closed once it may be.</summary>
    private void Collect(int slot)
    {
        // Slots that open no announcement end here. For the others the wait of MinSeconds is
        // needed, since the popup stays open when it is closed earlier. The filter passes over the
        // popup's usual close button, so that another button wired to the same handler gets
        // pressed.
        PressSlot(slot);
        if (!_run.IsOpen(Kind.InviteReward)) return;
        _run.Run(InviteRewardPopupCtrl.MinSeconds);
        var reward = _run.Popup<PopupCtrl>(Kind.InviteReward);
        _run.Press(PlayerFinger.ButtonFor(reward, reward.OnClickCloseButton, b => b != PlayerFinger.CloseButtonOf(reward)));
    }

    private void PressSlot(int slot)
    {
        var ctrl = _run.Popup<InvitePopupCtrl>(Kind.Invite)._inviteSlotCtlrs[slot]!;
        _run.Press(PlayerFinger.ButtonFor(ctrl, ctrl.OnClickReward));
    }

    [Fact]
    public void Rewards_are_collected_in_order_each_once_and_the_announcement_stays_a_second()
    {
        // Three invitees are enough for the first two slots, while the third asks for five and so
        // still counts, showing "3/5".
        Invited(3);
        var invites = OpenInvites();
        Assert.Equal("3", invites._totalCount!.text);
        var slots = invites._inviteSlotCtlrs;
        Assert.Equal([InviteSlotCtrl.Claimable, InviteSlotCtrl.Claimable, InviteSlotCtrl.Counting], slots.Take(3).Select(s => s!.State));
        Assert.Equal("3/5", slots[2]!._countText!.text);

        long gems = _run.Data.GetValue(Value.Gem);
        // Slot 1 is claimable by its count, but slot 0 is not collected yet: the press gives a
        // toast and no gems.
        PressSlot(1);
        Assert.Contains(_run.UI(InviteSlotCtrl.OutOfOrderText), _run.Toasts());
        Assert.Equal(gems, _run.Data.GetValue(Value.Gem));

        PressSlot(0);
        var row = _run.Data.GetInviteMissionData(0)!;
        Assert.Equal(gems + row.rewardCount, _run.Data.GetValue(Value.Gem));
        Assert.True(_run.IsOpen(Kind.InviteReward));
        // The short settle keeps the check within the announcement's first second, where closing
        // has no effect; after MinSeconds the same press closes it.
        _run.Close(Kind.InviteReward, settle: 0.1);
        Assert.True(_run.IsOpen(Kind.InviteReward), "the announcement stays its first second");
        _run.Run(InviteRewardPopupCtrl.MinSeconds);
        _run.Close(Kind.InviteReward);
        Assert.False(_run.IsOpen(Kind.InviteReward));
        Assert.Equal(InviteSlotCtrl.Claimed, slots[0]!.State);

        // A claimed slot pressed again must neither open the announcement nor pay: the gems stay
        // at one reward above the start.
        PressSlot(0);
        Assert.False(_run.IsOpen(Kind.InviteReward));
        Assert.Equal(gems + row.rewardCount, _run.Data.GetValue(Value.Gem));
    }

    [Fact]
    public void The_gift_row_swaps_the_invite_button_for_the_gift_which_charges_then_pays_once_a_charge()
    {
        // Ten invitees cover the first four slots. They are collected from slot 0 upwards because
        // a slot out of order pays nothing, and the fourth one leaves the extrovert gift unlocked.
        Invited(10);
        OpenInvites();
        for (int slot = 0; slot < 4; slot++) Collect(slot);
        Assert.True(_run.Data.IsUnlockedExtrovert());
        _run.Close(Kind.Invite);

        Assert.False(PlayerFinger.Under<InviteBTCtrl>(_run.Hud).gameObject.activeSelf);
        var gift = PlayerFinger.Under<ExtrovertBTCtrl>(_run.Hud);
        var giftButton = gift.transform;
        Assert.True(giftButton.gameObject.activeSelf);
        Assert.Equal(0, gift._percentNumber!.GetNumber());

        double hours = _run.Data.GetExtrovertRewardChargeHour();
        // At 0.999 of the charge time the number is 99, so 99.9 percent is cut down and not
        // rounded up to 100. The further 0.002 brings the total to 1.001, just past full. Each
        // advance of the clock needs a step before the button shows it.
        _run.Clock.Advance(TimeSpan.FromHours(hours * 0.999));
        _run.Step();
        Assert.Equal(99, gift._percentNumber.GetNumber());
        Assert.False(gift._notiIcon!.IsActive());
        _run.Clock.Advance(TimeSpan.FromHours(hours * 0.002));
        _run.Step();
        Assert.Equal(100, gift._percentNumber.GetNumber());
        Assert.True(gift._notiIcon.IsActive() && gift._stateTextObjs[1]!.activeSelf && !gift._stateTextObjs[0]!.activeSelf);

        _run.Press(PlayerFinger.ButtonFor(gift, gift.OnClick));
        var popup = _run.Popup<ExtrovertPopupCtrl>(Kind.Extrovert);
        Assert.False(popup._rewardDim!.activeSelf);
        long gems = _run.Data.GetValue(Value.Gem);
        // Two presses on one charge: the gems may grow by a single reward, and the dim then covers
        // the reward.
        _run.Press(Kind.Extrovert, popup.OnClickRecieveReward);
        _run.Press(Kind.Extrovert, popup.OnClickRecieveReward);
        Assert.Equal(gems + _run.Data.GetExtrovertRewardCount(), _run.Data.GetValue(Value.Gem));
        Assert.True(popup._rewardDim.activeSelf);
        _run.Run(0.2);
        Assert.False(gift._notiIcon.IsActive());
    }

    [Fact]
    public void The_invite_button_shares_the_player_s_link_and_says_so()
    {
        var invites = OpenInvites();
        _run.Press(Kind.Invite, invites.OnClickInvite, settle: 0.1);
        // The sheet does not come at once after the press, so the search is repeated for up to 600
        // steps. If it never comes, sheet stays null and the next check fails.
        ShareSheetCtrl? sheet = null;
        for (int i = 0; i < 600 && (sheet = EngineObject.FindObjectOfType<ShareSheetCtrl>()) is null; i++) _run.Step();
        Assert.NotNull(sheet);
        _run.Run(0.6);
        Assert.Contains(PlugInMgr.Instance!.GetFirebaseUserId(), sheet._link!.text, StringComparison.Ordinal);
        _run.Press(PlayerFinger.ButtonFor(sheet, sheet.OnClickCopy));
        Assert.Contains(_run.UI(InvitePopupCtrl.SharedText), _run.Toasts());
        Assert.False(_run.IndicatorShown);
    }
}
