/*
 * Decides whether a parsed snapshot is consistent enough to be written out. Validate asks
 * FirstProblem, which checks the version numbers first and then the game value, recipe, unit, etc
 * and mission groups, stopping at the first failure. The versions must come first because later
 * checks use them to decide which fields to examine. Nothing here changes the snapshot; null
 * arrays count as empty, while a null element is refused wherever the element is checked.
 */
namespace Lanternwick.Game.Data;

public sealed partial class DataForJson
{
    private const int StageMax = DataMgr._stageMax;

    /// <summary>
    /// Checks that every recovery copy written from this snapshot reads back whole: known versions,
    /// per-stage arrays no longer than the stages, counts that add up to their arrays, and date
    /// texts that are dates. The snapshot is outside input; nothing is written from one that fails.
    /// </summary>
    public bool Validate(out string problem)
    {
        // Null from FirstProblem becomes "", which is also the success signal below, so a new
        // check must return a non-empty text when it fails.
        problem = FirstProblem() ?? "";
        return problem.Length == 0;
    }

    private string? FirstProblem()
    {
        // Only a higher version code is refused here; snapshots of older builds go on to the group
        // versions.
        if (_versionCode > GameVersion._versionCode) return $"made by a newer build (version code {_versionCode})";
        if (Version(_gameValueDataVersion, GameVersion._gameValueDataVersion, "game value") is { } p1) return p1;
        if (Version(_unitDataVersion, GameVersion._unitDataVersion, "unit") is { } p2) return p2;
        if (Version(_selectedUnitDataVersion, GameVersion._selectedUnitDataVersion, "selected unit") is { } p3) return p3;
        if (Version(_etcObjDataVersion, GameVersion._etcObjDataVersion, "etc object") is { } p4) return p4;
        if (Version(_optionDataVersion, GameVersion._optionDataVersion, "option") is { } p5) return p5;
        if (Version(_tutorialDataVersion, GameVersion._tutorialdataVerion, "tutorial") is { } p6) return p6;
        if (Version(_missionDataVersion, GameVersion._missionDataVersion, "mission") is { } p7) return p7;
        // The ?? chain runs a group only when those before it returned null, so the first problem
        // found is the one reported.
        return GameValueProblem() ?? RecipeProblem() ?? UnitProblem() ?? EtcProblem() ?? MissionProblem();
    }

    private string? GameValueProblem()
    {
        // The enum's max member serves as the count of values. Fewer entries pass, so a shorter
        // array from an older snapshot is accepted.
        if (Len(_gameValues) > (int)DataMgr.GameValueType.max) return "more game values than there are";
        foreach (var p in _limitProductInfos ?? [])
            if (p is null || !IsDate(p._dateString)) return "a limited product without a date";
        foreach (var c in _coinRewardInfos ?? [])
            if (c is null || !IsDate(c._dateString)) return "a coin reward without a date";
        // The flex counters are looked at only from version 4; in an older snapshot their length
        // is ignored.
        if (_gameValueDataVersion >= 4 && Len(_gotFlexCount) > (int)DataMgr.FlexRewardType.max) return "more flex counters than there are";
        return null;
    }

    private string? RecipeProblem()
    {
        // The null-conditional access refuses a null worker and a null key in one test, before the
        // dates are read from w.
        foreach (var w in _unlockWorkerInfos ?? [])
            if (w?._key is null || !IsDate(w._hpDateString) || !IsDate(w._expDateString)) return "a worker without id or dates";
        if (Len(_unlockRecipeCountInStages) > StageMax) return "recipes of more stages than there are";
        // The recipes lie in one flat array that the counts cut into stages: counts 2, 0, 3 need
        // exactly 5 recipes. A negative count makes Sum null and fails too, while two null arrays
        // agree at 0.
        if (Sum(_unlockRecipeCountInStages) is not { } recipes || recipes != Len(_unlockRecipes)) return "recipe counts do not add up";
        foreach (var r in _unlockRecipes ?? [])
            if (r?._key is null) return "a recipe without id";
        if (!IsDate(_recipeRecordDateString)) return "the daily sales date is not a date";
        // The stage count must be bounded before it is used below as a minimum length, a summing
        // limit and a loop bound.
        if (_stageCount < 0 || _stageCount > StageMax) return $"{_stageCount} stages";
        // Arrays longer than the stage count pass, shorter ones do not. _posMissionCount takes
        // part only from unit data version 1.
        if (Len(_recipeRecordCountInStage) < _stageCount || Len(_recipeSaleDatas) < _stageCount
            || (_unitDataVersion >= 1 && Len(_posMissionCount) < _stageCount)) return "daily sales of fewer stages than the stage count";
        // Only the first _stageCount entries are summed: with 2 stages and counts 4, 1, 7 there
        // must be 5 records, not 12.
        if (Sum(_recipeRecordCountInStage, _stageCount) is not { } records || records != Len(_recipeRecords)) return "daily sales counts do not add up";
        foreach (var r in _recipeRecords ?? [])
            if (r?._key is null) return "a daily sales record without id";
        // The array cannot be null inside the loop: the length check above lets a null array
        // through only when _stageCount is 0, and then the loop does not run.
        for (int s = 0; s < _stageCount; s++)
            if (_recipeSaleDatas![s] is null) return "a stage without daily sales";
        if (_unitDataVersion >= 10)
        {
            // Both sides are bounded before they are multiplied; otherwise -2 stages and -3 slots
            // would match an array of 6.
            if (_specialMenuStageCount is < 0 or > StageMax || _specialMenuSlotCount is < 0 or > 3) return "a special menu grid of the wrong size";
            // The grid must be filled exactly: 4 stages of 3 slots need 12 records, and a grid
            // with a zero side needs none.
            if (Len(_specialMenuInfoArr) != _specialMenuStageCount * _specialMenuSlotCount) return "special menu slots do not fill the grid";
            foreach (var m in _specialMenuInfoArr ?? [])
                if (m is null) return "an empty special menu slot record";
        }
        return null;
    }

    private string? UnitProblem()
    {
        foreach (var u in _unlockUnitInfos ?? [])
            if (u?._key is null) return "an unlocked unit without key";
        if (_unitDataVersion >= 7)
            foreach (var c in _unlockCarInfos ?? [])
                if (c?._key is null || !IsDate(c._date)) return "a car without id or date";
        if (_unitDataVersion >= 8 && HasNull(_unlockedPosts)) return "a post without id";
        // A null or empty selection passes, and so does one of exactly six parts.
        if (_unitDataVersion >= 9 && (HasNull(_unlockedOOTDParts) || HasNull(_ootdSelectedParts) || Len(_ootdSelectedParts) > 6))
            return "room parts without ids or more than six selected";
        foreach (var u in _selectedUnitInfos ?? [])
            if (u?._key is null || u._value is null) return "a selected unit without key or id";
        return null;
    }

    private string? EtcProblem()
    {
        // The number of trash times sets the stage count for this group; _stageCount is not used
        // here.
        int stages = Len(_lastTrashGenTimeStrings);
        if (stages > StageMax) return "trash of more stages than there are";
        if (Len(_trashCountInStages) < stages) return "trash counts of fewer stages than trash times";
        // Counts beyond the trash times are left out: 2 times with counts 3, 1, 9 need 4 trash
        // records.
        if (Sum(_trashCountInStages, stages) is not { } trash || trash != Len(_trashSaveInfos)) return "trash counts do not add up";
        foreach (var t in _trashSaveInfos ?? [])
            if (t is null) return "an empty trash record";
        if (_etcObjDataVersion >= 2)
        {
            if (_prBuffStageCount is < 0 or > StageMax || _prBuffTypeCount is < 0 or > 2) return "a promotion grid of the wrong size";
            // Both factors are already in range, so the product is a real grid size: 5 stages of 2
            // types need 10 dates.
            if (Len(_prBuffEndDate) != _prBuffStageCount * _prBuffTypeCount) return "promotion dates do not fill the grid";
            foreach (var date in _prBuffEndDate ?? [])
                if (!IsDate(date)) return "a promotion end that is not a date";
        }
        if (_etcObjDataVersion >= 4 && !IsDate(_prAllEndDate)) return "the all-stage promotion end is not a date";
        // This array is declared with the tutorial fields but is checked here, whatever the
        // tutorial version.
        if (HasNull(_infomationSaveArr)) return "a seen information without id";
        return null;
    }

    private string? MissionProblem()
    {
        if (Len(_guideQuestSaveInfos) > StageMax || Len(_savedLastOffLineMinutes) > StageMax) return "missions of more stages than there are";
        foreach (var g in _guideQuestSaveInfos ?? [])
            if (g is null) return "an empty guide quest record";
        if (!IsDate(_lastRewardDateString)) return "the attendance date is not a date";
        // Version 1 uses the int array and later versions the long one, so just the array that
        // belongs to the version is checked; version 0 checks neither.
        if (_missionDataVersion == 1 && Len(_offlineStageRevenew) > StageMax) return "revenue of more stages than there are";
        if (_missionDataVersion >= 2 && Len(_offlineStageRevenewLong) > StageMax) return "revenue of more stages than there are";
        // The record is declared among the unit fields, yet the mission version decides whether it
        // is required.
        if (_missionDataVersion >= 3 && (_ceoMissionInfo is null || !IsDate(_ceoMissionInfo._endDate))) return "no CEO mission record";
        if (_missionDataVersion >= 4)
        {
            if (!IsDate(_rewardTimerStartDateString)) return "the invite reward start is not a date";
            // Ids and counts are parallel arrays paired by index, so their lengths must be equal;
            // two null arrays match as 0 and 0.
            if (Len(_inviteCompleteIds) != Len(_inviteCompleteCounts) || HasNull(_inviteCompleteIds)) return "invite ids and counts do not match";
        }
        return null;
    }

    /// <summary>
    /// Both ends are inclusive: with current 4, versions 0 to 4 give null, while -1 and 5 give the
    /// message.
    /// </summary>
    private static string? Version(int version, int current, string what) =>
        version < 0 || version > current ? $"{what} data version {version} (this build reads 0 to {current})" : null;

    private static int Len<T>(T[]? array) => array?.Length ?? 0;

    /// <summary>
    /// The element type says non-null, but JSON text can still put null into the array, so it is
    /// searched for at run time.
    /// </summary>
    private static bool HasNull(string[]? array) => array is not null && Array.IndexOf(array, null) >= 0;

    private static bool IsDate(string? text) => SaveDates.TryParse(text, out _);

    /// <summary>The sum of the first <paramref name="count"/> counts (all when -1); null when one is negative.</summary>
    private static long? Sum(int[]? counts, int count = -1)
    {
        // A missing array adds up to 0, which matches a missing or empty record array.
        if (counts is null) return 0;
        // A long total keeps large counts from wrapping: two of int.MaxValue give 4294967294
        // rather than -2.
        long sum = 0;
        // The limit is capped at the array length, so a count larger than the array cannot read
        // past its end.
        int n = count < 0 ? counts.Length : Math.Min(count, counts.Length);
        for (int i = 0; i < n; i++)
        {
            // Refused at once, since a negative count could otherwise cancel a positive one: 5 and
            // -2 would pass as 3 records.
            if (counts[i] < 0) return null;
            sum += counts[i];
        }
        return sum;
    }
}
