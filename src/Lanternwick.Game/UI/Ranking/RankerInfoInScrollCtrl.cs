using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>A list item: the bar of place <c>changeIdx</c> + 4 (item 0 is the fourth place).</summary>
public sealed class RankerInfoInScrollCtrl : ButtonInScrollArea
{
    public const int FirstListedPlace = 3;

    public ServerMgr.RankingType _rankingType;
    public RankerInfoBarCtrl? _infoCtrl;

    public override void SetOption(int option)
    {
        base.SetOption(option);
        _rankingType = (ServerMgr.RankingType)option;
    }

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        _infoCtrl?.SetRankInfo(_rankingType, changeIdx + FirstListedPlace);
    }
}
