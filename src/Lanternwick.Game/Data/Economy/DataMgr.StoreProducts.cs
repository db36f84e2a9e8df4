using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Data;

// The store products the tables sell, as the payment manager registers and grants them.
public partial class DataMgr
{
    /// <summary>Every store product the tables sell, in table order: cash shop items, packages, CEO rewards.</summary>
    public List<ProductDefinition> GetStoreProducts()
    {
        var list = new List<ProductDefinition>();
        foreach (var item in _tableLinker._shopItemTable.DataList)
            if (item.priceType == PriceType.Cash)
                list.Add(new ProductDefinition(item.googleID, ProductType.Consumable, item.price, item.rewardCount + " " + item.type));
        foreach (var package in _tableLinker._shopPackageTable.DataList)
            if (package.googleID.Length > 0)
                list.Add(new ProductDefinition(package.googleID, ProductTypeOf(package.consume), package.price, GetUIString(package.nameID)));
        foreach (var ceo in _tableLinker._ceoMissionTable.DataList)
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

    /// <summary>
    /// The goods of a product the store delivers outside a purchase (owed from an earlier run, restored):
    /// a CEO level, a package's rewards or an item's; false when no table sells it, so the store keeps it owed.
    /// </summary>
    public bool GrantStoreProduct(string productID)
    {
        if (string.IsNullOrEmpty(productID)) return false;
        var ceo = _tableLinker._ceoMissionTable.DataList;
        for (int level = 0; level < ceo.Count; level++)
            if (ceo[level].googleID == productID) return CompleteCeoMissionPurchase(level);
        var packages = _tableLinker._shopPackageTable.DataList;
        for (int i = 0; i < packages.Count; i++)
        {
            if (packages[i].googleID != productID) continue;
            foreach (var reward in GetShopPackageRewardInfos(i)) AddValue(reward._rewardType, reward._rewardCount, true, false);
            AddLimitProductBuyCount(packages[i].ID);
            SaveDataFile(SaveFileType.GameValue, false);
            return true;
        }
        foreach (var item in _tableLinker._shopItemTable.DataList)
        {
            if (item.googleID != productID) continue;
            AddValue(item.type, item.rewardCount, true, false);
            AddLimitProductBuyCount(item.ID);
            SaveDataFile(SaveFileType.GameValue, false);
            return true;
        }
        Log.Warning($"payment: no shop row sells '{productID}'; the store keeps it owed");
        return false;
    }
}
