/*
 * Generates the workers of a stage, their levels, the menu line for each worker type, and the
 * skins. Each worker is priced from the economy's list for its type and needs the previous worker
 * of that type. AddWorkers looks up skins in the source list, not in the table, so it does not
 * depend on AddSkins having run. The skin link relies on the worker ids built here, so a change to
 * their format must be matched in the skin sources.
 */
using System.Globalization;
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddWorkers(StageSource stage)
    {
        int s = stage.Stage;
        var w = _eco.Workers;
        foreach (var (typeText, count) in stage.Workers.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            int type = int.Parse(typeText, CultureInfo.InvariantCulture);
            // A type without a price list throws here, before any row for it is added.
            var costs = w.Costs[typeText];
            // Checked up front so that a shortage is reported with its stage and type instead of
            // as an index error.
            if (count > costs.Length) throw new InvalidDataException($"stage {s}: {count} workers of type {type}, but economy.json prices only {costs.Length}");
            // The menu line has ten slots, which limits a stage to ten workers of one type; unused
            // slots stay empty strings.
            var line = new string[10];
            Array.Fill(line, "");
            for (int k = 1; k <= count; k++)
            {
                // The second worker of type 13 on stage 2 becomes w23002a.
                string id = Id("w{0}{1}{2:000}a", s, type - 10, k);
                line[k - 1] = id;
                int price = StagePrice(costs[k - 1], s);
                int followers = Followers(price);
                // Picks the set of spoken lines; every type other than 11 and 12 speaks as a
                // cashier.
                string kind = type switch { 11 => "hall", 12 => "kitchen", _ => "cashier" };
                // A worker without skins gets an empty list text. Base stats grow with the
                // worker's number: the third has Speed 10, Pace 6 and Hp 130.
                _t._workerTable.DataList.Add(new WokerTableData
                {
                    ID = id, skins = string.Join("/", _src.Skins.Where(x => x.Worker == id).Select(x => x.Id)), Stage = s, Type = type,
                    Speed = (k - 1) * 5, Pace = (k - 1) * 3, Hp = 100 + (k - 1) * 15, Prefab = id, icon = "icon_" + id, Name = id,
                    CostType = DataMgr.PriceType.Money, Unlock_cost = price, Coin_Reward = 2 + k / 2 + (s - 1) * 2,
                    Unlock_ID = k > 1 ? Id("w{0}{1}{2:000}a", s, type - 10, k - 1) : "", Popup_Celebrate = Id("p750{0}", type - 10),
                    ComentA = Id("{0}.say/work.{1}.1/work.{1}.2/work.{1}.3", id, kind), ComentB = Id("tired.{0}.1/tired.{0}.2/tired.{0}.3", kind),
                });

                int previousUpgrade = 0;
                for (int level = 0; level < w.Levels; level++)
                {
                    // Starts from the stage-scaled hiring price, so upgrades scale with the stage
                    // without another factor.
                    int upgrade = Tens(price * w.UpgradeFactor * Math.Pow(w.UpgradeGrowth, level));
                    // Level 0 repeats the followers of the hiring; later levels use the upgrade
                    // price that led to them.
                    int levelFollowers = level == 0 ? followers : Followers(previousUpgrade);
                    // Level gains add to the worker's base: the third worker at level 2 with
                    // SpeedPerLevel 4 has 10 + 8 = 18. ExpTime needs an entry for each level.
                    _t._levelWokerTable.DataList.Add(new LevelWokerTableData
                    {
                        Stage = s, ID = id, Lv = level, Exp_Time = w.ExpTime[level], Upgrade_Cost = upgrade,
                        Speed = (k - 1) * 5 + level * w.SpeedPerLevel, Pace = (k - 1) * 3 + level * w.PacePerLevel,
                        Hp = 100 + (k - 1) * 15 + level * w.HpPerLevel, flexPoint = level == 0 ? Flex(followers) : 1, Follow_growth = levelFollowers,
                    });
                    // Must follow the row above, which still needs the price of the level before.
                    previousUpgrade = upgrade;
                }
            }
            // Written even when the count is 0, with every slot empty.
            var menuLine = new WorkerMenuTableData { ID = Id("WL{0}-{1}", s, type), Stage = s, Type = type };
            menuLine.SetUnits(line);
            _t._workerMenuTable.DataList.Add(menuLine);
        }
    }

    private void AddSkins()
    {
        foreach (var x in _src.Skins)
        {
            var (type, price) = Price(x.Price);
            // Skin prices come straight from the source, with no stage scaling.
            _t._wokerSkinTable.DataList.Add(new WokerSkinTableData
            {
                Skin_ID = x.Id, Prefab = x.Id, Costume_Icon = "icon_" + x.Id, String_Name = x.Id, LinkedEventID = x.Event,
                CostType = type, Unlock_cost = (int)price, flexPoint = x.Flex, follow_growth = x.Follow, Buff_pace = x.Pace, Buff_hp = x.Hp,
            });
        }
    }
}
