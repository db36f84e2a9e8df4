/*
 * Tests how the selected car gains dirt levels, how a car put aside keeps its progress, and how
 * washing, waiting and reloading affect both. Time moves in two ways: RunGameMinutes plays out
 * game time, while setting _s.Now jumps the device clock as if the game had not been running. The
 * constructor swaps the car table for three known cars, and Buy takes a car through its states
 * until it is in use.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>The car in use gets dirty on the game clock; a put-aside car keeps its part-interval; the load catches up.</summary>
[Collection("World")]
public sealed class CarDirtTests : IDisposable
{
    private const string A = "v1001";
    private const string B = "v1002";
    private const string Clean = "v1003";

    private readonly EconomySandbox _s = new();

    /// <summary>
    /// A and B gain a level every 60 minutes, and Clean has an interval of 0. Only A carries
    /// points, so changes in Follower and Flex can be traced to it.
    /// </summary>
    public CarDirtTests()
    {
        var cars = _s.Tables._carTable.DataList;
        cars.Clear();
        cars.Add(new CarTableData { ID = A, dirtyTimeM = 60, followPoint = 10, flexPoint = 3, washFlexPoint2 = 7 });
        cars.Add(new CarTableData { ID = B, dirtyTimeM = 60 });
        cars.Add(new CarTableData { ID = Clean, dirtyTimeM = 0 });
    }

    public void Dispose() => _s.Dispose();

    [Fact]
    public void A_car_put_aside_mid_interval_gets_its_next_level_that_much_after_it_is_back_in_use()
    {
        var mgr = _s.Start();
        Buy(mgr, A);
        Assert.False(mgr.SetCarItemState(A, CarItemState.Unlocked)); // bought once, granted once
        Assert.Equal((10, 3), (mgr.GetValue(GameValueType.Follower), mgr.GetValue(GameValueType.Flex)));

        _s.RunGameMinutes(30);
        Buy(mgr, B);
        Assert.Equal(CarItemState.Unlocked, mgr.GetCarItemState(A));
        // Selecting B put A aside after 30 of its 60 minutes; the elapsed share is stored in
        // _dirtyR.
        Assert.Equal(0.5, mgr.GetUnlockedCarInfo(A)._dirtyR, 6);

        _s.Now = _s.Now.AddDays(1); // put aside: the day does not count
        int notices = 0;
        mgr._NoticeChangeSelectedCarDirtyLevel += () => notices++;
        Assert.True(mgr.SetCarItemState(A, CarItemState.Selected));
        // 30 + 29 = 59 minutes in use is still short of the interval; the 2 after it make 61 and
        // raise one level with one notice.
        _s.RunGameMinutes(29);
        Assert.Equal(0, mgr.GetSelectedCarDirtyLevel());
        _s.RunGameMinutes(2);
        Assert.Equal((1, 1), (mgr.GetSelectedCarDirtyLevel(), notices));
        Assert.Equal(1, mgr.GetCarDirtyLevel(A));
        _s.RunGameMinutes(60);
        Assert.Equal(2, mgr.GetSelectedCarDirtyLevel());
    }

    /// <summary>
    /// Level 1 after 150 minutes away gains two levels and has 30 minutes left to the next. Level 3
    /// after 500 minutes stops at 4, the top. A last value of 0 means there is no next level to
    /// check.
    /// </summary>
    [Theory]
    [InlineData(A, 1, 150, 3, 30)]
    [InlineData(A, 0, 30, 0, 30)]
    [InlineData(A, 1, 60, 2, 60)]
    [InlineData(A, 3, 500, 4, 0)]
    [InlineData(A, 2, -120, 2, 60)] // clock set back: no level, and no interval frozen in the future
    [InlineData(Clean, 1, 500, 1, 0)] // an interval of 0 minutes never dirties
    public void The_load_catches_up_the_levels_of_the_time_away(string car, int level, int minutesAway, int expectedLevel, int minutesToNext)
    {
        var mgr = _s.Start();
        var now = _s.Now;
        // For a selected car _dateTime is the start of the current interval, so setting it back
        // imitates time away.
        mgr._unlockedCarDict[car] = new UnlockedCarInfo { _state = CarItemState.Selected, _dateTime = now.AddMinutes(-minutesAway), _dirtyLevel = level };
        mgr._selectedCarID = car;

        mgr.CheckSelectedCarDirtyTime();

        var info = mgr.GetUnlockedCarInfo(car);
        Assert.Equal(expectedLevel, info._dirtyLevel);
        Assert.True(info._dateTime <= now);
        // After 150 minutes the start must have moved forward by the two full intervals, leaving
        // 30 minutes elapsed.
        if (minutesToNext > 0) Assert.Equal(60 - minutesToNext, (now - info._dateTime).TotalMinutes, 6);
    }

    [Fact]
    public void After_a_restart_the_car_in_use_keeps_counting_from_where_the_device_clock_left_it()
    {
        var mgr = _s.Start();
        Buy(mgr, A);
        // 61 minutes give level 1 with 1 minute already run, and that minute is part of the 150
        // below.
        _s.RunGameMinutes(61);
        Assert.Equal(1, mgr.GetSelectedCarDirtyLevel());
        // The second Start has only the saved data to go by, so saving must come first.
        mgr.SaveAllData();

        _s.Now = _s.Now.AddMinutes(149); // 150 minutes into the level-1 interval
        mgr = _s.Start();
        Assert.Equal((A, 3), (mgr.GetSelectedCarID(), mgr.GetSelectedCarDirtyLevel()));
        _s.RunGameMinutes(29);
        Assert.Equal(3, mgr.GetSelectedCarDirtyLevel());
        _s.RunGameMinutes(2);
        Assert.Equal(4, mgr.GetSelectedCarDirtyLevel());

        // At the top level the timer has ended; a wash lowers the level and starts a full interval.
        Assert.Equal(2, mgr.WashCar(A, 1));
        // The 3 Flex from buying the car are taken off, which leaves the 7 of washFlexPoint2.
        Assert.Equal(7, mgr.GetValue(GameValueType.Flex) - 3);
        _s.RunGameMinutes(59);
        Assert.Equal(2, mgr.GetSelectedCarDirtyLevel());
        _s.RunGameMinutes(2);
        Assert.Equal(3, mgr.GetSelectedCarDirtyLevel());
        Assert.Equal(0, mgr.WashCar(A, 2));
    }

    [Fact]
    public void Only_owned_cars_are_washed_selected_or_shortened_by_ads_only_while_waiting()
    {
        var mgr = _s.Start();
        Assert.True(mgr.SetCarItemState(B, CarItemState.Waiting));
        var bought = mgr.GetUnlockedCarInfo(B)._dateTime;
        Assert.Equal(-1, mgr.WashCar(B, 0));
        // A waiting car cannot go straight to Selected, and the refused call must leave its stored
        // time alone.
        Assert.False(mgr.SetCarItemState(B, CarItemState.Selected));
        Assert.Equal(bought, mgr.GetUnlockedCarInfo(B)._dateTime); // the takeover wait did not restart

        mgr.CarWaitingTimeDeduction(B);
        mgr.CarWaitingTimeDeduction(B);
        // For a waiting car the stored time is the start of the wait; the two deductions together
        // move it back 6 hours.
        Assert.Equal(bought.AddHours(-6), mgr.GetUnlockedCarInfo(B)._dateTime);
        Assert.False(mgr.SetCarItemState("v9999", CarItemState.Waiting));
        Assert.Equal(-1, mgr.WashCar("v9999", 0));
    }

    /// <summary>
    /// The order matters: a car has to pass through Waiting and Unlocked before it can be selected.
    /// </summary>
    private static void Buy(DataMgr mgr, string car)
    {
        Assert.True(mgr.SetCarItemState(car, CarItemState.Waiting));
        Assert.True(mgr.SetCarItemState(car, CarItemState.Unlocked));
        Assert.True(mgr.SetCarItemState(car, CarItemState.Selected));
    }
}
