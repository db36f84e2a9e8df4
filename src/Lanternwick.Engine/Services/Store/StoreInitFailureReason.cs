namespace Lanternwick.Engine.Services;

/// <summary>Why the store could not start; the member names are the reason texts shown to the player.</summary>
public enum StoreInitFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
