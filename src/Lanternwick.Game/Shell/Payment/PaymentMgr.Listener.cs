using System.Globalization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    public void OnPurchaseSucceed()
    {
        CloseIndicator();
        string id = _currentBuyProductID;
        _currentBuyProductID = "";
        AnswerWaiting(PaymentResultCallback, true);
        // The caller granted the goods; they are on disk before the store is told to forget the purchase.
        Data?.UpdateFileSaveState();
        LogPurchase(id);
    }

    public void OnIAPInitializeFailed(string code)
    {
        CloseIndicator();
        // At the title there is no popup to show it in; the message goes to the log then.
        OpenErrPopup(StringWithID(UITextPurchaseFailed, code));
    }

    public void OnIAPPurchaseFailed(string code)
    {
        CloseIndicator();
        // The failed purchase is over: nothing delivered later may answer its callback.
        DropWaiting();
        _currentBuyProductID = "";
        OpenErrPopup(StringWithID(UITextPurchaseFailed, code));
    }

    public void OnIAPRestored(bool result, List<string>? restoreList, string msg)
    {
        if (_nowCheckPreorder)
        {
            _nowCheckPreorder = false;
            return;
        }
        CloseIndicator();
        if (result) OpenNotiMsg(StringWithID(UITextRestored, (restoreList?.Count ?? 0).ToString(CultureInfo.InvariantCulture)));
        else OpenErrPopup(StringWithID(UITextRestoreFailed, msg));
        AnswerWaiting(PaymentResultCallback, result);
    }

    public void OnIAPRestoredAndroid(List<string> restoreList) { }

    public bool OnPurchaseDelivered(string productID)
    {
        if (Data is not { } data || !data.GrantStoreProduct(productID)) return false;
        // The goods are on disk before the store is told it may forget the purchase.
        data.UpdateFileSaveState();
        Log.Info($"store: '{productID}' delivered outside a purchase was granted");
        LogPurchase(productID);
        return true;
    }

    /// <summary>The purchase's attribution and analytics events and its part of the spending total.</summary>
    private void LogPurchase(string productID)
    {
        var plugins = PlugInMgr.Instance;
        plugins?.Log_IAP(_iapAdt?.GetProductMetadata(productID), productID);
        plugins?.Log_Purchased(productID);
        plugins?.AddLogData(PlugInMgr.LogSaveDataType.IAPTotalPrice, Data?.GetIAPPrice(productID) ?? 0);
    }
}
