/*
 * Writes and reads the game value save: the value array, limited product purchases, coin rewards,
 * follower and flex counters, and the pre-order flag. Fields have no names in the file, so the
 * write order is the format, and the reader follows it with version checks. The three helpers at
 * the end also serve the readers of the other saves. ReadDataVersion must run first in a body,
 * CheckedIndex goes before each write into a fixed array, and NotLaterThanNow limits dates.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private void WriteGameValueBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._gameValueDataVersion);
        var values = _gameValueInfo._values;
        bw.Write(values.Length);
        // Values are stored without a key, so the position is their identity. A kind put in the
        // middle of the array would make older files load their amounts into the wrong values; it
        // has to go at the end.
        for (int i = 0; i < values.Length; i++) bw.Write(values[i].GetValue());

        bw.Write(_limitProductInfoDict.Count);
        foreach (var (key, product) in _limitProductInfoDict)
        {
            bw.Write(key);
            SaveDates.WriteDate(bw, product._startDate);
            bw.Write(product._buyCount.GetValue());
        }

        bw.Write(_coinRewardInfoList.Count);
        for (int i = 0; i < _coinRewardInfoList.Count; i++)
        {
            var coin = _coinRewardInfoList[i];
            bw.Write((int)coin._mainCategory);
            SaveDates.WriteDate(bw, coin._startDate);
            bw.Write(coin._useAd);
        }

        bw.Write(_followerRewardCount_1_0_11);
        bw.Write(_flexScoreCheckData._checkStartFlexPoint);
        var flex = _flexScoreCheckData._gotFlexCount;
        bw.Write(flex.Length);
        for (int i = 0; i < flex.Length; i++) bw.Write(flex[i]);
        bw.Write(_recivedPreOrderReward);
    }

    private void ReadGameValueBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.GameValue);
        var now = GetNow();

        int n = br.ReadInt32();
        var values = _gameValueInfo._values;
        for (int i = 0; i < n; i++)
        {
            CheckedIndex(i, values.Length, "game values");
            // Version 0 stored 4 bytes per value and later versions 8. Reading the wrong width
            // would shift everything after it.
            long value = v >= 1 ? br.ReadInt64() : br.ReadInt32();
            // A negative amount loads as 0, so -50 becomes 0.
            values[i].SetValue(value < 0 ? 0 : value);
        }

        int products = br.ReadInt32();
        for (int i = 0; i < products; i++)
        {
            int key = br.ReadInt32();
            var start = NotLaterThanNow(SaveDates.ReadDate(br), now);
            int count = br.ReadInt32();
            // A key that occurs twice keeps the later entry.
            _limitProductInfoDict[key] = new LimitProductInfo(start, count);
        }

        int coins = br.ReadInt32();
        for (int i = 0; i < coins; i++)
        {
            // The initializers run in the order written here, so they must stay in file order:
            // category, date, flag.
            var coin = new CollectionCoinRewardInfo
            {
                _mainCategory = (UnitMainCategory)br.ReadInt32(),
                _startDate = NotLaterThanNow(SaveDates.ReadDate(br), now),
                _useAd = br.ReadBoolean(),
            };
            // The list holds one record per category: a repeated category replaces the earlier
            // record in its place instead of adding a second.
            int at = _coinRewardInfoList.FindIndex(c => c._mainCategory == coin._mainCategory);
            if (at >= 0) _coinRewardInfoList[at] = coin;
            else _coinRewardInfoList.Add(coin);
        }

        if (v <= 1)
        {
            // Saves from before the follower reward of levelled units get it once (see CheckFollowerReward_1_0_11).
            _checkFollowerReward_1_0_11 = true;
            return;
        }
        // Versions 2 and 3 end after this count. Version 4 adds the flex point and its counters,
        // version 5 the flag.
        _followerRewardCount_1_0_11 = br.ReadInt32();
        if (v >= 4)
        {
            _flexScoreCheckData._checkStartFlexPoint = br.ReadInt64();
            int counters = br.ReadInt32();
            var flex = _flexScoreCheckData._gotFlexCount;
            for (int i = 0; i < counters; i++)
            {
                CheckedIndex(i, flex.Length, "flex counters");
                flex[i] = br.ReadInt64();
            }
        }
        if (v >= 5) _recivedPreOrderReward = br.ReadBoolean();
    }

    /// <summary>The body's data version; one this build does not know is refused.</summary>
    private static int ReadDataVersion(BinaryReader br, SaveFileType type)
    {
        int v = br.ReadInt32();
        int current = GameVersion.DataVersionOf(type);
        // A newer file may have fields in an unknown layout, so it is refused before anything else
        // is read. If the current version is 5, then 0 to 5 pass, while -1 and 6 throw.
        if (v < 0 || v > current) throw new SaveFormatException($"data version {v} (this build reads 0 to {current})");
        return v;
    }

    /// <summary>Stops a read at the first entry beyond its array.</summary>
    private static void CheckedIndex(int index, int length, string what)
    {
        // With a length of 3, indexes 0 to 2 pass and 3 throws. Entries before the excess one are
        // already stored by then.
        if (index >= length) throw new SaveFormatException($"more {what} than the {length} that fit");
    }

    /// <summary>
    /// Time counted from such a date cannot come out negative: at 10:00, a stored 10:05 becomes
    /// 10:00 and 09:00 stays.
    /// </summary>
    private static DateTime NotLaterThanNow(DateTime date, DateTime now) => date > now ? now : date;
}
