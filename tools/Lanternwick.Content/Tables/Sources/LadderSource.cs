namespace Lanternwick.Content;

/// <summary>The tiers of one line: stage-1 prices, buffs and (sinks) bowl counts.</summary>
public sealed class LadderSource
{
    public long[] Costs { get; set; } = [];
    public float[] Buffs { get; set; } = [];
    public int[]? Washing { get; set; }
}
