/*
 * Holds one step of a tutorial: what starts it, which text box and text it shows, where the finger
 * points, and what it waits for. TutID ties the steps of one tutorial together.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One step of a tutorial script; a Start row opens a tutorial.</summary>
public sealed class tutorialScriptTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_TutID")] public int TutID { get; internal set; }
    [JsonInclude, JsonPropertyName("_type")] public TutScriptType type { get; internal set; }
    [JsonInclude, JsonPropertyName("_StartType")] public TutStartType StartType { get; internal set; }
    /// <summary>
    /// StartOption goes with StartType as WaitOption goes with WaitType, so neither number can be
    /// read without its type.
    /// </summary>
    [JsonInclude, JsonPropertyName("_StartOption")] public int StartOption { get; internal set; }
    [JsonInclude, JsonPropertyName("_TextBox")] public TutTextBoxType TextBox { get; internal set; }
    [JsonInclude, JsonPropertyName("_TextID")] public int TextID { get; internal set; }
    [JsonInclude, JsonPropertyName("_Finger")] public TutFingerType Finger { get; internal set; }
    [JsonInclude, JsonPropertyName("_Target")] public TutTargetType Target { get; internal set; }
    [JsonInclude, JsonPropertyName("_WaitType")] public TutWaitType WaitType { get; internal set; }
    /// <summary>
    /// A float, unlike StartOption, so a wait can hold a fraction such as 0.5.
    /// </summary>
    [JsonInclude, JsonPropertyName("_WaitOption")] public float WaitOption { get; internal set; }

    /// <summary>
    /// Several steps can share a TutID, and there is no string key for a single step.
    /// </summary>
    public override string? StrKey => null;
}
