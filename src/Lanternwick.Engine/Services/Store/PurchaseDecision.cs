namespace Lanternwick.Engine.Services;

public enum PurchaseDecision
{
    /// <summary>Pay: the purchase is delivered.</summary>
    Buy,

    /// <summary>Close the dialog: the purchase fails as cancelled by the user.</summary>
    Cancel,

    /// <summary>The payment is refused: the purchase fails as declined.</summary>
    Decline,
}
