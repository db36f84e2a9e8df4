namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    /// <summary>The two remote version gates; -1 is "no value received".</summary>
    public struct RemoteSettingData
    {
        public bool _remoteSettingComplete;
        public long _newestVersion;
        public long _minVersion;

        public static RemoteSettingData Empty => new() { _remoteSettingComplete = false, _newestVersion = -1, _minVersion = -1 };
    }
}
