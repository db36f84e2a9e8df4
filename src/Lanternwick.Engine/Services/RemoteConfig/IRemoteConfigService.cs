namespace Lanternwick.Engine.Services;

/// <summary>
/// Remote configuration: values fetched from the service, then activated; until then the defaults
/// the game set are in force. Completions arrive once, on the main thread, in a later frame.
/// </summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches; a cache expiration of zero asks the service itself, never a cached copy.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<ServiceTaskStatus> completed);

    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>Puts the fetched values in force; the flag says whether anything changed.</summary>
    void Activate(Action<ServiceTaskStatus, bool> completed);

    RemoteConfigValue GetValue(string key);
}
