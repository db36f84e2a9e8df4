using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A shop product. Cash prices are cents.</summary>
public sealed class ShopItemTableData : BaseTableData
{
    [JsonInclude] internal int _ID;
    [JsonInclude] internal DataMgr.GameValueType _type;
    [JsonInclude] internal int _rewardCount;
    [JsonInclude] internal DataMgr.PriceType _priceType;
    [JsonInclude] internal int _price;
    [JsonInclude] internal int _limit;
    [JsonInclude] internal int _limitDay;
    [JsonInclude] internal int _discount;
    [JsonInclude] internal string _imgName = "";
    [JsonInclude] internal string _popupIconName = "";
    [JsonInclude] internal string _googleID = "";
    [JsonInclude] internal string _appleID = "";

    public int ID => _ID;
    public DataMgr.GameValueType type => _type;
    public int rewardCount => _rewardCount;
    public DataMgr.PriceType priceType => _priceType;
    public int price => _price;
    public int limit => _limit;
    public int limitDay => _limitDay;
    public string imgName => _imgName;
    public string popupIconName => _popupIconName;
    public string googleID => _googleID;
    public override string? StrKey => null;
}
