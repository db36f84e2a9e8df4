using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A hall table's clearing: once its guests have left their bowls it asks for a hall worker (or the
/// player's hold), clears in a few seconds, sends the bowls to a kitchen sink and frees the table.
/// </summary>
public sealed partial class TableWashingObjCtrl : WorkableObjectCtrl
{
    public enum State
    {
        None = 0,
        Idle = 1,
        RequestWash = 2,
        Washing = 3,
    }

    public GameObject? _wasingFXObj;
    public GameObject? _washingIcon;
    public int _tableNumber = -1;
    public List<GameObject> _bowlObjs = new();
    public State _state;

    // The guests seated at the table and the bowls they have left: the table asks to be cleared only
    // when the last guest has left, so a pair's slower eater is never cleared away from under.
    private int _seatedCount;
    private int _bowlCount;
    // Bowls left while the table was being cleared: they are cleared next, before the table is freed.
    private int _lateBowls;

    /// <summary>The table's index in the stage's table list (the stage template's name for it).</summary>
    public int _tableIdx
    {
        get => _tableNumber;
        set => _tableNumber = value;
    }

    public float StateAge { get; private set; }

    private const int TableLoadRoom = 32;

    public void Init(int stageIdx)
    {
        WashingArt.DecorateTable(this);
        // PERF: dishes, hands and left bowls of a full table come and go here all play long.
        transform.ReserveChildren(transform.childCount + TableLoadRoom);
        _stateTimer ??= new StateTimer(StateTimer.TimeFill.Down, _progressBarCtrl, -1f);
        _stageIdx = stageIdx;
        _nowTouchHold = false;
        _currentWorkerCtrl = null;
        _bowlObjs = new List<GameObject>(8);
        _seatedCount = 0;
        _bowlCount = 0;
        _lateBowls = 0;
        _state = State.None;
        SetState(State.Idle);
    }

    /// <summary>Guests took the table: it waits for this many bowls before asking to be cleared.</summary>
    public void SeatCustomers(int count)
    {
        _seatedCount = Math.Max(1, count);
        _bowlCount = 0;
    }

    /// <summary>A guest left: its dish (if it has one) stays on the table; the last one asks for clearing.</summary>
    public void AddBowl(GameObject? bowlObj)
    {
        if (bowlObj is not null)
        {
            _bowlObjs.Add(bowlObj);
            bowlObj.transform.SetParent(transform, true);
        }
        if (_state == State.Washing)
        {
            // A clearing under way is not interrupted (its worker would be left waiting for its end).
            _lateBowls++;
            return;
        }
        _bowlCount++;
        if (_bowlCount >= _seatedCount) SetState(State.RequestWash);
    }

    /// <summary>The dishes go: back to the dish pool, last first.</summary>
    public void DeleteBowl()
    {
        for (int i = _bowlObjs.Count - 1; i >= 0; i--) DishPool.Push(_bowlObjs[i]);
        _bowlObjs.Clear();
    }

    public void EndWashing()
    {
        InGameMgr.instance?.SetUseTable(_tableNumber, false, _stageIdx);
        _nowTouchHold = false;
        _seatedCount = 0;
        _bowlCount = 0;
    }

    public Transform GetTR() => transform;

    public State GetState() => _state;

    public void SetTalbleNumber(int tableNumber) => _tableNumber = tableNumber;

    public void SetState(State state)
    {
        if (state == _state) return;
        var mgr = InGameMgr.instance;
        switch (state)
        {
            case State.Washing:
                mgr?.PlaySoundFX(302, PlaceCtrl.PlaceType.Hall, _stageIdx);
                _stateTimer!.SetStartTimer(GameSetting.Instance._tableCleanTime, true);
                _washingIcon?.SetActive(false);
                _wasingFXObj?.SetActive(true);
                // Every guest's bowl, counted even when its dish had no model.
                int bowls = Math.Max(_bowlCount, _bowlObjs.Count);
                mgr?.AddBowlToSink(bowls, _stageIdx);
                DeleteBowl();
                break;
            case State.RequestWash:
                _stateTimer!.SetStartTimer(RetryTime, false);
                SetEnableTouch(true, 0);
                _washingIcon?.SetActive(true);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, _stageIdx);
                break;
            case State.Idle:
                _currentWorkerCtrl = null;
                SetEnableTouch(false, 0);
                _washingIcon?.SetActive(false);
                _wasingFXObj?.SetActive(false);
                _progressBarCtrl?.SetActive(false, 0f);
                break;
        }
        _state = state;
        StateAge = 0f;
    }

    protected override bool IsRunning => _state != State.None;

    public override void UpdateState(float dt)
    {
        StateAge += dt;
        var timer = _stateTimer!;
        StepTimer(timer, dt, _state == State.Washing);
        if (_state == State.Washing)
        {
            if (timer.IsDone()) FinishWashing();
            else KeepWorked(WorkerCtrl.WorkType.HallTableCleaning, _tableNumber);
        }
        else if (_state == State.RequestWash) RequestWorker(WorkerCtrl.WorkType.HallTableCleaning, _tableNumber, timer);
    }

    private void FinishWashing()
    {
        CountHeldJob(PlaceCtrl.PlaceType.Hall, CeoMissionType.WashTable);
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.TableWashiEnd);
        int late = _lateBowls;
        _lateBowls = 0;
        if (late == 0) EndWashing();
        else _nowTouchHold = false;
        RaiseNoticeChangeState((int)State.Washing);
        SetState(State.Idle);
        if (late == 0) return;
        // Still in use: the late bowls ask for another clearing.
        _seatedCount = late;
        _bowlCount = late;
        SetState(State.RequestWash);
    }

    /// <summary>The table it clears: the washer stands under the table's slot.</summary>
    public override Transform? DrawnOwner() => transform.parent;

    public override void OnTouchDown()
    {
        _nowTouchHold = true;
        if (_state == State.RequestWash)
        {
            // Gated by the very event it reports, so a tutorial step that waits for it can be done.
            if (!(TutorialMgr.Instance?.PossibleControl(TutWaitType.UseBT_TableWashing) ?? true)) return;
            TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.UseBT_TableWashing);
            RaiseNoticeChangeState((int)State.RequestWash);
            _currentWorkerCtrl = null;
            SetState(State.Washing);
        }
        SyncTouchProgressBar(true);
    }
}
