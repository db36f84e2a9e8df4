/*
 * Maps one achievement row of the JSON data to properties and gives its ID as the key.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>Kept for the data format; nothing reads achievements.</summary>
public sealed class AchievementTableData : BaseTableData
{
    /// <summary>
    /// JsonInclude is needed because the serializer would otherwise pass over the internal setter.
    /// </summary>
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_icon")] public string icon { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Name")] public string Name { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Scription")] public string Scription { get; internal set; } = "";
    public override string? StrKey => ID;
}
