namespace Lanternwick.Engine.Services;

/// <summary>
/// Platform sign-in and a cloud key-value store kept as a local copy that is synchronised on
/// request. Events arrive on the main thread in a later frame.
/// </summary>
public interface ICloudSaveService
{
    /// <summary>The platform's game services exist on this device.</summary>
    bool IsAvailable { get; }

    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's id, or null.</summary>
    string? LocalPlayerId { get; }

    /// <summary>Signs in: then <see cref="AuthStatusChanged"/> with the new status, or an error text.</summary>
    void Authenticate();

    void SignOut();

    event Action<CloudAuthStatus, string?>? AuthStatusChanged;

    /// <summary>Changes the local copy; <see cref="Synchronize"/> sends it.</summary>
    void SetString(string key, string value);

    string? GetString(string key);

    void Remove(string key);

    /// <summary>Sends the local changes to the cloud and takes the cloud's values back: then <see cref="SynchronizeCompleted"/>.</summary>
    void Synchronize();

    event Action<bool>? SynchronizeCompleted;

    event Action? UserChanged;

    event Action? SavedDataChanged;
}
