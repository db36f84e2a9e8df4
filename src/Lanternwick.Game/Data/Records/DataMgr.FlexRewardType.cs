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
        max = 5,
    }
}
