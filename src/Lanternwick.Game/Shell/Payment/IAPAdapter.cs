using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>
/// The store's purchase service for the game: registers the products, starts purchases and
/// restores, and reports every result to one listener. Purchases the store delivers outside a
/// purchase in progress are granted and saved before the store is told it may forget them.
/// </summary>
public partial class IAPAdapter : IStoreListener
{
    /// <summary>The pre-order product, a setting of the store listing.</summary>
    public static string _preOderRewardID { get; set; } = "com.lanternwick.preorder";

    // The payment manager owns the one adapter of the run, so the store and its listener live with it.
    internal IStoreService? _storeController;
    internal IIAPCallbackListener? _iapCallbackListener;

    public bool _preOderReward;
    public bool _isBuyProduct;
    public List<string> _restoreList = new();

    // The product of the purchase in progress: only it may complete that purchase.
    private string _buyingProductID = "";

    public bool IsAvailable => _storeController is not null;

    public void Initialize(IIAPCallbackListener sender, IEnumerable<ProductDefinition> tableProducts)
    {
        _iapCallbackListener = sender;
        _restoreList = new List<string>();
        var products = new List<ProductDefinition>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in tableProducts) Add(p);
        Add(new ProductDefinition(_preOderRewardID, ProductType.Consumable));
        OutsideServices.Current.Store.Initialize(products, this);

        // A store rejects a whole start-up for one empty or repeated product id: each is left out here.
        void Add(ProductDefinition p)
        {
            if (string.IsNullOrWhiteSpace(p.Id)) return;
            if (!seen.Add(p.Id))
            {
                Log.Warning($"store: product '{p.Id}' is listed twice; registered once");
                return;
            }
            products.Add(p);
        }
    }

    public void OnInitialized()
    {
        _storeController = OutsideServices.Current.Store;
        if (_restoreList.Count > 0) _iapCallbackListener?.OnIAPRestoredAndroid(_restoreList);
    }

    public void OnInitializeFailed(StoreInitFailureReason reason, string message)
    {
        _iapCallbackListener?.OnIAPInitializeFailed(reason.ToString());
        _storeController = null;
        _iapCallbackListener = null;
    }

    public void BuyProduct(string productID)
    {
        if (_storeController is not { } store) return;
        var product = string.IsNullOrEmpty(productID) ? null : store.WithId(productID);
        if (product is null || !product.AvailableToPurchase)
        {
            // Nothing would ever answer a purchase that never starts: say so now.
            Log.Warning($"store: '{productID}' is not for sale");
            _iapCallbackListener?.OnIAPPurchaseFailed(nameof(PurchaseFailureReason.ProductUnavailable));
            return;
        }
        _isBuyProduct = true;
        _buyingProductID = productID;
        store.InitiatePurchase(productID);
    }

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        string id = purchase.Product.Id;
        if (_isBuyProduct && id == _buyingProductID)
        {
            _isBuyProduct = false;
            _buyingProductID = "";
            _iapCallbackListener?.OnPurchaseSucceed();
            return PurchaseProcessingResult.Complete;
        }
        if (id == _preOderRewardID)
        {
            // Left owed on purpose: the store hands it over again at every start.
            _preOderReward = true;
            return PurchaseProcessingResult.Pending;
        }
        if (_iapCallbackListener is null || !_iapCallbackListener.OnPurchaseDelivered(id))
        {
            Log.Warning($"store: '{id}' was delivered but could not be granted; it stays owed");
            return PurchaseProcessingResult.Pending;
        }
        _restoreList.Add(id);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message)
    {
        // A failed purchase ends it: a later delivery must not be taken for it.
        _isBuyProduct = false;
        _buyingProductID = "";
        _iapCallbackListener?.OnIAPPurchaseFailed(reason.ToString());
    }

    public void RestoreProducts(IIAPCallbackListener sender)
    {
        _isBuyProduct = false;
        _buyingProductID = "";
        _restoreList.Clear();
        _iapCallbackListener = sender;
        if (_storeController is not { } store)
        {
            sender.OnIAPRestored(false, null, "Init error");
            return;
        }
        store.RestoreTransactions((result, message) => _iapCallbackListener?.OnIAPRestored(result, _restoreList, message));
    }

    public ProductInfo GetProductInfo(string productID)
    {
        var product = _storeController?.WithId(productID);
        if (product is null) return new ProductInfo("Load Fail", "", "");
        var m = product.Metadata;
        return new ProductInfo(m.LocalizedTitle, m.LocalizedPriceString, m.LocalizedDescription);
    }

    public ProductMetadata? GetProductMetadata(string productID) => _storeController?.WithId(productID)?.Metadata;

    public bool GetPreOrderRewardInfo() => _preOderReward;
}
