/*
 * Holds the parameters of economy.json as plain objects, with EconomySource as the root and the
 * ladder, recipe, worker and manager blocks nested under it. ContentJsonContext sets the reading
 * rules: keys are the camel case property names, an unknown key fails, and so does null where the
 * type does not allow it. A key that is left out raises no error and keeps its initializer, so it
 * reads as 0, an empty array or an empty block.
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
    /// The naming policy covers property names only. Dictionary keys stay exactly as written in the
    /// JSON, so lookups must match their case.
    /// </summary>
    public Dictionary<string, LadderSource> Places { get; set; } = new();
    public Dictionary<string, LadderSource> Street { get; set; } = new();
    public long[] StageOpener { get; set; } = [];
    public RecipeEconomySource Recipes { get; set; } = new();
    public WorkerEconomySource Workers { get; set; } = new();
    public ManagerEconomySource Manager { get; set; } = new();
}

/// <summary>The tiers of one line: stage-1 prices, buffs and (sinks) bowl counts.</summary>
public sealed class LadderSource
{
    public long[] Costs { get; set; } = [];
    public float[] Buffs { get; set; } = [];
    /// <summary>
    /// Null when the key is left out, unlike Costs and Buffs, which are then empty; code that reads
    /// it must handle null.
    /// </summary>
    public int[]? Washing { get; set; }
}

public sealed class RecipeEconomySource
{
    public long FirstCost { get; set; }
    public float CostGrowth { get; set; }
    public float MarginBase { get; set; }
    public float MarginGrowth { get; set; }
    public int Levels { get; set; }
    public float LevelMarginGrowth { get; set; }
    public int[] ExpSold { get; set; } = [];
    public float UpgradeFactor { get; set; }
    public float UpgradeGrowth { get; set; }
    public int CookBase { get; set; }
    public int CookSpread { get; set; }
}

public sealed class WorkerEconomySource
{
    public Dictionary<string, long[]> Costs { get; set; } = new();
    public int Levels { get; set; }
    public int[] ExpTime { get; set; } = [];
    public float UpgradeFactor { get; set; }
    public float UpgradeGrowth { get; set; }
    public int SpeedPerLevel { get; set; }
    public int PacePerLevel { get; set; }
    public int HpPerLevel { get; set; }
}

public sealed class ManagerEconomySource
{
    public int Levels { get; set; }
    public float BuffFirst { get; set; }
    public float BuffLast { get; set; }
    public long PriceFirst { get; set; }
    public float PriceGrowth { get; set; }
    public float OfflineShare { get; set; }
    public int OfflineMaxFirst { get; set; }
    public int OfflineMaxLast { get; set; }
}
