/*
 * Checks how units in the player's data turn into objects in the play scene: which parts a sub
 * category renews, which slot it fills, and what happens to the table, burner, worker and order
 * records of a stage. The purchase tests enter the unit in the data with Place or OpenStage first,
 * then call RenewInGameObject and look at the slots. Others inspect the stage templates, the
 * projection to the panel and the burner flames.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using static Lanternwick.Game.Simulation.RenewPlan;
using Sub = Lanternwick.Game.Data.UnitSubCategoryType;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public class StageObjectTests
{
    // sub category -> slot list, sink washing sync, records, hall grid, kitchen grid, burner event, worker, opens stage
    [Theory]
    [InlineData(Sub.Worker_Hall, Slot.None, false, false, false, false, false, true, false)]
    [InlineData(Sub.Worker_Casher, Slot.None, false, false, false, false, false, true, false)]
    [InlineData(Sub.Hall_Table, Slot.Table, false, true, true, false, false, false, false)]
    [InlineData(Sub.Hall_Counter, Slot.HallSingle, false, false, true, false, false, false, false)]
    [InlineData(Sub.Hall_Interior, Slot.HallSingle, false, false, true, false, false, false, false)]
    [InlineData(Sub.Hall_Floor, Slot.HallSingle, false, false, false, false, false, false, false)]
    [InlineData(Sub.Kitchen_Burner, Slot.Burner, false, true, false, true, true, false, false)]
    [InlineData(Sub.Kitchen_BurnerD, Slot.Burner, false, true, false, true, true, false, false)]
    [InlineData(Sub.Kitchen_Sink, Slot.Sink, true, true, false, true, false, false, false)]
    [InlineData(Sub.Kitchen_Refrigerator, Slot.Refrigerator, false, false, false, true, false, false, false)]
    [InlineData(Sub.Kitchen_KitchenTable, Slot.KitchenSingle, false, false, false, true, false, false, false)]
    [InlineData(Sub.Kitchen_WallDeco, Slot.KitchenSingle, false, false, false, false, false, false, false)]
    [InlineData(Sub.Kitchen_Floor, Slot.KitchenSingle, false, false, false, false, false, false, false)]
    [InlineData(Sub.Street_Building, Slot.None, true, true, true, true, false, false, true)]
    [InlineData(Sub.Street_Signboard, Slot.None, false, false, false, false, false, false, false)]
    [InlineData(Sub.Recipe_Normal, Slot.None, false, false, false, false, false, false, false)]
    public void Each_sub_category_renews_its_own_part_of_the_world(Sub sub, Slot slot, bool sinkWash, bool records, bool hallGrid, bool kitchenGrid, bool burnerEvent, bool worker, bool opens)
    {
        // The whole plan is compared, so a flag set by mistake fails just like a missing one.
        // Street_Building has no slot of its own and yet renews the sinks, the records and both
        // grids, because it opens a stage.
        Assert.Equal(new RenewPlan(slot, sinkWash, records, hallGrid, kitchenGrid, burnerEvent, worker, opens), For(sub));
    }

    /// <summary>
    /// The hall and the kitchen each have their own list of single slots, so the counter and the
    /// kitchen table can both be 0.
    /// </summary>
    [Theory]
    [InlineData(Sub.Hall_Counter, 0)]
    [InlineData(Sub.Hall_Floor, 5)]
    [InlineData(Sub.Kitchen_KitchenTable, 0)]
    [InlineData(Sub.Kitchen_Floor, 2)]
    public void Single_units_map_to_their_slot(Sub sub, int idx) => Assert.Equal(idx, SingleIndex(sub));

    [Fact]
    public void Loading_places_the_chosen_units_and_plays_no_build_effect()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var obj = f.Mgr.GetObjectMgr(0)!;
        Assert.True(obj._tableObjectCtrls[0].IsActive());
        Assert.False(obj._tableObjectCtrls[1].IsActive());
        Assert.Equal(0, f.Mgr.GetTableNumber(0));
        // A chair position that is not the default shows that loading filled in the table's record
        // as well as showing the table.
        Assert.True(f.Mgr.GetObjectMgr(0)!.GetTableInfo(0)._leftChairPos != default);
        Assert.DoesNotContain(obj.GetComponentsInChildren<InGameFxCtrl>(), fx => fx.IsPlaying);
        Assert.Equal(StageLayouts.All[4].Tables, f.Mgr.GetObjectMgr(4)!._tableObjectCtrls.Length);
        Assert.Equal(-1, f.Mgr.GetTableNumber(1));
    }

    [Fact]
    public void Buying_a_table_shows_it_with_a_build_effect_and_renews_the_records_keeping_in_use_flags()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        // Table 0 is taken before the purchase. If the renewal reset the in-use flags,
        // GetTableNumber would answer 0 below instead of the new table, 2.
        f.Mgr.SetUseTable(0, true, 0);
        // Place takes the stage before the position, while RenewInGameObject takes the position
        // before the stage. Swapping them here would renew table 0 of stage 2.
        f.Game.Place(Sub.Hall_Table, 0, 2, "h1101");
        f.Mgr.RenewInGameObject(Sub.Hall_Table, 2, 0, "h1101");
        var obj = f.Mgr.GetObjectMgr(0)!;
        Assert.True(obj._tableObjectCtrls[2].IsActive());
        Assert.Equal(2, f.Mgr.GetTableNumber(0));
        Assert.True(obj.GetTableInfo(0)._isUsing);
        Assert.Single(obj.GetComponentsInChildren<InGameFxCtrl>(), fx => fx.IsPlaying);
    }

    [Fact]
    public void Buying_a_burner_raises_the_burner_event_once_with_its_slot()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        f.Game.Place(Sub.Kitchen_Burner, 0, 1, "k1102");
        f.Mgr.RenewInGameObject(Sub.Kitchen_Burner, 1, 0, "k1102");
        Assert.Single(f.Events, e => e.type == InGameMgr.InGameEventType.ChangeKitchenBurnner && e.option == 1 && e.stage == 0);
        // The free burner with the lowest number is handed out: 0 at first, then the new burner 1
        // once 0 is marked as in use.
        Assert.Equal(0, f.Mgr.GetBurnerNumber(0, 0));
        f.Mgr.SetUseBurner(0, 0, true, 0);
        Assert.Equal(1, f.Mgr.GetBurnerNumber(0, 0));
        // No burner has the number -1, and the call must come back without throwing.
        f.Mgr.SetUseBurner(0, -1, true, 0);
    }

    [Fact]
    public void Only_a_stages_first_building_opens_its_furniture()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        // The second stage's first building is bought in play: its starting furniture comes with it.
        var obj = f.Mgr.GetObjectMgr(1)!;
        Assert.False(obj._tableObjectCtrls[0].IsActive());
        // The first entry of the list is the building that opens the stage; the second is another
        // building, whose renewal must leave the furniture hidden.
        string first = f.Data._tableLookups._streetMenuUnits[1][0][0];
        string other = f.Data._tableLookups._streetMenuUnits[1][0][1];
        f.Mgr.RenewInGameObject(Sub.Street_Building, 0, 1, other);
        Assert.False(obj._tableObjectCtrls[0].IsActive());
        f.Game.OpenStage(1);
        f.Mgr.RenewInGameObject(Sub.Street_Building, 0, 1, first);
        Assert.True(obj._tableObjectCtrls[0].IsActive());
        // Index 2 is the kitchen floor, as the SingleIndex cases above give it.
        Assert.True(obj._kitchenSingleObjectCtrls[2]!.IsActive());
        Assert.Equal(0, f.Mgr.GetTableNumber(1));
    }

    [Fact]
    public void A_second_create_of_the_same_worker_makes_no_second_worker()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var stage = f.Mgr._stageMgrs[0];
        f.Mgr.RenewInGameObject(Sub.Worker_Hall, 0, 0, "w11001a");
        f.Mgr.RenewInGameObject(Sub.Worker_Hall, 0, 0, "w11001a");
        // A customer category is no kind of worker, so nothing is created and null comes back. The
        // three checks below (scene children, worker count and work list) must still agree on one
        // worker after all these calls.
        Assert.Null(stage._objMgr.CreateWorker(Sub.Customer_Normal, "c01", stage.transform));
        Assert.Single(stage.GetComponentsInChildren<WorkerCtrl>());
        Assert.Equal(1, stage._objMgr._workerCount[0]);
        Assert.Single(stage._workers[(int)WorkerCtrl.WorkType.HallOrder]);
    }

    [Fact]
    public void Order_ids_count_up_and_leave_the_active_list_when_pushed_back()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var obj = f.Mgr.GetObjectMgr(0)!;
        var orders = Enumerable.Range(0, 11).Select(_ => obj.PopOder()!).ToList();
        // Eleven orders get the ids 0 to 10.
        Assert.Equal(Enumerable.Range(0, 11), orders.Select(o => o.GetComponent<OrderObjectCtrl>()!._orderID));
        obj.PushOder(orders[3], 3);
        Assert.Null(obj.GetOrderInfo(3));
        Assert.NotNull(obj.GetOrderInfo(4));
        obj.PushOder(orders[3], 3);
        // The next id is 11, so adding 1 gives 12. Pushing order 3 back twice neither frees its id
        // for reuse nor moves the counter.
        Assert.Equal(12, obj.PopOder()!.GetComponent<OrderObjectCtrl>()!._orderID + 1);
    }

    public static TheoryData<int> Stages => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_stage_template_has_one_slot_per_layout_position(int stageIdx)
    {
        using var f = new PlaySceneFixture();
        // The template itself is examined without starting play, and inactive slots are counted
        // too.
        var template = Templates.Get(StageLayouts.TemplateID(stageIdx))!;
        var slots = template.GetComponentsInChildren<PlaceObjectCtrl>(true);
        var layout = StageLayouts.All[stageIdx];
        foreach (var sub in Enum.GetValues<Sub>())
        {
            var ofKind = slots.Where(s => s._subCategory == sub).Select(s => s._posNumber).OrderBy(p => p).ToArray();
            // The sorted positions must run from 0 without gaps or repeats: two tables both at 0
            // would give 0, 0 instead of 0, 1. A kind the layout has no place for must have no
            // slot at all.
            Assert.Equal(Enumerable.Range(0, layout.PlaceCount(sub)), ofKind);
        }
        var stage = template.GetComponent<StageMgr>()!;
        Assert.NotNull(stage._waitingLineMgr);
        Assert.Equal(WaitingLineMgr.PositionType.Array, stage._servingWaitingLineMgr._type);
        Assert.Equal(layout.Sinks, stage._objMgr._sinkWashingObjCtrls.Length);
        Assert.Equal(layout.Tables, stage._objMgr._tableWashingObjCtrls.Length);
    }

    [Fact]
    public void World_points_project_into_the_panel_with_its_origin_at_the_bottom_left()
    {
        using var f = new PlaySceneFixture();
        f.Play();
        var m = f.Mgr;
        var cam = m._mainCamera!.transform.position;
        Assert.Equal(new System.Numerics.Vector3(540f, 960f, 0f), m.GetWorldObjectScreenPosition(cam with { Z = 0f }));
        // One world unit is 100 panel units, so 5.4 to the left and 9.6 up from the centre (540,
        // 960) gives x = 540 - 540 = 0 and y = 960 + 960 = 1920, the top left corner.
        var p = m.GetWorldObjectScreenPosition(new System.Numerics.Vector3(cam.X - 5.4f, cam.Y + 9.6f, 0f));
        Assert.Equal(0f, p.X, 2);
        Assert.Equal(1920f, p.Y, 2);
    }

    [Fact]
    public void A_burner_flame_shows_only_while_its_burner_cooks_and_goes_with_a_unit_without_one()
    {
        // Every shipped burner has a flame; here one is drawn without.
        using var f = new PlaySceneFixture(tables: t => t._kitchenTable.DataList.Single(r => r.ID == "k1103").Fx = "");
        f.Play();
        f.Game.Place(Sub.Kitchen_Burner, 0, 1, "k1102");
        f.Mgr.RenewInGameObject(Sub.Kitchen_Burner, 1, 0, "k1102");
        var fx = f.Mgr.GetObjectMgr(0)!._burners[0]._burnerObjectCtrls[1].GetComponent<PlaceObjFxCtrl>()!;
        Assert.False(fx._fxObj!.activeSelf);
        // After the category come the position, the state and the stage. Notices for position 0,
        // or for position 1 of stage 1, concern other burners and must leave this flame off.
        f.Mgr.NoticeChangePlaceObjState(Sub.Kitchen_Burner, 0, 0, 0);
        f.Mgr.NoticeChangePlaceObjState(Sub.Kitchen_Burner, 1, 0, 1);
        Assert.False(fx._fxObj.activeSelf);
        // State 0 lights the flame and state 1, sent next, puts it out.
        f.Mgr.NoticeChangePlaceObjState(Sub.Kitchen_Burner, 1, 0, 0);
        Assert.True(fx._fxObj.activeSelf);
        f.Mgr.NoticeChangePlaceObjState(Sub.Kitchen_Burner, 1, 1, 0);
        Assert.False(fx._fxObj.activeSelf);

        f.Game.Place(Sub.Kitchen_Burner, 0, 1, "k1103");
        f.Mgr.RenewInGameObject(Sub.Kitchen_Burner, 1, 0, "k1103");
        Assert.Null(fx._fxObj);
        // There is no flame left to switch, and the notice must pass without throwing.
        f.Mgr.NoticeChangePlaceObjState(Sub.Kitchen_Burner, 1, 0, 0);
    }
}
