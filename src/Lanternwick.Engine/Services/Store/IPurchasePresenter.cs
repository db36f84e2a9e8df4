namespace Lanternwick.Engine.Services;

/// <summary>
/// Asks the player to confirm a purchase ("Confirm purchase of TITLE for PRICE": Buy, Cancel,
/// Decline). Called on the main thread; <paramref name="done"/> must be called once, on the main thread.
/// </summary>
public interface IPurchasePresenter
{
    void Confirm(PurchaseConfirmation purchase, Action<PurchaseDecision> done);
}
