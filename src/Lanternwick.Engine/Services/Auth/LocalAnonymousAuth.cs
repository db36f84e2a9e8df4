using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local anonymous sign-in. The player id is made once and kept in "auth_user.json" in the data
/// folder, so it is stable across runs as the real account is (invite counts would split across ids
/// otherwise). "auth.signIn" scripts the answer.
/// </summary>
public sealed class LocalAnonymousAuth : IAnonymousAuthService
{
    public const string FileName = "auth_user.json";

    private readonly ServiceContext _context;

    public LocalAnonymousAuth(ServiceContext context) => _context = context;

    public AuthUser? CurrentUser { get; private set; }

    public void SignInAnonymously(Action<AuthResult> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _context.Answer(ServiceCalls.AuthSignIn, outcome =>
        {
            AuthResult result = outcome.Kind switch
            {
                OutcomeKind.Success => LoadOrCreateUser() is { } id
                    ? new AuthResult(ServiceTaskStatus.Succeeded, new AuthUser(id), "")
                    : new AuthResult(ServiceTaskStatus.Faulted, null, "the player id cannot be stored"),
                OutcomeKind.Cancel => new AuthResult(ServiceTaskStatus.Canceled, null, "cancelled"),
                _ => new AuthResult(ServiceTaskStatus.Faulted, null, outcome.Code),
            };
            if (result.User is not null) CurrentUser = result.User;
            Log.Info($"auth: sign-in {result.Status}");
            ServiceEvents.Raise("sign-in", () => callback(result));
        });
    }

    private string? LoadOrCreateUser()
    {
        var path = _context.DataFile(FileName);
        var stored = ServiceJson.Text(ServiceFiles.ReadObject(path, "the player id")?["userId"]);
        if (ServiceIds.IsId(stored)) return stored;
        if (stored is not null) Log.Warning($"{path}: the stored player id is not valid; a new one is made");
        var id = ServiceIds.New();
        return ServiceFiles.WriteAtomic(path, new JsonObject { ["userId"] = id }) ? id : null;
    }
}
