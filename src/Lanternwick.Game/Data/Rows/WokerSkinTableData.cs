using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A worker skin, keyed by Skin_ID.</summary>
public sealed class WokerSkinTableData : BaseTableData
{
    [JsonInclude] internal string _Skin_ID = "";
    [JsonInclude] internal string _Prefab = "";
    [JsonInclude] internal string _Costume_Icon = "";
    [JsonInclude] internal string _String_Name = "";
    [JsonInclude] internal string _String_Scription = "";
    [JsonInclude] internal string _LinkedEventID = "";
    [JsonInclude] internal DataMgr.PriceType _CostType;
    [JsonInclude] internal int _Unlock_cost;
    [JsonInclude] internal int _Unlock_level;
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _follow_growth;
    [JsonInclude] internal float _Buff_pace;
    [JsonInclude] internal float _Buff_hp;

    public string Skin_ID => _Skin_ID;
    public string Prefab => _Prefab;
    public string Costume_Icon => _Costume_Icon;
    public string String_Name => _String_Name;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType CostType => _CostType;
    public int Unlock_cost => _Unlock_cost;
    public int flexPoint => _flexPoint;
    public int follow_growth => _follow_growth;
    public float Buff_pace => _Buff_pace;
    public float Buff_hp => _Buff_hp;
    public override string? StrKey => null;
}
