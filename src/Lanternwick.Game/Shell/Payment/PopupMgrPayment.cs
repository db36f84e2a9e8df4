/*
 * Looks up the scene's popup manager afresh on each call, so no reference to it outlives a scene
 * change; with none, texts are logged, the indicator calls do nothing and the ad-ticket question
 * reports false.
 */
using Lanternwick.Engine;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Shell;

/// <summary>The payment messages on the play scene's popup manager; with none (the title), they go to the log.</summary>
public sealed class PopupMgrPayment : IPaymentPopups
{
    public static readonly PopupMgrPayment Instance = new();

    public bool Available => PopupMgr.instance is not null;

    public void OpenNotiMsg(string text)
    {
        if (PopupMgr.instance is { } popups) popups.OpenNotiMsg(text);
        else Log.Info("payment: " + text);
    }

    public void OpenErrPopup(string text)
    {
        if (PopupMgr.instance is { } popups) popups.OpenErrPopup(text);
        else Log.Warning("payment: " + text);
    }

    public void OpenIndicator(string text) => PopupMgr.instance?.OpenIndicator(text);

    public void CloseIndicator() => PopupMgr.instance?.CloseIndicator();

    /// <summary>
    /// False when there is no manager or it opened no popup, so the caller must not wait for an
    /// answer then.
    /// </summary>
    public bool OpenAdSkip(Action<int> answer)
    {
        if (PopupMgr.instance is not { } popups) return false;
        return popups.OpenPopup(PopupMgr.InGamePopup.AdSkip, null, PopupMgr.OpenType.Normal, answer, false) is not null;
    }
}
