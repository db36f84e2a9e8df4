using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The screens' way to the payment manager (the one purchase buttons use), and the return of a
/// price whose purchase could not be recorded after it was paid.
/// </summary>
internal static class UnitPayment
{
    /// <summary>
    /// Asks for a payment and gives back the callback to ask <see cref="IsWaiting"/> about; null when
    /// there is no payment manager (the game is quitting; the callback is then never called).
    /// </summary>
    public static Action<bool>? Attempt(DataMgr.PriceType type, long price, Action<bool> callback)
    {
        if (PaymentMgr.Instance is not { } payment) return null;
        payment.PaymentAttempt(type, price, -1, callback);
        return callback;
    }

    /// <summary>The payment asked with <paramref name="callback"/> may still answer: further taps on its buttons wait.</summary>
    public static bool IsWaiting(Action<bool>? callback) => PaymentMgr.Instance?.IsPaymentWaiting(callback) == true;

    /// <summary>
    /// Gives back a paid in-game price when the rule it paid for refused (the unit was already bought
    /// through another screen, or its level changed meanwhile); ads, free and store prices have nothing to give back.
    /// </summary>
    public static void Refund(DataMgr data, DataMgr.PriceType type, long price, string what)
    {
        var value = DataMgr.GetValueTypeWithPriceType(type);
        if (value == DataMgr.GameValueType.max || price <= 0) return;
        data.AddValue(value, price, true, true);
        Log.Warning($"{what}: the rule refused after payment; {price} {value} given back");
    }
}
