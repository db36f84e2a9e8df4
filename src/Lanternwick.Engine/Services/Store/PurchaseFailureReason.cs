namespace Lanternwick.Engine.Services;

/// <summary>Why a purchase failed; the member names are the reason texts shown to the player.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
