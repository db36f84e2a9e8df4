namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    public enum OpenType
    {
        /// <summary>On top of the stack.</summary>
        Normal = 0,
        /// <summary>In place of the top popup.</summary>
        CloseCurrentPopup = 1,
        /// <summary>Once no popup is open.</summary>
        WaitingEmpty = 2,
    }
}
