/*
 * Answers leaderboard requests with whatever the test puts in Range and Show, calling back before
 * the request returns. Own-rank answers can instead be held back in HeldShows, to test late or
 * reordered replies. The account, storage and record calls throw, so a test that strays into them
 * fails at once.
 */
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>A backend whose leaderboard answers the test writes by hand (the local one only sends well-formed entries).</summary>
internal sealed class FakeBackend : IGameBackend
{
    /// <summary>
    /// Runs anew on each request, so a test may swap it or count calls; until it is set, requests
    /// fail.
    /// </summary>
    public Func<BackendResponse> Range = () => BackendResponse.Fail("500");
    public Func<BackendResponse> Show = () => BackendResponse.Fail("500");
    /// <summary>When set, own-rank requests wait here for the test to answer them, in any order.</summary>
    public List<Action<BackendResponse>>? HeldShows;

    public static BackendResponse Items(params object?[] items) =>
        new(BackendResponse.SuccessStatus, "", "", new Dictionary<string, object?> { ["Items"] = items.ToList() });

    /// <summary>
    /// Takes untyped values so that a test can send nulls or wrong types.
    /// </summary>
    public static Dictionary<string, object?> Entry(object? rank, object? id, object? score, object? extra) => new()
    {
        ["Rank"] = rank, ["RecordId"] = id, ["Score"] = score, ["ExtraData"] = extra,
    };

    public void DeclareLeaderboard(string code, LeaderboardKind kind) { }
    /// <summary>
    /// The code, start rank and count are ignored, so Range alone decides the answer.
    /// </summary>
    public void LeaderboardRange(string code, int startRank, int count, Action<BackendResponse> callback) => callback(Range());
    public void LeaderboardShow(string code, string recordId, Action<BackendResponse> callback)
    {
        // Only the callback is kept, not the record id, so held requests are told apart by their
        // order.
        if (HeldShows is { } held) held.Add(callback);
        else callback(Show());
    }

    public void AccountNicknameCheck(string nickname, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void AccountGuest(Action<BackendResponse> callback) => throw new NotSupportedException();
    public void AccountEmailSignIn(string email, string password, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void AccountEmailSignUp(string email, string password, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void AccountNicknamePut(string nickname, bool requireUnique, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void AccountWithdrawal(bool keepRecords, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void StorageSave(string key, string value, bool overwrite, Action<BackendResponse> callback) => throw new NotSupportedException();
    public void LeaderboardRecord(string code, string recordId, double score, string extraData, Action<BackendResponse> callback) =>
        throw new NotSupportedException();
}
