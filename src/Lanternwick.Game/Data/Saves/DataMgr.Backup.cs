/*
 * Flattens the live player state into one DataForJson record and turns that record into JSON text.
 * CreateBackupData is the outer step; CreateBackupRecord does the gathering, reading the fields
 * that the rest of the class fills and changes during play, and assigning none of them. The state
 * has to be built first, by InitSaveData and then a load or a first run, because the per-stage
 * arrays and dictionaries are read without null checks. The values fall into groups, most of them
 * led by a data version number from GameVersion, so a reader can tell which layout each group was
 * written in.
 */
using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The snapshot of the current state as JSON (the cloud backup).</summary>
    public string CreateBackupData() => CreateBackupRecord().ToJson();

    /// <summary>
    /// Nothing is read from the save files here, so the record shows memory as it stands, including
    /// changes still waiting to be saved. Counts and contents are gathered in separate passes over
    /// the same dictionaries: if a recipe were unlocked between the two, the counts would no longer
    /// match the flat list, so the state must not change during the call. The _isUnlockedStage
    /// flags are not copied; CheckUnlockedStage can set them from the unlock keys, which are.
    /// </summary>
    internal DataForJson CreateBackupRecord()
    {
        // Nested per-stage data is stored as one flat array plus the numbers needed to cut it up
        // again. Uneven stages get a count each: 2, 0 and 3 recipes give counts 2, 0, 3 and five
        // entries, of which the last three belong to stage 2. Even grids store only stage count
        // and row width, taken from row 0, so all rows must be equally long: with the default 3
        // menu slots, stage 2 slot 1 lands at 2 * 3 + 1 = 7. Changing the order of either pass
        // would move entries to another stage.
        var d = new DataForJson
        {
            _saveDateString = GetNow().ToString(_backupDateFormat, CultureInfo.InvariantCulture),
            _versionCode = GameVersion._versionCode,
            _stageCount = _stageMax,
            _gameValueDataVersion = GameVersion._gameValueDataVersion,
            _gameValues = Array.ConvertAll(_gameValueInfo._values, v => v.GetValue()),
            _limitProductInfos = _limitProductInfoDict.Select(p => new DataForJson.LimitProductInfo
                { _key = p.Key, _dateString = SaveDates.ToText(p.Value._startDate), _buyCount = p.Value._buyCount.GetValue() }).ToArray(),
            _coinRewardInfos = _coinRewardInfoList.Select(c => new DataForJson.CoinRewardInfo
                { _mainCategoryIdx = (int)c._mainCategory, _dateString = SaveDates.ToText(c._startDate), _useAd = c._useAd }).ToArray(),
            _followerRewardCount_1_0_11 = _followerRewardCount_1_0_11,
            _checkStartFlexPoint = _flexScoreCheckData._checkStartFlexPoint,
            _gotFlexCount = (long[])_flexScoreCheckData._gotFlexCount.Clone(),
            _recivedPreOrderReward = _recivedPreOrderReward,

            _unitDataVersion = GameVersion._unitDataVersion,
            _unlockWorkerInfos = _unlockWorkers.Select(w => new DataForJson.UnlockWorkerInfo
            {
                _key = w.Key, _level = w.Value._level.GetValue(), _skinIdx = w.Value._skinIdx.GetValue(),
                _hpDateString = SaveDates.ToText(w.Value._hpDate), _hpR = w.Value._hpR, _expDateString = SaveDates.ToText(w.Value._expDate),
            }).ToArray(),
            _unlockRecipeCountInStages = _unlockRecipes.Select(s => s.Count).ToArray(),
            _unlockRecipes = _unlockRecipes.SelectMany(s => s).Select(r => new DataForJson.UnlockRecipeInfo
                { _key = r.Key, _level = r.Value._level.GetValue(), _salesCount = r.Value._salesCount.GetValue() }).ToArray(),
            _recipeRecordDateString = SaveDates.ToText(_recipeRecordDate),
            _recipeSaleDatas = Enumerable.Range(0, _stageMax).Select(s => new DataForJson.RecipeSaleData
                { _totalRevenue = _todayRecipeTotalRevenue[s], _targetRevenue = _todayRecipeTargetRevenue[s], _gotReward = _todayRecipeGotReward[s] }).ToArray(),
            _recipeRecordCountInStage = _todayRecipeRecordDict.Select(s => s.Count).ToArray(),
            _recipeRecords = _todayRecipeRecordDict.SelectMany(s => s).Select(r => new DataForJson.RecipeRecordInfo
                { _key = r.Key, _salesCount = r.Value._salesCount.GetValue(), _cumulativeRevenue = r.Value._cumulativeRevenue.GetValue() }).ToArray(),
            _posMissionCount = (int[])_posMissionCount.Clone(),
            _ceoMissionInfo = new DataForJson.CeoMissionInfo
            {
                _endDate = SaveDates.ToText(_ceoMissionInfo._endDate), _levelCount = _ceoMissionInfo._levelCount,
                _lastCollectRewardLevel = _ceoMissionInfo._lastCollectRewardLevel.GetValue(),
                _currentLevel = _ceoMissionInfo._currentLevel, _currentCount = _ceoMissionInfo._currentCount.GetValue(),
            },
            _specialMenuStageCount = _specialMenuSlotState.Length,
            _specialMenuSlotCount = _specialMenuSlotState.Length > 0 ? _specialMenuSlotState[0].Length : 0,
            _specialMenuInfoArr = _specialMenuSlotState.SelectMany(s => s).Select(m => new DataForJson.SpecialMenuInfo
                { _unitID = m._unitID, _remainSec = m._remainSec }).ToArray(),
            _unlockUnitInfos = _unlockUnits.Select(u => new DataForJson.UnlockUnitInfo { _key = u.Key, _value = u.Value }).ToArray(),
            _unlockCarInfos = _unlockedCarDict.Select(c => new DataForJson.UnlockCarCloudInfo
            {
                _key = c.Key, _state = (int)c.Value._state, _date = SaveDates.ToText(c.Value._dateTime),
                _dirtyLevel = c.Value._dirtyLevel, _dirtyR = c.Value._dirtyR,
            }).ToArray(),
            _unlockedPosts = _unlockedPostDict.Keys.ToArray(),
            _unlockedOOTDParts = _unlockedOOTDPartsDict.Keys.ToArray(),
            _ootdSelectedParts = (string[])_ootdSelectedParts.Clone(),

            _selectedUnitDataVersion = GameVersion._selectedUnitDataVersion,
            _lastSelectedStage = _lastSelectedStage,
            _selectedProfileIcon = _selectedProfileIcon,
            _selectedUnitInfos = _selectedUnits.Select(u => new DataForJson.SelectedUnitInfo { _key = u.Key, _value = u.Value }).ToArray(),

            _etcObjDataVersion = GameVersion._etcObjDataVersion,
            _lastTrashGenTimeStrings = Array.ConvertAll(_lastTrashGenTime, SaveDates.ToText),
            _trashCountInStages = _trashSaveInfos.Select(s => s.Count).ToArray(),
            _trashSaveInfos = _trashSaveInfos.SelectMany(s => s.Values).Select(t => new DataForJson.TrashSaveInfo
                { _placeTypeIdx = t._placeType, _posX = t._pos.X, _posY = t._pos.Y, _type = t._type, _posIdx = t._posIdx }).ToArray(),
            _prBuffStageCount = _prBuffEndDate.Length,
            _prBuffTypeCount = _prBuffEndDate.Length > 0 ? _prBuffEndDate[0].Length : 0,
            _prBuffEndDate = _prBuffEndDate.SelectMany(s => s).Select(SaveDates.ToText).ToArray(),
            _prAllEndDate = SaveDates.ToText(_prAllEndDate),

            _optionDataVersion = GameVersion._optionDataVersion,
            _bgm = _optionSaveInfo._bgm,
            _fxSound = _optionSaveInfo._fxSound,
            _acceptTerms = _optionSaveInfo._acceptTerms,
            _completeReview = _optionSaveInfo._completeReview,
            _reviewPopupCount = _optionSaveInfo._reviewPopupCount,
            _burpsFx = _optionSaveInfo._burpsFx,

            _tutorialDataVersion = GameVersion._tutorialdataVerion,
            _tutorialSaveArr = _tutorialSaveList.ToArray(),
            _infomationSaveArr = _infomationSaveList.ToArray(),
            _skipTutorial = _skipTutorial,
            _onSkipTutorialBT = _onSkipTutorialBT,

            _missionDataVersion = GameVersion._missionDataVersion,
            _guideQuestSaveInfos = _guideQuestInfo.Select(g => new DataForJson.GuideQuestSaveInfo
                { _currentQuestIdx = g._currentQuestIdx.GetValue(), _progressCount = g._progressCount.GetValue() }).ToArray(),
            _savedLastOffLineMinutes = _offlineRewardInfo.Select(o => o._savedLastOfflineMinute.GetValue()).ToArray(),
            _lastIdx = _attendanceRewardInfo._lastIdx.GetValue(),
            _lastRewardDateString = SaveDates.ToText(_attendanceRewardInfo._lastRewardDate),
            _offlineStageRevenewLong = Array.ConvertAll(_offlineStageRevenue, v => v.GetValue()),
            _inviterId = _inviterId,
            _uploadedInviteComplete = _uploadedInviteComplete,
            _unlockedCode = _inviteMissionInfo._unlockedCode.GetValue(),
            _rewardTimerStartDateString = SaveDates.ToText(_inviteMissionInfo._rewardTimerStartDate),
            _gotRewardList = _inviteMissionInfo._gotRewardList.ToArray(),
            _inviteCompleteIds = _inviteMissionInfo._inviteComplteDict.Keys.ToArray(),
            _inviteCompleteCounts = _inviteMissionInfo._inviteComplteDict.Values.ToArray(),
            _usedInvite = _inviteMissionInfo._usedInvite,
        };
        // The arrays in the record are new ones, made by Clone, ConvertAll or ToArray, so the
        // queries have already run and later sales or unlocks don't alter a record waiting to be
        // serialised. A new array field needs the same copy. Defaults go out unchanged, such as -1
        // for no mission step or no profile icon, so a reader must accept them. Invite ids and
        // counts are two arrays paired by index: entry i of one belongs to entry i of the other.
        // Trash pieces are written without their dictionary keys.
        return d;
    }
}
