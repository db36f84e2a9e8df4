using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A car of the garage.</summary>
public sealed class CarTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal string _prefab = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal string _LinkedEventID = "";
    [JsonInclude] internal DataMgr.PriceType _CostType;
    [JsonInclude] internal long _downPayment;
    [JsonInclude] internal int _takeoverTimeM;
    [JsonInclude] internal long _balance;
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _followPoint;
    [JsonInclude] internal string _postID = "";
    [JsonInclude] internal int _dirtyTimeM;
    [JsonInclude] internal int _washCost_1;
    [JsonInclude] internal int _washCost_2;
    [JsonInclude] internal int _washCost_3;
    [JsonInclude] internal int _washFlexPoint1;
    [JsonInclude] internal int _washFlexPoint2;
    [JsonInclude] internal int _washFlexPoint3;

    public string ID => _ID;
    public string prefab => _prefab;
    public string icon => _icon;
    public string Name => _Name;
    public string Scription => _Scription;
    public string Unlock_ID => _Unlock_ID;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType CostType => _CostType;
    public long downPayment => _downPayment;
    public int takeoverTimeM => _takeoverTimeM;
    public long balance => _balance;
    public int flexPoint => _flexPoint;
    public int followPoint => _followPoint;
    public string postID => _postID;
    public int dirtyTimeM => _dirtyTimeM;
    public int washCost_1 => _washCost_1;
    public int washCost_2 => _washCost_2;
    public int washCost_3 => _washCost_3;
    public int washFlexPoint1 => _washFlexPoint1;
    public int washFlexPoint2 => _washFlexPoint2;
    public int washFlexPoint3 => _washFlexPoint3;
    public override string? StrKey => _ID;
}
