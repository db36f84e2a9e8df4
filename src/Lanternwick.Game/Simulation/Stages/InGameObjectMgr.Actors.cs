using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameObjectMgr
{
    /// <summary>A customer type drawn uniformly from the unlocked ones; 0 when none is unlocked.</summary>
    public int GetRandomIdxInUnlockCustomerList()
    {
        var data = DataMgr.Instance!;
        int n = data.GetUnlockedCustomerCount();
        if (n <= 0) return 0;
        int k = InGameMgr.RestaurantRandom.Next(0, n * 1000);
        return data.GetUnlockedCustomerTableIdx(k % n);
    }

    /// <summary>One customer, or after the tutorial sometimes a pair sitting on opposite sides of a table.</summary>
    public void GenCustomerRandom(Vector3 genPos)
    {
        bool tutorialDone = (TutorialMgr.Instance?.IsAllComplete() ?? true);
        bool group = tutorialDone && InGameMgr.RestaurantRandom.Next(0, 10001) / 10000f < GroupCustomerR();
        int t1 = GetRandomIdxInUnlockCustomerList();
        var first = PopCustomer(t1);
        if (first is null) return;
        first.transform.position = genPos;
        int r = InGameMgr.RestaurantRandom.Next(0, 1000);
        bool leftSit = !(r % 2 == 1 && tutorialDone);
        var firstCtrl = first.GetComponent<CustomerCtrl>();
        if (firstCtrl is null) return;
        if (!group)
        {
            firstCtrl.Init(_stageIdx, t1, leftSit, CustomerCtrl.GroupType.None, null);
            return;
        }
        int t2 = GetRandomIdxInUnlockCustomerList();
        var second = PopCustomer(t2);
        var secondCtrl = second?.GetComponent<CustomerCtrl>();
        if (second is null || secondCtrl is null)
        {
            firstCtrl.Init(_stageIdx, t1, leftSit, CustomerCtrl.GroupType.None, null);
            return;
        }
        second.transform.position = genPos;
        firstCtrl.Init(_stageIdx, t1, leftSit, CustomerCtrl.GroupType.Leader, secondCtrl);
        secondCtrl.Init(_stageIdx, t2, !leftSit, CustomerCtrl.GroupType.Normal, firstCtrl);
    }

    private static float GroupCustomerR() => GameSetting.Instance._groupCustomerR;

    /// <summary>From the pool of that type, else type 0's; none (logged) when neither exists.</summary>
    public GameObject? PopCustomer(int type)
    {
        var pool = CustomerPoolOf(type);
        if (pool is null)
        {
            Log.Warning($"Stage {_stageIdx}: no template for customer type {type} nor type 0; no customer comes.");
            return null;
        }
        return pool.PopObject();
    }

    public void PushCustomer(int type, GameObject obj) => PushTo(CustomerPoolOf(type), obj);

    private Foundation.MyObjectPool? CustomerPoolOf(int type)
    {
        var pools = _customerPool;
        if ((uint)type < (uint)pools.Length && pools[type] is { } p) return p;
        return pools.Length > 0 ? pools[0] : null;
    }

    public GameObject? PopOder()
    {
        var obj = _oderPool?.PopObject();
        var ctrl = obj?.GetComponent<OrderObjectCtrl>();
        if (obj is null || ctrl is null) return obj;
        ctrl._orderID = _orderCount++;
        _activeOrderDic[ctrl._orderID] = ctrl;
        return obj;
    }

    public void PushOder(GameObject obj, int orderID)
    {
        _activeOrderDic.Remove(orderID);
        PushTo(_oderPool, obj);
    }

    public int[]? GetOrderInfo(int orderID) => _activeOrderDic.TryGetValue(orderID, out var o) ? o._orderInfo : null;

    public OrderObjectCtrl? GetActiveOrderObjectCtrl(int orderID) => _activeOrderDic.GetValueOrDefault(orderID);

    public bool IsActivedOrderObjState(OrderObjectCtrl.State state)
    {
        foreach (var o in _activeOrderDic.Values)
            if (o.GetState() == state) return true;
        return false;
    }

    /// <summary>The job whose burner, guest, table, sink or worker is drawn at the world point, if any: dishes and guests first.</summary>
    public TouchableInGameObject? FindTouchableDrawnAt(Vector2 point)
    {
        foreach (var o in _activeOrderDic.Values)
            if (o.DrawnAreaHolds(point)) return o;
        foreach (var t in _tableWashingObjCtrls)
            if (t.DrawnAreaHolds(point)) return t;
        foreach (var s in _sinkWashingObjCtrls)
            if (s.DrawnAreaHolds(point)) return s;
        foreach (var w in _workerCtrlDict.Values)
            if (w._zzzIconCtrl is { } icon && icon.DrawnAreaHolds(point)) return icon;
        return null;
    }

    /// <summary>Whether a dish stands on a burner with nobody cooking it: raw, or let go half cooked.</summary>
    public bool HasDishNobodyCooks()
    {
        foreach (var o in _activeOrderDic.Values)
        {
            var state = o.GetState();
            if (state == OrderObjectCtrl.State.WaitCooking || state == OrderObjectCtrl.State.Cooking && !o._nowTouchHold && o._currentWorkerCtrl is null) return true;
        }
        return false;
    }

    /// <summary>Where the first order in that state stands (its bubble, for an order or a bill), if any does.</summary>
    public Vector3? GetActivedOrderObjPos(OrderObjectCtrl.State state)
    {
        foreach (var o in _activeOrderDic.Values)
            if (o.GetState() == state) return o.transform.position;
        return null;
    }

    /// <summary>
    /// Makes and registers a worker of a hall, kitchen or cashier kind. Any other kind, or a unit already
    /// placed on this stage, makes nothing (the placed one is re-synced).
    /// </summary>
    public GameObject? CreateWorker(UnitSubCategoryType workerCategory, string unitID, Transform placeTr)
    {
        if (workerCategory is not (UnitSubCategoryType.Worker_Hall or UnitSubCategoryType.Worker_Kitchen or UnitSubCategoryType.Worker_Casher))
            return null;
        if (_workerCtrlDict.TryGetValue(unitID, out var placed) && IsAlive(placed))
        {
            placed.SyncAtt(false);
            return placed.gameObject;
        }
        if (_workerPrefab is null) return null;
        var obj = Instantiate(_workerPrefab, placeTr);
        int countIdx = 0;
        if (workerCategory == UnitSubCategoryType.Worker_Kitchen) countIdx = _workerCount[1]++;
        else if (workerCategory == UnitSubCategoryType.Worker_Hall) countIdx = _workerCount[0]++;
        var ctrl = obj.GetComponent<WorkerCtrl>();
        if (ctrl is null) return obj;
        ctrl.Create(workerCategory, unitID, countIdx, _stageIdx);
        _workerCtrlDict[unitID] = ctrl;
        return obj;
    }
}
