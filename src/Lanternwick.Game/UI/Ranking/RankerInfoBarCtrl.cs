/*
 * Fills one ranking row from data the server object already holds and remembers which row it
 * shows. SetRankInfo stores the board type and zero-based index, and OnClick later passes that
 * same pair to the detail popup. Both depend on the entry's _init flag: without it no profile is
 * drawn and no popup opens.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One ranker's bar: the place, the profile picture, the nickname and the score of the board shown.
/// A tap on another ranker's bar opens that ranker's detail; the player's own bar does nothing.
/// </summary>
public sealed class RankerInfoBarCtrl : Behaviour
{
    public MyNumber? _rankNumber;
    public Image? _profileIconImg;
    public Text? _nickNameTxt;
    public GameObject?[] _categoryObjs = new GameObject?[(int)ServerMgr.RankingType.max];
    public MyNumber?[] _categoryScores = new MyNumber?[(int)ServerMgr.RankingType.max];
    public ServerMgr.RankerInfo _info = ServerMgr.RankerInfo.Empty;
    public ServerMgr.RankingType _rankingType;
    public int _rankIdx = -1;

    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>
    /// An index of -1 selects the player's own entry, whose place comes from _rank. Any other index
    /// is zero-based, so index 3 is shown as place 4.
    /// </summary>
    public void SetRankInfo(ServerMgr.RankingType type, int rankIdx)
    {
        _rankingType = type;
        _rankIdx = rankIdx;
        var server = ServerMgr.Instance;
        if (rankIdx == -1)
        {
            _info = server?.GetMyRankInfo(type) ?? ServerMgr.RankerInfo.Empty;
            _rankNumber?.SetNumberWithoutMultiplyNumber(_info._rank);
        }
        else
        {
            _rankNumber?.SetNumberWithoutMultiplyNumber(rankIdx + 1);
            _info = server?.GetRankerInfo(type, rankIdx) ?? ServerMgr.RankerInfo.Empty;
        }
        if (!_info._init) return;
        if (_profileIconImg is not null && RankerProfile.IconSprite(_info) is { } icon) _profileIconImg.sprite = icon;
        if (_nickNameTxt is not null) _nickNameTxt.text = _info._nickName ?? "";
        for (int t = 0; t < _categoryObjs.Length; t++) _categoryObjs[t]?.SetActive(t == (int)type);
        // The cast to uint turns a negative type into a huge number, so one comparison rejects
        // both ends of the range.
        if ((uint)type < (uint)_categoryScores.Length) _categoryScores[(int)type]?.SetNumberWithoutMultiplyNumber(RankerProfile.Whole(_info._score));
    }

    public void OnClick()
    {
        if (_rankIdx < 0 || !_info._init) return;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.RankingDetail, [(int)_rankingType, _rankIdx], PopupMgr.OpenType.Normal, null, false);
    }
}
