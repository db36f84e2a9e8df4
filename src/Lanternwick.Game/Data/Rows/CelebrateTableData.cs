/*
 * Describes one celebration as read from the JSON table: the prefab, icon and texts to show, and
 * the points, money, gems and other values it carries. The class has no logic beyond giving its ID
 * as the key. Columns missing from a row keep their defaults, so an amount left out is 0 and
 * grants nothing.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A celebration effect and what it grants.</summary>
public sealed class CelebrateTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Type")] public int Type { get; internal set; }
    [JsonInclude, JsonPropertyName("_Prefab")] public string Prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_iconLocalized")] public bool iconLocalized { get; internal set; }
    [JsonInclude, JsonPropertyName("_nameID")] public string nameID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_unlockStringId")] public string unlockStringId { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String01")] public string String01 { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String02")] public string String02 { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_String03")] public string String03 { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    [JsonInclude, JsonPropertyName("_Follow_Growth")] public int Follow_Growth { get; internal set; }
    /// <summary>
    /// The spelling "Bounus" belongs to the data format, here and for the gems but not for the
    /// stones. Correcting it in the attribute alone would break the match and leave the amount at
    /// 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Bounus_Money")] public int Bounus_Money { get; internal set; }
    [JsonInclude, JsonPropertyName("_Bounus_Gem")] public int Bounus_Gem { get; internal set; }
    [JsonInclude, JsonPropertyName("_Bonus_Stone")] public int Bonus_Stone { get; internal set; }
    /// <summary>
    /// A float, unlike the whole-number amounts around it, so it can carry a fraction.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Buff_Customer")] public float Buff_Customer { get; internal set; }
    [JsonInclude, JsonPropertyName("_Coin_Reward")] public int Coin_Reward { get; internal set; }
    public override string? StrKey => ID;
}
