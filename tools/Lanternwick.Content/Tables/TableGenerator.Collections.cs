using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    private void AddCelebrations()
    {
        foreach (var c in _src.Celebrations)
        {
            float scale = c.Stage >= 1 ? Scale(c.Stage) : 1f;
            _t._celebrateTable.DataList.Add(new CelebrateTableData
            {
                _ID = c.Id, _Type = c.Type, _Prefab = c.Id, _icon = "icon_" + c.Id, _nameID = c.Id + ".name", _unlockStringId = c.Id + ".unlock",
                _Follow_Growth = c.Follow, _Bounus_Money = Tens(c.Money * (double)scale), _Bounus_Gem = c.Gem, _Buff_Customer = c.Customers,
                _Coin_Reward = c.Coin,
            });
        }
    }

    private void AddGarage()
    {
        foreach (var c in _src.Garage.Cars)
        {
            _t._carTable.DataList.Add(new CarTableData
            {
                _ID = c.Id, _prefab = c.Id, _icon = "icon_" + c.Id, _Name = c.Id, _Scription = c.Id + ".desc", _Unlock_ID = c.Needs,
                _CostType = DataMgr.PriceType.Money, _downPayment = c.Down, _takeoverTimeM = c.Takeover, _balance = c.Balance,
                _flexPoint = c.Flex, _followPoint = c.Follow, _postID = c.Post, _dirtyTimeM = c.Dirty,
                _washCost_1 = c.Wash[0], _washCost_2 = c.Wash[1], _washCost_3 = c.Wash[2],
                _washFlexPoint1 = c.WashFlex[0], _washFlexPoint2 = c.WashFlex[1], _washFlexPoint3 = c.WashFlex[2],
            });
        }
        foreach (var id in _src.Garage.Posts)
        {
            _t._postTalbe.DataList.Add(new PostTableData { _ID = id, _icon = "icon_" + id, _Name = id, _Scription = id + ".desc" });
        }
    }

    private void AddRoomParts()
    {
        foreach (var p in _src.RoomParts)
        {
            var (type, price) = Price(p.Price);
            _t._OOTDTable.DataList.Add(new OOTDTableData
            {
                _ID = p.Id, _category = (RoomPartType)p.Category, _prefab = p.Id, _icon = "icon_" + p.Id, _LinkedEventID = p.Event,
                _priceType = type, _price = (int)price, _Name = p.Id, _Unlock_ID = p.Needs, _flexPoint = p.Flex, _followPoint = p.Follow,
                _postID = p.Post,
            });
        }
    }
}
