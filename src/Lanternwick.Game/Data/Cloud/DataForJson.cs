/*
 * Carries the player state between JSON text and the game as plain public fields. ToJson and Parse
 * convert the object through DataForJsonContext, and Validate then checks that versions, counts
 * and arrays agree. Each group of fields starts with its own data version, which tells Validate
 * which of the later fields to check. Parsing alone does not establish that agreement.
 */
namespace Lanternwick.Game.Data;

/// <summary>
/// The cloud snapshot of the whole player state: one JSON object whose keys are these field names,
/// in this order. Maps are arrays (or parallel arrays), grids are flattened; dates are
/// "yyyyMMddHHmmss" texts, but for the save date ("yyyy-MM-dd HH:mm:ss").
/// </summary>
public sealed partial class DataForJson
{
    public string? _saveDateString;
    public int _versionCode;
    public int _stageCount;

    public int _gameValueDataVersion;
    public long[]? _gameValues;
    public LimitProductInfo[]? _limitProductInfos;
    public CoinRewardInfo[]? _coinRewardInfos;
    public int _followerRewardCount_1_0_11;
    public long _checkStartFlexPoint;
    public long[]? _gotFlexCount;
    public bool _recivedPreOrderReward;

    public int _unitDataVersion;
    public UnlockWorkerInfo[]? _unlockWorkerInfos;
    /// <summary>
    /// Entry s is the number of _unlockRecipes that belong to stage s; the entries must add up to
    /// that array's length.
    /// </summary>
    public int[]? _unlockRecipeCountInStages;
    public UnlockRecipeInfo[]? _unlockRecipes;
    public string? _recipeRecordDateString;
    public RecipeSaleData[]? _recipeSaleDatas;
    public int[]? _recipeRecordCountInStage;
    public RecipeRecordInfo[]? _recipeRecords;
    public int[]? _posMissionCount;
    public CeoMissionInfo? _ceoMissionInfo;
    /// <summary>
    /// Stage count times slot count must equal the length of _specialMenuInfoArr from unit data
    /// version 10.
    /// </summary>
    public int _specialMenuStageCount;
    public int _specialMenuSlotCount;
    public SpecialMenuInfo[]? _specialMenuInfoArr;
    public UnlockUnitInfo[]? _unlockUnitInfos;
    public UnlockCarCloudInfo[]? _unlockCarInfos;
    public string[]? _unlockedPosts;
    public string[]? _unlockedOOTDParts;
    public string[]? _ootdSelectedParts;

    public int _selectedUnitDataVersion;
    public int _lastSelectedStage;
    /// <summary>
    /// The initializer stays when the JSON lacks this key, so such a snapshot reads as -1 instead
    /// of 0.
    /// </summary>
    public int _selectedProfileIcon = -1;
    public SelectedUnitInfo[]? _selectedUnitInfos;

    public int _etcObjDataVersion;
    /// <summary>
    /// Its length decides how many entries of _trashCountInStages are summed.
    /// </summary>
    public string[]? _lastTrashGenTimeStrings;
    public int[]? _trashCountInStages;
    public TrashSaveInfo[]? _trashSaveInfos;
    public int _prBuffStageCount;
    public int _prBuffTypeCount;
    public string[]? _prBuffEndDate;
    public string? _prAllEndDate;

    public int _optionDataVersion;
    public bool _bgm;
    public bool _fxSound;
    public bool _acceptTerms;
    public bool _completeReview;
    public int _reviewPopupCount;
    /// <summary>
    /// Stays true when the key is absent from the text, unlike the other flags, which then read
    /// false.
    /// </summary>
    public bool _burpsFx = true;

    public int _tutorialDataVersion;
    public int[]? _tutorialSaveArr;
    public string[]? _infomationSaveArr;
    public bool _skipTutorial;
    public bool _onSkipTutorialBT;

    public int _missionDataVersion;
    public GuideQuestSaveInfo[]? _guideQuestSaveInfos;
    public int[]? _savedLastOffLineMinutes;
    public int _lastIdx;
    public string? _lastRewardDateString;
    /// <summary>
    /// Checked at mission data version 1 only; from version 2 the long array below is checked in
    /// its place.
    /// </summary>
    public int[]? _offlineStageRevenew;
    public long[]? _offlineStageRevenewLong;
    public string? _inviterId;
    public bool _uploadedInviteComplete;
    public int _unlockedCode;
    public string? _rewardTimerStartDateString;
    public int[]? _gotRewardList;
    /// <summary>
    /// Paired by index with _inviteCompleteCounts, so an entry added to one needs its partner in
    /// the other.
    /// </summary>
    public string[]? _inviteCompleteIds;
    public int[]? _inviteCompleteCounts;
    public bool _usedInvite;
}
