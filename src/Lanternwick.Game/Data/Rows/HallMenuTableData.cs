using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One line of a stage's hall menu: one sub category at one position, with an eleventh unit.</summary>
public sealed class HallMenuTableData : PlaceMenuTableData
{
    // Derived members serialise first; the eleventh unit is the last column of the row.
    [JsonInclude, JsonPropertyOrder(1)] internal string _Unit11 = "";

    public string Unit11 => _Unit11;
}
