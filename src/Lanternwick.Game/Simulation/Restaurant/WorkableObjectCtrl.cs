using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A tappable world object whose job a worker or the player's hold does: an order (taking, cooking,
/// carrying, serving), a table's clearing, a sink's wash. It asks its stage for a worker while the job
/// waits, keeps asking while the job runs unworked, and counts a job the player held to its end; the
/// finger's hold focuses its progress bar.
/// </summary>
public abstract class WorkableObjectCtrl : TouchableInGameObject
{
    /// <summary>A waiting job asks for a worker again after this long.</summary>
    public const float RetryTime = 0.1f;

    public int _stageIdx;
    public StateTimer? _stateTimer;
    public InGameProgressBarCtrl? _progressBarCtrl;
    public WorkerCtrl? _currentWorkerCtrl;

    /// <summary>The object has been set up for its stage and runs its state each frame.</summary>
    protected abstract bool IsRunning { get; }

    /// <summary>One frame of the object's state by <paramref name="dt"/> of game time.</summary>
    public abstract void UpdateState(float dt);

    protected override void Update()
    {
        if (_stateTimer is not null && IsRunning) UpdateState(InGameMgr.GetInGameDeltaTime(false));
    }

    /// <summary>One frame of the timer: by the work done (held or worked) while the job runs, by game time otherwise.</summary>
    protected void StepTimer(StateTimer timer, float dt, bool jobRunning)
    {
        if (jobRunning) timer.AddStateTime(WorkProgress.Step(dt, _nowTouchHold, _currentWorkerCtrl, out _));
        else timer.AddStateTime(dt);
    }

    /// <summary>A waiting job whose timer has run out asks for a worker; with none free it asks again a little later.</summary>
    protected void RequestWorker(WorkerCtrl.WorkType workType, int info, StateTimer timer)
    {
        if (!timer.IsDone() || _currentWorkerCtrl is not null) return;
        _currentWorkerCtrl = InGameMgr.instance?.RequestWork(workType, info, _stageIdx);
        if (_currentWorkerCtrl is null) timer.SetStartTimer(RetryTime, false);
    }

    /// <summary>A running job that nobody works (no worker, no finger) asks for a worker.</summary>
    protected void KeepWorked(WorkerCtrl.WorkType workType, int info)
    {
        if (_currentWorkerCtrl is null && !_nowTouchHold) _currentWorkerCtrl = InGameMgr.instance?.RequestWork(workType, info, _stageIdx);
    }

    /// <summary>The job ended under the player's finger: the gain sound where it stands and the CEO mission's count.</summary>
    protected void CountHeldJob(PlaceCtrl.PlaceType placeType, CeoMissionType mission)
    {
        if (!_nowTouchHold) return;
        InGameMgr.instance?.PlaySoundFX(1, placeType, _stageIdx);
        DataMgr.Instance?.AddCeoMissionCount(mission, 1);
    }

    public void UnlinkWorker() => _currentWorkerCtrl = null;

    public override void OnTouchEscape()
    {
        _nowTouchHold = false;
        SyncTouchProgressBar(false);
    }

    public override void OnTouchUp()
    {
        _nowTouchHold = false;
        SyncTouchProgressBar(false);
    }

    public override void OnTouchEnter()
    {
        _nowTouchHold = true;
        SyncTouchProgressBar(true);
    }

    /// <summary>The bar grows while the finger holds the job and settles back when it lets go.</summary>
    public void SyncTouchProgressBar(bool on)
    {
        if (_progressBarCtrl is not null && _progressBarCtrl.IsActive()) _progressBarCtrl.SetFocusMove(on);
    }
}
