/*
 * Plays through the unlocks without regard to money and reports what can't be reached.
 * CheckReachability takes the offers from ProgressionCatalog and repeats passes over those still
 * pending, unlocking what the ProgressionState allows, until a pass unlocks nothing.
 * LevelFollowers adds the followers that levels give, which may open further offers. What is left
 * is reported with the likely cause.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    // With money no object, every unit, manager level and stage opener must be reachable from the
    // followers of what can be bought before it (plus the level rewards of owned recipes and workers).
    private void CheckReachability()
    {
        var offers = ProgressionCatalog.Build(_t, _l);
        var state = new ProgressionState(_t, _l);
        var pending = offers.FindAll(o => !state.Owns(o));
        bool progress = true;
        // A pass that unlocks something removes at least one offer, so the loop must end. Another
        // pass is needed because an unlock may satisfy offers already passed over.
        while (progress)
        {
            progress = false;
            // Walks backwards so that RemoveAt does not shift the offers still to be visited.
            for (int i = pending.Count - 1; i >= 0; i--)
            {
                var offer = pending[i];
                if (state.Owns(offer))
                {
                    pending.RemoveAt(i);
                    continue;
                }
                if (!state.CanUnlock(offer)) continue;
                state.Unlock(offer);
                state.Followers += LevelFollowers(offer);
                pending.RemoveAt(i);
                progress = true;
            }
        }

        foreach (var offer in pending)
        {
            bool staged = offer.Kind is not (OfferKind.Skin or OfferKind.Car or OfferKind.RoomPart or OfferKind.ManagerLevel);
            // Stages count from 0 here. A stage opener depends on the stage before it: with Stage
            // 1 its gate is index 0, shown as stage 1, while other offers of that stage use index
            // 1. An opener of Stage 0 gets -1, which the range test below skips.
            int gate = state.IsStageOpener(offer) ? offer.Stage - 1 : offer.Stage;
            string why = staged && gate >= 0 && gate < TableLookups.StageMax && !state.OpenStages[gate]
                ? $"stage {gate + 1} never opens"
                : offer.Threshold > state.Followers
                    ? $"needs {offer.Threshold} followers, at most {state.Followers} can be gained"
                    : "a prerequisite is never unlocked: " + string.Join("/", offer.Prerequisites);
            Add(offer.Table, offer.Row, offer.ToString(), "Unlock_follow", "never reachable: " + why);
        }
        foreach (var c in _t._customerTable.DataList)
        {
            if (!state.Customers.Contains(c.ID)) AddTable(nameof(CustomerTable), $"customer '{c.ID}' never arrives");
        }
    }

    private int LevelFollowers(UnitOffer offer)
    {
        int sum = 0;
        if (offer.Kind == OfferKind.Recipe && _l._recipeLevelDic.TryGetValue(offer.Id, out var r))
        {
            // Starts one past the first row, as that is level 0 and is not gained by levelling.
            // With first 10 and count 4 it adds rows 11, 12 and 13.
            for (int i = r.first + 1; i < r.first + r.count; i++) sum += _t._levelRecipeTable.DataList[i].Follow_growth;
        }
        else if (offer.Kind == OfferKind.Worker && _l._workerLevelDic.TryGetValue(offer.Id, out var w))
        {
            for (int i = w.first + 1; i < w.first + w.count; i++) sum += _t._levelWokerTable.DataList[i].Follow_growth;
        }
        return sum;
    }
}
