/*
 * Fills a page of ten day tiles around the current attendance index and handles taking that day's
 * reward. OpenPopup fills the tiles and then sets the buttons from whether today is already taken.
 * The plain and the ad button share the _buttonUsed latch and both end in Take, which claims
 * through DataMgr, plays the tile's effect and sets the buttons again.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The daily check-in: the page of ten days that holds the next one, and today's reward taken plainly
/// or doubled by an ad, once per calendar day.
/// </summary>
public sealed class AttendancePopupCtrl : PopupCtrl
{
    public const int DaysPerPage = 10;

    public GameObject? _beforeTextObj;
    public GameObject? _afterTextObj;
    public AttendanceRewardItemCtrl?[] _itemCtrls = new AttendanceRewardItemCtrl?[DaysPerPage];
    public GameObject? _checkBT;
    public GameObject? _adBT;
    public GameObject? _closeBT;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        // Integer division rounds down to the page's first day: index 23 gives 23 / 10 * 10 = 20,
        // so the tiles show 20 to 29.
        int first = data.GetCurrentAttendanceIdx() / DaysPerPage * DaysPerPage;
        for (int i = 0; i < _itemCtrls.Length; i++) _itemCtrls[i]?.SetIdx(first + i);
        SyncButtons(data.GetTodayAttendaceComplete());
    }

    private void SyncButtons(bool doneToday)
    {
        _afterTextObj?.SetActive(doneToday);
        _closeBT?.SetActive(doneToday);
        _beforeTextObj?.SetActive(!doneToday);
        _checkBT?.SetActive(!doneToday);
        _adBT?.SetActive(!doneToday);
    }

    public void OnClickCheck()
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        Take(false);
    }

    public void OnClickCheckWithAd()
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        PaymentMgr.Instance?.PaymentAttempt(DataMgr.PriceType.Ad, 1, -1, ok =>
        {
            if (!ok)
            {
                // The ad did not play: the day can still be taken.
                _buttonUsed = false;
                return;
            }
            if (Take(true)) PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.Attendance);
        });
    }

    private bool Take(bool ad)
    {
        var data = DataMgr.Instance;
        if (data is null) return false;
        // Day, kind and count are read before the claim, so the effect describes the day being
        // taken even if claiming moves the index.
        int day = data.GetCurrentAttendanceIdx();
        var kind = (DataMgr.GameValueType)data.GetAttendanceRewardType(day);
        int count = data.GetAttendanceRewardCount(day);
        bool taken = data.ReciveAttendanceReward(ad);
        // The slot is the day within its page (23 goes to tile 3); the _idx check skips the effect
        // when that tile shows another day.
        if (taken && _itemCtrls[day % DaysPerPage] is { } item && item._idx == day) item.PlayTaken(kind, count, ad);
        SyncButtons(data.GetTodayAttendaceComplete());
        return taken;
    }
}
