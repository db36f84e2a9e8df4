/*
 * Adds to the unit columns what a placed unit needs: prefab, effect, follower growth and buff.
 * These keep the default order 0, so they are written after the base columns and before the
 * kitchen's _Washing, which has order 1.
 */
using System.Text.Json.Serialization;

namespace Lanternwick.Game.Data;

/// <summary>The layout shared by hall, kitchen and street units.</summary>
public abstract class PlaceUnitTableData : UnitTableData
{
    [JsonInclude, JsonPropertyName("_prefab")] public string prefab { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_Fx")] public string Fx { get; internal set; } = "";
    [JsonInclude, JsonPropertyName("_iconLocalized")] public bool iconLocalized { get; internal set; }
    [JsonInclude, JsonPropertyName("_follow_growth")] public int follow_growth { get; internal set; }
    [JsonInclude, JsonPropertyName("_buff")] public float buff { get; internal set; }
}
