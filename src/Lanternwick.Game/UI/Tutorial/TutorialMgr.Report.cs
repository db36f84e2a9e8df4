using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>
    /// The table row of the step the player is shown now: a running side tutorial's (drawn over the
    /// main one's), else the running main tutorial's; -1 when no step is shown.
    /// </summary>
    public int GetShownScriptIdx()
    {
        if (_subInfo.IsRunning && _subInfo._currentScriptIdx < _table.Count) return _subInfo._currentScriptIdx;
        if (_active && _mainInfo.IsRunning && _mainInfo._currentScriptIdx < _table.Count) return _mainInfo._currentScriptIdx;
        return -1;
    }

    /// <summary>A row's name in the run report: the tutorial id and the step's number in it, the start row being 0 ("100:6").</summary>
    public string GetStepName(int scriptIdx)
    {
        int id = _table[scriptIdx].TutID;
        int start = scriptIdx;
        while (start > 0 && _table[start].type != TutScriptType.Start && _table[start - 1].TutID == id) start--;
        return $"{id}:{scriptIdx - start}";
    }

    /// <summary>
    /// Adds the tutorial's progress to the run report: whether it is complete, the step shown and how many
    /// steps were passed over for want of their target. Left out until the play scene's tutorial has read the saves.
    /// </summary>
    public static void RegisterReportFields()
    {
        RunReport.Providers["tutorial"] = static () => Instance is { _tutorialInit: true } t ? t.ReportProgress() : null;
    }

    private Dictionary<string, object?> ReportProgress()
    {
        int idx = GetShownScriptIdx();
        return new Dictionary<string, object?>(StringComparer.Ordinal)
        {
            ["complete"] = _allComplete,
            ["step"] = idx >= 0 ? GetStepName(idx) : null,
            ["passedOver"] = _passedOverCount,
        };
    }
}
