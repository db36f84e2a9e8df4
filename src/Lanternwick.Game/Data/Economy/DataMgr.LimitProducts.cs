using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Purchases of limited products per period, keyed by the product's ID (items and packages share
    // the map; package ids start at 2000). A period starts with its first purchase and ends at the
    // midnight that begins the day limitDay days after it.

    /// <summary>Counts one purchase of a shop product; false for an id no item or package has.</summary>
    public bool AddLimitProductBuyCount(int id)
    {
        if (LimitProductDays(id) is null) return false;
        if (_limitProductInfoDict.TryGetValue(id, out var product))
        {
            if (product._buyCount.GetValue() <= 0) product._startDate = GetNow();
            product._buyCount.AddValue(1);
            _limitProductInfoDict[id] = product;
        }
        else
        {
            _limitProductInfoDict.Add(id, new LimitProductInfo(GetNow(), 1));
        }
        if (GetUINoticeState(NoticeUICategory.BtNew_Shop) == 0) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Shop, 0);
        return true;
    }

    /// <summary>Frees every product whose period is over; products that never refresh keep their count.</summary>
    public void CheckLimitProductsDate()
    {
        var now = GetNow();
        for (int i = 0; i < _limitProductInfoDict.Count; i++)
        {
            var (id, product) = _limitProductInfoDict.GetAt(i);
            // A product no longer in the shop is left alone: another row's period must not apply to it.
            if (LimitProductDays(id) is not { } days || days == 0) continue;
            if (LimitProductPeriodEnd(product, days) <= now) _limitProductInfoDict.SetAt(i, new LimitProductInfo(DateTime.MinValue, 0));
        }
        SaveDataFile(SaveFileType.GameValue, false);
    }

    /// <summary>
    /// "{0}D, {1}H {2}M" until the product's period ends. Empty for a product that never refreshes or
    /// has not been bought in this period.
    /// </summary>
    public string GetLimitProductRefreshDays(bool package, int tableIdx)
    {
        (int id, int days) = package
            ? GetShopPackageData(tableIdx) is { } p ? (p.ID, p.limitDay) : (0, 0)
            : GetShopItemData(tableIdx) is { } item ? (item.ID, item.limitDay) : (0, 0);
        if (days <= 0 || !_limitProductInfoDict.TryGetValue(id, out var product)) return "";
        var left = LimitProductPeriodEnd(product, days) - GetNow();
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0}D, {1}H {2}M", left.Days, left.Hours, left.Minutes);
    }

    private static DateTime LimitProductPeriodEnd(LimitProductInfo product, int days) => SaturatingDates.AddDays(product._startDate.Date, days);

    // The refresh days of the product with that id: the package when the id is a package id, else the item.
    private int? LimitProductDays(int id)
    {
        if (id >= ShopPackageIdStart) return GetShopPackageDataWithID(id)?.limitDay;
        return GetShopItemDataWithID(id)?.limitDay;
    }
}
