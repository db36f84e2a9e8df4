using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>
/// A page or mail the desktop could not open (no opener installed): the player is told in the window
/// and given the address to copy and open by hand.
/// </summary>
public static class UnopenedLink
{
    public const int TitleText = 5395, MessageText = 5396, CopiedText = 5397;

    /// <summary>Shows <paramref name="address"/> over the popups (or on a canvas of its own on the title).</summary>
    public static void Offer(string address)
    {
        var sheet = ShareSheetCtrl.Build(PopupMgr.instance?.transform);
        sheet.ShowLink(TitleText, UIData.GetUIString(MessageText), address, copy =>
        {
            if (!copy || !Application.CopyToClipboard(address)) return;
            PopupMgr.instance?.OpenNotiMsg(UIData.GetUIString(CopiedText));
        });
    }
}
