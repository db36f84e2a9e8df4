using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>The arrival timers and promotion buffs of all stages, as the play manager drives them.</summary>
public partial class PrTimeMgr : Behaviour
{
    public enum PrBuffType
    {
        SNS = 0,
        Youtube = 1,
        max = 2,
    }
}
