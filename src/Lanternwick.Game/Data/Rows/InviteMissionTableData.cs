using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One invite reward slot.</summary>
public sealed class InviteMissionTableData : BaseTableData
{
    [JsonInclude] internal int _inviteCount;
    [JsonInclude] internal DataMgr.GameValueType _rewardType;
    [JsonInclude] internal string _iconName = "";
    [JsonInclude] internal int _rewardCount;

    public int inviteCount => _inviteCount;
    public DataMgr.GameValueType rewardType => _rewardType;
    public string iconName => _iconName;
    public int rewardCount => _rewardCount;
    public override string? StrKey => null;
}
