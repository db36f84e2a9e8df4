using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A shop package. Cash prices are cents.</summary>
public sealed class ShopPackageTableData : BaseTableData
{
    [JsonInclude] internal int _ID;
    [JsonInclude] internal DataMgr.PriceType _priceType;
    [JsonInclude] internal int _consume;
    [JsonInclude] internal string _prefabID = "";
    [JsonInclude] internal int _nameID;
    [JsonInclude] internal int _price;
    [JsonInclude] internal int _limit;
    [JsonInclude] internal int _limitDay;
    [JsonInclude] internal int _discount;
    [JsonInclude] internal int _value;
    [JsonInclude] internal string _packageRewards = "";
    [JsonInclude] internal string _googleID = "";
    [JsonInclude] internal string _appleID = "";

    public int ID => _ID;
    public DataMgr.PriceType priceType => _priceType;
    public int consume => _consume;
    public string prefabID => _prefabID;
    public int nameID => _nameID;
    public int price => _price;
    public int limit => _limit;
    public int limitDay => _limitDay;
    public int discount => _discount;
    public int value => _value;
    public string packageRewards => _packageRewards;
    public string googleID => _googleID;
    public override string? StrKey => null;
}
