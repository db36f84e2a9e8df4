using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One shop control's way to the payment entry point: one payment of its own at a time, and the
/// grants a paid row or package gives. A payment counts as under way while the entry point says it
/// waits: a store failure, a missing ad or a closed pass question drop it there without an answer,
/// and the control is free again.
/// </summary>
internal sealed class ShopPayment
{
    private const int BrokenPackageText = 40026;
    private const int SoldOutText = 168;
    private const int RefreshText = 125;

    private Action<bool>? _payment;
    private DataMgr.PriceType _paymentType;

    /// <summary>
    /// A payment of this control may still answer. An ad never holds the control: one closed before
    /// its reward leaves no answer at all, and a new attempt replaces it (the old one can no longer answer).
    /// </summary>
    public bool IsPending => _paymentType != DataMgr.PriceType.Ad && UnitPayment.IsWaiting(_payment);

    /// <summary>Asks for the payment; false when one of this control's own is still under way or there is no entry point.</summary>
    public bool Pay(DataMgr.PriceType type, long price, int shopIdx, Action<bool> onAnswer)
    {
        var payment = PaymentMgr.Instance;
        if (payment is null || IsPending) return false;
        _payment = onAnswer;
        _paymentType = type;
        payment.PaymentAttempt(type, price, shopIdx, onAnswer);
        return true;
    }

    /// <summary>A paid item row: its count (when it has a limit and <paramref name="countLimit"/>), its value, its fly-in.</summary>
    public static void GrantItem(DataMgr data, ShopItemTableData row, bool countLimit, RectTransform? from)
    {
        if (countLimit && row.limit > 0) data.AddLimitProductBuyCount(row.ID);
        data.AddValue(row.type, row.rewardCount, false, true);
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(row.type, row.rewardCount, from);
    }

    /// <summary>A paid package: its count when limited, then each reward in list order, flying from its slot.</summary>
    public static void GrantPackage(DataMgr data, ShopPackageTableData row, DataMgr.PackageItemInfo[] rewards, Func<int, RectTransform?> slotOf)
    {
        if (row.limit > 0) data.AddLimitProductBuyCount(row.ID);
        for (int i = 0; i < rewards.Length; i++)
        {
            data.AddValue(rewards[i]._rewardType, rewards[i]._rewardCount, false, true);
            InGameUIMgr.instance?.CreateValueAddFx_UItoUI(rewards[i]._rewardType, rewards[i]._rewardCount, slotOf(i));
        }
    }

    /// <summary>
    /// The package's rewards, or none with a toast: a list with a broken element pays nothing, so
    /// nothing may be paid for it either.
    /// </summary>
    public static DataMgr.PackageItemInfo[] RewardsOrRefuse(DataMgr data, int packageIdx)
    {
        var rewards = data.GetShopPackageRewardInfos(packageIdx);
        if (rewards.Length == 0) PopupMgr.instance?.OpenNotiMsg(data._textLookup.GetUIString(BrokenPackageText));
        return rewards;
    }

    /// <summary>
    /// The error popup of a used-up row: when it is back in stock, or plainly sold out for a row that
    /// never refreshes (its refresh time would lie in the past).
    /// </summary>
    public static void ShowSoldOut(DataMgr data, bool package, int tableIdx)
    {
        string refresh = data.GetLimitProductRefreshDays(package, tableIdx);
        var text = data._textLookup;
        PopupMgr.instance?.OpenErrPopup(refresh.Length == 0 ? text.GetUIString(SoldOutText) : text.GetStringWithID(RefreshText, refresh));
    }

    /// <summary>The price text of a row: the store's own for a store product, none otherwise.</summary>
    public static string? StorePrice(DataMgr.PriceType type, string productID)
    {
        if (type != DataMgr.PriceType.Cash) return null;
        string? price = PaymentMgr.Instance?.GetIAPProductPrice(productID);
        // Before the payment door knows the tables (a screen opened without the title), the table's price.
        return string.IsNullOrEmpty(price) ? DataMgr.Instance?.GetIAPPriceString(productID) : price;
    }
}
