/*
 * Forwards most payment questions to the DataMgr it is given, and does its own work only where the
 * item, package and CEO-mission tables must be searched together. GetStoreProducts builds the list
 * to sell, GetIAPPrice prices a product id, and GrantStoreProduct finds the row behind an id and
 * hands out its goods. Granting a package or item changes the values and only marks the game-value
 * file, so SaveMarkedFilesNow has to follow before the store is told to forget the purchase.
 */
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

    public string GetShopItemMarketID(int shopIdx) => data.GetShopItemMarketID(shopIdx);
    public string GetShopPackageMarketID(int packageIdx) => data.GetShopPackageMarketID(packageIdx);
    public string GetCeoMissionIAPRewardID(int level) => data.GetCeoMissionIAPRewardID(level);

    // CEO rewards count too: a purchase of one must add to the spending total like any other.
    public long GetIAPPrice(string productID)
    {
        int price = data.GetIAPPrice(productID);
        // A non-zero price from the data manager wins. An empty id stops here because CEO rows may
        // have an empty googleID, and the loop below would then return the price of an unrelated
        // level.
        if (price != 0 || string.IsNullOrEmpty(productID)) return price;
        foreach (var c in Tables._ceoMissionTable.DataList)
            if (c.googleID == productID) return c.price;
        return 0;
    }

    public string GetIAPPriceString(string productID) => data.GetIAPPriceString(productID);

    public IReadOnlyList<ProductDefinition> GetStoreProducts()
    {
        var list = new List<ProductDefinition>();
        // Items are chosen by price type, not by id, so a cash row with an empty googleID is
        // listed too. IAPAdapter.Initialize drops empty ids and keeps the first of two equal ones,
        // so the table order here decides which row wins. A row giving 5 AdTicket gets the text "5
        // AdTicket".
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

    /// <summary>
    /// Only 1 and 2 are special; 0 and unknown values fall back to consumable.
    /// </summary>
    private static ProductType ProductTypeOf(int consume) => consume switch
    {
        1 => ProductType.NonConsumable,
        2 => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    /// <summary>The goods of a product delivered outside a purchase: a CEO level, a package's rewards or an item's.</summary>
    public bool GrantStoreProduct(string productID)
    {
        // An empty id would match the first row without a store product and give its goods away.
        if (string.IsNullOrEmpty(productID)) return false;
        var ceo = Tables._ceoMissionTable.DataList;
        // The list position is the level passed on. The result is final: on false, packages and
        // items are not tried.
        for (int level = 0; level < ceo.Count; level++)
            if (ceo[level].googleID == productID) return data.CompleteCeoMissionPurchase(level);
        var packages = Tables._shopPackageTable.DataList;
        for (int i = 0; i < packages.Count; i++)
        {
            if (packages[i].googleID != productID) continue;
            // Rewards are looked up by list position, the buy count below by the row's ID; the two
            // are not interchangeable.
            foreach (var reward in data.GetShopPackageRewardInfos(i)) data.AddValue(reward._rewardType, reward._rewardCount, true, false);
            data.AddLimitProductBuyCount(packages[i].ID);
            data.SaveDataFile(SaveFileType.GameValue, false);
            return true;
        }
        foreach (var item in Tables._shopItemTable.DataList)
        {
            if (item.googleID != productID) continue;
            data.AddValue(item.type, item.rewardCount, true, false);
            data.AddLimitProductBuyCount(item.ID);
            data.SaveDataFile(SaveFileType.GameValue, false);
            return true;
        }
        Log.Warning($"payment: no shop row sells '{productID}'; the store keeps it owed");
        return false;
    }

    public string GetUIString(int id) => data._textLookup.GetUIString(id);
    public string GetStringWithID(int id, string value) => data._textLookup.GetStringWithID(id, value);
    public string GetNotEnoughString(PriceType type) => data._textLookup.GetNotEnoughString(type);
}
