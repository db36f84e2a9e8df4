/*
 * Lays out the kitchen of a stage template. BuildKitchen turns the layout's counts into furniture
 * slots at fixed spots and hands them to the object manager, while the worker and trash points go
 * to the stage. Array positions matter, because later refreshes find a unit by its slot number or
 * single-unit index.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public static partial class StageTemplateBuilder
{
    // Burners stand along the back wall (burner A first, then B) and in a second row (C, then D). The
    // back row fills from the middle rightwards: its left end lies under the offer buttons, and only
    // a fifth back burner stands there.
    private static readonly float[] _backRowX = [-2.1f, 0f, 2.1f, 4.2f, -4.2f];
    /// <summary>
    /// The step from -2.1 to 4.2 leaves room for the kitchen table, which stands in this row at x
    /// 1.0 and is 2.3 wide.
    /// </summary>
    private static readonly float[] _frontRowX = [-4.2f, -2.1f, 4.2f];
    // Low enough that a cooking burner's flame and its time bar stay below the top bars.
    private const float BackRowY = 2.0f;
    private const float FrontRowY = 0f;

    private static readonly Vector2[] _sinkSpots = [new(1.6f, -6.4f), new(3.8f, -6.4f)];
    private static readonly Vector2[] _fridgeSpots = [new(-4.5f, -4.4f), new(-4.5f, -7.4f)];

    private static readonly Vector2[] _kitchenTrashSpots =
    [
        new(-3.0f, -1.0f), new(1.0f, -1.4f), new(4.3f, -2.4f), new(-1.6f, -4.6f), new(0.4f, -8.0f), new(-2.8f, -7.8f),
        new(4.4f, -0.6f), new(-0.8f, 2.2f), new(2.8f, -3.8f), new(-2.6f, -2.6f), new(4.4f, -8.2f), new(-4.5f, -1.6f),
        new(0.2f, -3.2f), new(2.0f, 2.3f),
    ];

    private static void BuildKitchen(PlaceCtrl kitchen, StageMgr stage, InGameObjectMgr objMgr, StageLayout layout)
    {
        var t = kitchen.transform;
        var burners = new List<PlaceObjectCtrl>();
        // Both counters run on across the burner types, so a type continues where the last one
        // stopped. On Stage4 four A burners take -2.1 to 4.2, the B burner takes -4.2, and the D
        // burner opens the front row.
        int back = 0, front = 0;
        for (int type = 0; type < 4; type++)
        {
            // Relies on the enum listing B, C and D one after another: type 2 gives
            // Kitchen_BurnerB + 1, which is C.
            var sub = type == 0 ? UnitSubCategoryType.Kitchen_Burner : UnitSubCategoryType.Kitchen_BurnerB + (type - 1);
            for (int i = 0; i < layout.BurnerCount(type); i++)
            {
                bool backRow = type <= 1 && back < _backRowX.Length;
                // A or B burners beyond the fifth move to the front row. That row wraps, so a
                // fourth burner there would get the first one's spot.
                var at = backRow ? new Vector2(_backRowX[back++], BackRowY) : new Vector2(_frontRowX[front++ % _frontRowX.Length], FrontRowY);
                // The slot number is i, which restarts for each type, matching the lookup by
                // burner type and then position.
                var burner = Slot(t, sub, i, at, new(2.1f, 2.0f), WorldArt.DepthOrder(at.Y));
                burner._fxCenter = WorldArt.Point(burner.transform, "FxCenter", Vector2.Zero);
                burners.Add(burner);
            }
        }
        objMgr._burnerSlots = burners.ToArray();
        // Grouping reads _burnerSlots, so the list must be assigned first.
        objMgr.GroupBurners();

        var sinks = new PlaceObjectCtrl[layout.Sinks];
        var washers = new SinkWashingObjCtrl[layout.Sinks];
        for (int i = 0; i < layout.Sinks; i++)
        {
            var at = _sinkSpots[i % _sinkSpots.Length];
            sinks[i] = Slot(t, UnitSubCategoryType.Kitchen_Sink, i, at, new(2.1f, 2.0f), WorldArt.DepthOrder(at.Y));
            // Shares the sink's index and spot, so that one position number finds both the sink
            // and its washing object.
            washers[i] = SinkWasher(t, at, i);
        }
        objMgr._sinkObjectCtrls = sinks;
        objMgr._sinkWashingObjCtrls = washers;

        var fridges = new PlaceObjectCtrl[layout.Refrigerators];
        for (int i = 0; i < layout.Refrigerators; i++)
        {
            var at = _fridgeSpots[i % _fridgeSpots.Length];
            fridges[i] = Slot(t, UnitSubCategoryType.Kitchen_Refrigerator, i, at, new(1.5f, 2.5f), WorldArt.DepthOrder(at.Y));
        }
        objMgr._refrigeratorObjectCtrls = fridges;

        // The order is fixed: opening a stage syncs index 2 as the floor.
        objMgr._kitchenSingleObjectCtrls =
        [
            Slot(t, UnitSubCategoryType.Kitchen_KitchenTable, 0, new(1.0f, FrontRowY), new(2.3f, 1.6f), WorldArt.DepthOrder(FrontRowY)),
            Slot(t, UnitSubCategoryType.Kitchen_WallDeco, 0, new(2.9f, WallDecoY), new(2.2f, 1.3f), -80),
            Slot(t, UnitSubCategoryType.Kitchen_Floor, 0, Vector2.Zero, new(10.8f, 19.2f), -200),
        ];
        Wall(t, $"stage{layout.StageIdx + 1}_kitchen_wall", layout.Accent);

        // Two rows of four places, at y -2.6 and -3.4.
        stage._kitchenWorkerLineMgr = WorkerPoints(t, "KitchenWorkerPoints", new(-1.8f, -2.6f), 4, 0f, -0.8f);
        stage._kitchenTrashPos = TrashPoints(t, "KitchenTrashPos", _kitchenTrashSpots);
    }

    /// <summary>The sink's bowl-washing object; it is moved onto its sink when the records are renewed.</summary>
    private static SinkWashingObjCtrl SinkWasher(Transform kitchen, Vector2 at, int idx)
    {
        var go = WorldArt.Point(kitchen, $"SinkWashing {idx}", at);
        go.layer = InGameMgr.TouchLayer;
        var c = go.AddComponent<BoxCollider2D>();
        c.size = new Vector2(2.1f, 2.0f);
        c.offset = new Vector2(0f, -0.1f);
        // Touch stays off at the start; the controller holds the collider through _collider.
        c.enabled = false;
        var ctrl = go.AddComponent<SinkWashingObjCtrl>();
        ctrl._id = idx;
        ctrl._collider = c;
        return ctrl;
    }
}
