/*
 * Carries out requests on a stage's guests, workers and trash, and finds what a touch hits. Most
 * methods look the stage up by index and pass the call on; where the stage is missing, the request
 * is dropped or answered with null, zero or a default value. Calls about a single worker go
 * through PlacedWorker, which filters out workers no longer alive. Totals and bulk cleaning visit
 * unlocked stages, with _nowCleaningTrash raised while the pieces are deleted.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>The layer of every tappable world object's collider.</summary>
    public static int TouchLayer => Math.Max(0, LayerMask.NameToLayer("InGameTouch"));

    /// <summary>The tappable object under a screen point; it is sent down or up for those event types.</summary>
    public TouchableInGameObject? CheckObjectTouched(Vector2 pos, InGameTouchPanelCtrl.TouchEventType type)
    {
        if (_mainCamera is null) return null;
        var w = _mainCamera.ScreenToWorldPoint(new Vector3(pos, 0f));
        var point = new Vector2(w.X, w.Y);
        // Of overlapping touch areas the one made last wins, as the later object draws on top.
        var hit = Physics2D.OverlapPoint(point, 1 << TouchLayer);
        // What is drawn answers: a touch off every touch area goes to the job whose burner, guest, table,
        // sink or worker is drawn there.
        var obj = hit?.GetComponent<TouchableInGameObject>() ?? hit?.GetComponentInParent<TouchableInGameObject>()
            ?? GetObjectMgr(_currentStage)?.FindTouchableDrawnAt(point);
        if (obj is null) return null;
        // Other event types send nothing, so a caller can ask what lies under a point without
        // pressing it.
        if (type == InGameTouchPanelCtrl.TouchEventType.Down) obj.OnTouchDown();
        else if (type == InGameTouchPanelCtrl.TouchEventType.Up) obj.OnTouchUp();
        return obj;
    }

    // Customers and work.

    public void GenCustomer(int stageIdx)
    {
        // Resolved before the lookup, so the counters and the spawn point below use the real stage
        // index.
        if (stageIdx == -1) stageIdx = _currentStage;
        var stage = GetStageMgr(stageIdx);
        if (stage is null) return;
        // A full line turns the guest away: with a limit of 8, a ninth is counted in RefusedCount,
        // and neither the tutorial nor ArrivedCount hears of it.
        if (stage._waitingLineMgr.GetCurrentWaitingCount() >= GameSetting.Instance._customerWaitingLineMax)
        {
            // The cast turns a negative index into a huge number, so one comparison checks both
            // ends. A stage beyond the array is just not counted.
            if ((uint)stageIdx < (uint)RefusedCount.Length) RefusedCount[stageIdx]++;
            return;
        }
        TutorialMgr.Instance?.NoticeTutorialWaitEvent(TutWaitType.GenCustomer);
        if ((uint)stageIdx < (uint)ArrivedCount.Length) ArrivedCount[stageIdx]++;
        stage._objMgr.GenCustomerRandom(GetGenPos(stageIdx));
    }

    public void AddGenCustomerBuff(float time, int count, int stage) => _customerGenBuffMgr?.AddBuff(time, count, stage);

    /// <summary>
    /// A missing stage gives the origin, which a caller cannot tell from a real point there.
    /// </summary>
    public Vector3 GetGenPos(int stageIdx) => GetStageMgr(stageIdx)?._genPoint.transform.position ?? Vector3.Zero;

    public Vector3 GetExitPos(int stageIdx) => GetStageMgr(stageIdx)?._exitPoint.transform.position ?? Vector3.Zero;

    public Vector3 GetPaymentPos(int stageIdx) => GetStageMgr(stageIdx)?._paymentWaitingLineMgr.GetFrontPosition() ?? Vector3.Zero;

    public WorkerCtrl? RequestWork(WorkerCtrl.WorkType workType, int info, int stageIdx) => GetStageMgr(stageIdx)?.RequestWork(workType, info);

    // Workers.

    public void AddWorker(WorkerCtrl.WorkType workType, WorkerCtrl ctrl, int stageIdx) => GetStageMgr(stageIdx)?.AddWorker(workType, ctrl);

    /// <summary>
    /// Pairs with GetWorkerGenPos: the info picked here by count is turned into a position there.
    /// Payment has no line of points, so it gets the default value.
    /// </summary>
    public GenPointsMgr.GenPointInfo GetWorkerGenPointInfo(WorkerCtrl.WorkType workType, int countIdx, int stageIdx)
    {
        var points = WorkerPoints(workType, stageIdx);
        return points?.GetGenPointInfo(countIdx) ?? default;
    }

    public Vector3 GetWorkerGenPos(WorkerCtrl.WorkType workType, GenPointsMgr.GenPointInfo genPointInfo, int stageIdx)
    {
        // Payment must be handled first, as WorkerPoints returns null for it; its one fixed point
        // ignores genPointInfo.
        if (workType == WorkerCtrl.WorkType.Payment) return GetStageMgr(stageIdx)?._casherPoint.transform.position ?? Vector3.Zero;
        return WorkerPoints(workType, stageIdx)?.GetPosition(genPointInfo) ?? Vector3.Zero;
    }

    /// <summary>
    /// The three hall jobs share one set of points and the three kitchen jobs another, so a count
    /// index refers to the whole group's points, not to one job's.
    /// </summary>
    private GenPointsMgr? WorkerPoints(WorkerCtrl.WorkType workType, int stageIdx)
    {
        var stage = GetStageMgr(stageIdx);
        return workType switch
        {
            WorkerCtrl.WorkType.HallOrder or WorkerCtrl.WorkType.HallServing or WorkerCtrl.WorkType.HallTableCleaning => stage?._hallWorkerLineMgr,
            WorkerCtrl.WorkType.KitchenCooking or WorkerCtrl.WorkType.KitchenServing or WorkerCtrl.WorkType.KitchenWashing => stage?._kitchenWorkerLineMgr,
            _ => null,
        };
    }

    /// <summary>
    /// The dictionary may still list a worker whose object is gone, so being found is not enough;
    /// callers get null for both cases.
    /// </summary>
    private WorkerCtrl? PlacedWorker(string unitID, int stageIdx) =>
        GetObjectMgr(stageIdx)?._workerCtrlDict.GetValueOrDefault(unitID) is { } w && IsAlive(w) ? w : null;

    public void NoticeChangeWorkerState(string unitID, int stageIdx) => PlacedWorker(unitID, stageIdx)?.SyncAtt(false);

    public void NoticeRestorativeWorkerHP(string unitID, float hpR, int stageIdx) => PlacedWorker(unitID, stageIdx)?.RestorativeHP(hpR, true);

    /// <summary>Restores every placed worker of the open stages (or of the shown one), then marks the worker file once.</summary>
    public void RestorativeAllWorkerHP(float hpR, bool allStage)
    {
        for (int s = 0; s < _stageMgrs.Length; s++)
        {
            // With allStage, locked stages are skipped. Without it, all but the shown stage are:
            // if _currentStage is 2, only s = 2 gets through.
            if (allStage ? !_dataMgr.IsUnlockedStage(s) : s != _currentStage) continue;
            foreach (var w in _stageMgrs[s]._objMgr._workerCtrlDict.Values)
                if (IsAlive(w)) w.RestorativeHP(hpR, false);
        }
        _dataMgr.SaveDataFile(DataMgr.SaveFileType.Worker, false);
    }

    /// <summary>
    /// A worker who is not placed yields a fresh set after Init, so changing that result reaches no
    /// worker.
    /// </summary>
    public WorkerCtrl.Attributes GetActiveWorkerAtt(string unitID, int stageIdx)
    {
        if (PlacedWorker(unitID, stageIdx) is { } w) return w.GetAtt();
        var att = new WorkerCtrl.Attributes();
        att.Init();
        return att;
    }

    // Trash.

    public int GetAllStageTrashCount()
    {
        // Locked stages add nothing: 3 and 2 pieces on two open stages give 5, whatever a locked
        // third holds.
        int n = 0;
        for (int s = 0; s < _stageMgrs.Length; s++)
            if (_dataMgr.IsUnlockedStage(s)) n += _stageMgrs[s].GetActiveTrashCount();
        return n;
    }

    public int GetTrashCountInStage(int stageIdx) => _dataMgr.IsUnlockedStage(stageIdx) ? GetStageMgr(stageIdx)?.GetActiveTrashCount() ?? 0 : 0;

    /// <summary>The tutorial's piece: stage 0's first hall point, kind 0, kept under the id -1.</summary>
    public void GenTutorialTrash()
    {
        var stage = GetStageMgr(0);
        // Leaving here, before the save entry is made, avoids a record with no piece in the world.
        if (stage is null) return;
        var at = stage.GetTrashPos(0, PlaceCtrl.PlaceType.Hall);
        var info = new DataMgr.TrashSaveInfo();
        // Init comes before the fields are filled, so it cannot overwrite them.
        info.Init();
        info._placeType = (int)PlaceCtrl.PlaceType.Hall;
        info._pos = new Vector2(at.X, at.Y);
        // The saved record and the world piece get the same id and info, so they must be changed
        // together.
        _dataMgr.AddTrash(-1, info, 0);
        stage.CreateTrash(-1, info);
    }

    public void CleaningAllTrashInStage(int stageIdx)
    {
        // The flag is up only during the call itself; work that a deletion puts off to a later
        // frame sees it down again.
        _nowCleaningTrash = true;
        if (_dataMgr.IsUnlockedStage(stageIdx)) GetStageMgr(stageIdx)?.DeleteAllTrash();
        _nowCleaningTrash = false;
    }

    public void CleaningAllTrash()
    {
        // The loop deletes directly instead of calling CleaningAllTrashInStage, which would lower
        // the flag after each stage; here it stays up across them all.
        _nowCleaningTrash = true;
        for (int s = 0; s < _stageMgrs.Length; s++)
            if (_dataMgr.IsUnlockedStage(s)) _stageMgrs[s].DeleteAllTrash();
        _nowCleaningTrash = false;
    }
}
