using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A recipe. Rows are grouped by stage in stage order.</summary>
public sealed class RecipeTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal int _Stage;
    [JsonInclude] internal int _Type;
    [JsonInclude] internal int _CookingTime;
    [JsonInclude] internal string _prefab = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal bool _iconLocalized;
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
    [JsonInclude] internal int _follow_growth;
    [JsonInclude] internal int _cooker;
    [JsonInclude] internal int _cookSound;
    [JsonInclude] internal int _eat;
    [JsonInclude] internal int _eatSound;

    public string ID => _ID;
    public int Stage => _Stage;
    public int Type => _Type;
    public string prefab => _prefab;
    public string icon => _icon;
    public bool iconLocalized => _iconLocalized;
    public string Name => _Name;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType CostType => _CostType;
    public int Unlock_cost => _Unlock_cost;
    public int Coin_Reward => _Coin_Reward;
    public int Unlock_follow => _Unlock_follow;
    public string Unlock_ID => _Unlock_ID;
    public string Popup_Celebrate => _Popup_Celebrate;
    public int flexPoint => _flexPoint;
    public int follow_growth => _follow_growth;
    public int cooker => _cooker;
    public int cookSound => _cookSound;
    public int eat => _eat;
    public int eatSound => _eatSound;
    public override string? StrKey => _ID;
}
