using System.Diagnostics;

namespace Lanternwick.Engine.Services;

/// <summary>
/// Secrets in the system keyring through secret-tool (libsecret) when it is installed and answers,
/// each under this data folder and its key. Otherwise, in "credentials.json" in the data folder,
/// created readable and writable by the user only (mode 600) and logged once as not encrypted: a
/// stand-in has no key of its own to encrypt with, and inventing one in the code would protect nothing.
/// </summary>
public sealed partial class LocalCredentialStore : ICredentialStore
{
    public const string FileName = "credentials.json";
    public const int MaxSecretLength = 4096;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const string Application = "lanternwick";
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(5);

    private readonly string _path;
    private readonly string _profile;
    private readonly IProcessRunner _runner;
    private string? _secretTool;
    private bool _keyringUsable;
    private bool _warnedPlainFile;

    /// <summary><paramref name="useKeyring"/> false keeps secrets in the file only (tests, machines without a desktop session).</summary>
    public LocalCredentialStore(ServiceContext context, IProcessRunner? runner = null, bool useKeyring = true)
    {
        _path = context.DataFile(FileName);
        _profile = context.DataFolder;
        _runner = runner ?? ProcessRunner.Instance;
        _secretTool = useKeyring ? _runner.Find("secret-tool") : null;
        _keyringUsable = _secretTool is not null;
    }

    public string FilePath => _path;

    public bool IsEncrypted => _keyringUsable;

    public bool Save(string key, string secret)
    {
        if (!Check(key) || secret is null || secret.Length > MaxSecretLength)
        {
            Log.Warning("credentials: refused to store a secret (bad key, or a secret that is missing or too long)");
            return false;
        }
        if (_keyringUsable)
        {
            var store = Command("store", key);
            store.ArgumentList.Insert(1, "--label=Lanternwick");
            if (_runner.Run(store, secret, _timeout).Succeeded)
            {
                RemoveFromFile(key);
                return true;
            }
            _keyringUsable = false;
            Log.Warning("credentials: the system keyring does not answer; secrets are kept in a file for this run");
        }
        return SaveToFile(key, secret);
    }

    public string? Load(string key)
    {
        if (!Check(key)) return null;
        if (_keyringUsable)
        {
            var found = _runner.Run(Command("lookup", key), null, _timeout);
            if (found.Succeeded && found.Output.Length > 0) return found.Output;
        }
        return ServiceJson.Text(ReadFile()?[key]);
    }

    public bool Delete(string key)
    {
        if (!Check(key)) return false;
        bool ok = true;
        if (_keyringUsable)
        {
            // secret-tool clear exits 0 whether or not the item existed.
            ok = _runner.Run(Command("clear", key), null, _timeout).Succeeded;
        }
        return RemoveFromFile(key) && ok;
    }

    private static bool Check(string key)
    {
        if (ServiceText.IsKey(key)) return true;
        Log.Warning($"credentials: refused the key '{SafePath.ForLog(key)}'");
        return false;
    }

    // The secret itself goes through standard input; only the names are arguments.
    private ProcessStartInfo Command(string verb, string key)
    {
        var start = new ProcessStartInfo(_secretTool!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in (string[])[verb, "application", Application, "profile", _profile, "key", key]) start.ArgumentList.Add(argument);
        return start;
    }
}
