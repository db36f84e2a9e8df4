using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>
/// The columns every menu line has: its id, stage and type first, its ten unit columns last (the
/// orders keep the columns of the lines that add their own in between).
/// </summary>
public abstract class MenuLineTableData : BaseTableData
{
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyOrder(-1), JsonPropertyName("_Type")] public int Type { get; internal set; }
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit01")] public string Unit01 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit02")] public string Unit02 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit03")] public string Unit03 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit04")] public string Unit04 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit05")] public string Unit05 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit06")] public string Unit06 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit07")] public string Unit07 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit08")] public string Unit08 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit09")] public string Unit09 { get; internal set; } = "";
    [JsonInclude, JsonPropertyOrder(1), JsonPropertyName("_Unit10")] public string Unit10 { get; internal set; } = "";

    public override string? StrKey => ID;

    /// <summary>The line's units in column order, empty columns left out (read once, at load).</summary>
    public virtual List<string> FilledUnits()
    {
        var list = new List<string>(11);
        foreach (var unit in (ReadOnlySpan<string>)[Unit01, Unit02, Unit03, Unit04, Unit05, Unit06, Unit07, Unit08, Unit09, Unit10])
            if (unit.Length > 0) list.Add(unit);
        return list;
    }

    /// <summary>Fills the ten unit columns in order from <paramref name="units"/>, the missing ones empty (the content tool's writer).</summary>
    internal void SetUnits(IReadOnlyList<string> units)
    {
        string At(int i) => i < units.Count ? units[i] : "";
        (Unit01, Unit02, Unit03, Unit04, Unit05) = (At(0), At(1), At(2), At(3), At(4));
        (Unit06, Unit07, Unit08, Unit09, Unit10) = (At(5), At(6), At(7), At(8), At(9));
    }
}
