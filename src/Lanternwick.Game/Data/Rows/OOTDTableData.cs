using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A part of the owner's room and avatar.</summary>
public sealed class OOTDTableData : BaseTableData
{
    [JsonInclude] internal string _ID = "";
    [JsonInclude] internal RoomPartType _category;
    [JsonInclude] internal string _prefab = "";
    [JsonInclude] internal string _icon = "";
    [JsonInclude] internal string _LinkedEventID = "";
    [JsonInclude] internal DataMgr.PriceType _priceType;
    [JsonInclude] internal int _price;
    [JsonInclude] internal string _Name = "";
    [JsonInclude] internal string _Scription = "";
    [JsonInclude] internal int _Unlock_follow;
    [JsonInclude] internal string _Unlock_ID = "";
    [JsonInclude] internal int _flexPoint;
    [JsonInclude] internal int _followPoint;
    [JsonInclude] internal string _postID = "";

    public string ID => _ID;
    public RoomPartType category => _category;
    public string prefab => _prefab;
    public string icon => _icon;
    public string LinkedEventID => _LinkedEventID;
    public DataMgr.PriceType priceType => _priceType;
    public int price => _price;
    public string Name => _Name;
    public string Unlock_ID => _Unlock_ID;
    public int flexPoint => _flexPoint;
    public int followPoint => _followPoint;
    public string postID => _postID;
    public override string? StrKey => _ID;
}
