/*
 * Holds the figures for one level of one worker, read by position from the worker's first row. A
 * worker with 10 rows has levels 0 to 9; DataMgr checks the level against that count, since row 10
 * of the block would belong to something else.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>One level of one worker; a worker's rows are contiguous from level 0.</summary>
public sealed class LevelWokerTableData : BaseTableData
{
    [JsonInclude, JsonPropertyName("_Stage")] public int Stage { get; internal set; }
    [JsonInclude, JsonPropertyName("_ID")] public string ID { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Lv")] public int Lv { get; internal set; }
    [JsonInclude, JsonPropertyName("_Exp_Time")] public int Exp_Time { get; internal set; }
    [JsonInclude, JsonPropertyName("_Upgrade_Cost")] public int Upgrade_Cost { get; internal set; }
    [JsonInclude, JsonPropertyName("_Speed")] public int Speed { get; internal set; }
    [JsonInclude, JsonPropertyName("_Pace")] public int Pace { get; internal set; }
    [JsonInclude, JsonPropertyName("_Hp")] public int Hp { get; internal set; }
    [JsonInclude, JsonPropertyName("_flexPoint")] public int flexPoint { get; internal set; }
    /// <summary>
    /// Once the worker has its top level, the follower pass for older saves adds the value of that
    /// last row.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Follow_growth")] public int Follow_growth { get; internal set; }
    public override string? StrKey => ID;
}
