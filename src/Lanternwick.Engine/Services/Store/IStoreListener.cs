namespace Lanternwick.Engine.Services;

/// <summary>Receives the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreInitFailureReason reason, string message);

    /// <summary>A purchase was paid (during a purchase, at start-up or in a restore). Complete: the store forgets it; Pending: it stays owed.</summary>
    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string message);
}
