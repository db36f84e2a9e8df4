using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One manager level; the row index is the level.</summary>
public sealed class ManagerLevelTableData : BaseTableData
{
    [JsonInclude] internal int _Level;
    [JsonInclude] internal int _nameTextID;
    [JsonInclude] internal int _descTextID;
    [JsonInclude] internal int _unlockFollower;
    [JsonInclude] internal int _unlockPirce;
    [JsonInclude] internal int _buff;
    [JsonInclude] internal int _offlineReward;
    [JsonInclude] internal int _offlineMaxTime;
    [JsonInclude] internal int _dailyRecord;
    [JsonInclude] internal int _dailyReward;
    [JsonInclude] internal int _dailyRewardAd;
    [JsonInclude] internal string _Popup_Celebrate = "";
    [JsonInclude] internal int _Follow_growth;

    public int nameTextID => _nameTextID;
    public int descTextID => _descTextID;
    public int unlockFollower => _unlockFollower;
    public int unlockPirce => _unlockPirce;
    public int buff => _buff;
    public int offlineReward => _offlineReward;
    public int offlineMaxTime => _offlineMaxTime;
    public int dailyReward => _dailyReward;
    public int dailyRewardAd => _dailyRewardAd;
    public string Popup_Celebrate => _Popup_Celebrate;
    public int Follow_growth => _Follow_growth;
    public override string? StrKey => null;
}
