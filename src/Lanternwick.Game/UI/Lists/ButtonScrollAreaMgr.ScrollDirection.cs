namespace Lanternwick.Game.UI;

public partial class ButtonScrollAreaMgr
{
    public enum ScrollDirection
    {
        /// <summary>One row, scrolled sideways.</summary>
        H = 0,
        /// <summary>One column, scrolled up and down.</summary>
        V = 1,
    }
}
