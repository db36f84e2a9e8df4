/*
 * Links an integer sound id to a clip's file name and a repeat flag.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A sound id and its clip under "Sound/".</summary>
public sealed class SoundTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public int ID { get; internal set; }
    [JsonInclude, JsonPropertyName("_fileName")] public string fileName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_repeat")] public bool repeat { get; internal set; }

    /// <summary>
    /// Sounds are looked up by number, so fileName is not offered as a key.
    /// </summary>
    public override string? StrKey => null;
}
