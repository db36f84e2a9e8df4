using Lanternwick.Game.Foundation;
namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>The stack of open popups (bottom first; the last has the focus) and the wait queue.</summary>
    public sealed class PopupState
    {
        /// <summary>An open or a manager close is under way; nothing depends on it.</summary>
        public bool _nowMoving;
        // PERF: room for a deep stack from the start, so the first popup of a long play grows nothing.
        public readonly Queue<PopupInfo> _nextPopupQueue = new(PopupKindCount);
        public readonly List<PopupCtrl> _activePopupList = new(PopupKindCount);
    }
}
