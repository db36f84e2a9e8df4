/*
 * Describes one product that gives a single kind of reward: type says what is given and
 * rewardCount how much. The price is read together with priceType, and limit and limitDay hold the
 * purchase limits.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A shop product. Cash prices are cents.</summary>
public sealed class ShopItemTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public int ID { get; internal set; }
    [JsonInclude, JsonPropertyName("_type")] public DataMgr.GameValueType type { get; internal set; }
    [JsonInclude, JsonPropertyName("_rewardCount")] public int rewardCount { get; internal set; }
    [JsonInclude, JsonPropertyName("_priceType")] public DataMgr.PriceType priceType { get; internal set; }
    /// <summary>
    /// The unit depends on priceType: a cash price of 499 means 4.99, while for another price type
    /// the number is not in cents.
    /// </summary>
    [JsonInclude, JsonPropertyName("_price")] public int price { get; internal set; }
    [JsonInclude, JsonPropertyName("_limit")] public int limit { get; internal set; }
    [JsonInclude, JsonPropertyName("_limitDay")] public int limitDay { get; internal set; }
    [JsonInclude, JsonPropertyName("_discount")] public int discount { get; internal set; }
    [JsonInclude, JsonPropertyName("_imgName")] public string imgName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_popupIconName")] public string popupIconName { get; internal set; } = "";
    /// <summary>
    /// The two stores have separate product ids, so a change to one does not carry over to the
    /// other.
    /// </summary>
    [JsonInclude, JsonPropertyName("_googleID")] public string googleID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_appleID")] public string appleID { get; internal set; } = "";

    /// <summary>
    /// Products are identified by the integer ID, so there is no string key.
    /// </summary>
    public override string? StrKey => null;
}
