using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local game backend: accounts, nicknames, storage and leaderboards in "backend/backend.json"
/// in the shared folder, so that two data folders on one machine see each other's nicknames and
/// ranks; this device's guest id stays in "backend_guest.json" in its own data folder. A declared
/// leaderboard starts with <see cref="RivalPlayers"/>. Each "backend.CALL" entry of the services
/// file scripts a call; a scripted failure answers with its code and changes nothing.
/// </summary>
public sealed partial class LocalGameBackend : IGameBackend
{
    public const string FileName = "backend.json";
    public const string GuestFileName = "backend_guest.json";

    private readonly ServiceContext _context;
    private readonly SharedJsonFile _store;
    private readonly Dictionary<string, LeaderboardKind> _declared = new(StringComparer.Ordinal);
    private string? _accountId;

    public LocalGameBackend(ServiceContext context)
    {
        _context = context;
        _store = new SharedJsonFile(Path.Combine(context.SharedFolder, "backend", FileName), "the shared backend");
    }

    /// <summary>The signed-in account of this run, or null.</summary>
    public string? AccountId => _accountId;

    public string FilePath => _store.Path;

    public void DeclareLeaderboard(string code, LeaderboardKind kind)
    {
        if (IsBoardCode(code)) _declared[code] = kind;
        else Log.Warning($"backend: refused the leaderboard code '{SafePath.ForLog(code)}'");
    }

    // The work runs under the store's lock when the answer is due; it returns whether it changed the store.
    private void Run(ServiceCall call, Action<BackendResponse> callback, Func<JsonObject, (bool Changed, BackendResponse Response)> work)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _context.Answer(call, outcome =>
        {
            BackendResponse response;
            if (outcome.Kind != OutcomeKind.Success)
            {
                response = BackendResponse.Fail(outcome.Code);
            }
            else
            {
                response = BackendResponse.Fail(BackendErrorCodes.Unavailable);
                if (!_store.TryUse(store =>
                    {
                        var (changed, r) = work(store);
                        response = r;
                        return changed;
                    }, out _))
                {
                    response = BackendResponse.Fail(BackendErrorCodes.Unavailable);
                }
            }
            if (!response.Succeeded) Log.Info($"backend: {call.Kind} failed with {response.ErrorCode}");
            ServiceEvents.Raise("a backend call", () => callback(response));
        });
    }

    private static JsonObject Section(JsonObject store, string name)
    {
        if (store[name] is JsonObject o) return o;
        var fresh = new JsonObject();
        store[name] = fresh;
        return fresh;
    }

    private static (bool, BackendResponse) Refuse(string code) => (false, BackendResponse.Fail(code));

    private static (bool, BackendResponse) Ok(bool changed, Dictionary<string, object?> values) => (changed, BackendResponse.Success(values));
}
