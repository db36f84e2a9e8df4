using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public static partial class StageTemplateBuilder
{
    // Table slots (their bases) in the order they open: the back row, the middle row, the front row.
    // The first stays where the tutorial's clearing lesson is held.
    // The back row stays low enough that a seated guest's order bubble and the waiter behind the
    // table keep below the top bars.
    private static readonly Vector2[] _tableSpots =
    [
        new(-2.3f, 0.6f), new(2.3f, 0.6f), new(-2.3f, -1.6f), new(2.3f, -1.6f), new(-2.3f, -3.8f), new(2.3f, -3.8f),
    ];

    private static readonly Vector2[] _hallTrashSpots =
    [
        new(-4.0f, 0.4f), new(0f, 0.2f), new(4.3f, -2.0f), new(0f, -2.0f), new(-1.4f, -6.4f), new(1.3f, -4.4f),
        new(-4.6f, 2.4f), new(0.2f, 3.0f), new(0f, -4.2f), new(-4.6f, -1.6f), new(0.8f, -7.6f), new(-2.8f, -4.6f),
        new(-0.9f, 2.6f), new(2.4f, -7.8f),
    ];

    private static void BuildHall(PlaceCtrl hall, StageMgr stage, InGameObjectMgr objMgr, StageLayout layout)
    {
        var t = hall.transform;
        var tables = new PlaceObjectCtrl[layout.Tables];
        var washers = new TableWashingObjCtrl[layout.Tables];
        for (int i = 0; i < layout.Tables; i++)
        {
            var at = _tableSpots[i % _tableSpots.Length];
            tables[i] = Slot(t, UnitSubCategoryType.Hall_Table, i, at, new Vector2(3.6f, 1.7f), WorldArt.DepthOrder(at.Y));
            washers[i] = TableWasher(tables[i].transform, i);
        }
        objMgr._tableObjectCtrls = tables;
        objMgr._tableWashingObjCtrls = washers;

        objMgr._hallSingleObjectCtrls =
        [
            Slot(t, UnitSubCategoryType.Hall_Counter, 0, new(3.1f, -5.4f), new(3.0f, 2.2f), WorldArt.DepthOrder(-5.4f)),
            Slot(t, UnitSubCategoryType.Hall_MenuPanel, 0, new(-3.9f, 2.9f), new(1.3f, 2.1f), WorldArt.DepthOrder(2.9f)),
            Slot(t, UnitSubCategoryType.Hall_Goods, 0, new(3.8f, 2.9f), new(1.6f, 2.0f), WorldArt.DepthOrder(2.9f)),
            Slot(t, UnitSubCategoryType.Hall_Pot, 0, new(-4.7f, -3.4f), new(1.2f, 1.8f), WorldArt.DepthOrder(-3.4f)),
            Slot(t, UnitSubCategoryType.Hall_Interior, 0, new(1.0f, WallDecoY), new(1.7f, 1.5f), -80),
            Slot(t, UnitSubCategoryType.Hall_Floor, 0, Vector2.Zero, new(10.8f, 19.2f), -200),
        ];
        Wall(t, $"stage{layout.StageIdx + 1}_hall_wall", layout.Accent);
        WorldArt.Box(t, "Door", $"stage{layout.StageIdx + 1}_door", new(-4.3f, -9.6f), new(2.0f, 3.0f), UnitModelTemplates.Shade(layout.Accent, 0.7f),
            WorldArt.DepthOrder(-9.6f), standing: true);

        // Customers come in at the door, lower left, queue up the left side and pay at the counter.
        stage._genPoint = WorldArt.Point(t, "GenPoint", new(-4.3f, -9.2f));
        stage._exitPoint = WorldArt.Point(t, "ExitPoint", new(-4.3f, -9.6f));
        stage._goPoint = WorldArt.Point(t, "GoPoint", new(-4.3f, -7.6f));
        stage._casherPoint = WorldArt.Point(t, "CasherPoint", new(3.1f, -4.2f));
        // The line waits in one row above the door, below the guide-quest button and above the street sign;
        // the arrival limit (the setting) keeps it to the places that fit there.
        stage._waitingLineMgr = Line(t, "WaitingLine", new(-4.4f, -6.2f), WaitingLineMgr.PositionType.Queue, 5, 0.75f, new Vector3(1f, 0f, 0f), 0.1f);
        stage._paymentWaitingLineMgr = Line(t, "PaymentLine", new(3.1f, -6.5f), WaitingLineMgr.PositionType.Queue, 5, 0.85f, new Vector3(-1f, -0.3f, 0f), 0.1f);
        // One row along the wall, low enough that a resting worker's bubble or sleep icon stays below the top bars.
        stage._hallWorkerLineMgr = WorkerPoints(t, "HallWorkerPoints", new(-2.8f, 2.5f), 6, 0f);
        stage._hallTrashPos = TrashPoints(t, "HallTrashPos", _hallTrashSpots);

        var icon = WorldArt.Point(t, "OfflineRewardIcon", new(-0.6f, -7.2f));
        WorldArt.Box(icon.transform, "Art", "icon_offline", Vector2.Zero, new(1.2f, 1.2f), Color.FromHex("#F2C14E"), 400);
        icon.layer = InGameMgr.TouchLayer;
        icon.AddComponent<BoxCollider2D>().size = new Vector2(1.4f, 1.4f);
        var iconCtrl = icon.AddComponent<OfflineRewardIconCtrl>();
        iconCtrl._stageIdx = layout.StageIdx;
        icon.SetActive(false);
        objMgr._offlineRewardIconCtrl = iconCtrl;
    }

    /// <summary>The table's clearing object: its touch area covers the table and waits disabled until there is work.</summary>
    private static TableWashingObjCtrl TableWasher(Transform table, int idx)
    {
        var go = WorldArt.Point(table, "Washing", Vector2.Zero);
        go.layer = InGameMgr.TouchLayer;
        var c = go.AddComponent<BoxCollider2D>();
        c.size = new Vector2(2.2f, 1.7f);
        c.offset = new Vector2(0f, 0.85f);
        c.enabled = false;
        var ctrl = go.AddComponent<TableWashingObjCtrl>();
        ctrl._tableIdx = idx;
        ctrl._collider = c;
        return ctrl;
    }
}
