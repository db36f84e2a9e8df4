using System.Collections;
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One day of the check-in calendar: its number, its reward, and the stamp once it is taken.</summary>
public sealed class AttendanceRewardItemCtrl : Behaviour
{
    public const float SecondFlyDelay = 0.4f;

    public GameObject? _checkBG;
    public GameObject? _checkIcon;
    public Text? _numberText;
    public GameValueIconCtrl? _rewardIconCtrl;
    public Text? _rewardCountText;
    public int _idx;

    /// <summary>Shows day <paramref name="idx"/>; a day past the calendar's last row hides the item.</summary>
    public void SetIdx(int idx)
    {
        _idx = idx;
        var data = DataMgr.Instance;
        int kind = data?.GetAttendanceRewardType(idx) ?? (int)DataMgr.GameValueType.max;
        bool exists = data is not null && (uint)kind < (uint)DataMgr.GameValueType.max;
        gameObject.SetActive(exists);
        if (!exists) return;
        SetChecked(data!.IsGotAttendanceReward(idx));
        if (_numberText is not null) _numberText.text = data._textLookup.GetStringWithID(MissionTexts.AttendanceDay, (idx + 1).ToString(CultureInfo.CurrentCulture));
        _rewardIconCtrl?.SetType((DataMgr.GameValueType)kind);
        if (_rewardCountText is not null) _rewardCountText.text = data.GetAttendanceRewardCount(idx).ToString("N0", CultureInfo.CurrentCulture);
    }

    public void SetChecked(bool taken)
    {
        _checkBG?.SetActive(taken);
        _checkIcon?.SetActive(taken);
    }

    /// <summary>The day was just taken: its stamp, and its reward flying in (a second time shortly after with the ad).</summary>
    public void PlayTaken(DataMgr.GameValueType type, int count, bool twice)
    {
        SetChecked(true);
        Fly(type, count);
        if (twice) StartCoroutine(FlyAgain(type, count));
    }

    private IEnumerator FlyAgain(DataMgr.GameValueType type, int count)
    {
        yield return new WaitForSecondsRealtime(SecondFlyDelay);
        Fly(type, count);
    }

    private void Fly(DataMgr.GameValueType type, int count) =>
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(type, count, (RectTransform)transform);
}
