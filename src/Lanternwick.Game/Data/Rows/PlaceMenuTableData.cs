using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The layout shared by hall and kitchen menu lines: one sub category at one position.</summary>
public abstract class PlaceMenuTableData : MenuLineTableData
{
    [JsonInclude, JsonPropertyName("_NameIdx")] public int NameIdx { get; internal set; }
    [JsonInclude, JsonPropertyName("_PosIdx")] public int PosIdx { get; internal set; }
    [JsonInclude, JsonPropertyName("_multiplePriceValue")] public float multiplePriceValue { get; internal set; }
    [JsonInclude, JsonPropertyName("_multipleFollowValue")] public float multipleFollowValue { get; internal set; }
    [JsonInclude, JsonPropertyName("_multipleUnlockValue")] public float multipleUnlockValue { get; internal set; }
}
