/*
 * Names the flex reward counters and the states of cars and OOTD items.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The flex reward counters of <see cref="FlexScoreCheckData"/>.</summary>
    public enum FlexRewardType
    {
        CarWash = 0,
        CleanAllStage = 1,
        RecoverAllWorker = 2,
        UnlockCar = 3,
        UnlockUnit = 4,
        /// <summary>
        /// Equals the number of types above it, so it can size the counter array; a new type has to
        /// push it up.
        /// </summary>
        max = 5,
    }

    public enum CarItemState
    {
        Lock = 0,
        Waiting = 1,
        Unlocked = 2,
        Selected = 3,
    }

    public enum OOTDItemState
    {
        Lock = 0,
        Unlock = 1,
        Selected = 2,
    }
}
