using Lanternwick.Engine.Services;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

/// <summary>What the payment door reads and changes of the player's data and the shop tables.</summary>
public interface IPaymentData
{
    bool IsEnoughPrice(PriceType type, long price);
    bool UseValue(GameValueType type, long count, bool notice);
    long GetValue(GameValueType type);
    /// <summary>Marks the game-value file for the end-of-frame write.</summary>
    void MarkGameValueSave();
    /// <summary>Writes every file marked so far, now: paid goods are on disk before the store forgets the purchase.</summary>
    void SaveMarkedFilesNow();

    string GetShopItemMarketID(int shopIdx);
    string GetShopPackageMarketID(int packageIdx);
    string GetCeoMissionIAPRewardID(int level);
    /// <summary>The table price in US cents of a store product, searched in items, packages and CEO rewards; 0 when none lists it.</summary>
    long GetIAPPrice(string productID);
    /// <summary>The table's price text of a store product.</summary>
    string GetIAPPriceString(string productID);
    /// <summary>Every store product the tables sell, in table order: cash shop items, packages, CEO rewards.</summary>
    IReadOnlyList<ProductDefinition> GetStoreProducts();
    /// <summary>Grants the goods of a store product delivered outside a purchase; false when no table lists it.</summary>
    bool GrantStoreProduct(string productID);

    string GetUIString(int id);
    string GetStringWithID(int id, string value);
    string GetNotEnoughString(PriceType type);
}
