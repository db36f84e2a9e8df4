/*
 * Runs the gift's charge display from a RemainTimerCtrl. OpenPopup greys the claim button, and
 * StartTimer gives the timer the start and length of the current charge; Update copies the timer's
 * ratio into the gauge, and its completion notice lights the button. A successful claim greys the
 * button and goes through StartTimer again for the next charge.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The extrovert gift: gems that charge over a fixed number of hours. The claim button stays grey
/// until the charge is full; claiming pays once and starts the next charge.
/// </summary>
public sealed class ExtrovertPopupCtrl : PopupCtrl
{
    public Image? _progressImg;
    public RemainTimerCtrl? _remainTimerCtrl;
    public Text? _count;
    public GameObject? _rewardDim;
    /// <summary>"Collect N gems every H hours."</summary>
    public Text? _ruleText;

    /// <summary>
    /// Set once both texts have been attempted with data present; an enable without a DataMgr
    /// leaves it false, so the next one tries again.
    /// </summary>
    private bool _countWritten;
    private Action? _onComplete;

    protected override void OnEnable()
    {
        if (_countWritten || DataMgr.Instance is not { } data) return;
        _countWritten = true;
        if (_count is not null) _count.text = data.GetExtrovertRewardCount().ToString(CultureInfo.InvariantCulture);
        if (_ruleText is not null) _ruleText.text = InvitePopupCtrl.ExtrovertRule(data);
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        // Greyed before StartTimer, because the timer's notice is what lights the button: in the
        // other order, a notice raised during Init would be overwritten.
        _rewardDim?.SetActive(true);
        StartTimer();
    }

    protected override void Update()
    {
        // Without a target time the gauge is left alone, which keeps the zero StartTimer writes
        // for a locked gift.
        if (_progressImg is not null && _remainTimerCtrl is not null && _remainTimerCtrl._setTargetTime) _progressImg.fillAmount = _remainTimerCtrl.GetTimeFillRatio();
    }

    public void NoticeRemainTime() => _rewardDim?.SetActive(false);

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        if (_remainTimerCtrl is not null && _onComplete is not null) _remainTimerCtrl._NoticeComplete -= _onComplete;
    }

    public void OnClickRecieveReward()
    {
        var data = DataMgr.Instance;
        // The data decides whether the charge is full, not the look of the button.
        if (data is null || !data.IsPossibleExtrovertReward()) return;
        _rewardDim?.SetActive(true);
        if (!data.RecieveExtrovertReward()) return;
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Gem, data.GetExtrovertRewardCount(), transform as RectTransform);
        StartTimer();
    }

    public void OnClickInvite() => InvitePopupCtrl.StartInvite();

    /// <summary>The countdown of the current charge; before the gift is unlocked there is none.</summary>
    private void StartTimer()
    {
        var data = DataMgr.Instance;
        if (_remainTimerCtrl is null || data is null) return;
        _onComplete ??= NoticeRemainTime;
        // Removing first keeps a single subscription when a claim restarts the timer within one
        // opening; removing a handler that is not there does nothing.
        _remainTimerCtrl._NoticeComplete -= _onComplete;
        _remainTimerCtrl._NoticeComplete += _onComplete;
        if (!data.IsUnlockedExtrovert())
        {
            if (_progressImg is not null) _progressImg.fillAmount = 0f;
            return;
        }
        _remainTimerCtrl.Init(data.GetExtrovertRewardStartDate(), data.GetExtrovertRewardChargeSec());
        if (_progressImg is not null) _progressImg.fillAmount = _remainTimerCtrl.GetTimeFillRatio();
    }
}
