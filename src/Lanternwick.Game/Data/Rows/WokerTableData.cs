/*
 * Adds a worker's skins, base figures, prefab, reward and comment texts to the shared unit
 * columns.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>A worker. Speed, pace and HP come from the level rows.</summary>
public sealed class WokerTableData : UnitTableData
{
    /// <summary>
    /// Held as one raw string; the class does not split it into skin ids.
    /// </summary>
    [JsonInclude, JsonPropertyName("_skins")] public string skins { get; internal set; } = "";
    /// <summary>
    /// LevelWokerTableData has Speed, Pace and Hp too, and the level rows are the ones that count,
    /// so changing these three does not change a levelled worker.
    /// </summary>
    [JsonInclude, JsonPropertyName("_Speed")] public int Speed { get; internal set; }
    [JsonInclude, JsonPropertyName("_Pace")] public int Pace { get; internal set; }
    [JsonInclude, JsonPropertyName("_Hp")] public int Hp { get; internal set; }
    [JsonInclude, JsonPropertyName("_Prefab")] public string Prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Coin_Reward")] public int Coin_Reward { get; internal set; }
    [JsonInclude, JsonPropertyName("_ComentA")] public string ComentA { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_ComentB")] public string ComentB { get; internal set; } = "";
}
