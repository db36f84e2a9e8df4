/*
 * Holds the root of economy.json and its nested blocks, read by the rules of ContentJsonContext.
 * An omitted key keeps its initializer, so a forgotten factor reads as 0 without an error.
 */
namespace Lanternwick.Content;

/// <summary>content/tables/economy.json: the formulas' parameters.</summary>
public sealed class EconomySource
{
    public float[] StageScale { get; set; } = [];
    public float FollowerK { get; set; }
    public float FollowerExp { get; set; }
    public int FreeFollowers { get; set; }
    public float FlexShare { get; set; }
    public float ThresholdRatio { get; set; }
    public float ThresholdLag { get; set; }
    public float[] LinePrice { get; set; } = [];
    public float[] LineFollow { get; set; } = [];
    public float[] LineUnlock { get; set; } = [];
    /// <summary>
    /// Keys stay as written in the JSON; the camel case policy does not change them.
    /// </summary>
    public Dictionary<string, LadderSource> Places { get; set; } = new();
    public Dictionary<string, LadderSource> Street { get; set; } = new();
    public long[] StageOpener { get; set; } = [];
    public RecipeEconomySource Recipes { get; set; } = new();
    public WorkerEconomySource Workers { get; set; } = new();
    public ManagerEconomySource Manager { get; set; } = new();
}
