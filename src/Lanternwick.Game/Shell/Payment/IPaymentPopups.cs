namespace Lanternwick.Game.Shell;

/// <summary>The messages the payment door shows: toasts, the error popup, the busy indicator and the ad-ticket popup.</summary>
public interface IPaymentPopups
{
    /// <summary>False in the title scene, which has no popup manager.</summary>
    bool Available { get; }
    void OpenNotiMsg(string text);
    void OpenErrPopup(string text);
    void OpenIndicator(string text);
    void CloseIndicator();
    /// <summary>Opens the ad-ticket popup; it answers 1 for a ticket used, 0 for "watch the ad", anything else for closed.</summary>
    bool OpenAdSkip(Action<int> answer);
}
