using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A kitchen sink: collects the bowls of cleared tables up to its unit's capacity, asks for a kitchen
/// worker once it is more than half full (or the player holds it) and washes all its bowls at once.
/// While every sink is full no order can be taken.
/// </summary>
public sealed partial class SinkWashingObjCtrl : WorkableObjectCtrl
{
    public enum State
    {
        None = 0,
        Empty = 1,
        Idle = 2,
        Washing = 3,
    }

    /// <summary>The sink slot; the sink's list index when the template leaves it unset.</summary>
    public int _posNumber = -1;
    public GameObject? _washingObj;
    public MyNumber? _countNumber;
    public GameObject[] _emptyBowls = [];
    public GameObject? _washingIcon;
    public int _count;
    public int _maxCount;
    public State _state;
    public int _id;
    public bool _isInit;

    // The bowls the running wash started with: bowls put in while it runs are still there after it.
    private int _washingCount;

    public float StateAge { get; private set; }

    public void Init()
    {
        if (_isInit) return;
        if (_posNumber < 0) _posNumber = _id;
        WashingArt.DecorateSink(this);
        _stateTimer ??= new StateTimer(StateTimer.TimeFill.Down, _progressBarCtrl, -1f);
        _nowTouchHold = false;
        _washingObj?.SetActive(false);
        _progressBarCtrl?.SetActive(false, 0f);
        _washingIcon?.SetActive(false);
        SetEnableTouch(false, 0);
        SyncData();
        _isInit = true;
    }

    /// <summary>Capacity from the sink units unlocked in this slot; a first unit makes the sink usable.</summary>
    public void SyncData()
    {
        _maxCount = DataMgr.Instance!.GetKitchenSinkBowlCountMax(_posNumber, _stageIdx);
        SyncBowlCount();
        if (_state == State.None && _maxCount > 0) SetState(State.Empty);
    }

    public void SyncBowlCount()
    {
        for (int i = 0; i < _emptyBowls.Length; i++) _emptyBowls[i].SetActive(i < _count);
        _countNumber?.SetNumber(_count, _maxCount);
    }

    public int AddBowl(int count)
    {
        _count = Math.Max(0, _count + count);
        SyncBowlCount();
        return _count;
    }

    public void SetPos(Vector3 pos) => transform.position = pos;

    /// <summary>True for a sink without a unit, one not in the scene, or one at its capacity.</summary>
    public bool IsExceedingMaximum()
    {
        if (_state == State.None || !gameObject.activeInHierarchy) return true;
        return _count >= _maxCount;
    }

    public State GetState() => _state;

    public int GetBowlCount() => _count;

    public void ClearBowl()
    {
        _nowTouchHold = false;
        _count = 0;
        SyncBowlCount();
    }

    public void SetBowlCount(int count)
    {
        _count = Math.Max(0, count);
        SyncBowlCount();
    }

    public void SetState(State state)
    {
        if (state == _state) return;
        var mgr = InGameMgr.instance;
        switch (state)
        {
            case State.Washing:
                mgr?.PlaySoundFX(301, PlaceCtrl.PlaceType.Kitchen, _stageIdx);
                ChangeCollisionOffset(0);
                _washingIcon?.SetActive(false);
                _washingCount = _count;
                _stateTimer!.SetStartTimer(GameSetting.Instance._bowlCleanTime
                    * DataMgr.Instance!.GetUnitBuff(UnitSubCategoryType.Kitchen_Sink, _stageIdx, _posNumber), true);
                _washingObj?.SetActive(true);
                break;
            case State.Idle:
                _currentWorkerCtrl = null;
                SetEnableTouch(true, 1);
                _washingIcon?.SetActive(true);
                _washingObj?.SetActive(false);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, _stageIdx);
                break;
            case State.Empty:
                RaiseNoticeChangeState(1);
                _currentWorkerCtrl = null;
                _count = 0;
                SyncBowlCount();
                _washingObj?.SetActive(false);
                _washingIcon?.SetActive(false);
                SetEnableTouch(false, 0);
                break;
        }
        _state = state;
        StateAge = 0f;
    }

    protected override bool IsRunning => _isInit;

    public override void UpdateState(float dt)
    {
        StateAge += dt;
        var timer = _stateTimer!;
        StepTimer(timer, dt, _state == State.Washing);
        switch (_state)
        {
            case State.Washing:
                if (timer.IsDone()) FinishWashing();
                else KeepWorked(WorkerCtrl.WorkType.KitchenWashing, _id);
                break;
            case State.Idle:
                if (WantsWorker(_count, _maxCount)) RequestWorker(WorkerCtrl.WorkType.KitchenWashing, _id, timer);
                break;
            case State.Empty:
                if (_count > 0) SetState(State.Idle);
                break;
        }
    }

    /// <summary>A sink asks for a worker once it is more than half full (integer half: 5 wants 3, 4 wants 3, 1 wants 1).</summary>
    public static bool WantsWorker(int count, int maxCount) => count > maxCount / 2;

    private void FinishWashing()
    {
        CountHeldJob(PlaceCtrl.PlaceType.Kitchen, CeoMissionType.WashBowl);
        _nowTouchHold = false;
        int left = Math.Max(0, _count - _washingCount);
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.SinkWashEnd);
        SetState(State.Empty);
        // Bowls brought in during the wash stay for the next one.
        if (left > 0) AddBowl(left);
    }

    /// <summary>The sink unit it washes at.</summary>
    public override Transform? DrawnOwner() =>
        InGameMgr.instance?.GetObjectMgr(_stageIdx)?._sinkObjectCtrls is { } sinks && (uint)_id < (uint)sinks.Length ? sinks[_id].transform : null;

    public override void OnTouchDown()
    {
        _nowTouchHold = true;
        // The sink does not announce a tap: a worker already on its way keeps coming and helps.
        if (_state == State.Idle && (TutorialMgr.Instance?.PossibleControl(TutWaitType.UseBT_SinkWashing) ?? true))
        {
            TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.UseBT_SinkWashing);
            SetState(State.Washing);
        }
        SyncTouchProgressBar(true);
    }
}
