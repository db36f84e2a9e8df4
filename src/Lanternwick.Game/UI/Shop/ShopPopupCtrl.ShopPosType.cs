namespace Lanternwick.Game.UI;

public sealed partial class ShopPopupCtrl
{
    /// <summary>The shop's sections, in scroll order: the index of each one's preset position.</summary>
    public enum ShopPosType
    {
        Package = 0,
        AdTicket = 1,
        Gem = 2,
        Money = 3,
        Coin = 4,
    }
}
