using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A unit whose unlock at a position raises an extra analytics event.</summary>
public sealed class LogUnitTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_posIdx")] public int posIdx { get; internal set; }
    public override string? StrKey => ID;
}
