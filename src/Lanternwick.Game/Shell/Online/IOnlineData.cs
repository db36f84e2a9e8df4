using Lanternwick.Game.Data;

namespace Lanternwick.Game.Shell;

/// <summary>What the backend, cloud save and support mail read of the data manager, in its own words.</summary>
public interface IOnlineData
{
    long GetValue(DataMgr.GameValueType type);

    /// <summary>"level,icon,followers,revenue,flex[,post...]" for leaderboard records.</summary>
    string GetRankingExtraData();

    string GetFlexPointRewardCheckString();

    /// <summary>The JSON snapshot of all save data.</summary>
    string CreateBackupData();

    /// <summary>Writes the recovery copies from <paramref name="data"/> and blocks saving; false when nothing was written.</summary>
    bool RecoverFromCloudData(DataForJson? data);

    string GetUIString(int id);
}
