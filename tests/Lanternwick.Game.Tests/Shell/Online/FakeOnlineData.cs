/*
 * Answers the online managers from fields that a test fills in, and keeps each restore attempt in
 * Restored, so a test can see what was handed back from the cloud.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>The data manager as the online managers see it, set by the test; restores are written down.</summary>
internal sealed class FakeOnlineData : IOnlineData
{
    public readonly Dictionary<DataMgr.GameValueType, long> Values = new();
    public string ExtraData = "7,Profile_08,5000,120000,40";
    public string FlexCheck = "[12],0,0,0,0,0,0,0";
    public string Backup = "";
    public readonly List<DataForJson?> Restored = new();

    /// <summary>
    /// A type the test has not set reads as 0.
    /// </summary>
    public long GetValue(DataMgr.GameValueType type) => Values.GetValueOrDefault(type);
    public string GetRankingExtraData() => ExtraData;
    public string GetFlexPointRewardCheckString() => FlexCheck;
    public string CreateBackupData() => Backup;

    public bool RecoverFromCloudData(DataForJson? data)
    {
        // A null is recorded too, so a refused restore still shows up as an attempt.
        Restored.Add(data);
        return data is not null;
    }

    public Func<int, string> Texts = static id => "ui" + id;

    public string GetUIString(int id) => Texts(id);
}
