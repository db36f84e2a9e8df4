using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddManagerLevels()
    {
        var m = _eco.Manager;
        var r = _eco.Recipes;
        for (int level = 0; level < m.Levels; level++)
        {
            double along = level / (double)(m.Levels - 1);
            int buff = (int)Math.Round(m.BuffFirst * Math.Pow(m.BuffLast / m.BuffFirst, along));
            int price = level == 0 ? 0 : Tens(m.PriceFirst * Math.Pow(m.PriceGrowth, level - 1));
            // Offline pay per minute: a share of the revenue of a middling menu on the stage reached
            // at about this level (six levels a stage).
            int stage = Math.Min(5, 1 + level / 6);
            double margin = r.MarginBase * Math.Pow(r.MarginGrowth, 5.5) * Math.Pow(r.LevelMarginGrowth, 3) * Scale(stage);
            double perMinute = 60.0 / (_setting._customerGenSec * buff / 100.0) * 1.1 * margin;
            _t._managerLevelTable.DataList.Add(new ManagerLevelTableData
            {
                _Level = level, _nameTextID = 2100 + level, _descTextID = 2150 + level, _unlockPirce = price, _buff = buff,
                _offlineReward = (int)Math.Round(perMinute * m.OfflineShare),
                // The cap grows from the first to the last level, kept to half hours.
                _offlineMaxTime = (int)Math.Round((m.OfflineMaxFirst + (m.OfflineMaxLast - m.OfflineMaxFirst) * along) / 30) * 30,
                _dailyReward = 5 + level / 3, _dailyRewardAd = 2 * (5 + level / 3),
                _Popup_Celebrate = level == 0 ? "" : Id("p740{0}", Math.Min(6, 1 + (level - 1) / 5)),
                _Follow_growth = level == 0 ? 0 : Followers(price),
            });
        }
    }

    private void AddGuideQuests()
    {
        var missions = _src.Missions;
        foreach (var stage in _src.Stages)
        {
            int s = stage.Stage;
            foreach (var q in missions.GuideQuests)
            {
                var type = Enum.Parse<MissionType>(q.Type);
                var (rewardType, reward) = Value(q.Reward);
                if (rewardType == DataMgr.GameValueType.Money) reward = StagePrice(reward, s);
                _t._guideQuestTable.DataList.Add(new GuideQuestTableData
                {
                    _Type = type, _stage = s, _targetID = q.Target.Replace("{S}", s.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    _option = q.Option == -1 ? missions.QuestManagerLevels[s - 1] : q.Option, _textID = q.Text,
                    _textOption = Enum.Parse<GuideTextOptionType>(q.TextOption), _cumulative = type != MissionType.SellFood,
                    _rewardType = rewardType, _reward = (int)reward,
                });
            }
        }
    }

    private void AddCeoAndInvites()
    {
        foreach (var c in _src.Missions.CeoMissions)
        {
            var mission = (CeoMissionType)c.Mission;
            _t._ceoMissionTable.DataList.Add(new CeoMissionTableData
            {
                _Mission = mission, _titleText = 2600 + c.Mission, _shortDesc = 2610 + c.Mission, _desc = 2620 + c.Mission,
                _descPrefabName = "CeoDesc_" + mission, _Count = c.Count, _rewardList = c.Rewards, _price = c.Price, _googleID = c.Store,
            });
        }
        foreach (var i in _src.Missions.Invites)
        {
            var (type, count) = Value(i.Reward);
            _t._inviteMissionTable.DataList.Add(new InviteMissionTableData { _inviteCount = i.Count, _rewardType = type, _iconName = i.Icon, _rewardCount = (int)count });
        }
        foreach (var e in _src.Missions.Events)
        {
            _t._eventTable.DataList.Add(new EventTableData
            {
                _ID = e.Id, _nameTextID = e.Name, _startDate = e.Start, _endDate = e.End,
                _valueType = Enum.Parse<DataMgr.GameValueType>(e.Currency), _bannerPrefab = "EventBanner_" + e.Id, _subPopup = "EventSub_" + e.Id, _packageID = e.Package,
            });
        }
    }

    private void AddShop()
    {
        foreach (var i in _src.Shop.Items)
        {
            var (gives, count) = Value(i.Gives);
            var (priceType, price) = Price(i.Price);
            _t._shopItemTable.DataList.Add(new ShopItemTableData
            {
                _ID = i.Id, _type = gives, _rewardCount = (int)count, _priceType = priceType, _price = (int)price, _limit = i.Limit,
                _limitDay = i.LimitDay, _imgName = i.Img, _popupIconName = i.Img + "_popup", _googleID = i.Store,
            });
        }
        foreach (var p in _src.Shop.Packages)
        {
            var (priceType, price) = Price(p.Price);
            _t._shopPackageTable.DataList.Add(new ShopPackageTableData
            {
                _ID = p.Id, _priceType = priceType, _consume = p.Consume, _prefabID = "Package_" + p.Id, _nameID = p.Name, _price = (int)price,
                _limit = p.Limit, _limitDay = p.LimitDay, _discount = p.Discount, _value = p.Value, _packageRewards = p.Rewards, _googleID = p.Store,
            });
        }
    }
}
