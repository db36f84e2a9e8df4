/*
 * Maps one JSON row to an integer ID and three integer values, whose meaning depends on the
 * setting the ID stands for.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A numeric setting of one feature, keyed by ID.</summary>
public sealed class GameSettingTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public int ID { get; internal set; }
    [JsonInclude, JsonPropertyName("_Value1")] public int Value1 { get; internal set; }
    [JsonInclude, JsonPropertyName("_Value2")] public int Value2 { get; internal set; }
    [JsonInclude, JsonPropertyName("_Value3")] public int Value3 { get; internal set; }

    /// <summary>
    /// The key is the integer ID, so there is no string key to offer.
    /// </summary>
    public override string? StrKey => null;
}
