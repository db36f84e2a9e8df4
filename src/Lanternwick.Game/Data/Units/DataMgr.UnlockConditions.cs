namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// True when the prerequisites hold and the followers reach the threshold. The line index is the
    /// global hall or kitchen menu line the unit is offered on; other categories ignore it. A unit
    /// without a row cannot be bought.
    /// </summary>
    public bool IsPossibleUnlockUnit(UnitSubCategoryType subCategory, string unitID, int lineIdx)
    {
        if (!TryGetUnlockRequirement(subCategory, unitID, lineIdx, out var need)) return false;
        return CheckUnlockConditions(need.Condition, subCategory, need.Stage, need.PosNumber)
            && GetValue(GameValueType.Follower) >= need.FollowerCount;
    }

    /// <summary>
    /// The threshold, prerequisites and prerequisite place of a unit bought as <paramref name="subCategory"/>.
    /// Hall and kitchen thresholds are scaled by the line and cut down to tens. False when the unit has no row.
    /// </summary>
    internal bool TryGetUnlockRequirement(UnitSubCategoryType subCategory, string unitID, int lineIdx, out UnlockRequirement need)
    {
        need = UnlockRequirement.None;
        var t = _tableLookups;
        var main = GetMainCategory(subCategory);
        switch (main)
        {
            case UnitMainCategory.Worker:
                if (!t._workerDic.TryGetValue(unitID, out var w)) break;
                need = new UnlockRequirement(w.Unlock_follow, w.Unlock_ID, '/', 0, 0);
                return true;
            case UnitMainCategory.Recipe:
                if (!t._recipeDic.TryGetValue(unitID, out var r)) break;
                need = new UnlockRequirement(r.Unlock_follow, r.Unlock_ID, '/', r.Stage - 1, 0);
                return true;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                if (GetPlaceUnitRow(main, unitID) is not { } place) break;
                var line = GetPlaceMenuLine(main, lineIdx);
                need = line is null
                    ? new UnlockRequirement(place.Unlock_follow, place.Unlock_ID, '/', place.Stage - 1, 0)
                    : new UnlockRequirement(UnitScale.TruncateToTens(line.multipleUnlockValue, place.Unlock_follow), place.Unlock_ID, '/',
                        line.Stage - 1, line.PosIdx - 1);
                return true;
            case UnitMainCategory.Street:
                if (GetPlaceUnitRow(main, unitID) is not { } street) break;
                need = new UnlockRequirement(street.Unlock_follow, street.Unlock_ID, '/', street.Stage - 1, 0);
                return true;
            default:
                // Customers unlock by their own rule; celebrations and skins have no condition here.
                return true;
        }
        WarnMissingUnit(unitID, nameof(IsPossibleUnlockUnit));
        return false;
    }

    /// <summary>
    /// True when every '/'-separated prerequisite holds (empty pieces are skipped). A unit of the sub
    /// category being bought must be unlocked at this very place when the position is not the first
    /// and the stage has several such places; any other prerequisite counts wherever it was unlocked.
    /// </summary>
    public bool CheckUnlockConditions(string? condition, UnitSubCategoryType subCategory, int stage, int posNumber)
    {
        if (string.IsNullOrEmpty(condition)) return true;
        foreach (var id in condition.Split('/', StringSplitOptions.RemoveEmptyEntries))
            if (!IsPrerequisiteMet(id, subCategory, stage, posNumber)) return false;
        return true;
    }

    private bool IsPrerequisiteMet(string id, UnitSubCategoryType subCategory, int stage, int posNumber)
    {
        var sub = GetSubCategory(id);
        var main = GetMainCategory(sub);
        if (main == UnitMainCategory.Recipe) return IsUnlockedUnit(id, UnitMainCategory.Recipe);
        if (main == UnitMainCategory.Worker) return _unlockWorkers.ContainsKey(id);
        if (sub == subCategory && sub != UnitSubCategoryType.None)
        {
            bool samePlace = posNumber != 0 && GetSubCategoryPosCount(stage, sub) > 1;
            bool met = samePlace ? _unlockUnits.ContainsKey(GetUnlockUnitUniqueKey(id, sub, stage, posNumber)) : _unlockUnitsSimpleDict.ContainsKey(id);
            return met || IsUnlockedCustomer(id);
        }
        // By the id's own category: room parts, cars and customers are kept in their own stores.
        return IsUnlockedUnit(id);
    }

    /// <summary>Places of a sub category on a stage; 1 outside the table.</summary>
    internal int GetSubCategoryPosCount(int stage, UnitSubCategoryType subCategory)
    {
        var counts = _tableLookups._subCategoryPosCount;
        return (uint)stage < (uint)counts.Length && (uint)subCategory < (uint)counts[stage].Length ? counts[stage][(int)subCategory] : 1;
    }

    /// <summary>
    /// What the lock screen shows: the threshold, whether it is reached, and each prerequisite with its
    /// name and whether it holds. Empty pieces of the list are dropped; a customer's list is '_'-separated.
    /// The flags have room for at least two prerequisites, more when the list names more.
    /// </summary>
    public UnitUnlockConditionInfo GetUnitUnlockConditionInfo(string unitID, UnitSubCategoryType subCategory, int lineIdx)
    {
        var main = GetMainCategory(subCategory);
        if (main == UnitMainCategory.None) main = GetMainCategory(unitID);
        bool flex = main is UnitMainCategory.OOTD or UnitMainCategory.Car;

        UnlockRequirement need;
        if (main == UnitMainCategory.Customer)
        {
            var row = _tableLookups._customerDic.TryGetValue(unitID, out var c) ? c : null;
            need = row is null ? UnlockRequirement.None : new UnlockRequirement(row.Unlock_follow, row.Unlock_ID, '_', 0, 0);
        }
        else if (flex)
        {
            need = new UnlockRequirement(0, GetFlexUnlockID(main, unitID) ?? "", '/', 0, 0);
        }
        else
        {
            TryGetUnlockRequirement(subCategory, unitID, lineIdx, out need);
        }

        var ids = need.ConditionIDs();
        var info = new UnitUnlockConditionInfo
        {
            _complete = new bool[Math.Max(3, ids.Length + 1)],
            _followerCount = UnitScale.ToInt(need.FollowerCount),
            _unitNames = new string[ids.Length],
            _unitIDs = ids.Length > 0 ? ids : null,
        };
        info._complete[0] = GetValue(GameValueType.Follower) >= need.FollowerCount;
        for (int i = 0; i < ids.Length; i++)
        {
            info._complete[i + 1] = flex ? IsFlexPrerequisiteMet(ids[i]) : IsPrerequisiteMet(ids[i], subCategory, need.Stage, need.PosNumber);
            info._unitNames[i] = GetUnitName(ids[i]);
        }
        info._posIdx = need.PosNumber;
        return info;
    }

    /// <summary>
    /// The prerequisite test of a car or room part: every id its row names must be unlocked, and a car
    /// named there must be delivered (a car still waiting does not count). No follower threshold.
    /// </summary>
    public bool IsPossibleUnlockFlexUnit(UnitMainCategory mainCategory, string unitID)
    {
        if (mainCategory is not (UnitMainCategory.OOTD or UnitMainCategory.Car)) return false;
        var condition = GetFlexUnlockID(mainCategory, unitID);
        if (condition is null) return false;
        foreach (var id in condition.Split('/', StringSplitOptions.RemoveEmptyEntries))
            if (!IsFlexPrerequisiteMet(id)) return false;
        return true;
    }

    // The Unlock_ID of a car or room-part row; null when there is no such row.
    private string? GetFlexUnlockID(UnitMainCategory mainCategory, string unitID) => mainCategory switch
    {
        UnitMainCategory.Car => GetCarTableData(unitID)?.Unlock_ID,
        UnitMainCategory.OOTD => GetOOTDItemData(unitID)?.Unlock_ID,
        _ => null,
    };

    private bool IsFlexPrerequisiteMet(string id)
    {
        if (!IsUnlockedUnit(id)) return false;
        if (GetMainCategory(id) != UnitMainCategory.Car) return true;
        return _unlockedCarDict.TryGetValue(id, out var car) && car._state is CarItemState.Unlocked or CarItemState.Selected;
    }
}
