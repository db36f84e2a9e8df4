using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

public partial class MyGameCenterMgr
{
    // One synchronisation at a time: the store reports only "a synchronisation ended", so each
    // waits its turn and the answer that comes belongs to the one under way.
    private readonly List<PendingSync> _syncs = new();

    /// <summary>Downloads the cloud store; a snapshot found under the key is held.</summary>
    public void StartLoadData(Action<bool> callback) => Enqueue(SyncronizeType.DownLoad, callback, null);

    /// <summary>Uploads a snapshot of the current state; signed out, it answers false at once.</summary>
    public void StartBackup(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!_loginComplete)
        {
            Log.Info("cloud save: a backup was asked for while signed out");
            callback(false);
            return;
        }
        string snapshot;
        try { snapshot = DataMgr.Instance?.CreateBackupData() ?? ""; }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"cloud save: the snapshot could not be made: {e.Message}");
            snapshot = "";
        }
        if (snapshot.Length == 0)
        {
            callback(false);
            return;
        }
        Enqueue(SyncronizeType.UpLoad, callback, snapshot);
    }

    public void DeleteBackupData(Action<bool> callback) => Enqueue(SyncronizeType.Delete, callback, null);

    private void Enqueue(SyncronizeType type, Action<bool> callback, string? snapshot)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Init();
        _syncs.Add(new PendingSync(type, callback, snapshot));
        if (_syncs.Count == 1) StartNext();
    }

    private void StartNext()
    {
        while (_syncs.Count > 0)
        {
            var sync = _syncs[0];
            sync.Started = true;
            _currentSyncronizeType = sync.Type;
            var cloud = Cloud;
            if (sync.Type == SyncronizeType.UpLoad)
            {
                cloud.SetString(_cloudSaveDataKey, sync.Snapshot!);
                if (cloud.GetString(_cloudSaveDataKey) != sync.Snapshot)
                {
                    // The store refused the value: a synchronisation now would report a success that saved nothing.
                    Log.Error("cloud save: the store refused the snapshot; nothing was uploaded");
                    Finish(sync, false);
                    continue;
                }
            }
            else if (sync.Type == SyncronizeType.Delete)
            {
                cloud.Remove(_cloudSaveDataKey);
            }
            cloud.Synchronize();
            return;
        }
    }

    private void OnCloudSynchronizeComplete(bool result)
    {
        if (_syncs.Count == 0 || !_syncs[0].Started) return;
        var sync = _syncs[0];
        switch (sync.Type)
        {
            case SyncronizeType.Delete when result:
                _recoverData = null;
                _currentSyncronizeType = SyncronizeType.CompleteDelete;
                break;
            case SyncronizeType.UpLoad when result:
                _currentSyncronizeType = SyncronizeType.CompleteUpLoad;
                _recoverData = ReadSnapshot(Cloud.GetString(_cloudSaveDataKey));
                break;
            case SyncronizeType.DownLoad:
                _firstLoaded = true;
                _lastLoadSucceeded = result;
                _currentSyncronizeType = SyncronizeType.CompleteDownLoad;
                // A held snapshot stays when the key is absent.
                if (result && Cloud.GetString(_cloudSaveDataKey) is { } text) _recoverData = ReadSnapshot(text);
                break;
        }
        Finish(sync, result);
        StartNext();
    }

    private void Finish(PendingSync sync, bool result)
    {
        _syncs.Remove(sync);
        var callback = sync.Callback;
        sync.Callback = null;
        if (callback is null) return;
        try { callback(result); }
        catch (Exception e) { Log.Error($"cloud save: a listener failed: {e}"); }
    }

    /// <summary>Nobody is answered any more; the synchronisation under way still ends, the waiting ones are dropped.</summary>
    private void DropWaitingCallers()
    {
        foreach (var sync in _syncs) sync.Callback = null;
        _syncs.RemoveAll(static s => !s.Started);
    }

    private static DataForJson? ReadSnapshot(string? text)
    {
        var data = DataForJson.Parse(text, out var problem);
        if (data is null)
        {
            Log.Warning($"cloud save: the cloud snapshot cannot be read ({problem})");
            return null;
        }
        if (data._versionCode > GameVersion._versionCode) Log.Warning("cloud save: the cloud snapshot was made by a newer version and cannot be restored here");
        return data;
    }
}
