/*
 * Carries a purchase from request to delivery and handles restores. InitiatePurchase checks the
 * request, takes a scripted outcome and schedules Fail, Confirm or Pay; Confirm asks the player
 * and passes the answer to Pay or Fail. Pay records a pending receipt before Deliver hands it to
 * the listener, and the receipt stays owed until the listener answers Complete or
 * ConfirmPendingPurchase is called. DeliverOwed and RestoreTransactions send stored receipts
 * through the same Deliver. The flag _purchaseInProgress admits one purchase at a time, and the
 * listener must be set before a purchase can start.
 */
namespace Lanternwick.Engine.Services;

public sealed partial class LocalStoreService
{
    public void InitiatePurchase(string productId)
    {
        // Without a listener there is nobody to report the failure to, so it is only logged.
        if (_listener is not { } listener)
        {
            Log.Error("store: a purchase before the store was started is ignored");
            return;
        }
        var product = WithId(productId);
        // The refusals below come before the script is asked for an outcome, so they use the
        // call's default delay.
        var delay = ServiceCalls.StorePurchase.DefaultDelay;
        if (!IsInitialized)
        {
            // The refusals pass endsPurchase: false because this request never took the flag;
            // clearing it would let a new purchase in beside one still under way.
            Fail(listener, product ?? Unlisted(productId), PurchaseFailureReason.PurchasingUnavailable, "the store is not ready", delay, endsPurchase: false);
            return;
        }
        if (product is null || !product.AvailableToPurchase)
        {
            Fail(listener, product ?? Unlisted(productId), PurchaseFailureReason.ProductUnavailable, "the store does not sell this product", delay, endsPurchase: false);
            return;
        }
        if (_purchaseInProgress)
        {
            Fail(listener, product, PurchaseFailureReason.ExistingPurchasePending, "another purchase is under way", delay, endsPurchase: false);
            return;
        }

        var (outcome, planDelay) = _context.Next(ServiceCalls.StorePurchase);
        // Set only once the checks have passed; Pay or Fail clears it. After an outcome of Never
        // neither runs, and while the flag stays set further purchases are refused with
        // ExistingPurchasePending.
        _purchaseInProgress = true;
        switch (outcome.Kind)
        {
            case OutcomeKind.Never:
                Log.Info($"store: the purchase of {product.Id} never answers (scripted)");
                return;
            case OutcomeKind.Fail:
                // The scripted code doubles as reason and message: "PaymentDeclined" becomes that
                // reason, and text that does not parse becomes Unknown.
                var reason = Enum.TryParse<PurchaseFailureReason>(outcome.Code, out var r) ? r : PurchaseFailureReason.Unknown;
                Fail(listener, product, reason, outcome.Code, planDelay);
                return;
            case OutcomeKind.Cancel:
                Fail(listener, product, PurchaseFailureReason.UserCancelled, "cancelled", planDelay);
                return;
        }

        // A pending outcome still asks the player and takes the payment; only the delivery to the
        // game is held back, in Pay.
        bool deferred = outcome.Kind == OutcomeKind.Pending;
        if (_context.Presenters.Store is { } presenter)
        {
            _context.Scheduler.After(0, () => Confirm(presenter, listener, product, deferred));
            return;
        }
        _context.Scheduler.After(planDelay, () => Pay(listener, product, deferred));
    }

    public void ConfirmPendingPurchase(StorePurchase purchase)
    {
        ArgumentNullException.ThrowIfNull(purchase);
        // An unknown transaction gives a warning and no exception.
        if (!Receipts.Complete(purchase.TransactionId))
            Log.Warning($"store: nothing is pending under the transaction of {purchase.Product.Id}");
    }

    public void RestoreTransactions(Action<bool, string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsInitialized || _listener is not { } listener)
        {
            _context.Scheduler.After(ServiceCalls.StoreRestore.DefaultDelay,
                () => ServiceEvents.Raise("store restore", () => callback(false, "the store is not ready")));
            return;
        }
        _context.Answer(ServiceCalls.StoreRestore, outcome =>
        {
            if (outcome.Kind != OutcomeKind.Success)
            {
                ServiceEvents.Raise("store restore", () => callback(false, outcome.Code));
                return;
            }
            // Owned goods are delivered again as well as owed ones; completed consumables are gone.
            foreach (var receipt in Receipts.All.ToArray())
            {
                var product = WithId(receipt.ProductId);
                // Receipts for products that are not registered now are passed over and stay
                // stored.
                if (product is null) continue;
                if (receipt.Pending || product.Definition.Type != ProductType.Consumable) Deliver(listener, product, receipt);
            }
            // Comes after the last delivery, and also reports success when there was nothing to
            // deliver.
            ServiceEvents.Raise("store restore", () => callback(true, ""));
        });
    }

    private void Confirm(IPurchasePresenter presenter, IStoreListener listener, StoreProduct product, bool deferred)
    {
        // Only the first decision counts; a second Buy would otherwise add another receipt and
        // deliver the goods twice.
        bool answered = false;
        void Done(PurchaseDecision decision)
        {
            if (answered) return;
            answered = true;
            switch (decision)
            {
                case PurchaseDecision.Buy: Pay(listener, product, deferred); break;
                case PurchaseDecision.Decline: Fail(listener, product, PurchaseFailureReason.PaymentDeclined, "declined", 0); break;
                default: Fail(listener, product, PurchaseFailureReason.UserCancelled, "cancelled", 0); break;
            }
        }
        try
        {
            presenter.Confirm(new PurchaseConfirmation(product.Id, product.Metadata.LocalizedTitle, product.Metadata.LocalizedPriceString), Done);
        }
        catch (Exception e)
        {
            Log.Error($"store: the purchase dialog failed ({e.Message}); the purchase is cancelled");
            // Ends the purchase if the dialog threw before answering, which also frees the flag;
            // after an answer this does nothing.
            Done(PurchaseDecision.Cancel);
        }
    }

    // The payment went through: remembered as owed first, then handed to the game.
    private void Pay(IStoreListener listener, StoreProduct product, bool deferred)
    {
        // Cleared before the delivery, so a purchase the game starts from within ProcessPurchase
        // is not refused as a second one.
        _purchaseInProgress = false;
        var receipt = Receipts.Add(product.Id, pending: true);
        // The receipt stays pending, so DeliverOwed or a restore can deliver it later.
        if (deferred)
        {
            Log.Info($"store: {product.Id} was paid; it reaches the game at its next start (scripted)");
            return;
        }
        Deliver(listener, product, receipt);
    }

    /// <summary>
    /// Hands over the pending receipts only; _listener must already be set when this is called.
    /// </summary>
    private void DeliverOwed()
    {
        foreach (var receipt in Receipts.All.ToArray())
        {
            if (!receipt.Pending) continue;
            if (WithId(receipt.ProductId) is { } product) Deliver(_listener!, product, receipt);
            else Log.Warning($"store: {receipt.ProductId} is owed but no longer registered; kept for a later start");
        }
    }

    private void Deliver(IStoreListener listener, StoreProduct product, StoreReceipt receipt)
    {
        // Starts as Pending so that a listener that throws leaves the purchase owed. The result is
        // read right after Raise, which must therefore have run the action by then.
        var result = PurchaseProcessingResult.Pending;
        ServiceEvents.Raise("store delivery", () => result = listener.ProcessPurchase(new StorePurchase(product, receipt.TransactionId)));
        // A restored receipt that is already complete needs no second completion.
        if (result == PurchaseProcessingResult.Complete && receipt.Pending) Receipts.Complete(receipt.TransactionId);
    }

    /// <summary>
    /// Reports a failure after the delay; the flag is cleared before the listener hears of it, so
    /// the listener may start a new purchase at once. Pass endsPurchase as false when the request
    /// never took the flag.
    /// </summary>
    private void Fail(IStoreListener listener, StoreProduct product, PurchaseFailureReason reason, string message, double delay,
        bool endsPurchase = true)
    {
        _context.Scheduler.After(delay, () =>
        {
            if (endsPurchase) _purchaseInProgress = false;
            Log.Info($"store: the purchase of {product.Id} failed: {reason}");
            ServiceEvents.Raise("store purchase failed", () => listener.OnPurchaseFailed(product, reason, message));
        });
    }

    /// <summary>
    /// Gives the listener a product object to report on when the id is not listed; a null id
    /// becomes empty text.
    /// </summary>
    private static StoreProduct Unlisted(string? id) =>
        new(new ProductDefinition(id ?? "", ProductType.Consumable), false, new ProductMetadata("", "", "", Currency, 0m));
}
