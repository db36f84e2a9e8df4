/*
 * Draws the slots and the total from what DataMgr already holds, then signs in, loads the count
 * and draws them again. OpenPopup starts that chain, whose two steps answer through callbacks
 * while the busy indicator covers the wait. The two inner screens are child popups: each opening
 * closes them, and the close button deals with them first. StartInvite and ExtrovertRule are
 * static, so ExtrovertPopupCtrl shares them without needing this popup.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The invite popup: the friends who completed an invite, the reward slots, the invite button (the
/// player's link through the share sheet) and two screens it holds: how invites work, and a reward's
/// detail. Each opening reads the count again from the shared database.
/// </summary>
public sealed class InvitePopupCtrl : PopupCtrl
{
    /// <summary>
    /// Text ids. The indicator and the error popup are given the string looked up through
    /// GetUIString, while OpenNotiMsg is given the id itself.
    /// </summary>
    public const int CheckingText = 1000129, SignInFailedText = 1000130, LoadFailedText = 1000131;
    public const int MakingLinkText = 1000132, SharedText = 1000133, NotSharedText = 1000134;
    public const int ExtrovertInfoText = 1000122, CompleteRuleText = 1000137;

    public Text? _totalCount;
    public InviteSlotCtrl?[] _inviteSlotCtlrs = [];
    public PopupCtrl? _infoPopupCtrl;
    public PopupCtrl? _rewardItemInfoPopupCtrl;
    public GameValueIconCtrl? _rewardInfoPopupIconCtrl;
    public Text? _rewardInfoPopupCountText;
    public GameObject? _rewardInfoPopupInfoObj;
    public Text? _rewardInfoPopupInfoText;
    public Text? _rewardCompleteInfoText;
    public bool _isInit;

    /// <summary>
    /// Stays false while there is no DataMgr, so the rule text is tried again at the next enable.
    /// </summary>
    private bool _ruleWritten;

    protected override void OnEnable()
    {
        if (_ruleWritten || DataMgr.Instance is not { } data) return;
        _ruleWritten = true;
        if (_rewardCompleteInfoText is not null)
            _rewardCompleteInfoText.text = data._textLookup.GetStringWithID(CompleteRuleText, data.GetUnitName(GameSetting.Instance._inviteCompleteUnitID));
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        // Closed at each opening, so a detail screen left open last time does not cover the list.
        _infoPopupCtrl?.ClosePopup(true);
        _rewardItemInfoPopupCtrl?.ClosePopup(true);
        if (!_isInit)
        {
            _isInit = true;
            // The array position becomes the slot's index in the invite mission data, so the order
            // of the slots in the array must follow the order of the missions. Later openings skip
            // this and rely on Refresh.
            for (int i = 0; i < _inviteSlotCtlrs.Length; i++) _inviteSlotCtlrs[i]?.Init(i, OnClickRewardInfo);
        }
        // Comes before the sign-in so the slots show the known state during the wait, and keep it
        // if the sign-in or the load fails.
        Refresh();
        var plugins = PlugInMgr.Instance;
        if (plugins is null) return;
        PopupMgr.instance?.OpenIndicator(UIData.GetUIString(CheckingText));
        plugins.FirebaseLogin(signedIn =>
        {
            // The answer can come after the popup has been destroyed, when its slots and texts
            // must no longer be touched.
            if (IsDestroyed) return;
            if (signedIn)
            {
                // The indicator stays up here, since a second wait begins; CompleteLoadInviteCount
                // closes it.
                PlugInMgr.Instance?.LoadInviteCount(CompleteLoadInviteCount);
                return;
            }
            PopupMgr.instance?.CloseIndicator();
            PopupMgr.instance?.OpenErrPopup(UIData.GetUIString(SignInFailedText));
        });
    }

    public void CompleteLoadInviteCount(bool success)
    {
        if (IsDestroyed) return;
        PopupMgr.instance?.CloseIndicator();
        if (success) Refresh();
        else PopupMgr.instance?.OpenNotiMsg(LoadFailedText);
    }

    public void Refresh()
    {
        foreach (var slot in _inviteSlotCtlrs) slot?.Refresh();
        // Shows 0 while there is no DataMgr.
        if (_totalCount is not null) _totalCount.text = (DataMgr.Instance?.GetInviteCompleteCount() ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh();
    }

    public void OnClickInfoBT() => _infoPopupCtrl?.OpenPopup(false);

    /// <summary>
    /// Receives the index a slot was given in Init; an index without a mission row opens nothing.
    /// </summary>
    public void OnClickRewardInfo(int idx)
    {
        var data = DataMgr.Instance;
        var row = data?.GetInviteMissionData(idx);
        if (data is null || row is null) return;
        _rewardInfoPopupIconCtrl?.SetType(row.rewardType);
        // Grouping follows the player's culture: 1500 reads "x1,500" in US English and "x1.500" in
        // German.
        if (_rewardInfoPopupCountText is not null) _rewardInfoPopupCountText.text = "x" + row.rewardCount.ToString("N0", CultureInfo.CurrentCulture);
        bool extrovert = row.rewardType == DataMgr.GameValueType.Extrovert;
        // The explanation belongs to the Extrovert reward alone, so it is hidden again for other
        // types after an Extrovert detail was shown.
        _rewardInfoPopupInfoObj?.SetActive(extrovert);
        if (extrovert && _rewardInfoPopupInfoText is not null)
            _rewardInfoPopupInfoText.text = ExtrovertRule(data);
        _rewardItemInfoPopupCtrl?.OpenPopup(false);
    }

    public void OnClickInvite() => StartInvite();

    /// <summary>The player's link, made and handed to the share sheet; a toast says whether it went.</summary>
    public static void StartInvite()
    {
        var plugins = PlugInMgr.Instance;
        if (plugins is null) return;
        PopupMgr.instance?.OpenIndicator(UIData.GetUIString(MakingLinkText));
        // The callback uses no popup instance, only the PopupMgr found when the answer comes, so
        // it works for whichever popup started the invite.
        plugins.GenerateAppsFlyerLink(shared =>
        {
            PopupMgr.instance?.CloseIndicator();
            PopupMgr.instance?.OpenNotiMsg(shared ? SharedText : NotSharedText);
        });
    }

    /// <summary>"Collect N gems every H hours."</summary>
    public static string ExtrovertRule(DataMgr data) =>
        data._textLookup.GetStringWithID(ExtrovertInfoText, data.GetExtrovertRewardChargeHour().ToString(CultureInfo.InvariantCulture),
            data.GetExtrovertRewardCount().ToString(CultureInfo.InvariantCulture));

    /// <summary>The explanation and the reward detail close before the popup does.</summary>
    public override void OnClickCloseButton()
    {
        // One press closes one layer: the reward detail, else the explanation, else this popup.
        if (IsOpen(_rewardItemInfoPopupCtrl)) _rewardItemInfoPopupCtrl!.OnClickCloseButton();
        else if (IsOpen(_infoPopupCtrl)) _infoPopupCtrl!.OnClickCloseButton();
        else base.OnClickCloseButton();
    }

    /// <summary>
    /// A child that is already closing does not count as open, so another press during its closing
    /// goes on to the next layer.
    /// </summary>
    private static bool IsOpen(PopupCtrl? child) => child is not null && child.IsActive() && !child.IsClosing;
}
