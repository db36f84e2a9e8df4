using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The collection screen's tabs, in its order: recipe, worker, customer, celebration effect.</summary>
    internal static readonly UnitMainCategory[] _collectionCategories =
        [UnitMainCategory.Recipe, UnitMainCategory.Worker, UnitMainCategory.Customer, UnitMainCategory.FxPopup];

    private const int SpecialMenuSlotCount = 3;
    private const int PromotionKindCount = 2;

    /// <summary>Builds the default player state, replacing whatever was there; pending save marks are dropped.</summary>
    public void InitSaveData()
    {
        _loadDataComplete = false;
        _fileStateInfo = new FileStateInfo[(int)SaveFileType.max];
        InitGameValueData();
        InitWorkerData();
        InitRecipeData();
        InitUnitData();
        InitSelectedUnitsData();
        InitEtcObjData();
        InitOptionSaveData();
        InitTutorialData();
        InitEventData();
        InitMissionData();
        _isUnlockedStage = new bool[_stageMax];
        _isUnlockedStage[0] = true;
    }

    // One default builder per save file: a file that breaks off while being read is put back to these
    // before the next copy of it is tried.

    private void InitGameValueData()
    {
        _gameValueInfo.Init();
        _limitProductInfoDict = new();
        var now = GetNow();
        _coinRewardInfoList = new List<CollectionCoinRewardInfo>(_collectionCategories.Length);
        foreach (var category in _collectionCategories)
            _coinRewardInfoList.Add(new CollectionCoinRewardInfo { _mainCategory = category, _startDate = now, _useAd = false });
        _followerRewardCount_1_0_11 = 0;
        // A second loading in the same run must not pay the old-save follower reward again.
        _checkFollowerReward_1_0_11 = false;
        _flexScoreCheckData = new FlexScoreCheckData(0, (int)FlexRewardType.max);
        _recivedPreOrderReward = false;
    }

    private void InitWorkerData() => _unlockWorkers = new(StringComparer.Ordinal);

    private void InitRecipeData()
    {
        _unlockRecipes = NewPerStage(() => new OrderedDictionary<string, RecipeSaveInfo>(StringComparer.Ordinal));
        _recipeRecordDate = DateTime.MinValue;
        InitTodayRecipeRecord();
        _specialMenuSlotState = new SpecialMenuInfo[_stageMax][];
        for (int s = 0; s < _stageMax; s++)
        {
            _specialMenuSlotState[s] = new SpecialMenuInfo[SpecialMenuSlotCount];
            for (int i = 0; i < SpecialMenuSlotCount; i++) _specialMenuSlotState[s][i].SetEmpty();
        }
    }

    // PERF: a stage's whole menu (twelve recipes now) fits, so the day's first sale of a dish grows nothing.
    private const int DailyRecipeRoom = 16;

    /// <summary>Empty daily sales on every stage; no mission step yet.</summary>
    public void InitTodayRecipeRecord()
    {
        _todayRecipeRecordDict = NewPerStage(() => new OrderedDictionary<string, RecipeSaveInfo>(DailyRecipeRoom, StringComparer.Ordinal));
        _todayRecipeTotalRevenue = new long[_stageMax];
        _todayRecipeTargetRevenue = new long[_stageMax];
        _todayRecipeGotReward = new bool[_stageMax];
        _posMissionCount = new int[_stageMax];
        Array.Fill(_posMissionCount, -1);
    }

    private void InitUnitData()
    {
        _unlockUnits = new(StringComparer.Ordinal);
        _unlockUnitsSimpleDict = new(StringComparer.Ordinal);
        _unlockedCarDict = new(StringComparer.Ordinal);
        // A dirt timer of the state being replaced must not write into the new one.
        CancelCarDirtyLevelUp();
        _selectedCarID = "";
        _selectedCarInfo = default;
        _unlockedPostDict = new(StringComparer.Ordinal);
        FirstSetOOTDData();
        _needFirstAddFloor = false;
    }

    /// <summary>The six default room parts, unlocked and selected.</summary>
    public void FirstSetOOTDData()
    {
        _unlockedOOTDPartsDict = new(StringComparer.Ordinal);
        foreach (var part in _OOTDDefaultParts) _unlockedOOTDPartsDict[part] = 0;
        _ootdSelectedParts = (string[])_OOTDDefaultParts.Clone();
    }

    private void InitSelectedUnitsData()
    {
        _selectedUnits = new(StringComparer.Ordinal);
        _lastSelectedStage = 0;
        _selectedProfileIcon = -1;
    }

    private void InitEtcObjData()
    {
        _lastTrashGenTime = new DateTime[_stageMax];
        // PERF: room for a full stage, so a new piece in play never grows the record.
        _trashSaveInfos = NewPerStage(() => new OrderedDictionary<int, TrashSaveInfo>(Simulation.StageMgr._TrashMax));
        _prBuffEndDate = new DateTime[_stageMax][];
        for (int s = 0; s < _stageMax; s++) _prBuffEndDate[s] = new DateTime[PromotionKindCount];
        _prAllEndDate = DateTime.MinValue;
    }

    private void InitOptionSaveData() => _optionSaveInfo.Init();

    private void InitTutorialData()
    {
        _skipTutorial = false;
        _onSkipTutorialBT = false;
        _tutorialAllComplete = false;
        _tutorialSaveList = new List<int>();
        _infomationSaveList = new List<string>();
    }

    private void InitMissionData()
    {
        InitCeoMission();
        InitMissionInfo();
        InitInviteMissionInfo();
        _isFirstCeoMissionRun = false;
    }

    private static T[] NewPerStage<T>(Func<T> create)
    {
        var array = new T[_stageMax];
        for (int s = 0; s < _stageMax; s++) array[s] = create();
        return array;
    }
}
