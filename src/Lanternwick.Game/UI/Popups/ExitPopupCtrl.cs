using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The quit confirmation (kind <see cref="PopupMgr.InGamePopup.Exit"/>).</summary>
public sealed class ExitPopupCtrl : PopupCtrl
{
    /// <summary>
    /// Leaves the game. On the desktop that closes the window (marked saves are written on the way
    /// out); sending the window to the background is not what a player who asked to quit expects.
    /// </summary>
    public void OnClickExit() => Application.Quit();
}
