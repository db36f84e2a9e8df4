namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The stored quantities of the player. <see cref="max"/> stands for none.</summary>
    public enum GameValueType
    {
        Money = 0,
        Gem = 1,
        Follower = 2,
        Coin = 3,
        AdTicket = 4,
        ManagerLevel = 5,
        CumulativeRevenue = 6,
        Flex = 7,
        Heart = 8,
        PumpkinCandy = 9,
        Extrovert = 10,
        max = 11,
    }
}
