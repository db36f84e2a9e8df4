/*
 * Checks what the game gives away and charges for: reward lists, CEO missions, shop packages and
 * items, invite rewards and event rows. CheckRewardListsAndEvents walks these tables one after
 * another and records findings through Add, so a bad row does not stop the rows after it.
 * IsValidRewardList parses the list texts and hands back a problem text, CheckShopPrice holds the
 * price rules that packages and items share, and IsTableDate parses event dates. Several rules
 * compare a row with earlier ones, so the order of the rows is itself part of what is checked.
 */
using System.Globalization;

namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    private const string TableDateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Whether a reward list ("Gem-100,Money-5000") parses: each kind a member name (not a number) of
    /// the value kinds, each count above 0.
    /// </summary>
    internal static bool IsValidRewardList(string list, out string problem)
    {
        // The text stays empty on success. An empty list counts as valid here, so callers that
        // demand rewards test the length themselves.
        problem = "";
        if (list.Length == 0) return true;
        // Empty pieces are kept, so a trailing comma as in "Gem-100," leaves a piece without a '-'
        // and fails the list.
        foreach (var pair in list.Split(','))
        {
            var parts = pair.Split('-');
            // Enum.TryParse also accepts numeric text such as "3", hence the digit test before it.
            // A negative count such as "Gem--5" splits into three parts and is refused here, not
            // by the count test.
            if (parts.Length != 2 || parts[0].Length == 0 || char.IsDigit(parts[0][0]) ||
                !Enum.TryParse<DataMgr.GameValueType>(parts[0], ignoreCase: false, out var kind) ||
                !Enum.IsDefined(kind) || kind == DataMgr.GameValueType.max)
            {
                problem = $"'{pair}' does not name a value kind";
                return false;
            }
            // NumberStyles.None admits digits only: no sign, space or thousands separator. A
            // number too large for int fails to parse and gets the same message.
            if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count <= 0)
            {
                problem = $"'{pair}' needs a count above 0";
                return false;
            }
        }
        return true;
    }

    private void CheckRewardListsAndEvents()
    {
        var ceo = _t._ceoMissionTable.DataList;
        for (int i = 0; i < ceo.Count; i++)
        {
            var r = ceo[i];
            if (!IsValidRewardList(r.rewardList, out var problem)) Add(nameof(CeoMissionTable), i, "", "rewardList", problem);
            if (r.rewardList.Length == 0) Add(nameof(CeoMissionTable), i, "", "rewardList", "a level without rewards");
            // Rows of different mission kinds may be interleaved, so this walks back to the
            // nearest earlier row of the same kind and ends at -1 when there is none. Equal counts
            // pass: 5, 5, 8 is accepted, while 5, 8, 7 reports the row with 7.
            int previous = i - 1;
            while (previous >= 0 && ceo[previous].Mission != r.Mission) previous--;
            if (r.Count <= 0 || (previous >= 0 && ceo[previous].Count > r.Count)) Add(nameof(CeoMissionTable), i, "", "Count", "counts are above 0 and do not fall within a mission kind");
            if ((r.googleID.Length > 0) != (r.price > 0)) Add(nameof(CeoMissionTable), i, "", "price", "a paid level has both a price and a store id; a free one neither");
            if (!Enum.IsDefined(r.Mission)) Add(nameof(CeoMissionTable), i, "", "Mission", "not a mission kind");
        }

        var packages = _t._shopPackageTable.DataList;
        for (int i = 0; i < packages.Count; i++)
        {
            var r = packages[i];
            // For an empty list the parser leaves problem empty, which selects the second message.
            // The slot count is compared only once the list has parsed.
            if (!IsValidRewardList(r.packageRewards, out var problem) || r.packageRewards.Length == 0)
                Add(nameof(ShopPackageTable), i, r.ID.ToString(CultureInfo.InvariantCulture), "packageRewards", problem.Length > 0 ? problem : "a package without rewards");
            else if (r.packageRewards.Split(',').Length > DataMgr.PackageRewardSlotCount)
                Add(nameof(ShopPackageTable), i, r.ID.ToString(CultureInfo.InvariantCulture), "packageRewards",
                    $"more rewards than the {DataMgr.PackageRewardSlotCount} slots an offer shows");
            CheckShopPrice(nameof(ShopPackageTable), i, r.ID, r.priceType, r.price, r.googleID);
            // The shop page shows package rows 0 .. n-1, n being the count of its packages (ids 2000 to 2999).
            bool shopPage = r.ID is >= DataMgr.ShopPackageIdStart and < DataMgr.NormalPackageIdEnd;
            // Only the row directly before is looked at, so a misplaced run is reported once, at
            // its first row: ids 2000, 3000, 2001, 2002 give one issue, for 2001.
            if (shopPage && i > 0 && packages[i - 1].ID is not (>= DataMgr.ShopPackageIdStart and < DataMgr.NormalPackageIdEnd))
                Add(nameof(ShopPackageTable), i, r.ID.ToString(CultureInfo.InvariantCulture), "ID", "shop-page packages (ids 2000 to 2999) come before the others");
        }

        var items = _t._shopItemTable.DataList;
        for (int i = 0; i < items.Count; i++)
        {
            var r = items[i];
            if (r.rewardCount <= 0 || r.type == DataMgr.GameValueType.max) Add(nameof(ShopItemTable), i, r.ID.ToString(CultureInfo.InvariantCulture), "rewardCount", "an item gives a value kind and an amount above 0");
            CheckShopPrice(nameof(ShopItemTable), i, r.ID, r.priceType, r.price, r.googleID);
            // The ad-pass confirmation neither checks nor counts a limit: a limit there would never hold.
            if (r.type == DataMgr.GameValueType.AdTicket && r.priceType != DataMgr.PriceType.Cash && i > 0 && r.limit != 0)
                Add(nameof(ShopItemTable), i, r.ID.ToString(CultureInfo.InvariantCulture), "limit", "ad passes bought in the game are sold without a limit");
        }
        // Row 0 is the daily gift the shop badge announces: free, limited, paid with an ad.
        if (items.Count > 0 && (items[0].price != 0 || items[0].limit <= 0))
            Add(nameof(ShopItemTable), 0, items[0].ID.ToString(CultureInfo.InvariantCulture), "price", "row 0 is the daily free gift: price 0 and a limit above 0");

        var invites = _t._inviteMissionTable.DataList;
        for (int i = 0; i < invites.Count; i++)
        {
            // Stricter than the CEO counts: two equal invite counts in a row are reported at the
            // second one.
            if (invites[i].rewardCount <= 0 || (i > 0 && invites[i].inviteCount <= invites[i - 1].inviteCount))
                Add(nameof(InviteMissionTable), i, "", "inviteCount", "invite counts rise and rewards are above 0");
        }

        var events = _t._eventTable.DataList;
        for (int i = 0; i < events.Count; i++)
        {
            var r = events[i];
            // One empty date is enough to make the event undated, and the date rule is then
            // skipped.
            bool undated = r.startDate.Length == 0 || r.endDate.Length == 0;
            // The chain stops at the first text that does not parse, so the last comparison only
            // sees two parsed dates. An end equal to the start passes.
            if (!undated && (!IsTableDate(r.startDate, out var start) || !IsTableDate(r.endDate, out var end) || end < start))
                Add(nameof(EventTable), i, r.ID, "startDate", $"dates are \"{TableDateFormat}\" texts and the end is not before the start");
            if (r.valueType is not (DataMgr.GameValueType.Heart or DataMgr.GameValueType.PumpkinCandy))
                Add(nameof(EventTable), i, r.ID, "valueType", "an event currency is Heart or PumpkinCandy");
        }
    }

    /// <summary>
    /// Cash needs both a price and a store id, Free and Ad have no price rule here, and the
    /// remaining types need a price above 0. The two conditions exclude each other, so a product
    /// gets at most one issue from this method.
    /// </summary>
    private void CheckShopPrice(string table, int row, int id, DataMgr.PriceType type, int price, string storeId)
    {
        var key = id.ToString(CultureInfo.InvariantCulture);
        if (type == DataMgr.PriceType.Cash && (price <= 0 || storeId.Length == 0)) Add(table, row, key, "price", "a cash product needs a price in cents and a store id");
        if (type is not (DataMgr.PriceType.Cash or DataMgr.PriceType.Free or DataMgr.PriceType.Ad) && price <= 0) Add(table, row, key, "price", "must be above 0");
    }

    /// <summary>
    /// The whole text must match the format, independent of the machine's culture: a one-digit
    /// month or a missing time part fails.
    /// </summary>
    private static bool IsTableDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, TableDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
