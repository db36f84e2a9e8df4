using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    public int GetTableNumber(int stageIdx) => GetObjectMgr(stageIdx)?.GetTableNumber() ?? -1;

    public void SetUseTable(int tableNumber, bool use, int stageIdx) => GetObjectMgr(stageIdx)?.SetUseTable(tableNumber, use);

    public Vector3 GetTalbeChairPos(int tableNumber, int stageIdx, bool left, bool sit)
    {
        var t = GetObjectMgr(stageIdx)!.GetTableInfo(tableNumber);
        return sit ? (left ? t._leftSitPos : t._rightSitPos) : (left ? t._leftChairPos : t._rightChairPos);
    }

    public Vector3 GetTablePos(int tableNumber, int stageIdx, bool left, bool workPos)
    {
        var t = GetObjectMgr(stageIdx)!.GetTableInfo(tableNumber);
        return workPos ? t._workPos : (left ? t._leftTablePos : t._rightTablePos);
    }

    public int GetBurnerNumber(int burnerTypeIdx, int stageIdx) => GetObjectMgr(stageIdx)?.GetBurnerNumber(burnerTypeIdx) ?? -1;

    public void SetUseBurner(int burnerTypeIdx, int burnerNumber, bool use, int stageIdx) =>
        GetObjectMgr(stageIdx)?.SetUseBurner(burnerTypeIdx, burnerNumber, use);

    public Vector3 GetBurnerPos(int burnerTypeIdx, int burnerNumber, int stageIdx, bool work)
    {
        var b = GetObjectMgr(stageIdx)!.GetBurnerInfo(burnerTypeIdx, burnerNumber);
        return work ? b._workPos : b._pos;
    }

    public void LeaveCustomerFromTable(int tableIdx, GameObject bowlObj, int stageIdx)
    {
        var tables = GetObjectMgr(stageIdx)?._tableWashingObjCtrls;
        if (tables is not null && (uint)tableIdx < (uint)tables.Length) tables[tableIdx].AddBowl(bowlObj);
    }

    public bool AddBowlToSink(int count, int stageIdx) => GetObjectMgr(stageIdx)?.AddBowlToSink(count) ?? false;

    public bool NowAllSinkMaximum(int stageIdx) => GetObjectMgr(stageIdx)?.NowAllSinkMaximum() ?? true;

    /// <summary>Refreshes the world after a unit was bought or chosen.</summary>
    public void RenewInGameObject(UnitSubCategoryType subCategory, int posNumber, int stageIdx, string unitID)
    {
        var stage = GetStageMgr(stageIdx);
        stage?._objMgr.RenewInGameObject(subCategory, posNumber, stage, unitID);
    }

    // What the tutorial points at, all on stage 0, in interface panel points.

    public bool GetTutorialCheckCreatedCustomerOrder() => GetObjectMgr(0)?.IsActivedOrderObjState(OrderObjectCtrl.State.Order) ?? false;

    public Vector3 GetTutorialTrashPos()
    {
        var hall = GetStageMgr(0)?._hallTrashPos;
        var point = hall is not null && hall.transform.childCount > 0 ? hall.transform.GetChild(0) : null;
        return GetWorldObjectScreenPosition(point?.position ?? Vector3.Zero);
    }

    // The bubble itself where one shows: it sits over the guest's head, not over the table.
    public Vector3 GetTutorialOrderIconPos() => GetWorldObjectScreenPosition(
        GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.Order) ?? GetTablePos(0, 0, true, true) + new Vector3(0f, 1f, 0f));

    // The table that asks to be cleared, on its top where a press clears it (the work spot is the floor in front).
    public Vector3 GetTutorialTableWashIconPos()
    {
        var tables = GetObjectMgr(0)?._tableWashingObjCtrls ?? [];
        var asking = Array.Find(tables, t => t._state == TableWashingObjCtrl.State.RequestWash) ?? (tables.Length > 0 ? tables[0] : null);
        return GetWorldObjectScreenPosition(asking?.GetTR().position ?? GetTablePos(0, 0, true, true));
    }

    // A dish where one waits in that state (the lessons' first dish stands on the first burner and the
    // counter's first place), else where the first would stand.
    public Vector3 GetTutorialHallServeIconPos() => GetWorldObjectScreenPosition(
        GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.WaitingServe) ?? GetStageMgr(0)?._servingWaitingLineMgr.GetFrontPosition() ?? Vector3.Zero);

    public Vector3 GetTutorialCookingIconPos() => GetWorldObjectScreenPosition(
        GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.WaitCooking) ?? GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.Cooking) ?? GetBurnerPos(0, 0, 0, false));

    public Vector3 GetTutorialWaitingServeIconPos() => GetWorldObjectScreenPosition(
        GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.Cooked) ?? GetBurnerPos(0, 0, 0, false));

    // The sink that holds bowls, else the first.
    public Vector3 GetTutorialSinkWashIconPos()
    {
        var sinks = GetObjectMgr(0)?._sinkWashingObjCtrls ?? [];
        var asking = Array.Find(sinks, s => s._state == SinkWashingObjCtrl.State.Idle) ?? (sinks.Length > 0 ? sinks[0] : null);
        return GetWorldObjectScreenPosition(asking?.transform.position ?? Vector3.Zero);
    }

    public Vector3 GetTutorialPaymentIconPos() => GetWorldObjectScreenPosition(
        GetObjectMgr(0)?.GetActivedOrderObjPos(OrderObjectCtrl.State.RequestPayment)
        ?? (GetStageMgr(0)?._paymentWaitingLineMgr.GetPosition(0) ?? Vector3.Zero) + new Vector3(1f, 1.8f, 0f));
}
