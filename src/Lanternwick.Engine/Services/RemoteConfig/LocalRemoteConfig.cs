/*
 * Answers configuration lookups from two layers, the activated values first and the game's
 * defaults second. Fetch copies what the settings hold into a waiting set, and Activate moves that
 * set into force, so a fetch alone never changes what GetValue returns. Both get their outcome
 * through the service context and report through ServiceEvents. The settings are read at the first
 * successful fetch and then reused.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local remote configuration: "remoteConfig.values" in the services file is what the service
/// holds (numbers, texts or true/false, each read as text); "remoteConfig.fetch" and ".activate"
/// script the answers. A fetch takes the values as they are; activating puts them in force.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    private readonly ServiceContext _context;
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    /// <summary>
    /// Waits between a successful fetch and its activation; null when there is nothing to activate.
    /// </summary>
    private Dictionary<string, string>? _fetched;
    private Dictionary<string, string>? _held;

    public LocalRemoteConfig(ServiceContext context) => _context = context;

    public RemoteFetchStatus LastFetchStatus { get; private set; } = RemoteFetchStatus.NoFetchYet;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        // The new defaults replace the old set as a whole, so keys missing from this call lose
        // their default.
        _defaults.Clear();
        foreach (var (key, value) in defaults) _defaults[key] = value;
    }

    public void Fetch(TimeSpan cacheExpiration, Action<ServiceTaskStatus> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        LastFetchStatus = RemoteFetchStatus.Pending;
        _context.Answer(ServiceCalls.RemoteFetch, outcome =>
        {
            var status = outcome.Kind switch
            {
                OutcomeKind.Success => ServiceTaskStatus.Succeeded,
                OutcomeKind.Cancel => ServiceTaskStatus.Canceled,
                _ => ServiceTaskStatus.Faulted,
            };
            // A failed or cancelled fetch leaves an earlier set that still waits for activation in
            // place.
            if (status == ServiceTaskStatus.Succeeded) _fetched = new Dictionary<string, string>(Held(), StringComparer.Ordinal);
            // This status has no value for a cancelled fetch, so it reads Failure while the
            // callback gets Canceled.
            LastFetchStatus = status == ServiceTaskStatus.Succeeded ? RemoteFetchStatus.Success : RemoteFetchStatus.Failure;
            Log.Info($"remote config: fetch {LastFetchStatus}");
            ServiceEvents.Raise("remote config fetch", () => completed(status));
        });
    }

    public void Activate(Action<ServiceTaskStatus, bool> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        _context.Answer(ServiceCalls.RemoteActivate, outcome =>
        {
            bool changed = false;
            if (outcome.Kind == OutcomeKind.Success && _fetched is { } fetched)
            {
                // Must run before _active is replaced. The count check catches removed keys: with
                // a=1 and b=2 active and only a=1 fetched, each fetched pair matches, yet the
                // counts 1 and 2 differ, so the result is changed.
                changed = !(fetched.Count == _active.Count && fetched.All(kv => _active.GetValueOrDefault(kv.Key) == kv.Value));
                _active = fetched;
                // A second activation without a new fetch therefore succeeds with the flag false.
                _fetched = null;
            }
            // Unlike in Fetch, a cancelled outcome is reported as Faulted here.
            var status = outcome.Kind == OutcomeKind.Success ? ServiceTaskStatus.Succeeded : ServiceTaskStatus.Faulted;
            ServiceEvents.Raise("remote config activate", () => completed(status, changed));
        });
    }

    public RemoteConfigValue GetValue(string key)
    {
        // A null key skips both lookups and ends as an absent value with an empty key, not as an
        // exception.
        if (key is not null && _active.TryGetValue(key, out var remote)) return new RemoteConfigValue(key, remote, RemoteValueSource.Remote);
        if (key is not null && _defaults.TryGetValue(key, out var fallback)) return new RemoteConfigValue(key, fallback, RemoteValueSource.Default);
        return new RemoteConfigValue(key ?? "", null, RemoteValueSource.Static);
    }

    // What the service holds, read from the services file once.
    private Dictionary<string, string> Held()
    {
        if (_held is not null) return _held;
        // Set before the checks, so that a missing or malformed section is also remembered as
        // empty and is not complained about at each fetch.
        _held = new Dictionary<string, string>(StringComparer.Ordinal);
        var node = _context.Settings.Extra("remoteConfig", "values");
        if (node is null) return _held;
        if (node is not JsonObject values)
        {
            _context.Settings.Complain("remoteConfig.values", "must be an object of keys and values; the service holds none");
            return _held;
        }
        foreach (var (key, value) in values)
        {
            // Numbers keep their JSON notation, so 5 becomes "5". A JSON null, an object or an
            // array gives null and is rejected below.
            string? text = value?.GetValueKind() switch
            {
                JsonValueKind.String => value.GetValue<string>(),
                JsonValueKind.Number => value.ToJsonString(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => null,
            };
            // One bad entry does not spoil the rest: it is left out with a complaint, and GetValue
            // then falls back to the default for that key.
            if (text is not null && ServiceText.IsPlainText(text, 1000) && key.Length is > 0 and <= 256) _held[key] = text;
            else _context.Settings.Complain("remoteConfig.values." + SafePath.ForLog(key), "must be a number, a text or true/false; left out");
        }
        return _held;
    }
}
