namespace Lanternwick.Engine.Services;

/// <summary>
/// Protected storage for secrets (a password): never the preferences store, never a log line.
/// Synchronous, main thread.
/// </summary>
public interface ICredentialStore
{
    /// <summary>True when secrets go to the system keyring (encrypted); false when they are kept in a file readable only by the user.</summary>
    bool IsEncrypted { get; }

    bool Save(string key, string secret);

    /// <summary>The secret under <paramref name="key"/>, or null.</summary>
    string? Load(string key);

    /// <summary>True when nothing is stored under <paramref name="key"/> afterwards.</summary>
    bool Delete(string key);
}
