namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>How a price is paid. <see cref="Cash"/> prices are whole cents of a store product.</summary>
    public enum PriceType
    {
        Money = 0,
        Gem = 1,
        Ad = 2,
        Free = 3,
        Coin = 4,
        Cash = 5,
        Heart = 6,
        PumpkinCandy = 7,
    }
}
