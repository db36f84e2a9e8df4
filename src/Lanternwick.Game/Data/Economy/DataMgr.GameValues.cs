/*
 * Keeps the player's counters (money, followers, manager level and others) and the rules that
 * follow a change to them. Gains and spends alter one slot of the shared value array, then raise
 * notices for the screens; saving is a separate mark on a file. Follower gains also drive customer
 * unlocks and badges, while the manager level feeds quests and the profile icon. The rest builds
 * comma-separated summaries for the backend and leaderboards, and remembers the chosen icon and
 * stage.
 */
using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Adds <paramref name="count"/> (a gain stops at the largest value). Follower gains may unlock
    /// customers and light the manager-level and street badges. The payment notice is raised whatever
    /// <paramref name="notice"/> says.
    /// </summary>
    public void AddValue(GameValueType type, long count, bool notice, bool saveFile)
    {
        // The max member bounds the array; the unsigned cast turns a negative type into a large
        // number, so one test rejects both ends.
        if ((uint)type >= (uint)GameValueType.max) return;
        ref var value = ref _gameValueInfo._values[(int)type];
        // Kept from ahead of the gain, because the street check below needs both ends of the
        // change to see which thresholds were crossed.
        long before = value.GetValue();
        value.AddValue(count);
        if (type == GameValueType.Follower)
        {
            // Runs after the gain is stored, so a condition that reads followers sees the new
            // total.
            CheckAddUnlockedCustomer();
            if (GetUINoticeState(NoticeUICategory.BtNew_ManagerLevel) == 1) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_ManagerLevel, 1);
            if (CheckNewSteetUnitUnlockFollower(before, value.GetValue())) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Street, 1);
        }
        if (notice) _NoticeChangeGameValue?.Invoke(type);
        _NoticeChangeGameValueForPayment?.Invoke(type);
        if (saveFile) SaveDataFile(SaveFileType.GameValue, false);
    }

    /// <summary>Spends <paramref name="count"/> when there is enough; marks nothing (the caller does).</summary>
    public bool UseValue(GameValueType type, long count, bool notice)
    {
        // A negative spend would be a gain through the back door.
        if ((uint)type >= (uint)GameValueType.max || count < 0) return false;
        ref var value = ref _gameValueInfo._values[(int)type];
        if (value.GetValue() < count) return false;
        // The two checks above keep the balance from going below zero: 50 from 80 leaves 30, while
        // 90 from 80 is refused with nothing changed.
        value.AddValue(-count);
        if (notice) _NoticeChangeGameValue?.Invoke(type);
        return true;
    }

    public long GetValue(GameValueType type) =>
        (uint)type < (uint)GameValueType.max ? _gameValueInfo._values[(int)type].GetValue() : 0;

    /// <summary>
    /// Price kinds with no counter behind them map to max, which GetValue reads as 0 and UseValue
    /// refuses.
    /// </summary>
    public static GameValueType GetValueTypeWithPriceType(PriceType type) => type switch
    {
        PriceType.Money => GameValueType.Money,
        PriceType.Gem => GameValueType.Gem,
        PriceType.Coin => GameValueType.Coin,
        PriceType.Heart => GameValueType.Heart,
        PriceType.PumpkinCandy => GameValueType.PumpkinCandy,
        _ => GameValueType.max,
    };

    /// <summary>Ads and store products are always affordable; a free price counts as not affordable.</summary>
    public bool IsEnoughPrice(PriceType type, long price) => type switch
    {
        PriceType.Ad or PriceType.Cash => true,
        PriceType.Free => false,
        PriceType.Money or PriceType.Gem or PriceType.Coin or PriceType.Heart or PriceType.PumpkinCandy =>
            GetValue(GetValueTypeWithPriceType(type)) >= price,
        (PriceType)8 => false,
        _ => 0 >= price,
    };

    public bool MoneyPaymentAttempt(int price)
    {
        if (GetValue(GameValueType.Money) < price) return false;
        // UseValue marks no file, so the game value file is marked right after it.
        UseValue(GameValueType.Money, price, true);
        SaveDataFile(SaveFileType.GameValue, false);
        return true;
    }

    /// <summary>
    /// The stored level is an index from 0; text and quests that show a level add 1.
    /// </summary>
    public int GetCurrentManagerLevel() => (int)GetValue(GameValueType.ManagerLevel);

    public void SetCurrentManagerLevel(int level, bool notice)
    {
        _gameValueInfo._values[(int)GameValueType.ManagerLevel].SetValue(level);
        // Quests count levels from 1, so stored index 4 is reported as 5.
        AddGuideQuestCount(_lastSelectedStage, MissionType.ManagerLevel, "", level + 1, 1);
        if (notice)
        {
            _NoticeChangeGameValue?.Invoke(GameValueType.ManagerLevel);
            // Only turns the badge off, once the state is no longer 1; while it is still 1 the
            // badge is left as it is.
            if (GetUINoticeState(NoticeUICategory.BtNew_ManagerLevel) != 1) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_ManagerLevel, 0);
        }
        // Both package buttons are renewed even when the caller asked for no notice.
        RenewUiNoticeState(NoticeUICategory.State_StarterPackageBT);
        RenewUiNoticeState(NoticeUICategory.State_PremiumPackageBT);
    }

    /// <summary>The highest manager level the followers reach; 0 when none.</summary>
    public int GetPossibleManagerLevel()
    {
        var rows = _tableLinker._managerLevelTable.DataList;
        long followers = GetValue(GameValueType.Follower);
        // Walks down from the top row and stops at the first threshold met. With thresholds 0, 100
        // and 500, 120 followers fail row 2 and return index 1.
        for (int i = rows.Count - 1; i >= 0; i--)
            if (rows[i].unlockFollower <= followers) return i;
        return 0;
    }

    /// <summary>True when a street unit's follower threshold lies in (before, current].</summary>
    public bool CheckNewSteetUnitUnlockFollower(long beforeCount, long currentCount)
    {
        // The lower end is excluded so a threshold is reported once as followers grow: for 100,
        // going from 90 to 100 is true, from 100 to 150 false.
        foreach (var row in _tableLinker._streetTable.DataList)
            if (beforeCount < row.Unlock_follow && row.Unlock_follow <= currentCount) return true;
        return false;
    }

    /// <summary>Appends the customer kinds whose condition now holds; nothing before the list is built.</summary>
    public void CheckAddUnlockedCustomer()
    {
        if (_unlockedCustomerList is null) return;
        int kinds = _tableLinker._customerTable.DataList.Count, before = _unlockedCustomerList.Count;
        for (int i = 0; i < kinds; i++)
        {
            // Skipping listed kinds keeps the list free of duplicates and leaves a customer
            // unlocked even if its condition stops holding.
            if (_unlockedCustomerList.Contains(i)) continue;
            if (CheckConditionUnlockCustomer(i)) _unlockedCustomerList.Add(i);
        }
        // A new guest is a new card of the collection.
        if (_unlockedCustomerList.Count != before) RenewUiNoticeState(NoticeUICategory.BtNew_Collection);
    }

    public void AddFlexPointRewardCount(FlexRewardType type)
    {
        // A type outside the counter array is ignored, and no file is marked here.
        if ((uint)type < (uint)_flexScoreCheckData._gotFlexCount.Length) _flexScoreCheckData._gotFlexCount[(int)type]++;
    }

    /// <summary>"[version],rooms,start,c0,c1,c2,c3,c4": stored by the backend beside the flex score.</summary>
    public string GetFlexPointRewardCheckString()
    {
        int cars = 0;
        // Cars are recounted from their records, and the total overwrites the car counter below,
        // so building this string also changes the stored counts. Cars in other states are left
        // out.
        foreach (var (_, car) in _unlockedCarDict)
            if (car._state is CarItemState.Unlocked or CarItemState.Selected) cars++;
        var flex = _flexScoreCheckData._gotFlexCount;
        if ((int)FlexRewardType.UnlockCar < flex.Length) flex[(int)FlexRewardType.UnlockCar] = cars;

        // The invariant culture keeps the number format the same whatever the device's language.
        var c = CultureInfo.InvariantCulture;
        // The builder is shared by the whole manager, so nothing called before ToString may use
        // it, or the text so far would be lost.
        var sb = _stringBuilder.Clear();
        sb.Append('[').Append(GameVersion._versionCode.ToString(c)).Append(']');
        sb.Append(',').Append(_unlockedOOTDPartsDict.Count.ToString(c));
        sb.Append(',').Append(_flexScoreCheckData._checkStartFlexPoint.ToString(c));
        for (int i = 0; i < flex.Length; i++) sb.Append(',').Append(flex[i].ToString(c));
        return sb.ToString();
    }

    /// <summary>"level,icon,followers,revenue,flex[,post...]": the extra data of leaderboard records.</summary>
    public string GetRankingExtraData()
    {
        var c = CultureInfo.InvariantCulture;
        var sb = _stringBuilder.Clear();
        sb.Append(GetCurrentManagerLevel().ToString(c));
        sb.Append(',').Append(GetManagerIconName(GetSelectedProfileIconID()));
        sb.Append(',').Append(GetValue(GameValueType.Follower).ToString(c));
        sb.Append(',').Append(GetValue(GameValueType.CumulativeRevenue).ToString(c));
        sb.Append(',').Append(GetValue(GameValueType.Flex).ToString(c));
        // Posts vary in number, so they come last and the five fields before them keep fixed
        // positions.
        foreach (var (post, _) in _unlockedPostDict) sb.Append(',').Append(post);
        return sb.ToString();
    }

    /// <summary>"Profile_01" for level index 0; -1 means the current level.</summary>
    public string GetManagerIconName(int level)
    {
        // Level index 9 gives "Profile_10"; the two-digit format pads only numbers below 10.
        if (level == -1) level = GetCurrentManagerLevel();
        return "Profile_" + (level + 1).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A stored -1 means no icon was picked, so the icon follows the manager level as it rises.
    /// </summary>
    public int GetSelectedProfileIconID() => _selectedProfileIcon == -1 ? GetCurrentManagerLevel() : _selectedProfileIcon;

    public void SelectProfileIcon(int id)
    {
        _selectedProfileIcon = id;
        SaveDataFile(SaveFileType.SelectedUnits, false);
        // The level itself has not changed; its notice is reused so listeners redraw the icon.
        _NoticeChangeGameValue?.Invoke(GameValueType.ManagerLevel);
    }

    public int GetLastSelectedStage() => _lastSelectedStage;

    public void SetLastSelectedStage(int stage)
    {
        // Accepts 0 to 4; anything else, negatives included, leaves the stage, the save mark and
        // the badge untouched.
        if ((uint)stage >= _stageMax) return;
        _lastSelectedStage = stage;
        SaveDataFile(SaveFileType.SelectedUnits, false);
        // The street badge state is read after the new stage is stored and sent whatever its
        // value, so the badge can go off as well as on.
        _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Street, GetUINoticeState(NoticeUICategory.BtNew_Street));
    }
}
