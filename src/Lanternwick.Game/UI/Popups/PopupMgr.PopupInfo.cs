namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>An open that waits for the screen to be free of popups.</summary>
    public sealed class PopupInfo(InGamePopup type, int[]? option, Action<int>? actionCallback, bool directOpen)
    {
        public readonly InGamePopup _type = type;
        public readonly int[]? _option = option;
        public readonly Action<int>? _actionCallback = actionCallback;
        public readonly bool _directOpen = directOpen;
    }
}
