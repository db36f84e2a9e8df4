using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public const string NewestVersionKey = "newestVersionAOS";
    public const string MinimumVersionKey = "minimumVersionAOS";

    public RemoteSettingData _remoteData = RemoteSettingData.Empty;

    /// <summary>The app's version code the gates compare with.</summary>
    public static int VersionCode => Device.VersionCode;

    /// <summary>The player must update: the minimum version is known and above this one.</summary>
    public bool CheckLimitVersionCode() => _remoteData._minVersion != -1 && VersionCode < _remoteData._minVersion;

    /// <summary>The player may update: the newest version is known and above this one.</summary>
    public bool CheckNewVersionPopupCode() => _remoteData._newestVersion != -1 && VersionCode < _remoteData._newestVersion;
}
