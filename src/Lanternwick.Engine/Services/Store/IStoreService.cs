namespace Lanternwick.Engine.Services;

/// <summary>
/// The platform store: products registered once, purchases started by id, their results reported
/// to one <see cref="IStoreListener"/> on the main thread in a later frame. A purchase the listener
/// leaves pending stays owed and is delivered again at every start until it is confirmed.
/// </summary>
public interface IStoreService
{
    /// <summary>The store answered its start with success.</summary>
    bool IsInitialized { get; }

    /// <summary>Registers the products and starts the store; the first call only.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);

    /// <summary>The product the store lists under <paramref name="productId"/>, or null.</summary>
    StoreProduct? WithId(string productId);

    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Starts a purchase: <see cref="IStoreListener.ProcessPurchase"/> or <see cref="IStoreListener.OnPurchaseFailed"/> follows.</summary>
    void InitiatePurchase(string productId);

    /// <summary>Tells the store that a purchase left pending has been granted.</summary>
    void ConfirmPendingPurchase(StorePurchase purchase);

    /// <summary>Delivers every owed or owned purchase again through the listener, then calls back (result, message).</summary>
    void RestoreTransactions(Action<bool, string> callback);
}
