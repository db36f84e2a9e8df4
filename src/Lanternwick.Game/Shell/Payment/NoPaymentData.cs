/*
 * Stands in for the player's data while there is none, so callers need no null checks. Prices are
 * never affordable, lookups give zero, empty text or an empty list, and the save calls do nothing.
 */
using Lanternwick.Engine.Services;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

/// <summary>No player data yet: nothing can be paid and the shop sells nothing.</summary>
internal sealed class NoPaymentData : IPaymentData
{
    /// <summary>
    /// One shared instance is enough, since the class holds no state.
    /// </summary>
    public static readonly NoPaymentData Instance = new();

    public bool IsEnoughPrice(PriceType type, long price) => false;
    public bool UseValue(GameValueType type, long count, bool notice) => false;
    public long GetValue(GameValueType type) => 0;
    public void MarkGameValueSave() { }
    public void SaveMarkedFilesNow() { }
    public string GetShopItemMarketID(int shopIdx) => "";
    public string GetShopPackageMarketID(int packageIdx) => "";
    public string GetCeoMissionIAPRewardID(int level) => "";
    public long GetIAPPrice(string productID) => 0;
    public string GetIAPPriceString(string productID) => "";
    public IReadOnlyList<ProductDefinition> GetStoreProducts() => [];
    /// <summary>
    /// False means nothing was granted, so a delivered purchase must stay owed.
    /// </summary>
    public bool GrantStoreProduct(string productID) => false;
    /// <summary>
    /// The id stays visible in the placeholder: 5395 gives "uiStrErr_5395".
    /// </summary>
    public string GetUIString(int id) => "uiStrErr_" + id;
    public string GetStringWithID(int id, string value) => "uiStrErr_" + id + " " + value;
    public string GetNotEnoughString(PriceType type) => "uiStrErr_not_enough_" + type;
}
