using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

/// <summary>The payment door over the data manager and the shop, package and CEO-mission tables.</summary>
public sealed class DataMgrPaymentData(DataMgr data) : IPaymentData
{
    private TableLinker Tables => data._tableLinker;

    public bool IsEnoughPrice(PriceType type, long price) => data.IsEnoughPrice(type, price);
    public bool UseValue(GameValueType type, long count, bool notice) => data.UseValue(type, count, notice);
    public long GetValue(GameValueType type) => data.GetValue(type);
    public void MarkGameValueSave() => data.SaveDataFile(SaveFileType.GameValue, false);
    public void SaveMarkedFilesNow() => data.UpdateFileSaveState();

    public string GetShopItemMarketID(int shopIdx) => Row(Tables._shopItemTable.DataList, shopIdx)?.googleID ?? "";
    public string GetShopPackageMarketID(int packageIdx) => Row(Tables._shopPackageTable.DataList, packageIdx)?.googleID ?? "";
    public string GetCeoMissionIAPRewardID(int level) => Row(Tables._ceoMissionTable.DataList, level)?.googleID ?? "";

    private static T? Row<T>(List<T> rows, int idx) where T : class => idx >= 0 && idx < rows.Count ? rows[idx] : null;

    // CEO rewards count too: a purchase of one must add to the spending total like any other.
    public long GetIAPPrice(string productID) => FindPrice(productID) ?? 0;

    public string GetIAPPriceString(string productID) =>
        "$" + ((FindPrice(productID) ?? 0) * 0.01f).ToString("F2", CultureInfo.CurrentCulture);

    private long? FindPrice(string productID)
    {
        if (string.IsNullOrEmpty(productID)) return null;
        foreach (var p in Tables._shopPackageTable.DataList) if (p.googleID == productID) return p.price;
        foreach (var i in Tables._shopItemTable.DataList) if (i.googleID == productID) return i.price;
        foreach (var c in Tables._ceoMissionTable.DataList) if (c.googleID == productID) return c.price;
        return null;
    }

    public IReadOnlyList<ProductDefinition> GetStoreProducts()
    {
        var list = new List<ProductDefinition>();
        foreach (var item in Tables._shopItemTable.DataList)
            if (item.priceType == PriceType.Cash)
                list.Add(new ProductDefinition(item.googleID, ProductType.Consumable, item.price, item.rewardCount + " " + item.type));
        foreach (var package in Tables._shopPackageTable.DataList)
            if (package.googleID.Length > 0)
                list.Add(new ProductDefinition(package.googleID, ProductTypeOf(package.consume), package.price, GetUIString(package.nameID)));
        foreach (var ceo in Tables._ceoMissionTable.DataList)
            if (ceo.googleID.Length > 0)
                list.Add(new ProductDefinition(ceo.googleID, ProductType.Consumable, ceo.price, GetUIString(ceo.titleText)));
        return list;
    }

    private static ProductType ProductTypeOf(int consume) => consume switch
    {
        1 => ProductType.NonConsumable,
        2 => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    /// <summary>The shop's grant of a product comes with the shop's rules; until then a delivered product stays owed at the store.</summary>
    public bool GrantStoreProduct(string productID)
    {
        Log.Warning($"payment: no grant rule for '{productID}' yet; the store keeps it owed");
        return false;
    }

    public string GetUIString(int id) => data._textLookup.GetUIString(id);
    public string GetStringWithID(int id, string value) => data._textLookup.GetStringWithID(id, value);
    public string GetNotEnoughString(PriceType type) => data._textLookup.GetNotEnoughString(type);
}
