/*
 * Simulates platform sign-in and a cloud store with files on this machine. SetString and Remove
 * change the copy in memory and queue the same edit; GetString reads only that copy. Synchronize
 * replays the queue onto the player's file and refills the copy from it, so earlier values appear
 * only after a sign-in and a synchronise. Authenticate sets LocalPlayerId, which names that file,
 * and without it a synchronise fails.
 */
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local cloud save, in the cloud folder outside the data folder (beside it by default):
/// "player.json" holds the platform player's id, shared by every data folder on the machine as one
/// platform account is, and "PLAYER.json" that player's values. "cloudSave.available" false plays a
/// device without game services; "cloudSave.signIn" and ".sync" script the answers.
/// </summary>
public sealed class LocalCloudSave : ICloudSaveService
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608, counted in chars, not bytes.
    /// </summary>
    public const int MaxValueLength = 8 << 20;

    private readonly ServiceContext _context;
    private readonly Dictionary<string, string> _local = new(StringComparer.Ordinal);
    /// <summary>
    /// Edits since the last successful exchange, in order; a null value is a removal. The order
    /// matters: setting "a" and then removing it must end with "a" gone.
    /// </summary>
    private readonly List<(string Key, string? Value)> _changes = new();

    public LocalCloudSave(ServiceContext context)
    {
        _context = context;
        IsAvailable = ServiceJson.Bool(context.Settings.Extra("cloudSave", "available")) ?? true;
    }

    public bool IsAvailable { get; }
    public bool IsAuthenticated => LocalPlayerId is not null;
    public string? LocalPlayerId { get; private set; }

    public event Action<CloudAuthStatus, string?>? AuthStatusChanged;
    public event Action<bool>? SynchronizeCompleted;
    public event Action? UserChanged;
    public event Action? SavedDataChanged;

    public void Authenticate()
    {
        if (!IsAvailable)
        {
            // Waits the default delay so that this answer also arrives later, but takes no outcome
            // from the sign-in script.
            _context.Scheduler.After(ServiceCalls.CloudSignIn.DefaultDelay, () => Status(CloudAuthStatus.Unauthenticated, "game services are not available"));
            return;
        }
        _context.Answer(ServiceCalls.CloudSignIn, outcome =>
        {
            switch (outcome.Kind)
            {
                case OutcomeKind.Cancel:
                    Status(CloudAuthStatus.Canceled, null);
                    return;
                case OutcomeKind.Fail:
                    Status(CloudAuthStatus.Unauthenticated, outcome.Code);
                    return;
            }
            if (PlayerId() is not { } id)
            {
                Status(CloudAuthStatus.Unauthenticated, "the player account cannot be read");
                return;
            }
            // Compared before the assignment, so signing in again as the same player reports the
            // status but no user change. Edits made before signing in stay queued and go to this
            // player's file at the next synchronise.
            bool changed = LocalPlayerId != id;
            LocalPlayerId = id;
            Status(CloudAuthStatus.Authenticated, null);
            if (changed) ServiceEvents.Raise("cloud user change", () => UserChanged?.Invoke());
        });
    }

    public void SignOut()
    {
        // A second sign-out does nothing and raises no events.
        if (LocalPlayerId is null) return;
        LocalPlayerId = null;
        _local.Clear();
        // Unsent edits are dropped with the copy, so they can't reach the file of whoever signs in
        // next. The state clears at once; only the events wait.
        _changes.Clear();
        _context.Scheduler.After(0, () =>
        {
            Status(CloudAuthStatus.Unauthenticated, null);
            ServiceEvents.Raise("cloud user change", () => UserChanged?.Invoke());
        });
    }

    public void SetString(string key, string value)
    {
        if (!ServiceText.IsKey(key) || value is null || value.Length > MaxValueLength)
        {
            Log.Warning($"cloud save: refused to store under '{SafePath.ForLog(key)}' (bad key, or a value that is missing or too large)");
            return;
        }
        _local[key] = value;
        _changes.Add((key, value));
    }

    /// <summary>
    /// The null check is needed because a dictionary lookup throws on a null key.
    /// </summary>
    public string? GetString(string key) => key is null ? null : _local.GetValueOrDefault(key);

    public void Remove(string key)
    {
        if (!ServiceText.IsKey(key)) return;
        _local.Remove(key);
        // Queued even when the local copy lacks the key, since the cloud file may still hold it.
        _changes.Add((key, null));
    }

    public void Synchronize()
    {
        _context.Answer(ServiceCalls.CloudSync, outcome =>
        {
            // The player is read when the answer is due, so signing out in the meantime makes the
            // synchronise fail.
            bool ok = outcome.Kind == OutcomeKind.Success && LocalPlayerId is { } id && Exchange(id);
            if (outcome.Kind == OutcomeKind.Success && !IsAuthenticated) Log.Warning("cloud save: synchronised while signed out; nothing sent");
            Log.Info($"cloud save: synchronise {(ok ? "done" : "failed")}");
            ServiceEvents.Raise("cloud sync", () => SynchronizeCompleted?.Invoke(ok));
        });
    }

    // Local changes go up, then the cloud's values come down; a failed exchange keeps the changes for the next one.
    private bool Exchange(string playerId)
    {
        var file = new SharedJsonFile(Path.Combine(_context.CloudFolder, playerId + ".json"), "the cloud save");
        bool changedHere = false;
        bool ok = file.TryUse(doc =>
        {
            if (doc["values"] is not JsonObject values) doc["values"] = values = new JsonObject();
            foreach (var (key, value) in _changes)
            {
                if (value is null) values.Remove(key);
                else values[key] = value;
            }
            // The snapshot already contains the player's own edits, so a synchronise that only
            // sends them raises no SavedDataChanged.
            var before = new Dictionary<string, string>(_local);
            _local.Clear();
            foreach (var (key, node) in values)
            {
                // A skipped value is missing from the local copy but stays in the file.
                if (ServiceText.IsKey(key) && ServiceJson.Text(node) is { } text) _local[key] = text;
                else Log.Warning($"cloud save: skipped the unreadable cloud value '{SafePath.ForLog(key)}'");
            }
            // Equal counts with each old pair still present mean nothing differs: {a:1} to {a:2}
            // fails the pair check, {a, b} to {a} the count.
            changedHere = before.Count != _local.Count || before.Any(kv => _local.GetValueOrDefault(kv.Key) != kv.Value);
            // With no edits queued the file was only read, so no change is reported.
            return _changes.Count > 0;
        }, out _);
        if (!ok) return false;
        // Cleared only after success; replaying the same edits after a failed exchange gives the
        // same result.
        _changes.Clear();
        if (changedHere) ServiceEvents.Raise("cloud data change", () => SavedDataChanged?.Invoke());
        return true;
    }

    private string? PlayerId()
    {
        string? id = null;
        var file = new SharedJsonFile(Path.Combine(_context.CloudFolder, "player.json"), "the cloud player account");
        bool ok = file.TryUse(doc =>
        {
            id = ServiceJson.Text(doc["playerId"]);
            // A usable id is only read. Otherwise a new one is stored, and if that fails the
            // method returns null, so sign-in doesn't go ahead with an unsaved id.
            if (ServiceIds.IsId(id)) return false;
            doc["playerId"] = id = ServiceIds.New(16);
            return true;
        }, out _);
        return ok ? id : null;
    }

    private void Status(CloudAuthStatus status, string? error)
    {
        Log.Info($"cloud save: sign-in {status}");
        ServiceEvents.Raise("cloud sign-in", () => AuthStatusChanged?.Invoke(status, error));
    }
}
