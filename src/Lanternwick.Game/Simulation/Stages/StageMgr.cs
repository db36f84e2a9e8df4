using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One restaurant stage: its hall and kitchen places with their walls, the fixed points and lines that
/// customers and workers walk to, its object manager, the worker lists through which every piece of work
/// is handed out, and its trash. All five stages run at once, whichever one the camera shows.
/// </summary>
public sealed partial class StageMgr : Behaviour
{
    public int _stageIdx;
    public Dictionary<PlaceID, PlaceCtrl> _placeDic = new();
    public PlaceCtrl?[] _placeCtrls = new PlaceCtrl?[2];
    public List<PlaceBoundaryWallCtrl> _placeBoundaryWallCtrlList = new();
    public GameObject _genPoint = null!;
    public GameObject _exitPoint = null!;
    public GameObject _casherPoint = null!;
    public GameObject? _goPoint;
    public GameObject _kitchenServingPoint = null!;
    public List<WorkerCtrl>[] _workers = NewWorkerLists();
    public InGameObjectMgr _objMgr = null!;
    public WaitingLineMgr _waitingLineMgr = null!;
    public WaitingLineMgr _servingWaitingLineMgr = null!;
    public WaitingLineMgr _servingWorkerLineMgr = null!;
    public WaitingLineMgr _paymentWaitingLineMgr = null!;
    public GenPointsMgr _hallWorkerLineMgr = null!;
    public GenPointsMgr _kitchenWorkerLineMgr = null!;
    public GameObject _hallTrashPos = null!;
    public GameObject _kitchenTrashPos = null!;
    public StateTimer _trashTimer = new(StateTimer.TimeFill.Up, null, -1f);
    // PERF: the trash timer asks the data manager each frame; it is looked up once, when the stage is made.
    private DataMgr _dataMgr = null!;

    private static List<WorkerCtrl>[] NewWorkerLists()
    {
        var lists = new List<WorkerCtrl>[(int)WorkerCtrl.WorkType.max];
        for (int i = 0; i < lists.Length; i++) lists[i] = new List<WorkerCtrl>(4);
        return lists;
    }

    // Collections are made per copy: a template's own would be shared by every copy of it.
    protected override void Awake() => _placeDic = new Dictionary<PlaceID, PlaceCtrl>();

    /// <summary>Right after the stage object was made.</summary>
    public void InitInAwake()
    {
        _dataMgr = DataMgr.Instance ?? throw new InvalidOperationException("The stage needs the data manager.");
        _placeCtrls = new PlaceCtrl?[2];
        _placeBoundaryWallCtrlList = new List<PlaceBoundaryWallCtrl>();
        _workers = NewWorkerLists();
        _trashTimer = new StateTimer(StateTimer.TimeFill.Up, null, -1f);
        InitTrashList();
    }

    public void AddPlace(PlaceID id, PlaceCtrl place)
    {
        _placeDic.Add(id, place);
        var mgr = InGameMgr.instance;
        if (mgr is not null) place.SetWorldPos(mgr.GetPlaceWorldPosition(id, _stageIdx));
        _placeCtrls[(int)place._type] = place;
        if (id.x != 0) AddWall(id, true);
        if (id.y != 0) AddWall(id, false);
    }

    private void AddWall(PlaceID id, bool isHSide)
    {
        var template = _objMgr._placeBoundaryWallPrefab;
        if (template is null) return;
        var wall = Instantiate(template, transform).GetComponent<PlaceBoundaryWallCtrl>();
        if (wall is null) return;
        wall.gameObject.SetActive(true);
        wall.Init(_stageIdx, id, isHSide);
        _placeBoundaryWallCtrlList.Add(wall);
    }

    public bool ContainsPlace(PlaceID id) => _placeDic.ContainsKey(id);

    /// <summary>Lays the stage out again for the current screen size.</summary>
    public void SetScreenRatio()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        var root = transform.position;
        if (_objMgr._servingTable is not null)
            _objMgr._servingTable.transform.position = root + new Vector3(0.5f * mgr.GetScreenSizeUnit().X + 0.1f, -1f, 0f);
        foreach (var place in _placeCtrls)
        {
            if (place is null) continue;
            place.SetWorldPos(mgr.GetPlaceWorldPosition(place._placeID, _stageIdx));
            place.ResetScreenMask();
        }
        foreach (var wall in _placeBoundaryWallCtrlList) wall.ResetPosition();
        _objMgr.ResetPlaceObjectInfo(false);
        FitSpriteGroup(mgr, root);
    }

    // Room around the places for what stands at their edges (the door, a guest's bubble).
    private const float GroupMargin = 2f;

    /// <summary>PERF: the world pass leaves this stage's sprites out, unvisited, while none of its places is in view.</summary>
    private void FitSpriteGroup(InGameMgr mgr, Vector3 root)
    {
        var unit = mgr.GetScreenSizeUnit();
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var place in _placeCtrls)
        {
            if (place is null) continue;
            var c = mgr.GetPlaceWorldPosition(place._placeID, _stageIdx);
            x0 = MathF.Min(x0, c.X - root.X - unit.X * 0.5f); x1 = MathF.Max(x1, c.X - root.X + unit.X * 0.5f);
            y0 = MathF.Min(y0, c.Y - root.Y - unit.Y * 0.5f); y1 = MathF.Max(y1, c.Y - root.Y + unit.Y * 0.5f);
        }
        if (x0 > x1) return;
        var group = GetComponent<SpriteGroup>() ?? gameObject.AddComponent<SpriteGroup>();
        group.localBounds = RectF.MinMax(x0 - GroupMargin, y0 - GroupMargin, x1 + GroupMargin, y1 + GroupMargin);
    }

    /// <summary>Pools, object records and walk grids, while loading.</summary>
    public void InitInGameState()
    {
        InitTrashGenInfo();
        _objMgr.InitObjectInfo(_stageIdx);
        // PERF: the orders' burner listener joins now, not with the first dish put on a burner in play.
        InGameMgr.instance?.EnsureBurnerRenewalRouting();
        _objMgr.ResetPlaceObjectInfo(true);
        _placeCtrls[(int)PlaceCtrl.PlaceType.Hall]?.RenewPlaceGrid();
        _placeCtrls[(int)PlaceCtrl.PlaceType.Kitchen]?.RenewPlaceGrid();
    }

    /// <summary>Places the stage's saved workers, then its saved trash.</summary>
    public void LoadData()
    {
        var data = DataMgr.Instance!;
        int n = data.GetUnlockWorkerCount();
        for (int i = 0; i < n; i++)
        {
            string id = data.GetUnlockWorkerID(i);
            if (data.GetWorkerStage(id) != _stageIdx + 1) continue;
            var sub = data.GetWorkerSubCategory(id);
            _objMgr.CreateWorker(sub, id, GetPlaceTrWithWorkerType(sub));
        }
        LoadTrashInfo();
    }

    public void SetStartGamePlay() => StartTrashTimer();

    protected override void Update()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null || mgr._state != InGameMgr.State.Playing) return;
        UpdateTrash(InGameMgr.GetInGameDeltaTime(false));
    }

    public Vector2 GetStageCenterPos()
    {
        var p = transform.position;
        return new Vector2(p.X, p.Y);
    }

    public PlaceCtrl? GetPlaceCtrl(PlaceCtrl.PlaceType type) => (uint)type < 2u ? _placeCtrls[(int)type] : null;

    public Transform? GetPlaceTr(PlaceCtrl.PlaceType type) => GetPlaceCtrl(type)?._centerTr;

    public PlaceID GetPlaceID(PlaceCtrl.PlaceType type) => GetPlaceCtrl(type)?._placeID ?? PlaceID.zero;

    public PlaceCtrl.PlaceType GetPlaceType(PlaceID id) => _placeDic.TryGetValue(id, out var p) ? p._type : PlaceCtrl.PlaceType.max;

    public Transform GetPlaceTrWithWorkerType(UnitSubCategoryType workerCategory) =>
        (workerCategory == UnitSubCategoryType.Worker_Kitchen ? GetPlaceTr(PlaceCtrl.PlaceType.Kitchen) : GetPlaceTr(PlaceCtrl.PlaceType.Hall))
        ?? transform;

    public void AddWorker(WorkerCtrl.WorkType workType, WorkerCtrl ctrl) => _workers[(int)workType].Add(ctrl);

    /// <summary>The first worker of that work kind, in joining order, that can take the work now.</summary>
    public WorkerCtrl? RequestWork(WorkerCtrl.WorkType workType, int info)
    {
        var list = _workers[(int)workType];
        for (int i = 0; i < list.Count; i++)
        {
            var w = list[i];
            if (!w.IsWorkPossible()) continue;
            w.StartWork(workType, info);
            return w;
        }
        return null;
    }

    public void CreateUnitBuildFX(Vector3 pos)
    {
        var obj = _objMgr.PopUnitBuildFX();
        obj?.GetComponent<InGameFxCtrl>()?.StartFX(pos, _stageIdx);
    }
}
