using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>Which buff the units of one sub category give, and whether it acts stage-wide.</summary>
public sealed class UnitBuffTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_Type")] public UnitSubCategoryType Type { get; internal set; }
    [JsonInclude, JsonPropertyName("_buffType")] public BuffType buffType { get; internal set; }
    [JsonInclude, JsonPropertyName("_common")] public bool common { get; internal set; }
    [JsonInclude, JsonPropertyName("_descID")] public int descID { get; internal set; }
    [JsonInclude, JsonPropertyName("_valueTextID")] public int valueTextID { get; internal set; }

    public override string? StrKey => null;
}
