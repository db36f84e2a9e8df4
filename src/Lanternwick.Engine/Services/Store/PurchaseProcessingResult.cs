namespace Lanternwick.Engine.Services;

public enum PurchaseProcessingResult
{
    /// <summary>Granted: the store may forget the purchase.</summary>
    Complete,

    /// <summary>Not granted yet: the store delivers it again until it is confirmed.</summary>
    Pending,
}
