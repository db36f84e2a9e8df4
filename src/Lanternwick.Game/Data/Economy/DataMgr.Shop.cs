using System.Text;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Package ids start here; item ids lie below.</summary>
    public const int ShopPackageIdStart = 2000;

    /// <summary>Packages of the shop page have ids below this; starter, event and premium ones from here.</summary>
    public const int NormalPackageIdEnd = 3000;

    /// <summary>The reward slots of every package offer and confirmation: a package gives at most this many.</summary>
    public const int PackageRewardSlotCount = 4;
    private const int ValueNameTextId = 1800;

    private readonly StringBuilder _rewardTextBuilder = new(128);

    public int GetShopItemCount() => _tableLinker._shopItemTable.DataList.Count;

    public int GetShopPackageCount() => _tableLinker._shopPackageTable.DataList.Count;

    public ShopItemTableData? GetShopItemData(int idx)
    {
        var rows = _tableLinker._shopItemTable.DataList;
        return (uint)idx < (uint)rows.Count ? rows[idx] : null;
    }

    public ShopPackageTableData? GetShopPackageData(int idx)
    {
        var rows = _tableLinker._shopPackageTable.DataList;
        return (uint)idx < (uint)rows.Count ? rows[idx] : null;
    }

    /// <summary>The first item with that id; null when none has it (never another product's row).</summary>
    public ShopItemTableData? GetShopItemDataWithID(int id)
    {
        foreach (var row in _tableLinker._shopItemTable.DataList)
            if (row.ID == id) return row;
        return null;
    }

    /// <summary>The first package with that id; null when none has it.</summary>
    public ShopPackageTableData? GetShopPackageDataWithID(int id) => GetShopPackageData(GetShopPackageIdx(id));

    /// <summary>The packages of the shop page: ids 2000 to 2999.</summary>
    public int GetShopNormalPackageCount()
    {
        int n = 0;
        foreach (var row in _tableLinker._shopPackageTable.DataList)
            if (row.ID is >= ShopPackageIdStart and < NormalPackageIdEnd) n++;
        return n;
    }

    public string GetShopPackagePrefabID(int idx) => GetShopPackageData(idx)?.prefabID ?? "";

    public string GetShopItemMarketID(int idx) => GetShopItemData(idx)?.googleID ?? "";

    public string GetShopPackageMarketID(int idx) => GetShopPackageData(idx)?.googleID ?? "";

    public int GetShopPackageProductType(int idx) => GetShopPackageData(idx)?.consume ?? 0;

    /// <summary>
    /// Cents of the store product: packages first, then items, then CEO mission rewards (a purchase of
    /// one adds to the spending total like any other); 0 when none sells it.
    /// </summary>
    public int GetIAPPrice(string productID)
    {
        // Rows that are not store products have an empty id: an empty product id must not find them.
        if (string.IsNullOrEmpty(productID)) return 0;
        foreach (var row in _tableLinker._shopPackageTable.DataList)
            if (row.googleID == productID) return row.price;
        foreach (var row in _tableLinker._shopItemTable.DataList)
            if (row.googleID == productID) return row.price;
        foreach (var row in _tableLinker._ceoMissionTable.DataList)
            if (row.googleID == productID) return row.price;
        return 0;
    }

    /// <summary>"$1.99" from the table's cents, for when the store gives no price of its own (two decimals, whatever the device's decimal mark).</summary>
    public string GetIAPPriceString(string productID) => TextLookup.GetCashPriceString(GetIAPPrice(productID));

    /// <summary>Bought a limited number of times, never refreshed.</summary>
    public bool IsOneChancePackage(int idx) => GetShopPackageData(idx) is { limit: > 0, limitDay: 0 };

    /// <summary>The rewards of a list text; none at all when any element is broken.</summary>
    public PackageItemInfo[] GetRewardItemInfos(string packageString) => RewardList.ParseOrEmpty(packageString, "reward list");

    public PackageItemInfo[] GetShopPackageRewardInfos(int tableIdx) =>
        GetShopPackageData(tableIdx) is { } row ? RewardList.ParseOrEmpty(row.packageRewards, $"ShopPackageTable row {tableIdx}") : [];

    /// <summary>"Gems 300 + Ad tickets 5": each reward's value name and count.</summary>
    public string GetShopPackageRewardString(int tableIdx)
    {
        var rewards = GetShopPackageRewardInfos(tableIdx);
        var sb = _rewardTextBuilder.Clear();
        for (int i = 0; i < rewards.Length; i++)
        {
            if (i > 0) sb.Append(" + ");
            sb.Append(_textLookup.GetUIString(ValueNameTextId + (int)rewards[i]._rewardType)).Append(' ');
            sb.Append(rewards[i]._rewardCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
