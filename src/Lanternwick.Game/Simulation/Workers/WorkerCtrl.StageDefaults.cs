/*
 * Gives the worker's stage-facing calls: Create records its identity and enters it with its stage
 * under each kind from WorksOf, while the other virtual calls do nothing or answer no.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

// Placeholder bodies of the worker's stage-facing calls, replaced when the worker's own behaviour lands.
public partial class WorkerCtrl
{
    public virtual void Create(UnitSubCategoryType workerCategory, string unitID, int countIdx, int stageIdx)
    {
        _workerCategory = workerCategory;
        _unitID = unitID;
        _countIdx = countIdx;
        _stageIdx = stageIdx;
        var stage = InGameMgr.instance?.GetStageMgr(stageIdx);
        // With no stage the fields above stay set, but no work list gets the worker.
        if (stage is null) return;
        foreach (var w in WorksOf(workerCategory)) stage.AddWorker(w, this);
    }

    public virtual bool IsWorkPossible() => false;

    public virtual void StartWork(WorkType workType, int info) { }

    public virtual void SyncAtt(bool firstSync) { }

    public virtual void RestorativeHP(float r, bool save) { }

    public Attributes GetAtt() => _att;
}
