namespace Lanternwick.Game.UI;

public partial class ButtonScrollAreaMgr
{
    public enum ButtonPositionInArea
    {
        /// <summary>Wholly before the viewport: above it in a column, left of it in a row.</summary>
        Up = 0,
        /// <summary>At least partly inside.</summary>
        In = 1,
        /// <summary>Wholly after it.</summary>
        Down = 2,
    }
}
