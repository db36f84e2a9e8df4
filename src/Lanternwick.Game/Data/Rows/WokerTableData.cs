using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A worker. Speed, pace and HP come from the level rows.</summary>
public sealed class WokerTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal string _skins = "";
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal int _Type;
    [JsonInclude] internal int _Speed;
    [JsonInclude] internal int _Pace;
    [JsonInclude] internal int _Hp;
    [JsonInclude] internal string _Prefab = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";
    [JsonInclude] internal string _LinkedEventID = "";
    [JsonInclude] internal DataMgr.PriceType _CostType;
    [JsonInclude] internal int _Unlock_cost;
    [JsonInclude] internal int _Coin_Reward;
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal string _Popup_Celebrate = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal string _ComentA = "";
    [JsonInclude] internal string _ComentB = "";

    public string ID => _ID;
    public string skins => _skins;
    public int Stage => _Stage;
    public int Type => _Type;
    public string Prefab => _Prefab;
    public string icon => _icon;
    public string Name => _Name;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType CostType => _CostType;
    public int Unlock_cost => _Unlock_cost;
    public int Coin_Reward => _Coin_Reward;
    public int Unlock_follow => _Unlock_follow;
    public string Unlock_ID => _Unlock_ID;
    public string Popup_Celebrate => _Popup_Celebrate;
    public string ComentA => _ComentA;
    public string ComentB => _ComentB;
    public override string? StrKey => _ID;
}
