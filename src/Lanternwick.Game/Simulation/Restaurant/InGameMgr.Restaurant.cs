using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

// What the restaurant's actors reach through the play manager beyond the stage requests: their draws,
// the served count, the burner renewals, and a few lookups of one stage's objects.
public sealed partial class InGameMgr
{
    private Random _restaurantRandom = Random.Shared;

    /// <summary>
    /// Every random draw of the play (customers' choices and groups, comments, reactions, rubbish, the
    /// queue's jitter) comes from this one source, so a play started from the same seed plays the same.
    /// Outside a play scene there is no session to repeat: the shared source answers.
    /// </summary>
    public static Random RestaurantRandom => instance?._restaurantRandom ?? Random.Shared;

    /// <summary>The command line's seed, else the device clock's time when the play began.</summary>
    private static Random NewSessionRandom(DateTime now) =>
        new(LaunchArguments.Seed ?? (int)(now.Ticks ^ (now.Ticks >> 32)));

    /// <summary>Customers who paid, by stage, since the play scene last loaded (the run report's "served").</summary>
    public static readonly int[] ServedCount = new int[StageMax];

    /// <summary>Arrivals by stage (the arrival timers, bursts and the promote button), for the run report's "arrivals".</summary>
    public static readonly int[] ArrivedCount = new int[StageMax];

    /// <summary>Arrivals turned away because the door line was full, by stage, for the run report's "refused".</summary>
    public static readonly int[] RefusedCount = new int[StageMax];

    /// <summary>Orders placed by stage and recipe, for the run report's "orders".</summary>
    public static readonly Dictionary<string, int>[] OrderedCount = NewOrderCounts();

    private static Dictionary<string, int>[] NewOrderCounts()
    {
        var counts = new Dictionary<string, int>[StageMax];
        for (int i = 0; i < counts.Length; i++) counts[i] = new Dictionary<string, int>(StringComparer.Ordinal);
        return counts;
    }

    /// <summary>Every count of the run report starts again with a new play scene.</summary>
    public static void ClearRunCounts()
    {
        Array.Clear(ServedCount);
        Array.Clear(ArrivedCount);
        Array.Clear(RefusedCount);
        foreach (var c in OrderedCount) c.Clear();
    }

    /// <summary>Room for a count of every recipe of the stage, made as the stage loads rather than at its first order.</summary>
    public static void ReserveOrderCounts(int stageIdx, int recipes)
    {
        if ((uint)stageIdx < (uint)OrderedCount.Length) OrderedCount[stageIdx].EnsureCapacity(recipes);
    }

    public static void CountOrder(int stageIdx, string recipeID)
    {
        if ((uint)stageIdx >= (uint)OrderedCount.Length || string.IsNullOrEmpty(recipeID)) return;
        var counts = OrderedCount[stageIdx];
        // PERF: a recipe's first order adds its key; every later one only bumps the number.
        counts[recipeID] = counts.GetValueOrDefault(recipeID) + 1;
    }

    /// <summary>A visit ended with a payment (a cashier's or a tap on the payment icon).</summary>
    public void NoticeCustomerPaid(int stageIdx)
    {
        if ((uint)stageIdx < (uint)ServedCount.Length) ServedCount[stageIdx]++;
    }

    /// <summary>The stage's cashiers ask twice again for the next payment (the customer at the front left by a tap).</summary>
    public void ResetCashierRequests(int stageIdx)
    {
        var stage = GetStageMgr(stageIdx);
        if (stage is null) return;
        var cashiers = stage._workers[(int)WorkerCtrl.WorkType.Payment];
        for (int i = 0; i < cashiers.Count; i++) cashiers[i].ResetFirstRequest();
    }

    private Action<InGameEventType, int, int>? _burnerRenewalRouter;

    /// <summary>One listener for every order: a renewed burner is told to the stage's orders that stand on one.</summary>
    public void EnsureBurnerRenewalRouting()
    {
        if (_burnerRenewalRouter is not null) return;
        _burnerRenewalRouter = RouteBurnerRenewal;
        _NoticeInGameEvent += _burnerRenewalRouter;
    }

    private void RouteBurnerRenewal(InGameEventType type, int option, int stage)
    {
        if (type != InGameEventType.ChangeKitchenBurnner) return;
        var orders = GetObjectMgr(stage)?._activeOrderDic;
        if (orders is null) return;
        foreach (var order in orders.Values)
            if (order.ListensToBurners) order.NoticeInGameEvent(type, option, stage);
    }

    public OrderObjectCtrl? GetActiveOrder(int orderID, int stageIdx) => GetObjectMgr(stageIdx)?.GetActiveOrderObjectCtrl(orderID);

    public TableWashingObjCtrl? GetTableWashingObj(int tableIdx, int stageIdx)
    {
        var tables = GetObjectMgr(stageIdx)?._tableWashingObjCtrls;
        return tables is not null && (uint)tableIdx < (uint)tables.Length ? tables[tableIdx] : null;
    }

    public SinkWashingObjCtrl? GetSinkWashingObj(int sinkIdx, int stageIdx)
    {
        var sinks = GetObjectMgr(stageIdx)?._sinkWashingObjCtrls;
        return sinks is not null && (uint)sinkIdx < (uint)sinks.Length ? sinks[sinkIdx] : null;
    }

    /// <summary>The object a dish waiting on a burner stands on (the burner's model when placed).</summary>
    public Transform? GetBurnerTr(int burnerTypeIdx, int burnerNumber, int stageIdx)
    {
        var burners = GetObjectMgr(stageIdx)?._burners;
        if (burners is null || (uint)burnerTypeIdx >= (uint)burners.Length) return null;
        var slots = burners[burnerTypeIdx]._burnerObjectCtrls;
        return (uint)burnerNumber < (uint)slots.Length ? slots[burnerNumber].GetTr() : null;
    }

    public System.Numerics.Vector3 GetSinkWorkPos(int sinkIdx, int stageIdx) => GetObjectMgr(stageIdx)!.GetSinkInfo(sinkIdx)._workPos;

    public System.Numerics.Vector3 GetServingWorkerPos(int slot, int stageIdx) =>
        GetStageMgr(stageIdx)?._servingWorkerLineMgr.GetPosition(slot) ?? System.Numerics.Vector3.Zero;

    public System.Numerics.Vector3 GetServingSlotPos(int slot, int stageIdx) =>
        GetStageMgr(stageIdx)?._servingWaitingLineMgr.GetPosition(slot) ?? System.Numerics.Vector3.Zero;

    public WaitingLineMgr? GetServingLine(int stageIdx) => GetStageMgr(stageIdx)?._servingWaitingLineMgr;

    public WaitingLineMgr? GetTableLine(int stageIdx) => GetStageMgr(stageIdx)?._waitingLineMgr;

    public WaitingLineMgr? GetPaymentLine(int stageIdx) => GetStageMgr(stageIdx)?._paymentWaitingLineMgr;

    public System.Numerics.Vector3 GetKitchenServingPos(int stageIdx) => GetStageMgr(stageIdx)?._kitchenServingPoint.transform.position ?? System.Numerics.Vector3.Zero;
}
