using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    // The title scene has no popup manager: there the messages go to the log.

    private static void OpenNotiMsg(string text)
    {
        if (PopupMgr.instance is { } popups) popups.OpenNotiMsg(text);
        else Log.Info("payment: " + text);
    }

    private static void OpenErrPopup(string text)
    {
        if (PopupMgr.instance is { } popups) popups.OpenErrPopup(text);
        else Log.Warning("payment: " + text);
    }

    private static void OpenIndicator(string text) => PopupMgr.instance?.OpenIndicator(text);

    private static void CloseIndicator() => PopupMgr.instance?.CloseIndicator();

    /// <summary>Opens the ad-ticket popup when the scene has one to open.</summary>
    private bool OpenAdSkip() =>
        PopupMgr.instance is { } popups
        && popups.OpenPopup(PopupMgr.InGamePopup.AdSkip, null, PopupMgr.OpenType.Normal, AdSkipPopupCallback, false) is not null;
}
