/*
 * Checks how trash appears in a stage, is saved and is picked up. GenTrash lays a piece on a free
 * point, lists it in the stage and records it in the save data, so the tests compare both counts.
 * Saved pieces and the time of the last one must be set before Play, because that is when a stage
 * restores its trash and catches up on time away. Most tests then call GenTrash themselves instead
 * of waiting for the timer.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Place = Lanternwick.Game.Simulation.PlaceCtrl.PlaceType;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Trash: sides in turn, the cap of 28, the catch-up for time away and the tap.</summary>
[Collection("World")]
public sealed class TrashTests
{
    private static Place SideOf(TrashCtrl t) => (Place)t._info._placeType;

    /// <summary>
    /// The turn starts with the hall, so four pieces end on the kitchen and the fifth is due in the
    /// hall. An entry of false marks a point as taken; with the whole hall taken, that fifth piece
    /// goes to the kitchen instead of being lost.
    /// </summary>
    [Fact]
    public void Pieces_fall_in_the_hall_and_the_kitchen_in_turn_and_on_the_other_side_when_one_is_full()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        var stage = r.Mgr.GetStageMgr(0)!;
        for (int i = 0; i < 4; i++) stage.GenTrash();
        Assert.Equal([Place.Hall, Place.Kitchen, Place.Hall, Place.Kitchen], stage._activeTrashCtrlList.Select(SideOf));
        Array.Fill(stage._trashGenPointEmptyInfo[(int)Place.Hall], false);
        stage.GenTrash();
        Assert.Equal(Place.Kitchen, SideOf(stage._activeTrashCtrlList[^1]));
        Assert.Equal(5, r.Data.GetTrashCount(0));
    }

    [Fact]
    public void With_28_pieces_the_timer_waits_and_a_picked_up_piece_brings_a_new_one_the_next_frame()
    {
        using var r = new RestaurantScene().Stage(0);
        r.Game.CeoMission(CeoMissionType.Trash);
        r.Play();
        var stage = r.Mgr.GetStageMgr(0)!;
        for (int i = 0; i < StageMgr._TrashMax; i++) stage.GenTrash();
        // The timer runs out within the first moments of the one-second run. At the cap it stays
        // done rather than restarting, which is why a freed place is filled without another wait.
        stage._trashTimer.SetStartTimer(0.01f, false);
        r.Run(1);
        Assert.Equal(StageMgr._TrashMax, stage.GetActiveTrashCount());
        Assert.True(stage._trashTimer.IsDone());

        var piece = stage._activeTrashCtrlList[0];
        // The type decides the reward, so it is fixed before the press: type 2 brings 3 followers.
        piece._info._type = 2;
        long followers = r.Data.GetValue(DataMgr.GameValueType.Follower);
        r.Press(piece);   // a piece is picked up as the finger comes down
        Assert.Equal(followers + 3, r.Data.GetValue(DataMgr.GameValueType.Follower));
        Assert.Equal(1, r.Game.CeoMissionCount);
        // The press came in at the frame's start; the same frame's update laid the new piece.
        Assert.Equal(StageMgr._TrashMax, stage.GetActiveTrashCount());
        Assert.False(stage._trashTimer.IsDone());
        r.Release();
    }

    [Fact]
    public void A_stage_fills_up_with_trash_without_making_garbage_and_keeps_every_piece()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        var stage = r.Mgr.GetStageMgr(0)!;
        // The first piece is laid before measuring, which keeps first-call costs out of the count.
        // The second reading comes before the asserts, since their lambda and enumeration allocate
        // too.
        stage.GenTrash();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 1; i < StageMgr._TrashMax; i++) stage.GenTrash();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(StageMgr._TrashMax, stage.GetActiveTrashCount());
        Assert.Equal(StageMgr._TrashMax, r.Data.GetTrashCount(0));
        Assert.All(stage._activeTrashCtrlList, t => Assert.True(r.Data.TryGetTrashInfo(t._id, 0, out var saved) && saved._posIdx == t._info._posIdx));
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The time away gives a total to reach, not a number to add: two hours are 7200 seconds, 7200
    /// / 420 gives 17, and 5 saved pieces are raised to 17 while 20 stay 20. A last time in the
    /// future adds nothing. DateTime.MinValue stands for "never" and must not be read as a huge
    /// absence, which would fill the stage to 28.
    /// </summary>
    [Theory]
    // hours since the last piece (null: never made any), pieces saved -> pieces shown after loading
    [InlineData(2.0, 0, 17)]
    [InlineData(2.0, 5, 17)]
    [InlineData(2.0, 20, 20)]
    [InlineData(10.0, 0, 28)]
    [InlineData(-1.0, 0, 0)]
    [InlineData(null, 0, 0)]
    [InlineData(null, 1, 1)]
    public void Loading_shows_the_saved_pieces_and_adds_what_fell_meanwhile(double? hoursAway, int saved, int shown)
    {
        using var r = new RestaurantScene().Stage(0);
        for (int i = 0; i < saved; i++)
        {
            var info = new DataMgr.TrashSaveInfo();
            info.Init();
            // Each saved piece gets its own point, as two pieces do not share one.
            info._posIdx = i;
            r.Data.AddTrash(i, info, 0);
        }
        r.Data._lastTrashGenTime[0] = hoursAway is { } h ? r.Game.Clock.Now.AddHours(-h) : DateTime.MinValue;
        r.Play();
        Assert.Equal(shown, r.Mgr.GetStageMgr(0)!.GetActiveTrashCount());
        Assert.Equal(shown, r.Data.GetTrashCount(0));
    }

    [Fact]
    public void A_side_without_points_takes_no_piece_and_divides_by_nothing()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        var stage = r.Mgr.GetStageMgr(0)!;
        stage._trashGenPointsList[(int)Place.Kitchen] = [];
        stage._trashGenPointEmptyInfo[(int)Place.Kitchen] = [];
        // The second call is the kitchen's turn, but with no points there the piece goes to the
        // hall as well.
        stage.GenTrash();
        stage.GenTrash();
        Assert.All(stage._activeTrashCtrlList, t => Assert.Equal(Place.Hall, SideOf(t)));
        var info = new DataMgr.TrashSaveInfo();
        info.Init();
        info._placeType = (int)Place.Kitchen;
        // Point 5 does not exist in the emptied kitchen, so the saved piece is laid at the
        // position of the kitchen itself.
        info._posIdx = 5;
        stage.CreateTrash(99, info);
        Assert.Equal(r.Mgr.GetPlaceTr(Place.Kitchen, 0)!.position, stage._activeTrashCtrlList[^1].transform.position);
    }

    /// <summary>
    /// The tutorial's piece is saved under the id -1 in stage 0. The tap has to remove that record
    /// as well as end the TouchTrash wait, or the piece would still be in the save data.
    /// </summary>
    [Fact]
    public void The_tutorials_piece_lies_on_the_first_hall_point_and_its_tap_moves_the_tutorial_on()
    {
        using var game = new PlayWorld();
        game.Play();
        var tutorial = game.TutorialAt(TutWaitType.TouchTrash);
        var stage = game.Mgr.GetStageMgr(0)!;
        var piece = Assert.Single(stage._activeTrashCtrlList);
        Assert.Equal(stage.GetTrashPos(0, Place.Hall), piece.transform.position);
        Assert.True(game.Data.TryGetTrashInfo(-1, 0, out var saved));
        Assert.Equal((int)Place.Hall, saved._placeType);

        new Lanternwick.Game.Tests.UI.PlayerFinger(game.World.Loop, () => game.World.Step()).Tap(piece);
        Assert.NotEqual(TutWaitType.TouchTrash, tutorial.CurrentMainWait());
        Assert.False(game.Data.TryGetTrashInfo(-1, 0, out _));
    }

    /// <summary>
    /// The result is elapsed seconds divided by the interval, rounded down: 7200 / 420 is 17.14, so
    /// 17, while 419 is one second short of the first piece. Negative time gives 0, and so does an
    /// interval of 0, which cannot be divided by.
    /// </summary>
    [Theory]
    [InlineData(7200.0, 420, 17)]
    [InlineData(419.0, 420, 0)]
    [InlineData(1e9, 420, 28)]
    [InlineData(-3600.0, 420, 0)]
    [InlineData(7200.0, 0, 0)]
    public void The_catch_up_counts_whole_minimum_intervals_up_to_28(double elapsed, int min, int expected) =>
        Assert.Equal(expected, StageMgr.CatchUpCount(elapsed, min));
}
