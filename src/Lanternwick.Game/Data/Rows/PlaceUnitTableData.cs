using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The layout shared by hall, kitchen and street units.</summary>
public abstract class PlaceUnitTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal int _Type;
    [JsonInclude] internal string _prefab = "";
    [JsonInclude] internal string _Fx = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal bool _iconLocalized;
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";
    [JsonInclude] internal string _LinkedEventID = "";
    [JsonInclude] internal DataMgr.PriceType _CostType;
    [JsonInclude] internal int _Unlock_cost;
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal string _Popup_Celebrate = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _follow_growth;
    [JsonInclude] internal float _buff;

    public string ID => _ID;
    public int Stage => _Stage;
    public int Type => _Type;
    public string prefab => _prefab;
    public string Fx => _Fx;
    public string icon => _icon;
    public bool iconLocalized => _iconLocalized;
    public string Name => _Name;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType CostType => _CostType;
    public int Unlock_cost => _Unlock_cost;
    public int Unlock_follow => _Unlock_follow;
    public string Unlock_ID => _Unlock_ID;
    public string Popup_Celebrate => _Popup_Celebrate;
    public int flexPoint => _flexPoint;
    public int follow_growth => _follow_growth;
    public float buff => _buff;

    public override string? StrKey => _ID;
}
