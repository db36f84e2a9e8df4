/*
 * Works out the figures behind a stage's income from the levels and buffs owned now. UpdateRates
 * calls OwnedRecipes, ArrivalInterval, Margin and Bonus for an open stage; ArrivalInterval and
 * Bonus both draw on BestBuff. The methods only read shared state, so a purchase must mark the
 * rates dirty before its effect shows in the income.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class BalanceSimulation
{
    private List<string> OwnedRecipes(int stage)
    {
        var owned = new List<string>();
        foreach (var (id, _) in _recipeLevel)
        {
            // Table stages count from 1, the simulation's from 0.
            if (_l._recipeDic[id].Stage - 1 == stage) owned.Add(id);
        }
        return owned;
    }

    /// <summary>
    /// The recipe's level rows lie in sequence, with level 0 at first.
    /// </summary>
    private double Margin(string id) =>
        _t._levelRecipeTable.DataList[_l._recipeLevelDic[id].first + _recipeLevel[id]].Sell_Margin;

    /// <summary>Seconds between arrivals on a stage: base x manager level x the stage's common factors.</summary>
    private double ArrivalInterval(int stage)
    {
        var levels = _t._managerLevelTable.DataList;
        // The buff is a percentage: a base of 10 s at 80 gives 8 s. Past the last row, the last
        // one applies.
        double interval = _data.Setting._customerGenSec * levels[Math.Min(_state.ManagerLevel, levels.Count - 1)].buff / 100.0;
        foreach (var row in _t._unitBuffTable.DataList)
        {
            // Factors multiply: buffs of 10 and 20 give 0.9 x 0.8 = 0.72 of the interval.
            if (row.common && row.buffType == BuffType.CustomerGenTime) interval *= 1 - BestBuff(stage, (int)row.Type) / 100.0;
        }
        return Math.Max(0.1, interval);
    }

    private double Bonus(int stage)
    {
        double bonus = 0;
        foreach (var row in _t._unitBuffTable.DataList)
        {
            // The largest bonus counts, not the sum: 5 and 10 give 0.10.
            if (row.common && row.buffType == BuffType.Bonus) bonus = Math.Max(bonus, BestBuff(stage, (int)row.Type) / 100.0);
        }
        return bonus;
    }

    // The best buff of a sub category owned anywhere on the stage.
    private float BestBuff(int stage, int sub)
    {
        float best = 0;
        foreach (var (id, s, st, _) in _state.Places)
        {
            if (s != sub || st != stage) continue;
            var row = (PlaceUnitTableData?)_l._hallDic.GetValueOrDefault(id) ?? _l._kitchenDic.GetValueOrDefault(id);
            if (row is not null) best = Math.Max(best, row.buff);
        }
        if (sub >= 61)
        {
            foreach (var id in _state.Unlocked)
            {
                if (_l._streetDic.TryGetValue(id, out var street) && street.Type == sub && street.Stage - 1 == stage) best = Math.Max(best, street.buff);
            }
        }
        return best;
    }
}
