namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Posts are collectibles granted by cars and room parts. Cars are bought in two payments with a
    // wait between them; the car in use gets dirty (DataMgr.CarDirt.cs) and washing cleans it.

    /// <summary>Adds the post when the table has it and it is not unlocked yet; callers mark the unit file.</summary>
    public bool UnlockPost(string postID)
    {
        if (GetPostTableIdx(postID) < 0 || _unlockedPostDict.ContainsKey(postID)) return false;
        _unlockedPostDict.Add(postID, 0);
        return true;
    }

    public int GetPostTableIdx(string postID) =>
        !string.IsNullOrEmpty(postID) && _tableLookups._postTableIdxDict.TryGetValue(postID, out int idx) ? idx : -1;

    public PostTableData? GetPostData(string postID) => GetPostData(GetPostTableIdx(postID));

    public PostTableData? GetPostData(int tableIdx)
    {
        var rows = _tableLinker._postTalbe.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }

    public int GetCarTableCount() => _tableLinker._carTable.DataList.Count;

    public CarTableData? GetCarTableData(int tableIdx)
    {
        var rows = _tableLinker._carTable.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }

    /// <summary>The car's row; null for an id the table does not have.</summary>
    public CarTableData? GetCarTableData(string carID) =>
        !string.IsNullOrEmpty(carID) && _tableLookups._carTableIdxDict.TryGetValue(carID, out int idx) ? GetCarTableData(idx) : null;

    /// <summary>The row of the idx-th car the garage shows.</summary>
    public CarTableData? GetCarDataInActiveList(int activeListIdx)
    {
        var list = _tableLookups._carMenuActiveList;
        return list is not null && (uint)activeListIdx < (uint)list.Count ? GetCarTableData(list[activeListIdx]) : null;
    }

    /// <summary>Cars with a record, waiting ones included.</summary>
    public int GetUnlockedCarCount() => _unlockedCarDict.Count;

    public bool IsUnlockedCar(string carID) => !string.IsNullOrEmpty(carID) && _unlockedCarDict.ContainsKey(carID);

    public CarItemState GetCarItemState(string carID) =>
        !string.IsNullOrEmpty(carID) && _unlockedCarDict.TryGetValue(carID, out var car) ? car._state : CarItemState.Lock;

    /// <summary>A copy of the car's record; all zero without one.</summary>
    public UnlockedCarInfo GetUnlockedCarInfo(string carID) =>
        !string.IsNullOrEmpty(carID) && _unlockedCarDict.TryGetValue(carID, out var car) ? car : default;

    public string GetSelectedCarID() => _selectedCarID;

    public int GetCarDirtyLevel(string carID) => GetUnlockedCarInfo(carID)._dirtyLevel;

    /// <summary>
    /// Moves a car along Lock → Waiting → Unlocked ⇄ Selected. Each step is taken only from the state
    /// before it, so a repeated call grants nothing twice. Marks the unit file.
    /// </summary>
    public bool SetCarItemState(string carID, CarItemState state)
    {
        bool changed = false;
        if (GetCarTableData(carID) is { } row)
        {
            bool has = _unlockedCarDict.TryGetValue(carID, out var car);
            var now = GetNow();
            switch (state)
            {
                case CarItemState.Waiting when !has:
                    _unlockedCarDict[carID] = new UnlockedCarInfo { _state = CarItemState.Waiting, _dateTime = now };
                    changed = true;
                    break;
                case CarItemState.Unlocked when !has || car._state == CarItemState.Waiting:
                    _unlockedCarDict[carID] = new UnlockedCarInfo { _state = CarItemState.Unlocked, _dateTime = now, _dirtyLevel = car._dirtyLevel, _dirtyR = car._dirtyR };
                    AddValue(GameValueType.Follower, row.followPoint, false, false);
                    AddValue(GameValueType.Flex, row.flexPoint, false, true);
                    UnlockPost(row.postID);
                    changed = true;
                    break;
                case CarItemState.Selected when has && car._state == CarItemState.Unlocked && carID != _selectedCarID:
                    SelectCar(carID, car, row, now);
                    changed = true;
                    break;
            }
        }
        SaveDataFile(SaveFileType.Unit, false);
        return changed;
    }

    /// <summary>
    /// Washes an owned car with strength 0 to 2: lowers its dirt by strength + 1 and grants the wash's
    /// flex. The car in use starts a full dirt interval. The new level; -1 for a car not owned.
    /// </summary>
    public int WashCar(string carID, int washLevel)
    {
        if (!IsOwnedCar(carID, out var car) || GetCarTableData(carID) is not { } row) return -1;
        int w = Math.Clamp(washLevel, 0, 2);
        bool inUse = carID == _selectedCarID;
        if (inUse)
        {
            CancelCarDirtyLevelUp();
            car = _selectedCarInfo;
        }
        int flex = w switch { 0 => row.washFlexPoint1, 1 => row.washFlexPoint2, _ => row.washFlexPoint3 };
        if (flex > 0)
        {
            AddFlexPointRewardCount(FlexRewardType.CarWash);
            AddValue(GameValueType.Flex, flex, false, true);
        }
        int level = car._dirtyLevel > w ? car._dirtyLevel - w - 1 : 0;
        _unlockedCarDict[carID] = new UnlockedCarInfo { _state = car._state, _dateTime = GetNow(), _dirtyLevel = level };
        SaveDataFile(SaveFileType.Unit, false);
        if (inUse) StartSelectedCarDirty();
        return level;
    }

    public int WashSelectedCar(int washLevel) => string.IsNullOrEmpty(_selectedCarID) ? -1 : WashCar(_selectedCarID, washLevel);

    /// <summary>A rewarded ad shortens a waiting car's wait by the settings' hours.</summary>
    public void CarWaitingTimeDeduction(string carID)
    {
        if (string.IsNullOrEmpty(carID) || !_unlockedCarDict.TryGetValue(carID, out var car) || car._state != CarItemState.Waiting) return;
        car._dateTime = SaturatingDates.AddHours(car._dateTime, -Math.Max(0, GameSetting.Instance._carWaitingAdHour));
        _unlockedCarDict[carID] = car;
        SaveDataFile(SaveFileType.Unit, false);
    }

    /// <summary>An owned car's dirt interval starts again now; the car in use restarts its timer.</summary>
    public void SetCleanCar(string carID)
    {
        if (!IsOwnedCar(carID, out var car)) return;
        if (carID == _selectedCarID) car = _selectedCarInfo;
        car._dateTime = GetNow();
        _unlockedCarDict[carID] = car;
        SaveDataFile(SaveFileType.Unit, false);
        if (carID == _selectedCarID) StartSelectedCarDirty();
    }

    // The new car resumes the interval it was put aside in; the car in use until now is put aside,
    // keeping the part of its interval already passed.
    private void SelectCar(string carID, UnlockedCarInfo car, CarTableData row, DateTime now)
    {
        var start = car._dirtyR > 0 ? SaturatingDates.AddMinutes(now, -car._dirtyR * Math.Max(0, row.dirtyTimeM)) : now;
        _unlockedCarDict[carID] = new UnlockedCarInfo { _state = CarItemState.Selected, _dateTime = start, _dirtyLevel = car._dirtyLevel };

        if (!string.IsNullOrEmpty(_selectedCarID) && _unlockedCarDict.TryGetValue(_selectedCarID, out var previous))
        {
            CancelCarDirtyLevelUp();
            int period = GetCarTableData(_selectedCarID)?.dirtyTimeM ?? 0;
            double passed = period > 0 ? Math.Max(0, SaturatingDates.MinutesBetween(previous._dateTime, now)) / period : 0;
            _unlockedCarDict[_selectedCarID] = new UnlockedCarInfo { _state = CarItemState.Unlocked, _dateTime = now, _dirtyLevel = previous._dirtyLevel, _dirtyR = passed };
        }
        _selectedCarID = carID;
        StartSelectedCarDirty();
    }

    private bool IsOwnedCar(string carID, out UnlockedCarInfo car)
    {
        car = default;
        return !string.IsNullOrEmpty(carID) && _unlockedCarDict.TryGetValue(carID, out car)
            && car._state is CarItemState.Unlocked or CarItemState.Selected;
    }
}
