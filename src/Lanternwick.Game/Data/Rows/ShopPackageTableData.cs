/*
 * Describes one package sold at a single price. Unlike ShopItemTableData, which has one reward
 * type and count, it keeps its rewards together in one text column.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A shop package. Cash prices are cents.</summary>
public sealed class ShopPackageTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public int ID { get; internal set; }
    [JsonInclude, JsonPropertyName("_priceType")] public DataMgr.PriceType priceType { get; internal set; }
    [JsonInclude, JsonPropertyName("_consume")] public int consume { get; internal set; }
    [JsonInclude, JsonPropertyName("_prefabID")] public string prefabID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_nameID")] public int nameID { get; internal set; }
    /// <summary>
    /// Read it with priceType: a cash price of 1299 means 12.99.
    /// </summary>
    [JsonInclude, JsonPropertyName("_price")] public int price { get; internal set; }
    [JsonInclude, JsonPropertyName("_limit")] public int limit { get; internal set; }
    [JsonInclude, JsonPropertyName("_limitDay")] public int limitDay { get; internal set; }
    [JsonInclude, JsonPropertyName("_discount")] public int discount { get; internal set; }
    [JsonInclude, JsonPropertyName("_value")] public int value { get; internal set; }
    /// <summary>
    /// Kept as the raw text of the column; this class neither splits nor checks it, so a malformed
    /// list shows up where the text is parsed, not when the row is loaded.
    /// </summary>
    [JsonInclude, JsonPropertyName("_packageRewards")] public string packageRewards { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_googleID")] public string googleID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_appleID")] public string appleID { get; internal set; } = "";

    /// <summary>
    /// Packages are identified by the integer ID; prefabID is text but is not offered as the key.
    /// </summary>
    public override string? StrKey => null;
}
