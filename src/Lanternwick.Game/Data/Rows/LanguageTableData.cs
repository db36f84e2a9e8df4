/*
 * Describes one language by its SystemLanguage code: whether it is active, its file and display
 * names, three fonts and the languages its pictures are taken from.
 */
using System.Text.Json.Serialization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>A language the game ships, keyed by LangCode.</summary>
public sealed class LanguageTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_ID")] public int ID { get; internal set; }
    [JsonInclude, JsonPropertyName("_active")] public bool active { get; internal set; }
    [JsonInclude, JsonPropertyName("_imgLocalized")] public bool imgLocalized { get; internal set; }
    /// <summary>
    /// StrKey is null, so a row has to be found by this enum value and not through the string key.
    /// </summary>
    [JsonInclude, JsonPropertyName("_LangCode")] public SystemLanguage LangCode { get; internal set; }
    [JsonInclude, JsonPropertyName("_FileName")] public string FileName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_langName")] public string langName { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_font1")] public string font1 { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_font2")] public string font2 { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_font3")] public string font3 { get; internal set; } = "";
    /// <summary>
    /// TutoImg and MenuImg hold languages, not file names, so a row can point to a language other
    /// than its own LangCode.
    /// </summary>
    [JsonInclude, JsonPropertyName("_TutoImg")] public SystemLanguage TutoImg { get; internal set; }
    [JsonInclude, JsonPropertyName("_MenuImg")] public SystemLanguage MenuImg { get; internal set; }
    [JsonInclude, JsonPropertyName("_styleNormal")] public bool styleNormal { get; internal set; }

    public override string? StrKey => null;
}
