using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// Cloud save behind the platform's game-services sign-in: backs the whole game state up as one
/// snapshot under one key, downloads it, deletes it, keeps the last snapshot it saw and hands it to
/// the data manager for a restore. The data-save screen drives it and shows every message.
/// Synchronisations run one after another, each answering its own caller once.
/// </summary>
public partial class MyGameCenterMgr : Singleton<MyGameCenterMgr>
{
    public const int UITextNoSavedData = 162;
    public const string NoPlayerId = "none";

    /// <summary>The one key of the cloud store that the game uses.</summary>
    public static string _cloudSaveDataKey = "csdkey";

    /// <summary>The sign-in's listeners; each is called once, by the next sign-in status.</summary>
    public Action<bool>? _NoticeLoginResult;

    public bool _firstLoaded;
    /// <summary>The last download succeeded: what <see cref="_recoverData"/> says of the cloud is known.</summary>
    public bool _lastLoadSucceeded;
    public bool _isInit;
    public bool _loginComplete;
    public DataForJson? _recoverData;
    public SyncronizeType _currentSyncronizeType;

    private ICloudSaveService? _cloud;

    public static MyGameCenterMgr? Instance => (MyGameCenterMgr?)mInstance;

    private ICloudSaveService Cloud => _cloud ??= OutsideServices.Current.CloudSave;

    /// <summary>Called each time the data-save screen opens; sets up once per run.</summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        _recoverData = null;
        _currentSyncronizeType = SyncronizeType.None;
        _loginComplete = false;
        OnCloudeService();
    }

    public void OnCloudeService()
    {
        var cloud = Cloud;
        cloud.AuthStatusChanged -= OnAuthStatusChange;
        cloud.AuthStatusChanged += OnAuthStatusChange;
        cloud.UserChanged -= OnCloudUserChange;
        cloud.UserChanged += OnCloudUserChange;
        cloud.SavedDataChanged -= OnCloudSavedDataChange;
        cloud.SavedDataChanged += OnCloudSavedDataChange;
        cloud.SynchronizeCompleted -= OnCloudSynchronizeComplete;
        cloud.SynchronizeCompleted += OnCloudSynchronizeComplete;
    }

    public void OffCloudService()
    {
        var cloud = Cloud;
        cloud.UserChanged -= OnCloudUserChange;
        cloud.SavedDataChanged -= OnCloudSavedDataChange;
        cloud.SynchronizeCompleted -= OnCloudSynchronizeComplete;
    }

    /// <summary>The screen closed, or a restore reloads the title: nobody waits for an answer any more.</summary>
    public void Off()
    {
        _currentSyncronizeType = SyncronizeType.None;
        _NoticeLoginResult = null;
        DropWaitingCallers();
    }

    /// <summary>The desktop's game services need no client configuration; kept for the platform that does.</summary>
    public void FirstSetGameCenter() { }

    public void Login(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!Cloud.IsAvailable)
        {
            callback(false);
            return;
        }
        // Without the handlers in place the status would reach nobody.
        Init();
        _NoticeLoginResult += callback;
        Cloud.Authenticate();
    }

    public string GetGamecenterID() => _loginComplete && Cloud.LocalPlayerId is { } id ? id : NoPlayerId;

    public bool HaveBeforeData() => _recoverData is not null;

    public string GetSavedDataInfo() => _recoverData is { } d ? d._saveDateString ?? "" : DataMgr.Instance?.GetUIString(UITextNoSavedData) ?? TextLookup.UIMarker + UITextNoSavedData;

    public bool CheckLogin() => _loginComplete;

    public bool LoadedSaveData() => _firstLoaded;

    /// <summary>A download succeeded and none failed since: the backup can be saved over, restored or deleted.</summary>
    public bool KnowsBackup() => _firstLoaded && _lastLoadSucceeded;

    /// <summary>
    /// Hands the held snapshot to the data manager, which writes the recovery copies and blocks
    /// saving. Without a snapshot, or with one this build cannot read, nothing is touched.
    /// </summary>
    public bool StartRecoverData()
    {
        if (_recoverData is not { } data)
        {
            Log.Warning("cloud restore: no snapshot is held; nothing was changed");
            return false;
        }
        if (!data.Validate(out var problem))
        {
            Log.Warning($"cloud restore: the snapshot is refused ({problem}); nothing was changed");
            return false;
        }
        if (DataMgr.Instance is not { } mgr)
        {
            Log.Error("cloud restore: there is no data manager to restore into");
            return false;
        }
        return mgr.RecoverFromCloudData(data);
    }

    /// <summary>The sign-in ended: only an authenticated status is a success.</summary>
    private void OnAuthStatusChange(CloudAuthStatus status, string? error)
    {
        bool ok = error is null && status == CloudAuthStatus.Authenticated;
        if (error is null && status != CloudAuthStatus.Canceled) _loginComplete = ok;
        if (!ok) Log.Info($"cloud save: sign-in ended {status}{(error is null ? "" : " with an error")}");
        var listeners = _NoticeLoginResult;
        _NoticeLoginResult = null;
        listeners?.Invoke(ok);
    }

    private void OnCloudUserChange() { }

    private void OnCloudSavedDataChange() { }
}
