using Lanternwick.Game.Data;

namespace Lanternwick.Content;

internal sealed partial class TableGenerator
{
    /// <summary>
    /// Follower thresholds from the prices: a unit opens once the player holds thresholdRatio of the
    /// followers that everything cheaper than thresholdLag times its price gives, counting only what
    /// can be bought before it (its own stage and the earlier ones; for a stage's first building, the
    /// earlier stages only).
    /// </summary>
    private void SetThresholds()
    {
        var lookups = new TableLookups();
        lookups.LoadScriptableData(_t);
        var offers = ProgressionCatalog.Build(_t, lookups)
            .Where(o => o.PriceType == DataMgr.PriceType.Money && o.Kind is not (OfferKind.Car or OfferKind.RoomPart or OfferKind.Skin))
            .OrderBy(o => o.Price)
            .ToList();

        int Threshold(long price, int lastStage)
        {
            double limit = price * (double)_eco.ThresholdLag;
            long followers = 0;
            foreach (var o in offers)
            {
                if (o.Price >= limit) break;
                bool staged = o.Kind != OfferKind.ManagerLevel;
                if (!staged || o.Stage <= lastStage) followers += o.Followers;
            }
            return (int)(followers * _eco.ThresholdRatio) / 10 * 10;
        }

        foreach (var r in _t._recipeTable.DataList) r.Unlock_follow = Threshold(r.Unlock_cost, r.Stage - 1);
        foreach (var w in _t._workerTable.DataList) w.Unlock_follow = Threshold(w.Unlock_cost, w.Stage - 1);
        foreach (var h in _t._hallTable.DataList) h.Unlock_follow = Threshold(h.Unlock_cost, h.Stage - 1);
        foreach (var k in _t._kitchenTable.DataList) k.Unlock_follow = Threshold(k.Unlock_cost, k.Stage - 1);
        foreach (var s in _t._streetTable.DataList)
        {
            bool opener = s.Type == (int)UnitSubCategoryType.Street_Building && s.ID.EndsWith("101", StringComparison.Ordinal);
            s.Unlock_follow = opener && s.Stage == 1 ? 0 : Threshold(s.Unlock_cost, opener ? s.Stage - 2 : s.Stage - 1);
        }
        var levels = _t._managerLevelTable.DataList;
        for (int i = 1; i < levels.Count; i++)
        {
            levels[i].unlockFollower = Math.Max(levels[i - 1].unlockFollower, Threshold(levels[i].unlockPirce, TableLookups.StageMax - 1));
        }
    }
}
