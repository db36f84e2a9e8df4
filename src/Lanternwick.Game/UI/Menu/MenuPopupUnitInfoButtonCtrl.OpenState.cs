namespace Lanternwick.Game.UI;

public partial class MenuPopupUnitInfoButtonCtrl
{
    /// <summary>What a slot shows of its unit; the number is also the slot's background index.</summary>
    public enum OpenState
    {
        /// <summary>Owned.</summary>
        Opened = 0,
        /// <summary>Owned and the one placed now.</summary>
        Recent = 1,
        /// <summary>Buyable: the price shows.</summary>
        Normal = 2,
        /// <summary>Its conditions are not met yet.</summary>
        Lock = 3,
    }
}
