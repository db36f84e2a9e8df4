using System.Collections;
using System.Text.Json;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Reads the backend's answer values, which are outside input: texts must be plain and short,
/// numbers must be numbers (whole where a whole number is meant), lists must be lists of entries.
/// </summary>
internal static class BackendValues
{
    public const int MaxNameLength = 64;
    public const int MaxExtraDataLength = 1024;
    /// <summary>The fields the ranking detail reads: level, icon, followers, revenue, flex.</summary>
    public const int ProfileFieldCount = 5;

    public static string? Text(IReadOnlyDictionary<string, object?> values, string key) =>
        values.TryGetValue(key, out var v) ? AsText(v) : null;

    /// <summary>The account's nickname, or empty when the answer holds none that can be shown.</summary>
    public static string Nickname(IReadOnlyDictionary<string, object?> values) =>
        Text(values, "nickname") is { } nick && ServiceText.IsPlainText(nick, MaxNameLength) ? nick : "";

    public static IList? List(IReadOnlyDictionary<string, object?> values, string key) =>
        values.TryGetValue(key, out var v) ? v switch
        {
            IList list => list,
            JsonElement { ValueKind: JsonValueKind.Array } e => e.EnumerateArray().Select(x => (object?)x).ToList(),
            _ => null,
        } : null;

    /// <summary>
    /// One leaderboard entry: a whole "Rank" within <paramref name="minRank"/>..<paramref name="maxRank"/>,
    /// a plain "RecordId", a finite "Score"; "ExtraData" that is missing or unreadable counts as empty.
    /// </summary>
    public static bool TryEntry(object? item, int minRank, int maxRank, out ServerMgr.RankerInfo info)
    {
        info = ServerMgr.RankerInfo.Empty;
        if (AsMap(item) is not { } entry) return false;
        if (!entry.TryGetValue("Rank", out var rankValue) || AsWhole(rankValue) is not { } rank || rank < minRank || rank > maxRank) return false;
        if (Text(entry, "RecordId") is not { Length: > 0 } id || !ServiceText.IsPlainText(id, MaxNameLength)) return false;
        if (!entry.TryGetValue("Score", out var scoreValue) || AsNumber(scoreValue) is not { } score || !double.IsFinite(score)) return false;
        var extra = Text(entry, "ExtraData");
        if (extra is null || !ServiceText.IsPlainText(extra, MaxExtraDataLength)) extra = "";
        info = new ServerMgr.RankerInfo { _init = true, _rank = (int)rank, _nickName = id, _score = score, _profileInfos = ProfileInfos(extra) };
        return true;
    }

    /// <summary>The extra data cut at every "," with empty parts kept, padded with empty parts to the five profile fields.</summary>
    public static string[] ProfileInfos(string extra)
    {
        var parts = extra.Split(',');
        if (parts.Length >= ProfileFieldCount) return parts;
        var padded = new string[ProfileFieldCount];
        Array.Fill(padded, "");
        parts.CopyTo(padded, 0);
        return padded;
    }

    private static IReadOnlyDictionary<string, object?>? AsMap(object? item) => item switch
    {
        IReadOnlyDictionary<string, object?> map => map,
        JsonElement { ValueKind: JsonValueKind.Object } e => e.EnumerateObject().ToDictionary(p => p.Name, p => (object?)p.Value),
        _ => null,
    };

    private static string? AsText(object? v) => v switch
    {
        string s => s,
        JsonElement { ValueKind: JsonValueKind.String } e => e.GetString(),
        _ => null,
    };

    private static double? AsNumber(object? v) => v switch
    {
        int i => i,
        long l => l,
        double d => d,
        float f => f,
        decimal m => (double)m,
        JsonElement { ValueKind: JsonValueKind.Number } e => e.GetDouble(),
        _ => null,
    };

    private static long? AsWhole(object? v)
    {
        switch (v)
        {
            case int i: return i;
            case long l: return l;
            case JsonElement { ValueKind: JsonValueKind.Number } e when e.TryGetInt64(out var n): return n;
        }
        return AsNumber(v) is { } d && double.IsFinite(d) && d == Math.Floor(d) && Math.Abs(d) <= int.MaxValue
            ? (long)d : null;
    }
}
