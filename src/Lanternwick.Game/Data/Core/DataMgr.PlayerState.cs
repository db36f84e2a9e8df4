/*
 * Holds the player state that DataMgr keeps in memory, grouped by the save file each part belongs
 * to, with values derived at load at the end. These are plain fields, so assigning one neither
 * marks nor writes a file; the end-of-frame step set up in Awake writes the files that were
 * marked. Arrays other than _isUnlockedStage start empty, so indexing them before they are rebuilt
 * throws.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Every field below is rebuilt by InitSaveData and then read over from its save file. Maps whose
    // order is written out and that lose entries keep insertion order (a plain Dictionary reuses the
    // slot of a removed key).

    // "/gvd.dat"
    internal GameValueInfo _gameValueInfo;
    /// <summary>
    /// Insertion order survives removals here, so entries keep their relative order when written
    /// out.
    /// </summary>
    internal OrderedDictionary<int, LimitProductInfo> _limitProductInfoDict = new();
    internal List<CollectionCoinRewardInfo> _coinRewardInfoList = new();
    internal int _followerRewardCount_1_0_11;
    internal FlexScoreCheckData _flexScoreCheckData;
    internal bool _recivedPreOrderReward;

    // "/wkd.dat"
    internal OrderedDictionary<string, WorkerSaveInfo> _unlockWorkers = new(StringComparer.Ordinal);

    // "/rcd.dat"
    internal OrderedDictionary<string, RecipeSaveInfo>[] _unlockRecipes = [];
    /// <summary>
    /// Holds DateTime.MinValue until it is set, like the other single dates here.
    /// </summary>
    internal DateTime _recipeRecordDate;
    internal OrderedDictionary<string, RecipeSaveInfo>[] _todayRecipeRecordDict = [];
    /// <summary>
    /// This array and the next two hold separately what the snapshot groups into one RecipeSaleData
    /// per stage.
    /// </summary>
    internal long[] _todayRecipeTotalRevenue = [];
    internal long[] _todayRecipeTargetRevenue = [];
    internal bool[] _todayRecipeGotReward = [];
    internal int[] _posMissionCount = [];
    /// <summary>
    /// A jagged grid here, whereas the snapshot flattens it and stores both side lengths.
    /// </summary>
    internal SpecialMenuInfo[][] _specialMenuSlotState = [];

    // "/und.dat"
    internal Dictionary<string, int> _unlockUnits = new(StringComparer.Ordinal);
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive and independent of the system language: "a1"
    /// and "A1" are two entries.
    /// </summary>
    internal Dictionary<string, UnlockedCarInfo> _unlockedCarDict = new(StringComparer.Ordinal);
    internal OrderedDictionary<string, int> _unlockedPostDict = new(StringComparer.Ordinal);
    internal Dictionary<string, int> _unlockedOOTDPartsDict = new(StringComparer.Ordinal);
    internal string[] _ootdSelectedParts = [];

    // "/sud.dat"
    internal int _lastSelectedStage;
    /// <summary>
    /// Starts at -1, the same default as the snapshot field, because 0 would be an ordinary int
    /// value.
    /// </summary>
    internal int _selectedProfileIcon = -1;
    internal Dictionary<string, string> _selectedUnits = new(StringComparer.Ordinal);

    // "/eod.dat"
    internal DateTime[] _lastTrashGenTime = [];
    /// <summary>
    /// One map per array element; the snapshot joins such maps into a flat list with counts.
    /// </summary>
    internal OrderedDictionary<int, TrashSaveInfo>[] _trashSaveInfos = [];
    internal DateTime[][] _prBuffEndDate = [];
    internal DateTime _prAllEndDate;

    // "/otd.dat"
    internal OptionSaveInfo _optionSaveInfo;

    // "/tutd.dat"
    internal List<int> _tutorialSaveList = new();
    internal bool _skipTutorial;
    internal bool _onSkipTutorialBT;
    internal List<string> _infomationSaveList = new();

    // "/mpd.dat"
    internal GuideQuestInfo[] _guideQuestInfo = [];
    internal OfflineRewardInfo[] _offlineRewardInfo = [];
    internal AttendanceRewardInfo _attendanceRewardInfo;
    /// <summary>
    /// Single array here, while the snapshot has an int and a long form chosen by mission data
    /// version.
    /// </summary>
    internal SLong[] _offlineStageRevenue = [];
    internal CeoMissionInfo _ceoMissionInfo;
    internal string _inviterId = "";
    internal bool _uploadedInviteComplete;
    internal InviteMissionInfo _inviteMissionInfo;

    // Derived at load, not stored.
    internal Dictionary<string, int> _unlockUnitsSimpleDict = new(StringComparer.Ordinal);
    internal string _selectedCarID = "";
    /// <summary>
    /// Sized by _stageMax from the start, with all stages false until set.
    /// </summary>
    internal bool[] _isUnlockedStage = new bool[_stageMax];
    /// <summary>
    /// Null means not built yet, which differs from an empty list.
    /// </summary>
    internal List<int>? _unlockedCustomerList;
    internal Dictionary<string, EventInfo> _eventInfoDict = new(StringComparer.Ordinal);
    internal bool _ceoMissionUnlocked;
    internal bool _eventSystemOn;
    internal bool _tutorialAllComplete;
    internal DateTime _onlineTime;
    internal DateTime _lastOfflineTime;
    internal int _attendanceRewardMax;
    internal int _attendanceSetCount = 10;
    /// <summary>
    /// The dictionary indexer throws for a buff type that has no entry, so a read must allow for a
    /// missing key.
    /// </summary>
    internal Dictionary<BuffType, float>[] _commonBuffValueDict = [];
    internal Dictionary<UnitSubCategoryType, List<float>>[] _unitBuffMax = [];
}
