/*
 * Brings a stage's world up to date after a purchase. RenewPlan turns the sub category into a
 * plan, which leads to making a worker, syncing the stage's opening set, or syncing one slot.
 * Follow-ups run after the sync, since the records are derived from the placed furniture. A worker
 * purchase returns before them.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameObjectMgr
{
    /// <summary>Refreshes the world after a unit of <paramref name="subCategory"/> was bought or chosen.</summary>
    public void RenewInGameObject(UnitSubCategoryType subCategory, int posNumber, StageMgr stage, string unitID)
    {
        var plan = RenewPlan.For(subCategory);
        if (plan.CreatesWorker)
        {
            CreateWorker(subCategory, unitID, stage.GetPlaceTrWithWorkerType(subCategory));
            return;
        }
        if (plan.OpensStage)
        {
            // Opening ignores posNumber for the sync: a fixed starting set is refreshed, and a
            // unit that is not the first building changes nothing.
            if (!DataMgr.Instance!.IsStageFirstBuilding(unitID, _stageIdx)) return;
            Sync(At(_tableObjectCtrls, 0));
            Sync(_hallSingleObjectCtrls[0]);
            Sync(_hallSingleObjectCtrls[4]);
            Sync(_hallSingleObjectCtrls[5]);
            Sync(At(_burners[0]._burnerObjectCtrls, 0));
            Sync(At(_sinkObjectCtrls, 0));
            if (_sinkWashingObjCtrls.Length > 0) _sinkWashingObjCtrls[0].SyncData();
            Sync(_kitchenSingleObjectCtrls[2]);
        }
        else
        {
            switch (plan.Sync)
            {
                case RenewPlan.Slot.Table: Sync(At(_tableObjectCtrls, posNumber)); break;
                case RenewPlan.Slot.HallSingle: Sync(At(_hallSingleObjectCtrls, RenewPlan.SingleIndex(subCategory))); break;
                case RenewPlan.Slot.Burner: Sync(At(_burners[RenewPlan.BurnerTypeIdx(subCategory)]._burnerObjectCtrls, posNumber)); break;
                case RenewPlan.Slot.Sink: Sync(At(_sinkObjectCtrls, posNumber)); break;
                case RenewPlan.Slot.Refrigerator: Sync(At(_refrigeratorObjectCtrls, posNumber)); break;
                case RenewPlan.Slot.KitchenSingle: Sync(At(_kitchenSingleObjectCtrls, RenewPlan.SingleIndex(subCategory))); break;
                // A plan with no slot to sync also skips the records, grids and event below.
                default: return;
            }
            if (plan.SyncSinkWashing && (uint)posNumber < (uint)_sinkWashingObjCtrls.Length) _sinkWashingObjCtrls[posNumber].SyncData();
        }
        if (plan.Records) ResetPlaceObjectInfo(false);
        if (plan.HallGrid) stage.GetPlaceCtrl(PlaceCtrl.PlaceType.Hall)?.RenewPlaceGrid();
        if (plan.KitchenGrid) stage.GetPlaceCtrl(PlaceCtrl.PlaceType.Kitchen)?.RenewPlaceGrid();
        if (plan.BurnerEvent) InGameMgr.instance?.AddInGameEvent(InGameMgr.InGameEventType.ChangeKitchenBurnner, posNumber, _stageIdx);
    }

    private void Sync(PlaceObjectCtrl? p)
    {
        if (p is null) return;
        // The stage index is set first, so that SyncData runs with this stage's number.
        p._stageIdx = _stageIdx;
        p.SyncData(false);
    }

    /// <summary>
    /// The cast turns a negative index into a huge one (-1 becomes 4294967295), so one comparison
    /// rejects both ends and Sync skips the null.
    /// </summary>
    private static PlaceObjectCtrl? At(PlaceObjectCtrl?[] list, int idx) => (uint)idx < (uint)list.Length ? list[idx] : null;
}
