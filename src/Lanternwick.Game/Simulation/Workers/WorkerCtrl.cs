using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// One hired worker of a stage: a hall worker, a kitchen worker or a cashier. It waits at its idle
/// point until its stage hands it work, walks there, does it, carries dishes, and walks back. Its
/// stamina drains with play and time away; a tired worker is slower, an exhausted one sleeps.
/// </summary>
public sealed partial class WorkerCtrl : Behaviour
{
    public enum WorkType
    {
        Payment = 0,
        HallOrder = 1,
        HallServing = 2,
        HallTableCleaning = 3,
        KitchenCooking = 4,
        KitchenServing = 5,
        KitchenWashing = 6,
        max = 7,
    }

    public enum State
    {
        None = 0,
        Idle = 1,
        MoveToWorkStart = 2,
        Work = 3,
        MoveToWorkComplete = 4,
    }

    /// <summary>A copy of the worker's values; <see cref="Init"/> zeroes them.</summary>
    public struct Attributes
    {
        public float _moveSpeed;
        public float _coolTime;
        public float _payingTime;
        public float _workingSpeedR;
        public float _hpMax;
        public float _currentHP;
        public float _hpConsumeRate;
        public bool _tired;

        public void Init() => this = default;
    }

    public GameObject? _baseTrObj;
    public WorkerZzzIconCtrl? _zzzIconCtrl;
    public int _stageIdx;
    public UnitSubCategoryType _wokerCategory;
    public string _unitID = "";
    public int _currentSkin = -1;
    public GameObject? _aniObj;
    public Animator? _anim;
    public GameObject? _servingBowlCenter;
    public MyUtil.SmoothChangeFloat _animMovingSpeed;
    public StateTimer? _staminaTimer;
    public bool _notiWork;
    public WorkType[] _works = [];
    public GenPointsMgr.GenPointInfo _genPointInfo;
    public WorkType _currentWork = WorkType.max;
    public StateTimer? _workCoolTimer;
    public bool _firstRequest = true;
    public State _state;
    public StateTimer? _stateTimer;
    public Attributes _att;
    public bool _hpDrained;
    public int _tableIdx = -1;
    public int _burnerTypeIdx;
    public int _burnerIdx = -1;
    public int _orderID = -1;
    public int _sinkID = -1;
    public InGameTextBoxCtrl? _inGameTextBoxCtrl;
    public float _comentIntervalTime;
    public MyMovement? _movement;
    public bool _created;
    /// <summary>The character's picture of the current model, ordered by its height on the floor.</summary>
    public SpriteRenderer? _bodyRenderer;

    // A carried dish whose counter had no free slot: the worker waits there and tries again.
    private bool _waitingCounterSlot;
    private Action<int>? _targetHandler;
    private TouchableInGameObject? _joinedTarget;
    private Action<string>? _levelUpHandler;
    private Action<BuffType>? _buffHandler;
    private DataMgr? _joinedData;
    private float _depthOrigin;

    public float StateAge { get; private set; }

    /// <summary>The work list of each kind, main work first.</summary>
    public static WorkType[] WorksOf(UnitSubCategoryType workerCategory) => workerCategory switch
    {
        UnitSubCategoryType.Worker_Hall => [WorkType.HallOrder, WorkType.HallServing, WorkType.HallTableCleaning],
        UnitSubCategoryType.Worker_Kitchen => [WorkType.KitchenCooking, WorkType.KitchenServing, WorkType.KitchenWashing],
        _ => [WorkType.Payment],
    };

    public bool IsCashier => _works.Length > 0 && _works[0] == WorkType.Payment;

    private PlaceCtrl.PlaceType MainPlace => _works.Length > 0 && _works[0] >= WorkType.KitchenCooking ? PlaceCtrl.PlaceType.Kitchen : PlaceCtrl.PlaceType.Hall;

    /// <summary>Made by the stage's object manager under its place; <paramref name="countIdx"/> is its number among its kind.</summary>
    public void Create(UnitSubCategoryType workerCategory, string unitID, int countIdx, int stageIdx)
    {
        _unitID = unitID;
        _stageIdx = stageIdx;
        _wokerCategory = workerCategory;
        _works = WorksOf(workerCategory);
        var mgr = InGameMgr.instance;
        _genPointInfo = mgr?.GetWorkerGenPointInfo(_works[0], countIdx, stageIdx) ?? default;
        if (_zzzIconCtrl is not null)
        {
            _zzzIconCtrl.Init(unitID);
            if (IsCashier) _zzzIconCtrl.SetPosition(CharacterTemplates.CashierZzzIconAt);
        }
        ChangeSkin(DataMgr.Instance!.GetWorkerSaveInfo(unitID)._skinIdx.GetValue());
        _created = true;
        Init();
    }

    public void Init()
    {
        if (!_created) return;
        if (_movement is null)
        {
            _movement = new MyMovement(transform);
            _movement._NoticeMoveComplete += NoticeMoveComplete;
            _movement.SetAuto2DFlip(true);
        }
        _workCoolTimer ??= new StateTimer(StateTimer.TimeFill.Down, null, -1f);
        _stateTimer ??= new StateTimer(StateTimer.TimeFill.Down, null, -1f);
        var mgr = InGameMgr.instance;
        foreach (var w in _works) mgr?.AddWorker(w, this, _stageIdx);
        _firstRequest = true;
        _depthOrigin = mgr?.GetStageMgr(_stageIdx)?.transform.position.Y ?? 0f;
        if (mgr is not null) _movement.ChangePosition(mgr.GetWorkerGenPos(_works[0], _genPointInfo, _stageIdx));
        _state = State.None;
        SetState(State.Idle);
        SyncAtt(true);
        var data = DataMgr.Instance!;
        _levelUpHandler ??= NoticeWorkerLevelUp;
        // PERF: made here, not at its first job: a method group turned into a delegate allocates each time.
        _targetHandler ??= NoticeChangeWorkTargetState;
        _buffHandler ??= RenewBuff;
        // A worker set up again joins once, not once per set-up.
        data._NoticeWorkerLevelUp -= _levelUpHandler;
        data._NoticeWorkerLevelUp += _levelUpHandler;
        data._NoticeChangeBuffValue -= _buffHandler;
        data._NoticeChangeBuffValue += _buffHandler;
        _joinedData = data;
        _animMovingSpeed.Init(0f, 5f);
        LinkInGameTextBox();
        SetComentInterval();
    }

    protected override void OnDestroy()
    {
        if (_joinedData is null) return;
        _joinedData._NoticeWorkerLevelUp -= _levelUpHandler;
        _joinedData._NoticeChangeBuffValue -= _buffHandler;
        _joinedData = null;
    }

    protected override void Update()
    {
        if (!_created || _movement is null) return;
        UpdateHP(InGameMgr.GetInGameDeltaTime(true));
        float dt = InGameMgr.GetInGameDeltaTime(false);
        bool moving = _movement.NowMove();
        _movement.Update(dt);
        _animMovingSpeed.SetValue(moving ? 1f : 0f);
        _animMovingSpeed.Update(dt);
        _anim?.SetFloat("MovingSpeed", _animMovingSpeed.GetValue());
        StateAge += dt;
        UpdateState(dt);
        UpdateComent(dt);
        if (_bodyRenderer is not null) _bodyRenderer.sortingOrder = WorldArt.DepthOrder(transform.position.Y - _depthOrigin);
    }

    public Transform GetServingBowlCenter() => _servingBowlCenter?.transform ?? transform;

    public bool NowMoving() => _movement?.NowMove() ?? false;

    public bool NowCooling() => !(_workCoolTimer?.IsDone() ?? true);

    public void SetCurrentWork(WorkType work) => _currentWork = work;

    public Attributes GetAtt() => _att;

    public State GetState() => _state;

    public void InitComent()
    {
        LinkInGameTextBox();
        SetComentInterval();
    }

    /// <summary>The next payment is again asked twice, with the paying time between (the customer it was for left).</summary>
    public void ResetFirstRequest()
    {
        if (IsCashier) _firstRequest = true;
    }
}
