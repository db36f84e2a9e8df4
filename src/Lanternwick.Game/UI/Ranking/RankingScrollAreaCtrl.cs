namespace Lanternwick.Game.UI;

/// <summary>The recycling list of places 4 to 100 of one board.</summary>
public sealed class RankingScrollAreaCtrl : ButtonScrollAreaMgr
{
    public void ChangeCategory(int rankingType)
    {
        SetOption(rankingType);
        int count = (Shell.ServerMgr.Instance?.GetRankCount((Shell.ServerMgr.RankingType)rankingType) ?? 0) - 3;
        SetButtonTotalCount(Math.Max(0, count));
    }
}
