/*
 * Fills one row of the daily sales list: ResetButton points the row at a record index of the
 * current stage and copies that record's ready-made strings into the texts that PosLayout.Row
 * assigned.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>One dish of today's sales list: its name, how many were sold and what they earned.</summary>
public sealed class RecipeRecordBarCtrl : ButtonInScrollArea
{
    public Text? _name;
    public Text? _sold;
    public Text? _profit;

    private bool _fontDone;

    protected override void OnEnable()
    {
        if (_fontDone) return;
        _fontDone = true;
        UIData.ChangeTextFont(gameObject);
    }

    public override void ResetButton(int changeIdx)
    {
        // Stored before the data check, so the row knows its index even when nothing can be filled
        // in.
        _buttonIdx = changeIdx;
        var data = DataMgr.Instance;
        if (data is null) return;
        var record = data.GetTodayRecipeRecord(changeIdx, InGameMgr.instance?.GetCurrentStage() ?? 0);
        if (_name is not null) _name.text = record._name;
        if (_sold is not null) _sold.text = record._count;
        if (_profit is not null) _profit.text = record._cumulativeRevenue;
    }
}
