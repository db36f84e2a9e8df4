/*
 * Signs players in and manages their accounts, nicknames and stored texts. The account calls hand
 * Run a lambda that works on the shared store and returns a changed flag with the response; a
 * refusal reports no change. The sign-in calls end in SignedIn, which sets _accountId, and the
 * calls that need a signed-in player look that id up again through Account. Accounts are keyed by
 * id, so e-mail addresses and nicknames are found by scanning. Nickname changes and withdrawals
 * also update the leaderboards, whose records are keyed by record id and carry the owner's account
 * id.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternwick.Engine.Services;

public sealed partial class LocalGameBackend
{
    public const int MaxNicknameLength = 16;
    public const string UnsetNickname = "unknown";
    private const int MaxStorageLength = 64 * 1024;

    /// <summary>
    /// No account is excepted here, so the signed-in player's own nickname also answers "EXISTS".
    /// </summary>
    public void AccountNicknameCheck(string nickname, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendNicknameCheck, callback, store =>
        {
            if (Normalize(nickname) is not { } nick) return Refuse(BackendErrorCodes.BadNickname);
            return Ok(false, new() { ["status"] = IsTaken(store, nick, exceptAccount: null) ? "EXISTS" : "NOT_EXISTS" });
        });

    public void AccountGuest(Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendGuest, callback, store =>
        {
            if (GuestId() is not { } id) return Refuse(BackendErrorCodes.Unavailable);
            var accounts = Section(store, "accounts");
            // The guest id lives in this device's file and the account in the shared store, so a
            // known id may still lack an account; it is then made again under the same id.
            bool created = accounts[id] is not JsonObject;
            if (created) accounts[id] = new JsonObject { ["kind"] = "guest", ["nickname"] = "" };
            return SignedIn(id, (JsonObject)accounts[id]!, created);
        });

    public void AccountEmailSignUp(string email, string password, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendEmailSignUp, callback, store =>
        {
            if (NormalizeEmail(email) is not { } address || !IsPassword(password)) return Refuse(BackendErrorCodes.BadEmailOrPassword);
            var accounts = Section(store, "accounts");
            if (FindEmail(accounts, address) is not null) return Refuse(BackendErrorCodes.EmailExists);
            // The iteration count is kept with the account, so the hash can still be checked after
            // the constant for new hashes changes.
            var (salt, hash, iterations) = PasswordHash.Create(password);
            var id = ServiceIds.New();
            var account = new JsonObject
            {
                ["kind"] = "email", ["email"] = address, ["salt"] = salt, ["hash"] = hash, ["iterations"] = iterations, ["nickname"] = "",
            };
            accounts[id] = account;
            return SignedIn(id, account, changed: true);
        });

    public void AccountEmailSignIn(string email, string password, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendEmailSignIn, callback, store =>
        {
            if (NormalizeEmail(email) is not { } address || password is null) return Refuse(BackendErrorCodes.BadEmailOrPassword);
            if (FindEmail(Section(store, "accounts"), address) is not { } found) return Refuse(BackendErrorCodes.NoSuchAccount);
            var (id, account) = found;
            // Missing fields become empty texts and a count of 0, which Verify refuses, so a
            // damaged account answers WrongPassword instead of throwing.
            bool match = PasswordHash.Verify(password, ServiceJson.Text(account["salt"]) ?? "", ServiceJson.Text(account["hash"]) ?? "",
                (int)(ServiceJson.Long(account["iterations"]) ?? 0));
            return match ? SignedIn(id, account, changed: false) : Refuse(BackendErrorCodes.WrongPassword);
        });

    public void AccountNicknamePut(string nickname, bool requireUnique, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendNicknamePut, callback, store =>
        {
            if (Account(store) is not { } account) return Refuse(BackendErrorCodes.NotSignedIn);
            if (Normalize(nickname) is not { } nick || nick == UnsetNickname) return Refuse(BackendErrorCodes.BadNickname);
            // The player's own account is excepted, so changing only the case, "bob" to "Bob", is
            // allowed.
            if (requireUnique && IsTaken(store, nick, _accountId)) return Refuse(BackendErrorCodes.NicknameTaken);
            // Read before the overwrite, because RenameRecords finds the player's records by the
            // old nickname.
            var old = ServiceJson.Text(account["nickname"]) ?? "";
            account["nickname"] = nick;
            RenameRecords(store, old, nick);
            return Ok(true, new() { ["nickname"] = nick });
        });

    public void AccountWithdrawal(bool keepRecords, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendWithdrawal, callback, store =>
        {
            if (Account(store) is null) return Refuse(BackendErrorCodes.NotSignedIn);
            // Kept in a local because the steps below still need the id, up to the point where
            // _accountId is cleared.
            var id = _accountId!;
            Section(store, "accounts").Remove(id);
            if (!keepRecords) RemoveRecords(store, id);
            // With create false, withdrawing an e-mail account on a device without a guest makes
            // no guest file. The file is deleted only when this device's guest withdraws, so the
            // next guest sign-in starts with a new id.
            if (id == GuestId(create: false)) ServiceFiles.TryDelete(_context.DataFile(GuestFileName));
            _accountId = null;
            return Ok(true, new());
        });

    public void StorageSave(string key, string value, bool overwrite, Action<BackendResponse> callback) =>
        Run(ServiceCalls.BackendStorageSave, callback, store =>
        {
            if (Account(store) is not { } account) return Refuse(BackendErrorCodes.NotSignedIn);
            if (!ServiceText.IsKey(key) || !ServiceText.IsPlainText(value, MaxStorageLength, allowLineBreaks: true)) return Refuse(BackendErrorCodes.BadStorage);
            // A storage object made here is empty, so the refusal below can only happen when
            // nothing was changed.
            if (account["storage"] is not JsonObject storage) account["storage"] = storage = new JsonObject();
            if (!overwrite && storage.ContainsKey(key)) return Refuse(BackendErrorCodes.StorageExists);
            storage[key] = value;
            return Ok(true, new() { ["key"] = key });
        });

    /// <summary>
    /// Replaces whoever was signed in before, with no sign-out needed. The nickname comes back
    /// empty until one is put, and changed is true only when the caller has just added the account.
    /// </summary>
    private (bool, BackendResponse) SignedIn(string id, JsonObject account, bool changed)
    {
        _accountId = id;
        return Ok(changed, new() { ["nickname"] = ServiceJson.Text(account["nickname"]) ?? "", ["uuid"] = id });
    }

    /// <summary>
    /// Null also when the id is set but the account is gone from the shared store, for example
    /// withdrawn from another data folder; callers then answer NotSignedIn.
    /// </summary>
    private JsonObject? Account(JsonObject store) => _accountId is { } id ? Section(store, "accounts")[id] as JsonObject : null;

    /// <summary>
    /// An exact comparison is enough because addresses are stored and searched in the form
    /// NormalizeEmail gives.
    /// </summary>
    private static (string Id, JsonObject Account)? FindEmail(JsonObject accounts, string address)
    {
        foreach (var (id, node) in accounts)
            if (node is JsonObject a && ServiceJson.Text(a["email"]) == address) return (id, a);
        return null;
    }

    // Nicknames compare without regard to case: "Bob" and "bob" are one name. The made-up rivals hold theirs too.
    private static bool IsTaken(JsonObject store, string nick, string? exceptAccount)
    {
        var key = nick.ToUpperInvariant();
        if (RivalPlayers.Nicknames.Any(r => r.ToUpperInvariant() == key)) return true;
        // Accounts without a nickname hold an empty text, which can't match, since a normalized
        // nickname has at least one character.
        foreach (var (id, node) in Section(store, "accounts"))
            if (id != exceptAccount && node is JsonObject a && ServiceJson.Text(a["nickname"])?.ToUpperInvariant() == key) return true;
        return false;
    }

    /// <summary>The nickname as stored (trimmed, composed), or null when it is not 1 to 16 letters, digits and "_".</summary>
    public static string? Normalize(string? nickname)
    {
        if (nickname is null) return null;
        // Composing comes before the checks: "e" plus a combining accent is two chars, and the
        // accent alone is no letter, but composed it is one letter that passes and counts once.
        var nick = nickname.Trim().Normalize(NormalizationForm.FormC);
        if (nick.Length is < 1 or > MaxNicknameLength) return null;
        // The test goes char by char, so a letter stored as a surrogate pair is refused.
        foreach (var c in nick)
            if (!char.IsLetterOrDigit(c) && c != '_') return null;
        return nick;
    }

    private static string? NormalizeEmail(string? email)
    {
        var address = email?.Trim().ToLowerInvariant();
        return address is { Length: <= 254 } && EmailPattern().IsMatch(address) ? address : null;
    }

    private static bool IsPassword(string? password) => password is { Length: >= 6 and <= 128 } && ServiceText.IsPlainText(password, 128);

    private string? GuestId(bool create = true)
    {
        var path = _context.DataFile(GuestFileName);
        var id = ServiceJson.Text(ServiceFiles.ReadObject(path, "the guest account")?["guestId"]);
        // An unreadable or malformed id counts as missing: null when only looking, a new id
        // otherwise.
        if (ServiceIds.IsId(id) || !create) return ServiceIds.IsId(id) ? id : null;
        id = "G" + ServiceIds.New(23) + DateTime.UtcNow.ToString("yyMM", CultureInfo.InvariantCulture);
        // If the file can't be written the answer is null, so no account is made under an id the
        // next run could not find.
        return ServiceFiles.WriteAtomic(path, new JsonObject { ["guestId"] = id }) ? id : null;
    }

    [GeneratedRegex(@"^[^@\s]{1,64}@[^@\s.]+(\.[^@\s.]+)+$", RegexOptions.CultureInvariant)]
    private static partial Regex EmailPattern();
}
