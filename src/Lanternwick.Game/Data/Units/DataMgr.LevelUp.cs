namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Raises an unlocked recipe (in <paramref name="stage"/>) or worker one level, with the new level's
    /// followers and guide-quest progress; a worker also restarts its HP and exp dates. False, with
    /// nothing changed, at the top level, for a locked unit or another category: the screens pay only
    /// after asking <see cref="IsPossibleRecipeLevelUp"/> or the worker's exp timer, and a level-up
    /// that cannot happen must not look like one that did.
    /// </summary>
    public bool LevelUpUnit(string unitID, UnitMainCategory mainCategory, int stage, int posNumber)
    {
        if (mainCategory == UnitMainCategory.Recipe)
        {
            if ((uint)stage >= (uint)_unlockRecipes.Length || !_unlockRecipes[stage].TryGetValue(unitID, out var recipe)) return false;
            int level = recipe._level.GetValue();
            if (level >= GetRecipeMaxLevel(unitID) - 1) return false;
            recipe._level.SetValue(level + 1);
            _unlockRecipes[stage][unitID] = recipe;
            AddValue(GameValueType.Follower, GetUnitLevelUpAddFollowerCount(UnitMainCategory.Recipe, unitID, level + 1), false, true);
            SaveDataFile(SaveFileType.Recipe, false);
            AddGuideQuestCount(stage, MissionType.RecipeLevel, unitID, level + 2, 1);
            return true;
        }
        if (mainCategory == UnitMainCategory.Worker)
        {
            if (!_unlockWorkers.TryGetValue(unitID, out var worker)) return false;
            int level = worker._level.GetValue();
            if (level >= GetWorkerMaxLevel(unitID) - 1) return false;
            worker._level.SetValue(level + 1);
            var now = GetNow();
            // The HP ratio stays: only the time it was taken at moves on.
            worker._hpDate = now;
            worker._expDate = now;
            _unlockWorkers[unitID] = worker;
            AddValue(GameValueType.Follower, GetUnitLevelUpAddFollowerCount(UnitMainCategory.Worker, unitID, level + 1), false, true);
            SaveDataFile(SaveFileType.Worker, false);
            AddGuideQuestCount(stage, MissionType.WorkerLevel, unitID, level + 2, 1);
            _NoticeWorkerLevelUp?.Invoke(unitID);
            return true;
        }
        return false;
    }

    /// <summary>
    /// True when the recipe is unlocked in its stage, below its top level, and its sales since the
    /// unlock reach its level's requirement.
    /// </summary>
    public bool IsPossibleRecipeLevelUp(string unitID)
    {
        if (!_tableLookups._recipeDic.TryGetValue(unitID, out var row)) return false;
        int stage = row.Stage - 1;
        if ((uint)stage >= (uint)_unlockRecipes.Length || !_unlockRecipes[stage].TryGetValue(unitID, out var recipe)) return false;
        int level = recipe._level.GetValue();
        if (level >= GetRecipeMaxLevel(unitID) - 1) return false;
        var levelRow = GetLevelRecipeTableData(unitID, level);
        return levelRow is not null && recipe._salesCount.GetValue() >= levelRow.Exp_Sold;
    }
}
