namespace Lanternwick.Game.Shell;

/// <summary>Where the store adapter reports every result.</summary>
public interface IIAPCallbackListener
{
    void OnIAPInitializeFailed(string resultCode);
    void OnIAPPurchaseFailed(string resultCode);
    void OnPurchaseSucceed();
    void OnIAPRestored(bool result, List<string>? restoreList, string msg);
    void OnIAPRestoredAndroid(List<string> restoreList);

    /// <summary>
    /// A paid product delivered outside a purchase in progress (an interrupted purchase at start-up,
    /// a restore): grant it and save it, then answer true so the store may forget it. False keeps it
    /// owed, to be delivered again.
    /// </summary>
    bool OnPurchaseDelivered(string productID);
}
