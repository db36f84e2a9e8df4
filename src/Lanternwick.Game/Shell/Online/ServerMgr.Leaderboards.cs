using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class ServerMgr
{
    public const string AlreadyRecordedCode = "27000";

    // Per ranking type: the newest range request, and the request whose answer is being parsed or
    // was parsed last. An older answer, or a parse that a newer answer overtook, reports false.
    private readonly int[] _rangeTicket = new int[(int)RankingType.max];
    private readonly int[] _rangeParsing = new int[(int)RankingType.max];
    // The same for own-rank requests: each request is answered, only the newest answer is kept.
    private readonly int[] _showTicket = new int[(int)RankingType.max];
    private readonly int[] _showApplied = new int[(int)RankingType.max];
    private int _showsAwaited;

    /// <summary>Records the player's value for <paramref name="type"/>; "27000" (already recorded) counts as recorded.</summary>
    public void LeaderboardPlayerRecord(RankingType type, Action<bool, double> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        double score = type switch
        {
            RankingType.Follower => DataMgr.Instance?.GetValue(DataMgr.GameValueType.Follower) ?? 0,
            RankingType.TotalRevenue => DataMgr.Instance?.GetValue(DataMgr.GameValueType.CumulativeRevenue) ?? 0,
            RankingType.Flex => DataMgr.Instance?.GetValue(DataMgr.GameValueType.Flex) ?? 0,
            _ => 0,
        };
        if (!IsType(type))
        {
            result(false, score);
            return;
        }
        Backend.LeaderboardRecord(GetRankingTableCode(type), _nickName, score, DataMgr.Instance?.GetRankingExtraData() ?? "", Once<BackendResponse>(r =>
            result(r.Succeeded || r.ErrorCode == AlreadyRecordedCode, score)));
    }

    /// <summary>Asks for ranks startRank .. startRank + count − 1; the answer fills the slots one entry per frame.</summary>
    public void LeaderboardPlayerRange(RankingType type, int startRank, int count, Action<bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (!IsType(type) || !_isInit)
        {
            result(false);
            return;
        }
        int t = (int)type;
        int ticket = ++_rangeTicket[t];
        int lastRank = (int)Math.Min(int.MaxValue, (long)startRank + count - 1);
        Backend.LeaderboardRange(GetRankingTableCode(type), startRank, count, Once<BackendResponse>(r =>
        {
            var items = r.Succeeded ? BackendValues.List(r.Values, "Items") : null;
            if (items is null || ticket < _rangeParsing[t])
            {
                if (r.Succeeded && items is null) Log.Warning("backend: a leaderboard answer without a list of entries was ignored");
                result(false);
                return;
            }
            _rangeParsing[t] = ticket;
            StartCoroutine(ParseRange(t, ticket, items, startRank, lastRank, result));
        }));
    }

    private IEnumerator ParseRange(int t, int ticket, IList items, int firstRank, int lastRank, Action<bool> result)
    {
        _rankCount[t] = -1;
        int skipped = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (i > 0)
            {
                yield return null;
                if (_rangeParsing[t] != ticket)
                {
                    result(false);
                    yield break;
                }
            }
            if (!BackendValues.TryEntry(items[i], Math.Max(1, firstRank), lastRank, out var info))
            {
                skipped++;
                continue;
            }
            _rankCount[t] = Math.Max(_rankCount[t], info._rank);
            if (info._rank <= RankSlotCount) _rankInfos[t][info._rank - 1] = info;
        }
        if (skipped > 0) Log.Warning($"backend: {skipped} unreadable leaderboard entries were skipped");
        if (items.Count > 0)
        {
            yield return null;
            if (_rangeParsing[t] != ticket)
            {
                result(false);
                yield break;
            }
        }
        result(true);
    }

    /// <summary>Asks for the player's own entry; every request is answered, and the newest answer is the one kept.</summary>
    public void LeaderboardPlayerShow(RankingType type, Action<bool, int> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (!IsType(type) || !_isInit)
        {
            result(false, -1);
            return;
        }
        int t = (int)type;
        int ticket = ++_showTicket[t];
        _showsAwaited++;
        _requestShow = true;
        Backend.LeaderboardShow(GetRankingTableCode(type), _nickName, Once<BackendResponse>(r =>
        {
            _showsAwaited--;
            _requestShow = _showsAwaited > 0;
            if (!r.Succeeded || !BackendValues.TryEntry(r.Values, 1, int.MaxValue, out var info))
            {
                if (r.Succeeded) Log.Warning("backend: an unreadable own-rank answer was ignored");
                result(false, -1);
                return;
            }
            if (ticket > _showApplied[t])
            {
                _showApplied[t] = ticket;
                _myRankInfos[t] = info;
            }
            result(true, info._rank);
        }));
    }

    /// <summary>The highest rank the last list held; -1 before any list and while a new one is parsed.</summary>
    public int GetRankCount(RankingType type) => IsType(type) && _isInit ? _rankCount[(int)type] : -1;

    public RankerInfo GetMyRankInfo(RankingType type) => IsType(type) && _isInit ? _myRankInfos[(int)type] : RankerInfo.Empty;

    public RankerInfo GetRankerInfo(RankingType type, int rankIdx) =>
        IsType(type) && _isInit && rankIdx >= 0 && rankIdx < RankSlotCount ? _rankInfos[(int)type][rankIdx] : RankerInfo.Empty;
}
