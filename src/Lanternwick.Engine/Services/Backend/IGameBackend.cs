namespace Lanternwick.Engine.Services;

/// <summary>
/// The game backend: accounts (guest or e-mail), a unique nickname, per-account storage and
/// leaderboards with an extra-data text per record. Every call answers once, on the main thread,
/// in a later frame, with a <see cref="BackendResponse"/>.
/// </summary>
public interface IGameBackend
{
    /// <summary>Tells the backend which kind of board a code names (a hosted backend knows its boards and ignores this).</summary>
    void DeclareLeaderboard(string code, LeaderboardKind kind);

    /// <summary>Values["status"] is "NOT_EXISTS" when the nickname is free, "EXISTS" when it is taken.</summary>
    void AccountNicknameCheck(string nickname, Action<BackendResponse> callback);

    /// <summary>Signs in this device's guest account (made on first use). Values["nickname"].</summary>
    void AccountGuest(Action<BackendResponse> callback);

    void AccountEmailSignIn(string email, string password, Action<BackendResponse> callback);

    /// <summary>Makes an e-mail account and signs it in; error <see cref="BackendErrorCodes.EmailExists"/> when the address is taken.</summary>
    void AccountEmailSignUp(string email, string password, Action<BackendResponse> callback);

    /// <summary>Sets the signed-in account's nickname; with <paramref name="requireUnique"/> a taken one is refused.</summary>
    void AccountNicknamePut(string nickname, bool requireUnique, Action<BackendResponse> callback);

    /// <summary>Deletes the signed-in account; its records stay only with <paramref name="keepRecords"/>.</summary>
    void AccountWithdrawal(bool keepRecords, Action<BackendResponse> callback);

    /// <summary>Stores a text under a key of the signed-in account; without <paramref name="overwrite"/> an existing key is refused.</summary>
    void StorageSave(string key, string value, bool overwrite, Action<BackendResponse> callback);

    void LeaderboardRecord(string code, string recordId, double score, string extraData, Action<BackendResponse> callback);

    /// <summary>Values["Items"]: the entries ranked <paramref name="startRank"/> to start + count − 1, each {Rank, RecordId, Score, ExtraData}.</summary>
    void LeaderboardRange(string code, int startRank, int count, Action<BackendResponse> callback);

    /// <summary>The entry of <paramref name="recordId"/>: values {Rank, RecordId, Score, ExtraData}.</summary>
    void LeaderboardShow(string code, string recordId, Action<BackendResponse> callback);
}
