/*
 * Picks and books the greedy player's next purchase. Loop calls BuyCheapest after each Earn until
 * it returns false; it weighs the first offer that may be unlocked against the result of
 * CheapestLevel, pays from _money, updates the owned state and appends to the run's purchases.
 * Levels live in _recipeLevel and _workerLevel, counted from 0, which TrackUnit fills and the
 * Raise methods advance.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class BalanceSimulation
{
    // The cheapest affordable purchase among units, levels and manager levels, or false.
    private bool BuyCheapest()
    {
        UnitOffer? offer = null;
        foreach (var o in _offers)
        {
            // The constructor sorts the offers by price, so the first one too dear ends the search
            // and the first one allowed is the cheapest.
            if (o.Price > _money) break;
            if (_state.CanUnlock(o))
            {
                offer = o;
                break;
            }
        }
        var (levelUnit, levelPrice, isRecipe) = CheapestLevel();
        if (offer is null && levelUnit is null) return false;
        _ratesDirty = true;

        // On equal prices the unit wins over the level.
        if (levelUnit is not null && (offer is null || levelPrice < offer.Price))
        {
            _money -= levelPrice;
            if (isRecipe) RaiseRecipe(levelUnit, levelPrice);
            else RaiseWorker(levelUnit, levelPrice);
            return true;
        }

        _money -= offer!.Price;
        _offers.Remove(offer);
        _state.Unlock(offer);
        TrackUnit(offer.Id);
        // Units a new stage starts with are owned now without being bought.
        _offers.RemoveAll(_state.Owns);
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            if (_state.OpenStages[s] && _run.StageOpened[s] < 0)
            {
                _run.StageOpened[s] = _now;
                // A new stage may bring units of its own; TryAdd in TrackUnit leaves levels
                // already reached alone.
                foreach (var id in _state.Unlocked) TrackUnit(id);
            }
        }
        _run.Purchases.Add(new Purchase(_now, offer.ToString(), offer.Stage, offer.Kind.ToString(), offer.Price));
        return true;
    }

    /// <summary>
    /// Row first + level holds the cost and condition for leaving that level, so the last level is
    /// skipped: with 5 levels, index 4 has no next. The unit is null when nothing qualifies.
    /// </summary>
    private (string? unit, long price, bool recipe) CheapestLevel()
    {
        string? best = null;
        long bestPrice = long.MaxValue;
        bool recipe = false;
        foreach (var (id, level) in _recipeLevel)
        {
            var (first, count) = _l._recipeLevelDic[id];
            if (level >= count - 1) continue;
            var row = _t._levelRecipeTable.DataList[first + level];
            if (_recipeSales.GetValueOrDefault(id) < row.Exp_Sold || row.Upgrade_Coast > _money || row.Upgrade_Coast >= bestPrice) continue;
            (best, bestPrice, recipe) = (id, row.Upgrade_Coast, true);
        }
        foreach (var (id, (level, since)) in _workerLevel)
        {
            var (first, count) = _l._workerLevelDic[id];
            if (level >= count - 1) continue;
            var row = _t._levelWokerTable.DataList[first + level];
            // Exp_Time is in minutes: 30 means 1800 s since the worker was gained or last raised.
            if (_now - since < row.Exp_Time * 60.0 || row.Upgrade_Cost > _money || row.Upgrade_Cost >= bestPrice) continue;
            (best, bestPrice, recipe) = (id, row.Upgrade_Cost, false);
        }
        return (best, bestPrice, recipe);
    }

    private void RaiseRecipe(string id, long price)
    {
        int level = _recipeLevel[id] + 1;
        _recipeLevel[id] = level;
        // Growth comes from the row of the level just reached, while the price came from the one
        // before.
        _state.Followers += _t._levelRecipeTable.DataList[_l._recipeLevelDic[id].first + level].Follow_growth;
        _run.Purchases.Add(new Purchase(_now, $"{id} level {level + 1}", _l._recipeDic[id].Stage - 1, "RecipeLevel", price));
    }

    private void RaiseWorker(string id, long price)
    {
        int level = _workerLevel[id].level + 1;
        // Restarts the clock, so the next level needs its own wait.
        _workerLevel[id] = (level, _now);
        _state.Followers += _t._levelWokerTable.DataList[_l._workerLevelDic[id].first + level].Follow_growth;
        _run.Purchases.Add(new Purchase(_now, $"{id} level {level + 1}", _l._workerDic[id].Stage - 1, "WorkerLevel", price));
    }

    private void TrackUnit(string id)
    {
        if (_l._recipeDic.ContainsKey(id)) _recipeLevel.TryAdd(id, 0);
        else if (_l._workerDic.ContainsKey(id)) _workerLevel.TryAdd(id, (0, _now));
    }

    /// <summary>
    /// Keeps Loop going once the offers have run out, whether or not a level is affordable yet.
    /// </summary>
    private bool HasLevelsLeft()
    {
        foreach (var (id, level) in _recipeLevel)
        {
            if (level < _l._recipeLevelDic[id].count - 1) return true;
        }
        foreach (var (id, (level, _)) in _workerLevel)
        {
            if (level < _l._workerLevelDic[id].count - 1) return true;
        }
        return false;
    }
}
