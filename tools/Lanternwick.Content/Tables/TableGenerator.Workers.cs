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
            var costs = w.Costs[typeText];
            if (count > costs.Length) throw new InvalidDataException($"stage {s}: {count} workers of type {type}, but economy.json prices only {costs.Length}");
            var line = new string[10];
            Array.Fill(line, "");
            for (int k = 1; k <= count; k++)
            {
                string id = Id("w{0}{1}{2:000}a", s, type - 10, k);
                line[k - 1] = id;
                int price = StagePrice(costs[k - 1], s);
                int followers = Followers(price);
                string kind = type switch { 11 => "hall", 12 => "kitchen", _ => "cashier" };
                _t._workerTable.DataList.Add(new WokerTableData
                {
                    _ID = id, _skins = string.Join("/", _src.Skins.Where(x => x.Worker == id).Select(x => x.Id)), _Stage = s, _Type = type,
                    _Speed = (k - 1) * 5, _Pace = (k - 1) * 3, _Hp = 100 + (k - 1) * 15, _Prefab = id, _icon = "icon_" + id, _Name = id,
                    _CostType = DataMgr.PriceType.Money, _Unlock_cost = price, _Coin_Reward = 2 + k / 2 + (s - 1) * 2,
                    _Unlock_ID = k > 1 ? Id("w{0}{1}{2:000}a", s, type - 10, k - 1) : "", _Popup_Celebrate = Id("p750{0}", type - 10),
                    _ComentA = Id("{0}.say/work.{1}.1/work.{1}.2/work.{1}.3", id, kind), _ComentB = Id("tired.{0}.1/tired.{0}.2/tired.{0}.3", kind),
                });

                int previousUpgrade = 0;
                for (int level = 0; level < w.Levels; level++)
                {
                    int upgrade = Tens(price * w.UpgradeFactor * Math.Pow(w.UpgradeGrowth, level));
                    int levelFollowers = level == 0 ? followers : Followers(previousUpgrade);
                    _t._levelWokerTable.DataList.Add(new LevelWokerTableData
                    {
                        _Stage = s, _ID = id, _Lv = level, _Exp_Time = w.ExpTime[level], _Upgrade_Cost = upgrade,
                        _Speed = (k - 1) * 5 + level * w.SpeedPerLevel, _Pace = (k - 1) * 3 + level * w.PacePerLevel,
                        _Hp = 100 + (k - 1) * 15 + level * w.HpPerLevel, _flexPoint = level == 0 ? Flex(followers) : 1, _Follow_growth = levelFollowers,
                    });
                    previousUpgrade = upgrade;
                }
            }
            _t._workerMenuTable.DataList.Add(new WorkerMenuTableData
            {
                _ID = Id("WL{0}-{1}", s, type), _Stage = s, _Type = type,
                _Unit01 = line[0], _Unit02 = line[1], _Unit03 = line[2], _Unit04 = line[3], _Unit05 = line[4],
                _Unit06 = line[5], _Unit07 = line[6], _Unit08 = line[7], _Unit09 = line[8], _Unit10 = line[9],
            });
        }
    }

    private void AddSkins()
    {
        foreach (var x in _src.Skins)
        {
            var (type, price) = Price(x.Price);
            _t._wokerSkinTable.DataList.Add(new WokerSkinTableData
            {
                _Skin_ID = x.Id, _Prefab = x.Id, _Costume_Icon = "icon_" + x.Id, _String_Name = x.Id, _LinkedEventID = x.Event,
                _CostType = type, _Unlock_cost = (int)price, _flexPoint = x.Flex, _follow_growth = x.Follow, _Buff_pace = x.Pace, _Buff_hp = x.Hp,
            });
        }
    }
}
