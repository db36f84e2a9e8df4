using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One line of a stage's hall menu: one sub category at one position, with an eleventh unit.</summary>
public sealed class HallMenuTableData : PlaceMenuTableData
{
    // The eleventh unit is the last column of the row.
    [JsonInclude, JsonPropertyOrder(2), JsonPropertyName("_Unit11")] public string Unit11 { get; internal set; } = "";

    public override List<string> FilledUnits()
    {
        var list = base.FilledUnits();
        if (Unit11.Length > 0) list.Add(Unit11);
        return list;
    }
}
