using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A kitchen unit; sinks also carry their bowl count in the last column.</summary>
public sealed class KitchenTableData : PlaceUnitTableData
{
    // Derived members serialise first; the bowl count is the last column of the row.
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Washing")] public int Washing { get; internal set; }

}
