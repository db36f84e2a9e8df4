namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Records a paid purchase: the unlock, the buff, the follower and flex rewards, guide-quest
    /// progress and any customer kind that now arrives. Worker skins come with sub category None,
    /// stage 0 and position 0. A unit already unlocked at that place (a second callback, a double
    /// tap) is left as it is and grants nothing again; false then.
    /// </summary>
    public bool CompleteBuyUnit(string unitID, UnitSubCategoryType subCategory, int lineIdx, int stage, int posNumber)
    {
        if (IsUnlockedUnit(unitID, subCategory, stage, posNumber)) return false;
        AddUnlockUnit(unitID, subCategory, stage, posNumber, true);
        RenewUnitsBuffValue(subCategory, unitID, stage, posNumber, false);

        var main = GetMainCategory(subCategory);
        AddValue(GameValueType.Follower, GetUnitAddFollowerCount(main, unitID, lineIdx), false, true);
        int flex = GetUnitAddFlexPoint(main, unitID, lineIdx);
        if (flex > 0)
        {
            AddFlexPointRewardCount(FlexRewardType.UnlockUnit);
            AddValue(GameValueType.Flex, flex, false, true);
        }
        AddGuideQuestCount(stage, MissionType.UnlockUnit, unitID, posNumber + 1, 1);
        CheckAddUnlockedCustomer();
        return true;
    }

    /// <summary>Followers an unlock grants: hall and kitchen rewards are scaled by the line (not cut to tens).</summary>
    public int GetUnitAddFollowerCount(UnitMainCategory mainCategory, string unitID, int lineIdx) =>
        GetUnlockReward(mainCategory, unitID, lineIdx, follower: true);

    /// <summary>Flex points an unlock grants, scaled like the followers.</summary>
    public int GetUnitAddFlexPoint(UnitMainCategory mainCategory, string unitID, int lineIdx) =>
        GetUnlockReward(mainCategory, unitID, lineIdx, follower: false);

    private int GetUnlockReward(UnitMainCategory mainCategory, string unitID, int lineIdx, bool follower)
    {
        var t = _tableLookups;
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                // A worker's unlock rewards are those of its level-0 row.
                var level0 = GetLevelWorkerTableData(unitID, 0);
                return level0 is null ? 0 : follower ? level0.Follow_growth : level0.flexPoint;
            case UnitMainCategory.Recipe:
                return t._recipeDic.TryGetValue(unitID, out var r) ? (follower ? r.follow_growth : r.flexPoint) : 0;
            case UnitMainCategory.Street:
                return GetPlaceUnitRow(mainCategory, unitID) is { } s ? (follower ? s.follow_growth : s.flexPoint) : 0;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                if (GetPlaceUnitRow(mainCategory, unitID) is not { } place) return 0;
                float scale = GetPlaceMenuLine(mainCategory, lineIdx)?.multipleFollowValue ?? 1f;
                return UnitScale.ToInt(UnitScale.Truncate(scale, follower ? place.follow_growth : place.flexPoint));
            default:
                return t._wokerSkinDic.TryGetValue(unitID, out var skin) ? (follower ? skin.follow_growth : skin.flexPoint) : 0;
        }
    }
}
