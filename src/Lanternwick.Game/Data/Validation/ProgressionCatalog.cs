/*
 * Flattens the purchasable rows into one list of UnitOffer records, so that ProgressionState can
 * test and apply each purchase without knowing its table. Build walks the tables one after
 * another, and AddPlaceOffers does the same for hall and kitchen, where a unit is offered once per
 * menu line listing it. Stages and positions count from 1 in the rows and from 0 in the offers.
 * The lookups must already be filled from the same tables, because their ranges and unit lists
 * point into those rows.
 */
namespace Lanternwick.Game.Data;

/// <summary>Every offer of the tables, in table order, with the prices and thresholds of the unlock rules.</summary>
internal static class ProgressionCatalog
{
    /// <summary>
    /// Returns a new list on each call and decides nothing about affordability or order of
    /// purchase; ids that a lookup cannot resolve are left out without an error.
    /// </summary>
    public static List<UnitOffer> Build(TableLinker t, TableLookups l)
    {
        var offers = new List<UnitOffer>();
        var workers = t._workerTable.DataList;
        for (int i = 0; i < workers.Count; i++)
        {
            var w = workers[i];
            // A worker's own row supplies price and threshold, but the followers and flex gained
            // come from its first level row; without one both count as 0.
            var level0 = FirstLevel(t._levelWokerTable.DataList, l._workerLevelDic, w.ID);
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.Worker, Id = w.ID, Table = nameof(WokerTable), Row = i, Sub = w.Type, Stage = w.Stage - 1,
                PriceType = w.CostType, Price = w.Unlock_cost, Threshold = w.Unlock_follow, Prerequisites = Split(w.Unlock_ID, '/'),
                Followers = level0?.Follow_growth ?? 0, Flex = level0?.flexPoint ?? 0,
            });
        }

        var recipes = t._recipeTable.DataList;
        for (int i = 0; i < recipes.Count; i++)
        {
            var r = recipes[i];
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.Recipe, Id = r.ID, Table = nameof(RecipeTable), Row = i, Sub = r.Type, Stage = r.Stage - 1,
                PriceType = r.CostType, Price = r.Unlock_cost, Threshold = r.Unlock_follow, Prerequisites = Split(r.Unlock_ID, '/'),
                Followers = r.follow_growth, Flex = r.flexPoint,
            });
        }

        // The menu lines carry stage, position and multipliers while the unit rows carry base
        // values, so both are passed along with the lookup that joins them.
        AddPlaceOffers(offers, t._hallMenuTable.DataList, l._hallMenuUnits, l._hallDic, nameof(HallTable));
        AddPlaceOffers(offers, t._kitchenMenuTable.DataList, l._kitchenMenuUnits, l._kitchenDic, nameof(KitchenTable));

        var streets = t._streetTable.DataList;
        for (int i = 0; i < streets.Count; i++)
        {
            var s = streets[i];
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.Street, Id = s.ID, Table = nameof(StreetTable), Row = i, Sub = s.Type, Stage = s.Stage - 1,
                PriceType = s.CostType, Price = s.Unlock_cost, Threshold = s.Unlock_follow, Prerequisites = Split(s.Unlock_ID, '/'),
                Followers = s.follow_growth, Flex = s.flexPoint, Buff = s.buff,
            });
        }

        // Skins are reached through the workers that list them, because CanUnlock asks only
        // whether the Owner is unlocked. A skin listed by two workers therefore yields two offers
        // with different owners.
        foreach (var w in workers)
        {
            foreach (var skinId in w.skins.Split('/', StringSplitOptions.RemoveEmptyEntries))
            {
                if (!l._wokerSkinDic.TryGetValue(skinId, out var skin)) continue;
                offers.Add(new UnitOffer
                {
                    Kind = OfferKind.Skin, Id = skinId, Table = nameof(WokerSkinTable), Row = t._wokerSkinTable.DataList.IndexOf(skin),
                    PriceType = skin.CostType, Price = skin.Unlock_cost, Followers = skin.follow_growth, Flex = skin.flexPoint, Owner = w.ID,
                });
            }
        }

        var cars = t._carTable.DataList;
        for (int i = 0; i < cars.Count; i++)
        {
            // Unlock_ID is taken whole as a single id here, not split. An empty one must become an
            // empty array: as an id it would be looked up in Unlocked and block the car.
            var c = cars[i];
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.Car, Id = c.ID, Table = nameof(CarTable), Row = i, PriceType = c.CostType, Price = c.downPayment + c.balance,
                Prerequisites = c.Unlock_ID.Length > 0 ? [c.Unlock_ID] : [], Followers = c.followPoint, Flex = c.flexPoint,
            });
        }

        var parts = t._OOTDTable.DataList;
        for (int i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.RoomPart, Id = p.ID, Table = nameof(OOTDTable), Row = i, PriceType = p.priceType, Price = p.price,
                Prerequisites = p.Unlock_ID.Length > 0 ? [p.Unlock_ID] : [], Followers = p.followPoint, Flex = p.flexPoint,
            });
        }

        var levels = t._managerLevelTable.DataList;
        // Starts at 1 because a new ProgressionState already stands at manager level 0. The row
        // index doubles as the level, and CanUnlock accepts only the next one, so row order
        // matters.
        for (int i = 1; i < levels.Count; i++)
        {
            var m = levels[i];
            offers.Add(new UnitOffer
            {
                Kind = OfferKind.ManagerLevel, Id = "manager" + i, Table = nameof(ManagerLevelTable), Row = i, PriceType = DataMgr.PriceType.Money,
                Price = m.unlockPirce, Threshold = m.unlockFollower, Followers = m.Follow_growth, Level = i,
            });
        }
        return offers;
    }

    // Hall and kitchen values are scaled by the line as the data manager scales them (UnitScale):
    // prices and thresholds cut to tens, rewards truncated.
    private static void AddPlaceOffers<TLine, TUnit>(List<UnitOffer> offers, List<TLine> lines, List<string>[] lineUnits,
        Dictionary<string, TUnit> byId, string table)
        where TLine : PlaceMenuTableData where TUnit : PlaceUnitTableData
    {
        // Line i and lineUnits[i] belong together by index; the second bound stops the loop when
        // there are fewer unit lists than lines.
        for (int i = 0; i < lines.Count && i < lineUnits.Length; i++)
        {
            var line = lines[i];
            var (stage, posIdx, price, follow, unlock) = (line.Stage, line.PosIdx, line.multiplePriceValue, line.multipleFollowValue, line.multipleUnlockValue);
            foreach (var id in lineUnits[i])
            {
                if (!byId.TryGetValue(id, out var u)) continue;
                offers.Add(new UnitOffer
                {
                    Kind = OfferKind.Place, Id = id, Table = table, Row = i, Sub = u.Type, Stage = stage - 1, Pos = posIdx - 1,
                    PriceType = u.CostType, Price = Scaled(price, u.Unlock_cost, tens: true), Threshold = Scaled(unlock, u.Unlock_follow, tens: true),
                    Prerequisites = Split(u.Unlock_ID, '/'), Followers = Scaled(follow, u.follow_growth, tens: false), Flex = Scaled(follow, u.flexPoint, tens: false), Buff = u.buff,
                });
            }
        }
    }

    /// <summary>
    /// With multiplier 1.05 and value 1815 the product 1905.75 truncates to 1905, which stays 1905
    /// for a reward but becomes 1900 for a price or threshold.
    /// </summary>
    private static int Scaled(float multiplier, int value, bool tens) =>
        UnitScale.ToInt(tens ? UnitScale.TruncateToTens(multiplier, value) : UnitScale.Truncate(multiplier, value));

    /// <summary>
    /// The range's first is an index into rows; null when the id has no range or it starts past the
    /// end.
    /// </summary>
    private static LevelWokerTableData? FirstLevel(List<LevelWokerTableData> rows, Dictionary<string, (int first, int count)> ranges, string id) =>
        ranges.TryGetValue(id, out var range) && range.first < rows.Count ? rows[range.first] : null;

    /// <summary>
    /// An empty list gives an empty array, which callers read as no prerequisites. ProgressionState
    /// uses it too, with '_' for customer rows.
    /// </summary>
    internal static string[] Split(string list, char separator) => list.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
