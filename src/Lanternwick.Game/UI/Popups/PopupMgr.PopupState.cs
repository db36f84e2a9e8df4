namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>The stack of open popups (bottom first; the last has the focus) and the wait queue.</summary>
    public sealed class PopupState
    {
        /// <summary>An open or a manager close is under way; nothing depends on it.</summary>
        public bool _nowMoving;
        public readonly Queue<PopupInfo> _nextPopupQueue = new();
        public readonly List<PopupCtrl> _activePopupList = new();
    }
}
