using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public const string NewestVersionKey = "newestVersionAOS";
    public const string MinimumVersionKey = "minimumVersionAOS";

    // Reset only when the manager is made: a title reload keeps what a fetch has already read.
    public RemoteSettingData _remoteData = RemoteSettingData.Empty;

    /// <summary>The app's version code the gates compare with.</summary>
    public static int VersionCode => Data.GameVersion._versionCode;

    /// <summary>Starts a fetch that never takes a cached copy; nothing waits for it.</summary>
    public Task FetchDataAsync()
    {
        var done = new TaskCompletionSource();
        OutsideServices.Current.RemoteConfig.Fetch(TimeSpan.Zero, status =>
        {
            FetchComplete(status, done);
        });
        return done.Task;
    }

    private void FetchComplete(ServiceTaskStatus status, TaskCompletionSource done)
    {
        var remote = OutsideServices.Current.RemoteConfig;
        if (status != ServiceTaskStatus.Succeeded || remote.LastFetchStatus != RemoteFetchStatus.Success)
        {
            Log.Info($"remote config: fetch ended {status} / {remote.LastFetchStatus}; the version gates stay as they are");
            done.TrySetResult();
            return;
        }
        // Whatever the activation says, the values in force are read.
        remote.Activate((_, _) =>
        {
            RemoteSettingUpdated();
            done.TrySetResult();
        });
    }

    /// <summary>Reads the two gates in order; an unreadable one stops the reading there.</summary>
    public void RemoteSettingUpdated()
    {
        var remote = OutsideServices.Current.RemoteConfig;
        if (!TryRead(remote, NewestVersionKey, out long newest)) return;
        _remoteData._newestVersion = newest;
        if (!TryRead(remote, MinimumVersionKey, out long minimum)) return;
        _remoteData._minVersion = minimum;
        _remoteData._remoteSettingComplete = true;
    }

    private static bool TryRead(IRemoteConfigService remote, string key, out long value)
    {
        var v = remote.GetValue(key);
        if (v.TryGetLong(out value)) return true;
        // No value is the ordinary case when the publisher set none; a broken one is worth a warning.
        if (v.Text is null) Log.Info($"remote config: no '{key}'");
        else Log.Warning($"remote config: '{key}' is not a whole number");
        return false;
    }

    /// <summary>The player must update: the minimum version is known and above this one.</summary>
    public bool CheckLimitVersionCode() => _remoteData._minVersion != -1 && VersionCode < _remoteData._minVersion;

    /// <summary>The player may update: the newest version is known and above this one.</summary>
    public bool CheckNewVersionPopupCode() => _remoteData._newestVersion != -1 && VersionCode < _remoteData._newestVersion;
}
