using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

/// <summary>The online managers' view of the one data manager; with none alive it reads as a fresh player and restores nothing.</summary>
public sealed class OnlineData : IOnlineData
{
    public static readonly OnlineData Default = new();

    private OnlineData() { }

    private static DataMgr? Mgr => DataMgr.Instance;

    public long GetValue(DataMgr.GameValueType type) => Mgr?.GetValue(type) ?? 0;

    public string GetRankingExtraData() => Mgr?.GetRankingExtraData() ?? "";

    public string GetFlexPointRewardCheckString() => Mgr?.GetFlexPointRewardCheckString() ?? "";

    public string CreateBackupData() => Mgr?.CreateBackupData() ?? "";

    public bool RecoverFromCloudData(DataForJson? data)
    {
        if (Mgr is { } mgr) return mgr.RecoverFromCloudData(data);
        Log.Error("cloud restore: there is no data manager to restore into");
        return false;
    }

    public string GetUIString(int id) => Mgr?._textLookup.GetUIString(id) ?? TextLookup.UIMarker + id;
}
