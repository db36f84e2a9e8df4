using System.Globalization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    public void OnPurchaseSucceed()
    {
        _popups.CloseIndicator();
        string id = _currentBuyProductID;
        var callback = PaymentResultCallback;
        PaymentResultCallback = null;
        _currentBuyProductID = "";
        callback?.Invoke(true);
        // The caller granted the goods; they are on disk before the store is told to forget the purchase.
        _data.SaveMarkedFilesNow();
        var plugins = PlugInMgr.Instance;
        plugins?.Log_IAP(_iapAdt?.GetProductMetadata(id), id);
        plugins?.Log_Purchased(id);
        plugins?.AddLogData(PlugInMgr.LogSaveDataType.IAPTotalPrice, (int)Math.Clamp(_data.GetIAPPrice(id), 0, int.MaxValue));
    }

    public void OnIAPInitializeFailed(string code)
    {
        _popups.CloseIndicator();
        // At the title there is no popup to show it in; the message goes to the log then.
        _popups.OpenErrPopup(_data.GetStringWithID(UITextPurchaseFailed, code));
    }

    public void OnIAPPurchaseFailed(string code)
    {
        _popups.CloseIndicator();
        // The failed purchase is over: nothing delivered later may answer its callback.
        PaymentResultCallback = null;
        _currentBuyProductID = "";
        _popups.OpenErrPopup(_data.GetStringWithID(UITextPurchaseFailed, code));
    }

    public void OnIAPRestored(bool result, List<string>? restoreList, string msg)
    {
        if (_nowCheckPreorder)
        {
            _nowCheckPreorder = false;
            return;
        }
        _popups.CloseIndicator();
        if (result) _popups.OpenNotiMsg(_data.GetStringWithID(UITextRestored, (restoreList?.Count ?? 0).ToString(CultureInfo.InvariantCulture)));
        else _popups.OpenErrPopup(_data.GetStringWithID(UITextRestoreFailed, msg));
        var callback = PaymentResultCallback;
        PaymentResultCallback = null;
        callback?.Invoke(result);
    }

    public void OnIAPRestoredAndroid(List<string> restoreList) { }

    public bool OnPurchaseDelivered(string productID)
    {
        if (!_data.GrantStoreProduct(productID)) return false;
        _data.SaveMarkedFilesNow();
        Log.Info($"store: '{productID}' delivered outside a purchase was granted");
        var plugins = PlugInMgr.Instance;
        plugins?.Log_IAP(_iapAdt?.GetProductMetadata(productID), productID);
        plugins?.Log_Purchased(productID);
        plugins?.AddLogData(PlugInMgr.LogSaveDataType.IAPTotalPrice, (int)Math.Clamp(_data.GetIAPPrice(productID), 0, int.MaxValue));
        return true;
    }
}
