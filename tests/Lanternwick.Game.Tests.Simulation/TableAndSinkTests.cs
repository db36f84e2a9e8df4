using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using TState = Lanternwick.Game.Simulation.TableWashingObjCtrl.State;
using SState = Lanternwick.Game.Simulation.SinkWashingObjCtrl.State;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Tables wait for all their guests, sinks keep what comes in while they wash.</summary>
[Collection("World")]
public sealed class TableAndSinkTests
{
    [Fact]
    public void A_pairs_table_asks_for_clearing_after_both_have_left_and_a_late_bowl_waits_for_the_next_clearing()
    {
        // Nobody else comes in meanwhile, so the cleared table stays free to be seen free.
        using var r = new RestaurantScene("""{"_customerGenSec": 600}""").Stage(0, "w11001a").Play();
        var table = r.Objects(0)._tableWashingObjCtrls[0];
        r.Mgr.SetUseTable(0, true, 0);
        table.SeatCustomers(2);
        table.AddBowl(new GameObject("bowl 1"));
        r.Run(1);
        Assert.Equal(TState.Idle, table.GetState());
        table.AddBowl(new GameObject("bowl 2"));
        Assert.Equal(TState.RequestWash, table.GetState());

        Assert.True(r.RunUntil(() => table.GetState() == TState.Washing, 20));
        table.AddBowl(new GameObject("late bowl"));
        Assert.Equal(TState.Washing, table.GetState());
        Assert.True(r.RunUntil(() => table.GetState() != TState.Washing, 10));
        // The late bowl is cleared next; the table stays taken until then, and the worker goes home meanwhile.
        Assert.Equal(TState.RequestWash, table.GetState());
        Assert.True(r.Objects(0).GetTableInfo(0)._isUsing);
        Assert.True(r.RunUntil(() => table.GetState() == TState.Idle && !r.Objects(0).GetTableInfo(0)._isUsing, 30));
        Assert.Equal(3, r.Objects(0)._sinkWashingObjCtrls[0].GetBowlCount());
    }

    [Fact]
    public void Held_clearing_takes_a_quarter_of_the_time_and_counts_the_mission()
    {
        using var r = new RestaurantScene().Stage(0);
        r.Game.CeoMission(CeoMissionType.WashTable);
        r.Play();
        var table = r.Objects(0)._tableWashingObjCtrls[0];
        r.Mgr.SetUseTable(0, true, 0);
        table.SeatCustomers(1);
        table.AddBowl(null);
        r.Press(table);
        Assert.Equal(TState.Washing, table.GetState());
        r.Run(0.9);
        Assert.Equal(TState.Washing, table.GetState());
        r.Run(0.2);
        Assert.Equal(TState.Idle, table.GetState());
        Assert.Equal(1, r.Game.CeoMissionCount);
        r.Release();
    }

    [Fact]
    public void Bowls_put_into_a_washing_sink_are_still_there_after_the_wash()
    {
        using var r = new RestaurantScene().Stage(0);
        r.Game.CeoMission(CeoMissionType.WashBowl);
        r.Play();
        var sink = r.Objects(0)._sinkWashingObjCtrls[0];
        sink.AddBowl(2);
        r.Run(0.1);
        Assert.Equal(SState.Idle, sink.GetState());
        r.Press(sink);
        Assert.Equal(SState.Washing, sink.GetState());
        Assert.True(r.Mgr.AddBowlToSink(1, 0));
        Assert.True(r.RunUntil(() => sink.GetState() != SState.Washing, 2));
        r.Release();
        Assert.Equal(1, sink.GetBowlCount());
        r.Run(0.1);
        Assert.Equal(SState.Idle, sink.GetState());
        Assert.Equal(1, r.Game.CeoMissionCount);
    }

    [Fact]
    public void A_sink_without_a_unit_counts_as_full_until_one_is_bought()
    {
        using var r = new RestaurantScene().Stage(1).Play();
        var sink = r.Objects(1)._sinkWashingObjCtrls[1];
        Assert.Equal(SState.None, sink.GetState());
        Assert.True(sink.IsExceedingMaximum());
        var first = r.Objects(1)._sinkWashingObjCtrls[0];
        first.AddBowl(first._maxCount);
        Assert.True(r.Mgr.NowAllSinkMaximum(1));
        r.Game.PlaceFirstOf(UnitSubCategoryType.Kitchen_Sink, 1, 1);
        sink.SyncData();
        Assert.Equal(SState.Empty, sink.GetState());
        Assert.False(r.Mgr.NowAllSinkMaximum(1));
    }

    [Fact]
    public void A_guests_eating_hand_leaves_the_table_with_the_meal_so_tables_gather_none()
    {
        using var run = new RestaurantRun().Start();
        for (int f = 0; f < 5 * 60 * 15 && InGameMgr.ServedCount.Sum() < 6; f++) run.Step(1.0 / 15.0);
        Assert.True(InGameMgr.ServedCount.Sum() >= 6, "too few guests ate to tell");
        for (int s = 0; s < 5; s++)
            foreach (var table in run.Mgr.GetObjectMgr(s)!._tableWashingObjCtrls)
                for (int i = 0; i < table.transform.childCount; i++)
                {
                    var child = table.transform.GetChild(i).gameObject;
                    // A hand still here belongs to a guest eating at this table now.
                    if (child.name == CustomerCtrl.HandName + " Copy")
                        Assert.True(child.activeSelf, $"stage {s + 1}: a finished meal's hand stayed under '{table.name}'");
                }
    }

    [Theory]
    [InlineData(false, 8, 30, 2, 10)]   // a type that does not arrive: every seat and the door
    [InlineData(true, 8, 30, 2, 40)]    // two arriving types: the whole line, no more
    [InlineData(true, 8, 30, 6, 20)]    // six: twice the even share of the line
    [InlineData(true, 0, 30, 0, 33)]    // no type known yet counts as one; no seats still keeps the least
    [InlineData(true, 8, 0, 3, 10)]     // no line: the seats alone
    public void A_customer_pool_holds_the_seats_the_door_and_an_arriving_types_share_of_a_full_line(bool arriving, int seats, int lineMax, int types, int expected) =>
        Assert.Equal(expected, InGameObjectMgr.CustomerPoolSize(arriving, seats, lineMax, types));
}
