using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Runs the guided first play from the tutorial script table: text boxes, fingers and dims show what to
/// do, and each step waits for its action or game event. Main tutorials (ids that are multiples of 100)
/// run one at a time and lock every other control; sub tutorials run beside normal play. Customer
/// arrivals wait for <see cref="IsAllComplete"/>.
/// </summary>
public sealed partial class TutorialMgr : Behaviour
{
    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<TutorialMgr> _instanceSlot;
    public static TutorialMgr? Instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    public List<tutorialScriptTableData> _table = new();
    public List<StartInfo> _mainStartInfoList = new();
    public List<StartInfo> _subStartInfoList = new();
    public bool _allComplete;
    public bool _completeInStart = true;
    public bool _active;
    public CurrentInfo _mainInfo;
    public CurrentInfo _subInfo;
    public SchedulingInfo _schedulingInfo;
    public InfomationCtrl? _infomationCtrl;

    // The starter package opens once a run, however many ways the end is reached.
    private bool _packageOpened;
    // A skipped row that awaited a customer from the promotion button brings that customer next frame.
    private bool _pendingCustomer;
    // Steps passed over this run because what they point at was not there.
    private int _passedOverCount;
    private bool _tutorialInit;

    protected override void Awake()
    {
        Instance = this;
        _mainInfo.Init();
        _subInfo.Init();
        _schedulingInfo.Init();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        Tick(Time.deltaTime);
        KeepSkipButtonUnderPopups();
    }

    /// <summary>One frame of the scheduler's timer, by the engine's frame time.</summary>
    public void Tick(float dt)
    {
        FollowGuideFinger();
        FollowMenuTabLesson();
        WatchIdleJobs();
        if (_pendingCustomer)
        {
            _pendingCustomer = false;
            InGameMgr.instance?.GenCustomer(0);
        }
        if (!_schedulingInfo._active || _schedulingInfo._timer <= 0f) return;
        _schedulingInfo._timer -= dt;
        if (_schedulingInfo._timer <= 0f) StartSubTutorial(_schedulingInfo._nextID);
    }

    private static DataMgr? Data => DataMgr.Instance is { _isInit: true } d ? d : null;

    /// <summary>Builds the start lists from the script table and reads the saved completion.</summary>
    public void InitTutorial()
    {
        _active = false;
        _reservationInfo.Init();
        SetActiveDim(-1, true);
        _table = Data?._tableLinker._tutorialScriptTable.DataList ?? new List<tutorialScriptTableData>();
        _mainStartInfoList.Clear();
        _subStartInfoList.Clear();
        for (int i = 0; i < _table.Count; i++)
        {
            if (_table[i].type != TutScriptType.Start) continue;
            int end = i + 1;
            while (end < _table.Count && _table[end].type != TutScriptType.Start) end++;
            var info = new StartInfo(_table[i].TutID, _table[i].StartType, _table[i].StartOption, i, end - 1);
            (info._id % 100 == 0 ? _mainStartInfoList : _subStartInfoList).Add(info);
        }
        BuildHintWatches();
        _schedulingInfo.Init();
        _mainInfo.Init();
        _subInfo.Init();
        HideTextBoxesAndHands();
        CheckAllComplete();
        _completeInStart = _allComplete;
        _tutorialInit = true;
        _infomationCtrl?.InitTableInfo();
    }

    public bool IsActive() => _active;

    public bool IsAllComplete() => _allComplete;

    public bool IsCompleteInStart() => _completeInStart;

    private void CheckAllComplete()
    {
        // Without saved data there is nothing to teach and nothing to keep: play runs free.
        _allComplete = Data?.CheckTutorialAllComplete() ?? true;
        if (!_allComplete) return;
        SetActiveDim(-1, true);
        RaiseAllComplete();
    }

    private bool _allCompleteRaised;

    // Listeners of the all-complete event hear it once a run.
    private void RaiseAllComplete()
    {
        if (_allCompleteRaised) return;
        _allCompleteRaised = true;
        InGameMgr.instance?.AddInGameEvent(InGameMgr.InGameEventType.AllCompleteTutorial, 0, 0);
    }

    private void OpenStartPackage()
    {
        if (_packageOpened) return;
        _packageOpened = true;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.StartPackage, null, PopupMgr.OpenType.Normal, null, false);
    }

    private static void MarkTutorialFile() => Data?.SaveDataFile(DataMgr.SaveFileType.Tutorial, false);
}
