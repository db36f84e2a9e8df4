using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A word no nickname may contain.</summary>
public sealed class BannedNicknameTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    public override string? StrKey => ID;
}
