/*
 * Fills the celebration, car, post and room part tables from the source lists. Each method makes
 * one row per entry in source order and derives icon and text keys from the entry's id, so
 * renaming an id also changes the assets and texts it points to. Only celebration money is scaled
 * by stage; car and room part prices are taken as written.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddCelebrations()
    {
        foreach (var c in _src.Celebrations)
        {
            // Stage 0 or below marks a celebration tied to no stage, whose money keeps a factor of
            // 1.
            float scale = c.Stage >= 1 ? Scale(c.Stage) : 1f;
            _t._celebrateTable.DataList.Add(new CelebrateTableData
            {
                ID = c.Id, Type = c.Type, Prefab = c.Id, icon = "icon_" + c.Id, nameID = c.Id + ".name", unlockStringId = c.Id + ".unlock",
                Follow_Growth = c.Follow, Bounus_Money = Tens(c.Money * (double)scale), Bounus_Gem = c.Gem, Buff_Customer = c.Customers,
                Coin_Reward = c.Coin,
            });
        }
    }

    private void AddGarage()
    {
        foreach (var c in _src.Garage.Cars)
        {
            // Wash and WashFlex must each hold three entries, as indexes 0 to 2 are read without a
            // length check.
            _t._carTable.DataList.Add(new CarTableData
            {
                ID = c.Id, prefab = c.Id, icon = "icon_" + c.Id, Name = c.Id, Scription = c.Id + ".desc", Unlock_ID = c.Needs,
                CostType = DataMgr.PriceType.Money, downPayment = c.Down, takeoverTimeM = c.Takeover, balance = c.Balance,
                flexPoint = c.Flex, followPoint = c.Follow, postID = c.Post, dirtyTimeM = c.Dirty,
                washCost_1 = c.Wash[0], washCost_2 = c.Wash[1], washCost_3 = c.Wash[2],
                washFlexPoint1 = c.WashFlex[0], washFlexPoint2 = c.WashFlex[1], washFlexPoint3 = c.WashFlex[2],
            });
        }
        foreach (var id in _src.Garage.Posts)
        {
            _t._postTalbe.DataList.Add(new PostTableData { ID = id, icon = "icon_" + id, Name = id, Scription = id + ".desc" });
        }
    }

    private void AddRoomParts()
    {
        foreach (var p in _src.RoomParts)
        {
            // Price yields the currency and the amount; the amount is narrowed to int for the row.
            var (type, price) = Price(p.Price);
            _t._OOTDTable.DataList.Add(new OOTDTableData
            {
                ID = p.Id, category = (RoomPartType)p.Category, prefab = p.Id, icon = "icon_" + p.Id, LinkedEventID = p.Event,
                priceType = type, price = (int)price, Name = p.Id, Unlock_ID = p.Needs, flexPoint = p.Flex, followPoint = p.Follow,
                postID = p.Post,
            });
        }
    }
}
