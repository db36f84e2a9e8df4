using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The world objects of one stage: the placed furniture by kind and slot, the table, burner and sink
/// records derived from it, the pools of customers, orders, bubbles, trash and build effects, the
/// active orders and the placed workers.
/// </summary>
public sealed partial class InGameObjectMgr : Behaviour
{
    public struct TableInfo
    {
        public bool _isActive;
        public bool _isUsing;
        public Vector3 _leftChairPos;
        public Vector3 _rightChairPos;
        public Vector3 _leftTablePos;
        public Vector3 _rightTablePos;
        public Vector3 _workPos;
        public Vector3 _leftSitPos;
        public Vector3 _rightSitPos;
    }

    public struct BurnerInfo
    {
        public bool _isActive;
        public bool _isUsing;
        public Vector3 _pos;
        public Vector3 _workPos;
    }

    public struct SinkInfo
    {
        public bool _isActive;
        public Vector3 _pos;
        public Vector3 _workPos;
    }

    /// <summary>The burners of one burner type, by slot number.</summary>
    public sealed class Burnners
    {
        public PlaceObjectCtrl[] _burnerObjectCtrls = [];
    }

    public const int TextBoxPoolCount = 10;
    public const int CustomerPoolCount = 3;
    public const int OrderPoolCount = 10;
    // A full stage's trash, so the last pieces before the cap are not made in play.
    public const int TrashPoolCount = StageMgr._TrashMax;
    public const int BuildFxPoolCount = 20;
    public const int BurnerTypeCount = 4;

    public int _stageIdx;
    public OfflineRewardIconCtrl? _offlineRewardIconCtrl;
    public PlaceObjectCtrl[] _tableObjectCtrls = [];
    /// <summary>[0] counter, [1] menu panel, [2] goods, [3] pot, [4] interior, [5] floor.</summary>
    public PlaceObjectCtrl?[] _hallSingleObjectCtrls = new PlaceObjectCtrl?[6];
    /// <summary>By burner type: [0] Kitchen_Burner, [1] B, [2] C, [3] D; grouped from <see cref="_burnerSlots"/> on wake.</summary>
    public Burnners[] _burners = [new(), new(), new(), new()];
    /// <summary>Every burner slot of the template, of any type (a flat list survives copying the template).</summary>
    public PlaceObjectCtrl[] _burnerSlots = [];
    public PlaceObjectCtrl[] _sinkObjectCtrls = [];
    public PlaceObjectCtrl[] _refrigeratorObjectCtrls = [];
    /// <summary>[0] kitchen table, [1] wall decoration, [2] floor.</summary>
    public PlaceObjectCtrl?[] _kitchenSingleObjectCtrls = new PlaceObjectCtrl?[3];
    public TableInfo[]? _tableInfos;
    public BurnerInfo[][]? _burnerInfos;
    public SinkInfo[]? _sinkInfos;
    public GameObject? _servingTable;
    public GameObject? _placeBoundaryWallPrefab;
    public TableWashingObjCtrl[] _tableWashingObjCtrls = [];
    public SinkWashingObjCtrl[] _sinkWashingObjCtrls = [];
    public Dictionary<string, WorkerCtrl> _workerCtrlDict = new();
    public int[] _workerCount = new int[2];
    public GameObject? _inGameTextBoxPrefab;
    public MyObjectPool? _inGameTextBoxPool;
    public Transform? _objectCenterTr;
    public GameObject? _workerPrefab;
    public MyObjectPool?[] _customerPool = [];
    public GameObject? _oderPrefab;
    public MyObjectPool? _oderPool;
    public Dictionary<int, OrderObjectCtrl> _activeOrderDic = new();
    public int _orderCount;
    public GameObject? _trashPrefab;
    public MyObjectPool? _trashPool;
    public GameObject? _unitBuildFxPrefab;
    public MyObjectPool? _unitBuildFxPool;

    protected override void Awake() => GroupBurners();

    /// <summary>Sorts the burner slots into their types, each by slot number.</summary>
    public void GroupBurners()
    {
        var burners = new Burnners[BurnerTypeCount];
        for (int t = 0; t < burners.Length; t++)
        {
            var list = new List<PlaceObjectCtrl>();
            foreach (var slot in _burnerSlots)
                if (RenewPlan.BurnerTypeIdx(slot._subCategory) == t) list.Add(slot);
            list.Sort(static (a, b) => a._posNumber.CompareTo(b._posNumber));
            burners[t] = new Burnners { _burnerObjectCtrls = list.ToArray() };
        }
        _burners = burners;
    }

    public void InitObjectInfo(int stageIdx)
    {
        // The washing effects, bars and digits made here draw from this stage's page.
        using var scope = WorldAtlases.ForStage(stageIdx);
        _stageIdx = stageIdx;
        var parent = _objectCenterTr ?? transform;
        _inGameTextBoxPool = _inGameTextBoxPrefab is null ? null : new MyObjectPool(_inGameTextBoxPrefab, TextBoxPoolCount, parent, InGameTextBoxCtrl.PrepareCopy);

        var data = DataMgr.Instance!;
        int types = Math.Max(0, data.GetCustomerTypeCount());
        _customerPool = new MyObjectPool?[types];
        int perType = CustomerPoolSize(false, 2 * _tableWashingObjCtrls.Length, GameSetting.Instance._customerWaitingLineMax, data.GetUnlockedCustomerCount());
        int perArriving = CustomerPoolSize(true, 2 * _tableWashingObjCtrls.Length, GameSetting.Instance._customerWaitingLineMax, data.GetUnlockedCustomerCount());
        for (int i = 0; i < types; i++)
            _customerPool[i] = StageTemplates.Prefab(data.GetCustomerPrefabID(i), _stageIdx) is { } customer
                ? new MyObjectPool(customer, data.IsUnlockCustomer(i) ? perArriving : perType, parent, CustomerCtrl.PrepareCopy)
                : null;

        _oderPool = _oderPrefab is null ? null : new MyObjectPool(_oderPrefab, OrderPoolCount, parent, OrderObjectCtrl.PrepareCopy);
        // PERF: a dish for every seat of each recipe on the menu: a full hall of one recipe makes none in play.
        for (int i = 0, n = data.GetUnlockedRecipeCount(_stageIdx); i < n; i++)
            DishPool.Prepare(data.GetUnlockedRecipeID(_stageIdx, i), 2 * _tableWashingObjCtrls.Length);
        // PERF: room for an order at every seat, so the first orders of play add no buckets.
        _activeOrderDic = new Dictionary<int, OrderObjectCtrl>(Math.Max(OrderPoolCount, 2 * _tableWashingObjCtrls.Length));
        _orderCount = 0;
        InGameMgr.ReserveOrderCounts(_stageIdx, data.GetRecipeCount(_stageIdx));

        foreach (var t in _tableWashingObjCtrls) t.Init(_stageIdx);
        for (int i = 0; i < _sinkWashingObjCtrls.Length; i++)
        {
            var s = _sinkWashingObjCtrls[i];
            s._stageIdx = _stageIdx;
            s._id = i;
            s.Init();
        }

        _workerCount = new int[2];
        _workerCtrlDict = new Dictionary<string, WorkerCtrl>();
        _trashPool = MakePool(_trashPrefab, TrashPoolCount, parent);
        // PERF: the toast of a missing burner is worded now, not when a worker first finds none.
        for (int t = 0; t < BurnerTypeCount; t++) data.GetNoPlaceCookString(_stageIdx, t);
        _unitBuildFxPool = MakePool(_unitBuildFxPrefab, BuildFxPoolCount, parent);
    }

    /// <summary>
    /// Copies made at the load for one customer type. Every type gets every seat of the stage and a pair at
    /// the door; a type that arrives now also gets twice its even share of a full line (a promotion fills
    /// it), up to the whole line, so that play never makes a copy.
    /// </summary>
    public static int CustomerPoolSize(bool arriving, int seats, int lineMax, int arrivingTypes)
    {
        int basic = Math.Max(CustomerPoolCount, seats + 2);
        if (!arriving) return basic;
        int kinds = Math.Max(1, arrivingTypes);
        int line = Math.Max(0, lineMax);
        return basic + Math.Min(line, (2 * line + kinds - 1) / kinds);
    }

    private static MyObjectPool? MakePool(GameObject? template, int count, Transform parent) =>
        template is null ? null : new MyObjectPool(template, count, parent);

    public GameObject? PopInGameTextBox() => _inGameTextBoxPool?.PopObject();

    /// <summary>A speech bubble of the pool for <paramref name="speaker"/>: beside it under its parent, two units up.</summary>
    public InGameTextBoxCtrl? PopInGameTextBoxBeside(Transform speaker)
    {
        var box = PopInGameTextBox();
        if (box is null) return null;
        box.transform.SetParent(speaker.parent, false);
        box.transform.localPosition = new Vector3(0f, 2f, 0f);
        return box.GetComponent<InGameTextBoxCtrl>();
    }

    public void PushInGameTextBox(GameObject obj) => PushTo(_inGameTextBoxPool, obj);

    public GameObject? PopTrash() => _trashPool?.PopObject();

    public void PushTrash(GameObject obj) => PushTo(_trashPool, obj);

    public GameObject? PopUnitBuildFX() => _unitBuildFxPool?.PopObject();

    public void PushUnitBuildFx(GameObject obj) => PushTo(_unitBuildFxPool, obj);

    private void PushTo(MyObjectPool? pool, GameObject obj)
    {
        if (pool is null)
        {
            obj.SetActive(false);
            return;
        }
        if (_objectCenterTr is not null && obj.transform.parent != _objectCenterTr) obj.transform.SetParent(_objectCenterTr, true);
        pool.PushObject(obj);
    }

    public TableInfo GetTableInfo(int idx) => _tableInfos![idx];
}
