namespace Lanternwick.Game.Data;

/// <summary>
/// What a player owns in the unlock model: ids unlocked anywhere, hall and kitchen units per place,
/// open stages, customers and followers. It follows the prerequisite rules of the purchase code.
/// </summary>
internal sealed class ProgressionState
{
    // The starting units of a stage, placed at position 0 when its first building is bought.
    private static readonly (string pattern, int sub)[] _stageStarters =
    [
        ("h{0}601", 46), ("h{0}201", 42), ("h{0}101", 41), ("k{0}101", 51), ("k{0}201", 52), ("r{0}01", 31), ("h{0}701", 47), ("k{0}901", 59),
    ];

    private readonly TableLinker _t;
    private readonly TableLookups _l;

    public ProgressionState(TableLinker tables, TableLookups lookups)
    {
        _t = tables;
        _l = lookups;
        foreach (var part in _t._OOTDTable.DataList)
        {
            if (part.priceType == DataMgr.PriceType.Free && part.ID.EndsWith("Default", StringComparison.Ordinal)) Unlocked.Add(part.ID);
        }
        UnlockStreet(new UnitOffer { Kind = OfferKind.Street, Id = "s1101", Table = nameof(StreetTable), Row = 0, Sub = 61 });
    }

    public HashSet<string> Unlocked { get; } = new(StringComparer.Ordinal);
    public HashSet<(string id, int sub, int stage, int pos)> Places { get; } = new();
    public HashSet<string> Customers { get; } = new(StringComparer.Ordinal);
    public bool[] OpenStages { get; } = new bool[TableLookups.StageMax];
    public long Followers { get; set; }
    public int ManagerLevel { get; set; }

    /// <summary>Whether <paramref name="offer"/> is already owned (at its place, for hall and kitchen units).</summary>
    public bool Owns(UnitOffer offer) => offer.Kind switch
    {
        OfferKind.Place => Places.Contains(offer.PlaceKey),
        OfferKind.ManagerLevel => ManagerLevel >= offer.Level,
        _ => Unlocked.Contains(offer.Id),
    };

    /// <summary>Everything but money: the stage is open, followers reach the threshold, prerequisites hold.</summary>
    public bool CanUnlock(UnitOffer offer)
    {
        if (Owns(offer)) return false;
        switch (offer.Kind)
        {
            case OfferKind.ManagerLevel:
                return ManagerLevel == offer.Level - 1 && Followers >= offer.Threshold;
            case OfferKind.Skin:
                return Unlocked.Contains(offer.Owner);
            case OfferKind.Car or OfferKind.RoomPart:
                return offer.Prerequisites.All(Unlocked.Contains);
        }
        // A stage's first building is bought from the street of the stage before it.
        int gate = IsStageOpener(offer) ? offer.Stage - 1 : offer.Stage;
        if ((uint)offer.Stage >= TableLookups.StageMax || (gate >= 0 && !OpenStages[gate])) return false;
        if (Followers < offer.Threshold) return false;
        int stage = offer.Kind is OfferKind.Worker ? 0 : offer.Stage;
        int pos = offer.Kind is OfferKind.Place ? offer.Pos : 0;
        foreach (var id in offer.Prerequisites)
        {
            if (!PrerequisiteHolds(id, offer.Sub, stage, pos)) return false;
        }
        return true;
    }

    /// <summary>Records the unlock and its followers; a stage's first building opens the stage.</summary>
    public void Unlock(UnitOffer offer)
    {
        Followers += offer.Followers;
        switch (offer.Kind)
        {
            case OfferKind.ManagerLevel:
                ManagerLevel = offer.Level;
                break;
            case OfferKind.Place:
                Places.Add(offer.PlaceKey);
                Unlocked.Add(offer.Id);
                break;
            case OfferKind.Street:
                UnlockStreet(offer);
                break;
            default:
                Unlocked.Add(offer.Id);
                break;
        }
        UnlockCustomers();
    }

    /// <summary>Whether the offer is the first building of its stage, the one that opens it.</summary>
    public bool IsStageOpener(UnitOffer offer) =>
        offer.Kind == OfferKind.Street && (uint)offer.Stage < (uint)_l._streetMenuUnits.Length &&
        _l._streetMenuUnits[offer.Stage][0].Count > 0 && _l._streetMenuUnits[offer.Stage][0][0] == offer.Id;

    private void UnlockStreet(UnitOffer offer)
    {
        Unlocked.Add(offer.Id);
        for (int s = 0; s < TableLookups.StageMax; s++)
        {
            var buildings = _l._streetMenuUnits.Length > s ? _l._streetMenuUnits[s][0] : [];
            if (OpenStages[s] || buildings.Count == 0 || buildings[0] != offer.Id) continue;
            OpenStages[s] = true;
            foreach (var (pattern, sub) in _stageStarters)
            {
                var id = string.Format(pattern, s + 1);
                Unlocked.Add(id);
                if (sub != 31) Places.Add((id, sub, s, 0));
            }
        }
        UnlockCustomers();
    }

    // Customer types arrive by rule: followers and every '_'-separated prerequisite.
    private void UnlockCustomers()
    {
        foreach (var c in _t._customerTable.DataList)
        {
            if (Customers.Contains(c.ID) || Followers < c.Unlock_follow) continue;
            if (ProgressionCatalog.Split(c.Unlock_ID, '_').All(Unlocked.Contains)) Customers.Add(c.ID);
        }
    }

    private bool PrerequisiteHolds(string id, int sub, int stage, int pos)
    {
        var category = TableValidator.CategoryOf(id);
        if (category is UnitMainCategory.Recipe or UnitMainCategory.Worker) return Unlocked.Contains(id);
        int idSub = _l._hallDic.TryGetValue(id, out var hall) ? hall.Type : _l._kitchenDic.TryGetValue(id, out var kitchen) ? kitchen.Type : -1;
        bool samePlace = idSub == sub && pos != 0 && (uint)stage < TableLookups.StageMax && _l._subCategoryPosCount[stage][sub] > 1;
        bool holds = samePlace ? Places.Contains((id, sub, stage, pos)) : Unlocked.Contains(id);
        return holds || Customers.Contains(id);
    }
}
