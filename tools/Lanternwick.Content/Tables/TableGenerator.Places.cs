/*
 * Turns the place ladders of the economy into purchasable hall, kitchen and street units, plus the
 * menu lines that offer them. AddPlaces handles only the place types a stage lists, while
 * AddStreet writes every street ladder for each stage it is given. Both price a tier, build its id
 * and pass the shared columns to FillPlace. Each tier names the one before it as its prerequisite,
 * so tiers must be created in rising order. Follower thresholds are not set here; SetThresholds
 * reads these rows and fills them in later.
 */
using System.Globalization;
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddPlaces(StageSource stage)
    {
        int s = stage.Stage;
        // Keys are sorted as numbers, since as text "100" would come before "20".
        foreach (var (subText, positions) in stage.Places.OrderBy(p => int.Parse(p.Key, CultureInfo.InvariantCulture)))
        {
            int sub = int.Parse(subText, CultureInfo.InvariantCulture);
            // A stage may only list types the economy prices, so a missing ladder stops the run
            // with a message naming the type.
            if (!_eco.Places.TryGetValue(subText, out var ladder)) throw new InvalidDataException($"content/tables/economy.json: no places ladder for {sub}");
            // Types below 50 go to the hall tables, the rest to the kitchen tables; this one flag
            // picks row class, id letter and table.
            bool hall = sub < 50;
            var ids = new List<string>();
            for (int tier = 1; tier <= ladder.Costs.Length; tier++)
            {
                // Stage 1, hall type 13, tier 2 gives h1302. Only the last digit of the type is
                // kept, so two hall types ending alike would share ids.
                string id = Id("{0}{1}{2}{3:00}", hall ? 'h' : 'k', s, sub % 10, tier);
                ids.Add(id);
                int price = StagePrice(ladder.Costs[tier - 1], s);
                int followers = Followers(price);
                // Only kitchen rows carry bowl counts; a ladder without Washing gives 0.
                PlaceUnitTableData row = hall ? new HallTableData() : new KitchenTableData { Washing = ladder.Washing?[tier - 1] ?? 0 };
                // The current id is already in the list, so ids[tier - 2] is the previous tier;
                // tier 1 has no prerequisite.
                FillPlace(row, id, s, sub, price, followers, tier > 1 ? ids[tier - 2] : "", ladder.Buffs[tier - 1], "fx_build_" + sub);
                if (row is HallTableData h) _t._hallTable.DataList.Add(h);
                else _t._kitchenTable.DataList.Add((KitchenTableData)row);
            }

            for (int pos = 1; pos <= positions; pos++)
            {
                // Eleven blanks guarantee that units[10] exists even when the ladder has few
                // tiers.
                var units = ids.Concat(Enumerable.Repeat("", 11)).ToArray();
                PlaceMenuTableData line = hall ? new HallMenuTableData { Unit11 = units[10] } : new KitchenMenuTableData();
                line.SetUnits(units);
                line.ID = Id("{0}L{1}-{2}-{3}", hall ? 'H' : 'K', s, sub, pos);
                line.Stage = s;
                line.Type = sub;
                line.NameIdx = 1500 + sub;
                line.PosIdx = pos;
                // The three line factors are indexed by position, so each array must be at least
                // as long as the largest line count.
                line.multiplePriceValue = _eco.LinePrice[pos - 1];
                line.multipleFollowValue = _eco.LineFollow[pos - 1];
                line.multipleUnlockValue = _eco.LineUnlock[pos - 1];
                if (line is HallMenuTableData h) _t._hallMenuTable.DataList.Add(h);
                else _t._kitchenMenuTable.DataList.Add((KitchenMenuTableData)line);
            }
        }
    }

    private void AddStreet(StageSource stage)
    {
        int s = stage.Stage;
        foreach (var (subText, ladder) in _eco.Street.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            int sub = int.Parse(subText, CultureInfo.InvariantCulture);
            for (int tier = 1; tier <= ladder.Costs.Length; tier++)
            {
                // SetThresholds recognises a stage opener by the id ending 101, so this format and
                // that test must change together.
                string id = Id("s{0}{1}{2:00}", s, sub % 10, tier);
                // The first tier of the street building opens the stage and is priced and
                // announced differently.
                bool opener = sub == (int)UnitSubCategoryType.Street_Building && tier == 1;
                // StageOpener holds final prices per stage, so the opener skips StagePrice.
                int price = opener ? (int)_eco.StageOpener[s - 1] : StagePrice(ladder.Costs[tier - 1], s);
                string needs = opener ? "" : Id("s{0}{1}{2:00}", s, sub % 10, tier - 1);
                // For tier 1 the line above built an id ending in 00, which names no row, so it is
                // cleared.
                if (!opener && tier == 1) needs = "";
                var row = new StreetTableData();
                FillPlace(row, id, s, sub, price, Followers(price), needs, ladder.Buffs[tier - 1], "");
                // The first stage is free to open, though Unlock_cost still holds its StageOpener
                // price.
                if (opener && s == 1) row.CostType = DataMgr.PriceType.Free;
                if (opener && s > 1) row.Popup_Celebrate = Id("p710{0}", s);
                // Stage 1's opener shows no celebration, so its popup comes with the last building
                // tier instead.
                if (sub == (int)UnitSubCategoryType.Street_Building && s == 1 && tier == ladder.Costs.Length) row.Popup_Celebrate = "p7101";
                _t._streetTable.DataList.Add(row);
            }
        }
    }

    /// <summary>
    /// Fills the columns common to hall, kitchen and street rows; the id doubles as prefab and name
    /// key. Callers override CostType or add a popup afterwards.
    /// </summary>
    private void FillPlace(PlaceUnitTableData row, string id, int stage, int sub, int price, int followers, string needs, float buff, string fx)
    {
        row.ID = id;
        row.Stage = stage;
        row.Type = sub;
        row.prefab = id;
        row.Fx = fx;
        row.icon = "icon_" + id;
        row.Name = id;
        row.CostType = DataMgr.PriceType.Money;
        row.Unlock_cost = price;
        row.Unlock_ID = needs;
        row.follow_growth = followers;
        row.flexPoint = Flex(followers);
        row.buff = buff;
    }

    private void AddBuffRows()
    {
        foreach (var b in _src.Buffs)
        {
            // Text ids follow the type: type 13 uses 2213 for the description and 2313 for the
            // value.
            _t._unitBuffTable.DataList.Add(new UnitBuffTableData
            {
                Type = (UnitSubCategoryType)b.Type, buffType = Enum.Parse<BuffType>(b.Buff), common = b.Common,
                descID = 2200 + b.Type, valueTextID = 2300 + b.Type,
            });
        }
    }
}
