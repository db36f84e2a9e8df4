/*
 * Shows one ranker chosen by two option numbers, the board type and the zero-based index.
 * SetOption looks the entry up and keeps it, and OpenPopup writes the kept entry to the widgets,
 * so the options have to be set before the popup opens.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>A ranker's detail: the manager level, the portrait, the nickname and the three values.</summary>
public sealed class RankingDetailPopupCtrl : PopupCtrl
{
    public Text? _managerLevelName;
    public Image? _profileIcon;
    public Image? _profileRing;
    public Text? _nickName;
    public MyNumber?[] _numbers = new MyNumber?[3];
    public ServerMgr.RankingType _currentType;
    public int _rankIdx;
    public ServerMgr.RankerInfo _rankerInfo = ServerMgr.RankerInfo.Empty;

    public override void SetOption(int[]? options)
    {
        if (options is not { Length: >= 2 }) return;
        _currentType = (ServerMgr.RankingType)options[0];
        _rankIdx = options[1];
        _rankerInfo = ServerMgr.Instance?.GetRankerInfo(_currentType, _rankIdx) ?? ServerMgr.RankerInfo.Empty;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var info = _rankerInfo;
        // The cap comes before the narrowing cast: a profile claiming level 5000000000 gives 999,
        // not a wrapped int.
        int level = (int)Math.Min(RankerProfile.Number(info, RankerProfile.LevelField), 999);
        if (_managerLevelName is not null) _managerLevelName.text = DataMgr.Instance?.GetManagerLevelName(level) ?? "";
        if (_profileIcon is not null && RankerProfile.IconSprite(info) is { } icon) _profileIcon.sprite = icon;
        if (_nickName is not null) _nickName.text = info._nickName ?? "";
        // The order here decides which widget gets which value: _numbers[0] followers, [1]
        // revenue, [2] flex.
        int[] fields = [RankerProfile.FollowerField, RankerProfile.RevenueField, RankerProfile.FlexField];
        for (int i = 0; i < _numbers.Length && i < fields.Length; i++) _numbers[i]?.SetNumberWithoutMultiplyNumber(RankerProfile.Number(info, fields[i]));
    }
}
