/*
 * Keeps score boards in the store's "leaderboards" section, each with a "records" object keyed by
 * record id and a "seeded" flag. The calls reach a board through Board, which checks the code,
 * creates what is missing and adds the rivals of a declared board once. Ranks are not stored:
 * Ranked sorts the records afresh for each read, and Entry turns a position into the answer's
 * values. Reads must ask IsSeeded before Board, so that rivals added by a read are saved.
 * RenameRecords and RemoveRecords serve the account calls.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

public sealed partial class LocalGameBackend
{
    public const int MaxRange = 100;
    private const int MaxExtraDataLength = 1024;

    public void LeaderboardRecord(string code, string recordId, double score, string extraData, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendRecord, callback, store =>
        {
            if (Account(store) is null) return Refuse(BackendErrorCodes.NotSignedIn);
            if (Board(store, code) is not { } records) return Refuse(BackendErrorCodes.BadLeaderboard);
            // A score must be finite because NaN and infinity have no JSON number form and NaN
            // would upset the ranking.
            if (!IsRecordId(recordId) || !double.IsFinite(score) || !ServiceText.IsPlainText(extraData, MaxExtraDataLength))
                return Refuse(BackendErrorCodes.BadRecord);
            // Rivals' records carry the rival owner, so a player can't overwrite those either.
            if (records[recordId] is JsonObject existing && ServiceJson.Text(existing["account"]) != _accountId)
                return Refuse(BackendErrorCodes.RecordOfAnother);
            // The new record replaces the player's old one even when the score is lower. The time
            // is renewed too, so sending an equal score again drops behind others who already had
            // it.
            records[recordId] = new JsonObject
            {
                ["score"] = score, ["extra"] = extraData, ["time"] = DateTime.UtcNow.Ticks, ["account"] = _accountId,
            };
            return Ok(true, new() { ["RecordId"] = recordId, ["Score"] = score });
        });

    public void LeaderboardRange(string code, int startRank, int count, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendRange, callback, store =>
        {
            // True when this call is the one that adds the rivals. Asked after Board it would be
            // false, as the flag is set by then, and the new rivals would be reported as no
            // change.
            bool seeded = !IsSeeded(store, code);
            if (Board(store, code) is not { } records) return Refuse(BackendErrorCodes.BadLeaderboard);
            if (startRank < 1 || count is < 1 or > MaxRange) return Refuse(BackendErrorCodes.BadRange);
            var ranked = Ranked(records);
            var items = new List<object?>();
            // With 30 entries, start 29 and count 5 give i = 28 and 29, so ranks 29 and 30. A
            // start past the end succeeds with an empty list. The end is summed as long so that it
            // can't overflow.
            for (int i = startRank - 1; i < ranked.Count && i < (long)startRank - 1 + count; i++) items.Add(Entry(ranked, i));
            return Ok(seeded, new() { ["Items"] = items });
        });

    public void LeaderboardShow(string code, string recordId, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendShow, callback, store =>
        {
            bool seeded = !IsSeeded(store, code);
            if (Board(store, code) is not { } records) return Refuse(BackendErrorCodes.BadLeaderboard);
            var ranked = Ranked(records);
            int i = ranked.FindIndex(r => r.Id == recordId);
            // A missing record doesn't go through Refuse, which reports no change and would hide
            // rivals just added by Board.
            return i < 0 ? (seeded, BackendResponse.Fail(BackendErrorCodes.NoSuchRecord)) : Ok(seeded, Entry(ranked, i));
        });

    private static bool IsBoardCode(string? code) => code is not null && BoardCodePattern().IsMatch(code);

    private static bool IsRecordId(string? id) => id is { Length: >= 1 and <= 64 } && ServiceText.IsPlainText(id, 64) && id.Trim() == id;

    /// <summary>
    /// An undeclared board counts as seeded because it has no rivals to add. Null and malformed
    /// codes are never declared, so they also give true here and are left for Board to refuse.
    /// </summary>
    private bool IsSeeded(JsonObject store, string code) =>
        !_declared.ContainsKey(code ?? "") || ServiceJson.Bool((Section(store, "leaderboards")[code!] as JsonObject)?["seeded"]) == true;

    // The board's records; a declared board gets its rivals the first time anyone looks at it.
    private JsonObject? Board(JsonObject store, string code)
    {
        if (!IsBoardCode(code)) return null;
        var boards = Section(store, "leaderboards");
        if (boards[code] is not JsonObject board) boards[code] = board = new JsonObject();
        if (board["records"] is not JsonObject records) board["records"] = records = new JsonObject();
        // The flag, not the presence of records, decides: a board used before it was declared
        // still gets its rivals, and declaring another kind later doesn't rescore them.
        if (_declared.TryGetValue(code, out var kind) && ServiceJson.Bool(board["seeded"]) != true)
        {
            for (int i = 0; i < RivalPlayers.Nicknames.Count; i++)
            {
                // A record already stored under a rival's name is kept. The times 0 to 29 lie far
                // below real clock ticks, so a rival wins a tie against a player.
                records[RivalPlayers.Nicknames[i]] ??= new JsonObject
                {
                    ["score"] = RivalPlayers.Score(i, kind), ["extra"] = RivalPlayers.ExtraData(i), ["time"] = i, ["account"] = RivalPlayers.Owner,
                };
            }
            board["seeded"] = true;
        }
        return records;
    }

    // Best score first; an equal score ranks the earlier record higher.
    private static List<(string Id, double Score, long Time, string Extra)> Ranked(JsonObject records)
    {
        var list = new List<(string Id, double Score, long Time, string Extra)>();
        foreach (var (id, node) in records)
        {
            // An entry without a readable score is left out and takes up no rank.
            if (node is JsonObject r && ServiceJson.Double(r["score"]) is { } score)
                list.Add((id, score, ServiceJson.Long(r["time"]) ?? 0, ServiceJson.Text(r["extra"]) ?? ""));
        }
        // List.Sort is not stable, so the id settles what score and time leave equal, and repeated
        // reads give the same ranks.
        list.Sort((a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Time != b.Time ? a.Time.CompareTo(b.Time) : string.CompareOrdinal(a.Id, b.Id));
        return list;
    }

    /// <summary>
    /// Position 0 is rank 1; equal scores still get separate ranks.
    /// </summary>
    private static Dictionary<string, object?> Entry(List<(string Id, double Score, long Time, string Extra)> ranked, int i) => new()
    {
        ["Rank"] = i + 1,
        ["RecordId"] = ranked[i].Id,
        ["Score"] = ranked[i].Score,
        ["ExtraData"] = ranked[i].Extra,
    };

    private static void RenameRecords(JsonObject store, string from, string to)
    {
        // The old name is empty when an account gets its first nickname, so there is nothing to
        // move.
        if (from.Length == 0 || from == to) return;
        foreach (var (_, node) in Section(store, "leaderboards"))
        {
            if ((node as JsonObject)?["records"] is not JsonObject records || records[from] is not JsonObject mine) continue;
            // A record already under the new name stays, and the old one keeps its old id.
            if (records.ContainsKey(to)) continue;
            // A JSON node can have only one parent, so it must be removed before it is added under
            // the new key, or the assignment throws.
            records.Remove(from);
            records[to] = mine;
        }
    }

    private static void RemoveRecords(JsonObject store, string accountId)
    {
        foreach (var (_, node) in Section(store, "leaderboards"))
        {
            if ((node as JsonObject)?["records"] is not JsonObject records) continue;
            // Matching by account finds the player's records under whatever id they were sent. The
            // keys are copied first because removing while enumerating would throw.
            foreach (var id in records.Where(kv => ServiceJson.Text((kv.Value as JsonObject)?["account"]) == accountId).Select(kv => kv.Key).ToArray())
                records.Remove(id);
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,128}$", RegexOptions.CultureInvariant)]
    private static partial Regex BoardCodePattern();
}
