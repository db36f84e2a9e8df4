/*
 * Checks numbers that have to stay within limits, and that units are not priced in real money.
 * CheckValueRanges sends the price type of the unit tables to NotCash, then tests cars, customers,
 * recipe counts and manager levels. Some rules concern one row, while others compare a manager
 * level with the one before it or need the whole table. It reads the recipe counts from _l, which
 * must be built first.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private void CheckValueRanges()
    {
        ForEachRow(_t._workerTable.DataList, (i, r) => NotCash(nameof(WokerTable), i, r.ID, r.CostType));
        ForEachRow(_t._recipeTable.DataList, (i, r) => NotCash(nameof(RecipeTable), i, r.ID, r.CostType));
        ForEachRow(_t._hallTable.DataList, (i, r) => NotCash(nameof(HallTable), i, r.ID, r.CostType));
        ForEachRow(_t._kitchenTable.DataList, (i, r) => NotCash(nameof(KitchenTable), i, r.ID, r.CostType));
        ForEachRow(_t._streetTable.DataList, (i, r) => NotCash(nameof(StreetTable), i, r.ID, r.CostType));
        ForEachRow(_t._wokerSkinTable.DataList, (i, r) => NotCash(nameof(WokerSkinTable), i, r.Skin_ID, r.CostType));
        ForEachRow(_t._carTable.DataList, (i, r) =>
        {
            NotCash(nameof(CarTable), i, r.ID, r.CostType);
            if (r.dirtyTimeM <= 0) Add(nameof(CarTable), i, r.ID, "dirtyTimeM", "must be above 0");
            if (r.downPayment < 0 || r.balance < 0) Add(nameof(CarTable), i, r.ID, "downPayment", "payments must not be negative");
        });
        ForEachRow(_t._OOTDTable.DataList, (i, r) => NotCash(nameof(OOTDTable), i, r.ID, r.priceType));

        // One customer who needs neither followers nor a prerequisite is enough; the lambda sets
        // this and the verdict waits until all rows are read.
        bool freeCustomer = false;
        ForEachRow(_t._customerTable.DataList, (i, r) =>
        {
            if (r.Pace >= 100) Add(nameof(CustomerTable), i, r.ID, "Pace", "must stay below 100");
            if (r.Unlock_follow == 0 && r.Unlock_ID.Length == 0) freeCustomer = true;
        });
        if (!freeCustomer) AddTable(nameof(CustomerTable), "no customer is free from the start, so no customer would ever arrive");

        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            int count = _l._recipeCounts[s];
            // Zero is tested apart because 0 % 3 is also 0. A stage with 6 recipes passes, while 0
            // and 7 are reported. The counts are indexed from 0, hence s + 1 in the message.
            if (count == 0 || count % 3 != 0) AddTable(nameof(RecipeTable), $"stage {s + 1} has {count} recipes; the recipe menu shows rows of 3, so use a multiple of 3");
        }

        var levels = _t._managerLevelTable.DataList;
        // Eight levels are the fewest that pass.
        if (levels.Count <= 7) AddTable(nameof(ManagerLevelTable), $"{levels.Count} levels; the premium button needs more than 7");
        for (int i = 0; i < levels.Count; i++)
        {
            if (levels[i].buff <= 0) Add(nameof(ManagerLevelTable), i, "", "buff", "must be above 0 (it scales the arrival interval)");
            // The first level has nothing before it to compare with. Equal neighbours are allowed
            // in both rules: followers may stay or rise, and the buff may stay or fall.
            if (i > 0 && levels[i].unlockFollower < levels[i - 1].unlockFollower) Add(nameof(ManagerLevelTable), i, "", "unlockFollower", "must not fall");
            if (i > 0 && levels[i].buff > levels[i - 1].buff) Add(nameof(ManagerLevelTable), i, "", "buff", "a higher level must not slow arrivals");
            // An absence pays for hours, not days: a longer cap would let one return skip the game.
            if (levels[i].offlineMaxTime is < OfflineMaxMinutesLow or > OfflineMaxMinutesHigh)
                Add(nameof(ManagerLevelTable), i, "", "offlineMaxTime", $"{levels[i].offlineMaxTime} minutes; the cap must be 1 to 24 hours ({OfflineMaxMinutesLow} to {OfflineMaxMinutesHigh})");
        }
    }

    /// <summary>
    /// Both limits are in minutes and are themselves allowed, so 60 and 1440 pass while 59 and 1441
    /// are reported.
    /// </summary>
    private const int OfflineMaxMinutesLow = 60;
    private const int OfflineMaxMinutesHigh = 24 * 60;

    private void NotCash(string table, int row, string key, DataMgr.PriceType type)
    {
        if (type == DataMgr.PriceType.Cash) Add(table, row, key, "CostType", "units are never sold for real money");
    }
}
