using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Only the car in use gets dirty: one level per dirtyTimeM minutes up to _carDirtyMaxLevel. While
    // the game runs the levels come from a routine on the game clock; time away is caught up at load.

    /// <summary>The working copy of the car in use's record while its dirt timer runs.</summary>
    internal UnlockedCarInfo _selectedCarInfo;

    private Coroutine? _carDirtyRoutine;

    public int GetSelectedCarDirtyLevel() => string.IsNullOrEmpty(_selectedCarID) ? 0 : _selectedCarInfo._dirtyLevel;

    /// <summary>Takes the car in use's record as the working copy and times its next level from its interval start.</summary>
    public void StartSelectedCarDirty()
    {
        CancelCarDirtyLevelUp();
        if (string.IsNullOrEmpty(_selectedCarID) || !_unlockedCarDict.TryGetValue(_selectedCarID, out var car))
        {
            _selectedCarInfo = default;
            return;
        }
        _selectedCarInfo = car;
        int period = GetCarTableData(_selectedCarID)?.dirtyTimeM ?? 0;
        // Without a positive interval the car never gets dirty; at the top level there is nothing left to time.
        if (period <= 0 || car._dirtyLevel >= _carDirtyMaxLevel || !isActiveAndEnabled) return;
        double left = SaturatingDates.MinutesBetween(GetNow(), SaturatingDates.AddMinutes(car._dateTime, period));
        int needMin = (int)Math.Clamp(Math.Truncate(left), int.MinValue, int.MaxValue);
        _carDirtyRoutine = StartCoroutine(CarDirtyLevelUpRoutine(needMin, period));
    }

    /// <summary>Waits the rest of the current interval, then one level per full interval until the top level.</summary>
    public IEnumerator CarDirtyLevelUpRoutine(int needMin, int baseMin)
    {
        string carID = _selectedCarID;
        if (needMin > 0) yield return WaitGameSeconds(needMin * 60.0);
        while (carID == _selectedCarID)
        {
            SelectedCarDirtyLevelUp();
            if (_selectedCarInfo._dirtyLevel >= _carDirtyMaxLevel) break;
            yield return WaitGameSeconds(baseMin * 60.0);
        }
        _carDirtyRoutine = null;
    }

    /// <summary>The car in use gets one level dirtier and starts its next interval now.</summary>
    public void SelectedCarDirtyLevelUp()
    {
        if (string.IsNullOrEmpty(_selectedCarID) || !_unlockedCarDict.ContainsKey(_selectedCarID)) return;
        _selectedCarInfo._dirtyLevel = Math.Min(_selectedCarInfo._dirtyLevel + 1, _carDirtyMaxLevel);
        _selectedCarInfo._dirtyR = 0;
        _selectedCarInfo._dateTime = GetNow();
        _unlockedCarDict[_selectedCarID] = _selectedCarInfo;
        SaveDataFile(SaveFileType.Unit, false);
        _NoticeChangeSelectedCarDirtyLevel?.Invoke();
    }

    public void CancelCarDirtyLevelUp()
    {
        if (_carDirtyRoutine is null) return;
        StopCoroutine(_carDirtyRoutine);
        _carDirtyRoutine = null;
    }

    /// <summary>
    /// At load: the levels the car in use gained while the game was closed, by the device clock.
    /// The part of an interval already passed keeps counting; a clock set back counts nothing.
    /// </summary>
    public void CheckSelectedCarDirtyTime()
    {
        if (string.IsNullOrEmpty(_selectedCarID) || !_unlockedCarDict.TryGetValue(_selectedCarID, out var car)) return;
        if (GetCarTableData(_selectedCarID) is not { } row)
        {
            Log.Warning($"selected car {_selectedCarID} has no table row");
            return;
        }
        int period = row.dirtyTimeM;
        var now = GetNow();
        double e = Math.Max(0, SaturatingDates.MinutesBetween(car._dateTime, now));
        int level = Math.Max(0, car._dirtyLevel);
        while (period > 0 && e >= period && level < _carDirtyMaxLevel)
        {
            level++;
            e -= period;
        }
        car._dirtyLevel = Math.Min(level, _carDirtyMaxLevel);
        car._dateTime = level >= _carDirtyMaxLevel || e <= 0 ? now : SaturatingDates.AddMinutes(now, -e);
        car._dirtyR = 0;
        _unlockedCarDict[_selectedCarID] = car;
        SaveDataFile(SaveFileType.Unit, false);
        StartSelectedCarDirty();
    }

    // Game time, which stops while the game is paused; the device clock catches up at the next load.
    private static WaitUntil WaitGameSeconds(double seconds)
    {
        double until = GameSeconds() + seconds;
        return new WaitUntil(() => GameSeconds() >= until);
    }

    private static double GameSeconds() => MyTime.Instance?.GetGameTime() ?? Time.time;
}
