using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The payment entry point as the purchase buttons see it: spend a currency, play a rewarded ad or
/// spend an ad ticket, let a free item through, or buy a store product (<paramref name="shopIdx"/>
/// names it; -1 otherwise). The callback is told whether the payment succeeded; a shortfall or a
/// missing ad shows a message and never calls back.
/// </summary>
public interface IPaymentEntry
{
    void PaymentAttempt(DataMgr.PriceType type, long price, int shopIdx, Action<bool> callback);
}
