using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The one door for every price: spends currencies, plays rewarded ads or spends ad tickets, lets
/// free items through and buys store products; the caller learns through its callback whether the
/// payment went through, and changes state only then.
/// </summary>
public partial class PaymentMgr : Singleton<PaymentMgr>, IIAPCallbackListener
{
    public const int _PACKAGEIDX = 10000;
    public const int _CEOMISSIONIDX = 20000;

    public const int UITextNoAd = 99, UITextPurchaseFailed = 100, UITextRestoreFailed = 102, UITextRestored = 103;
    public const int UITextPurchasing = 104, UITextRestoring = 105, UITextStoreUnavailable = 175;
    public const int RefusalSound = 0;

    /// <summary>Answer of the ad-ticket popup when the player closed it without choosing.</summary>
    public const int AdSkipCancelled = -1;

    // The manager persists across scene loads: a title loaded again finds the store already started.
    internal bool _isInit;

    public IAPAdapter? _iapAdt;
    public Action<bool>? PaymentResultCallback;
    public string _currentBuyProductID = "";
    public bool _nowCheckPreorder;

    public static PaymentMgr? Instance => (PaymentMgr?)mInstance;

    // The wallet and the shop tables are the data manager's, once it has loaded them: before, nothing can be paid.
    private static DataMgr? Data => DataMgr.Instance is { _loadDataComplete: true } data ? data : null;

    private static string UIString(int id) => Data?.GetUIString(id) ?? TextLookup.UIMarker + id;

    private static string StringWithID(int id, string value) => Data?.GetStringWithID(id, value) ?? TextLookup.UIMarker + id + " " + value;

    /// <summary>Once per run, even when the title is loaded again.</summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        _iapAdt = new IAPAdapter();
        _iapAdt.Initialize(this, Data?.GetStoreProducts() ?? []);
    }

    public void StartRestore(Action<bool>? callback)
    {
        Wait(callback);
        _nowCheckPreorder = false;
        OpenIndicator(UIString(UITextRestoring));
        if (_iapAdt is null) OnIAPRestored(false, null, "Init error");
        else _iapAdt.RestoreProducts(this);
    }

    public void CheckPreorder()
    {
        if (_iapAdt is null) return;
        _nowCheckPreorder = true;
        _iapAdt.RestoreProducts(this);
    }

    public bool GetPreOrderRewardInfo() => _iapAdt is not null && _iapAdt.GetPreOrderRewardInfo();

    /// <summary>The store's price text when it lists the product, else the table's.</summary>
    public string GetIAPProductPrice(string productID)
    {
        if (_iapAdt is { IsAvailable: true })
        {
            var price = _iapAdt.GetProductInfo(productID).ProductPrice;
            if (price.Length > 0) return price;
        }
        return Data?.GetIAPPriceString(productID) ?? "";
    }

    public bool GetAlreadyPurchasedPackage(string productID) => false;
}
