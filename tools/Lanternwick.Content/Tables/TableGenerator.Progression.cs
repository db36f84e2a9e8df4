/*
 * Generates the manager levels, guide quests, CEO missions, invites, events and shop rows. Manager
 * levels are computed from curves, with offline pay estimated from the recipe economy so that it
 * follows the income of the stage. Guide quests are templates repeated for every stage, while the
 * remaining lists are mapped one entry to one row. Reward and price texts are split into kind and
 * amount by Value and Price before they are stored. Manager follower thresholds stay unset until
 * SetThresholds runs on the finished rows.
 */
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
            // Runs from 0 at the first level to 1 at the last; the cast keeps the division from
            // truncating.
            double along = level / (double)(m.Levels - 1);
            // Interpolates by ratio, not by difference: from 100 to 400, the halfway point is 200.
            int buff = (int)Math.Round(m.BuffFirst * Math.Pow(m.BuffLast / m.BuffFirst, along));
            // Level 0 is where the player starts and costs nothing; level 1 costs PriceFirst, and
            // growth applies from level 2.
            int price = level == 0 ? 0 : Tens(m.PriceFirst * Math.Pow(m.PriceGrowth, level - 1));
            // Offline pay per minute: a share of the revenue of a middling menu on the stage reached
            // at about this level (six levels a stage).
            int stage = Math.Min(5, 1 + level / 6);
            // Uses the margin formula of AddRecipes with a dish index of 5.5 and a dish level of
            // 3, so a change to that formula belongs here too.
            double margin = r.MarginBase * Math.Pow(r.MarginGrowth, 5.5) * Math.Pow(r.LevelMarginGrowth, 3) * Scale(stage);
            // The buff is a percentage of the time between customers: at 50 they come twice as
            // often and the pay per minute doubles.
            double perMinute = 60.0 / (_setting._customerGenSec * buff / 100.0) * 1.1 * margin;
            // Integer division makes the steps: level 7 gives a daily reward of 5 + 2 = 7, or 14
            // with an ad. Popups change every five levels, p7401 for levels 1 to 5, and stop at
            // p7406 from level 26. An offline cap of 100 becomes 90, as 100 / 30 rounds to 3.
            _t._managerLevelTable.DataList.Add(new ManagerLevelTableData
            {
                Level = level, nameTextID = 2100 + level, descTextID = 2150 + level, unlockPirce = price, buff = buff,
                offlineReward = (int)Math.Round(perMinute * m.OfflineShare),
                // The cap grows from the first to the last level, kept to half hours.
                offlineMaxTime = (int)Math.Round((m.OfflineMaxFirst + (m.OfflineMaxLast - m.OfflineMaxFirst) * along) / 30) * 30,
                dailyReward = 5 + level / 3, dailyRewardAd = 2 * (5 + level / 3),
                Popup_Celebrate = level == 0 ? "" : Id("p740{0}", Math.Min(6, 1 + (level - 1) / 5)),
                Follow_growth = level == 0 ? 0 : Followers(price),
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
                // Money must keep pace with the stage's prices, while other reward kinds keep
                // their written amount.
                if (rewardType == DataMgr.GameValueType.Money) reward = StagePrice(reward, s);
                // A target of h{S}101 becomes h2101 on stage 2. An Option of -1 stands for the
                // manager level set for the stage, so QuestManagerLevels needs an entry for each
                // stage. SellFood is the only type not counted cumulatively.
                _t._guideQuestTable.DataList.Add(new GuideQuestTableData
                {
                    Type = type, stage = s, targetID = q.Target.Replace("{S}", s.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    option = q.Option == -1 ? missions.QuestManagerLevels[s - 1] : q.Option, textID = q.Text,
                    textOption = Enum.Parse<GuideTextOptionType>(q.TextOption), cumulative = type != MissionType.SellFood,
                    rewardType = rewardType, reward = (int)reward,
                });
            }
        }
    }

    private void AddCeoAndInvites()
    {
        foreach (var c in _src.Missions.CeoMissions)
        {
            var mission = (CeoMissionType)c.Mission;
            // The three text ids lie ten apart: mission 3 uses 2603, 2613 and 2623. Mission
            // numbers must stay below 10, or a title id would fall among the short descriptions.
            _t._ceoMissionTable.DataList.Add(new CeoMissionTableData
            {
                Mission = mission, titleText = 2600 + c.Mission, shortDesc = 2610 + c.Mission, desc = 2620 + c.Mission,
                descPrefabName = "CeoDesc_" + mission, Count = c.Count, rewardList = c.Rewards, price = c.Price, googleID = c.Store,
            });
        }
        foreach (var i in _src.Missions.Invites)
        {
            // Value splits the reward text into its kind and amount.
            var (type, count) = Value(i.Reward);
            _t._inviteMissionTable.DataList.Add(new InviteMissionTableData { inviteCount = i.Count, rewardType = type, iconName = i.Icon, rewardCount = (int)count });
        }
        foreach (var e in _src.Missions.Events)
        {
            // Banner and sub-popup names derive from the event id, so the prefabs must be named to
            // match.
            _t._eventTable.DataList.Add(new EventTableData
            {
                ID = e.Id, nameTextID = e.Name, startDate = e.Start, endDate = e.End,
                valueType = Enum.Parse<DataMgr.GameValueType>(e.Currency), bannerPrefab = "EventBanner_" + e.Id, subPopup = "EventSub_" + e.Id, packageID = e.Package,
            });
        }
    }

    private void AddShop()
    {
        foreach (var i in _src.Shop.Items)
        {
            var (gives, count) = Value(i.Gives);
            var (priceType, price) = Price(i.Price);
            // The popup icon is the item image's name with _popup added.
            _t._shopItemTable.DataList.Add(new ShopItemTableData
            {
                ID = i.Id, type = gives, rewardCount = (int)count, priceType = priceType, price = (int)price, limit = i.Limit,
                limitDay = i.LimitDay, imgName = i.Img, popupIconName = i.Img + "_popup", googleID = i.Store,
            });
        }
        foreach (var p in _src.Shop.Packages)
        {
            var (priceType, price) = Price(p.Price);
            // The prefab name comes from the package id, and Rewards stays one text for its reader
            // to split.
            _t._shopPackageTable.DataList.Add(new ShopPackageTableData
            {
                ID = p.Id, priceType = priceType, consume = p.Consume, prefabID = "Package_" + p.Id, nameID = p.Name, price = (int)price,
                limit = p.Limit, limitDay = p.LimitDay, discount = p.Discount, value = p.Value, packageRewards = p.Rewards, googleID = p.Store,
            });
        }
    }
}
