using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The unit screens' way to the payment manager (the one purchase buttons use), and the return of a
/// price whose purchase could not be recorded after it was paid.
/// </summary>
internal static class UnitPayment
{
    /// <summary>
    /// Asks for a payment; its answer is taken once (a second answer to the same ask could grant or
    /// give back twice). False when there is no payment manager (the game is quitting; the callback is then never called).
    /// </summary>
    public static bool Attempt(DataMgr.PriceType type, long price, Action<bool> callback)
    {
        bool answered = false;
        void Once(bool ok)
        {
            if (answered) return;
            answered = true;
            callback(ok);
        }
        if (PaymentMgr.Instance is not { } payment) return false;
        payment.PaymentAttempt(type, price, -1, Once);
        return true;
    }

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
