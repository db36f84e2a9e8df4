/*
 * Adds a worker's grade, stamina and experience to the common slot. The base ResetButton picks the
 * unit and draws its state first; the saved level then decides whether the extra parts are hidden
 * or filled.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>A worker slot: the slot with the worker's grade, stamina bar and experience bar.</summary>
public sealed class WorkerObjectButtonCtrl : MenuPopupUnitInfoButtonCtrl
{
    public Text? _gradeText;
    public HpProgressCtrl? _hpProgressBarCtrl;
    public TimeProgressBarCtrl? _expProgressBarCtrl;
    public GameObject? _levelCenter;
    public GameObject? _maxLevel;

    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        var data = DataMgr.Instance;
        var save = data?.GetWorkerSaveInfo(_unitId);
        // No data manager or no save gives -1, which takes the same path as a negative saved
        // level: the grade is emptied and the bars are hidden, so nothing remains from the slot's
        // former worker.
        int level = save?._level.GetValue() ?? -1;
        if (data is null || save is not { } info || level < 0)
        {
            if (_gradeText is not null) _gradeText.text = "";
            _hpProgressBarCtrl?.SetActive(false);
            _expProgressBarCtrl?.SetActive(false);
            _levelCenter?.SetActive(false);
            _maxLevel?.SetActive(false);
            return;
        }
        if (_gradeText is not null) _gradeText.text = data.GetWorkerLevelString(level);
        if (_hpProgressBarCtrl is not null)
        {
            _hpProgressBarCtrl.SetActive(true);
            // Stamina comes from the worker active in the running scene, not from the save;
            // NoWorker stands in when there is none.
            _hpProgressBarCtrl.Init(InGameMgr.instance?.GetActiveWorkerAtt(_unitId, _stage) ?? HpProgressCtrl.NoWorker);
        }
        // Levels count from 0, so with a maximum of 10 the top is level 9, where the experience
        // bar is hidden and gets no new values.
        bool top = data.GetWorkerMaxLevel(_unitId) == level + 1;
        _maxLevel?.SetActive(top);
        if (_expProgressBarCtrl is not null)
        {
            _expProgressBarCtrl.SetActive(!top);
            if (!top) _expProgressBarCtrl.SetInfo(info._expDate, data.GetWorkerExpMaxTime(_unitId, level), null);
        }
        _levelCenter?.SetActive(true);
    }

    /// <summary>The worker slot's button: the worker's popup, or the lock popup.</summary>
    public void OnClickButton() => OpenUnitPopup();
}
