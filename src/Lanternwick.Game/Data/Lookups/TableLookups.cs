using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// The lookups and derived tables built from the loaded tables: id maps, level ranges, per-stage
/// starts and counts, menu unit lists and the empty active menu lists. Built once per load (off the
/// main thread), then only read, except the active lists and renewal dates of the menu rules.
/// </summary>
public sealed partial class TableLookups
{
    public const int StageMax = 5;
    public const int SubCategoryCount = 78;
    public const int RoomPartCategoryCount = 6;
    public const int MainCategoryCount = 9;
    public const int StreetLineCount = 3;

    // Id lookups (CreateDictionary).
    public Dictionary<UnitSubCategoryType, UnitBuffTableData> _unitBuffTableDataDict = new();
    public Dictionary<string, int> _postTableIdxDict = new(StringComparer.Ordinal);
    public Dictionary<string, int> _carTableIdxDict = new(StringComparer.Ordinal);
    public Dictionary<string, int> _ootdTableIdxDict = new(StringComparer.Ordinal);
    public List<int>[] _ootdCategoryList = [];
    public Dictionary<string, WokerTableData> _workerDic = new(StringComparer.Ordinal);
    public Dictionary<string, WokerSkinTableData> _wokerSkinDic = new(StringComparer.Ordinal);
    public Dictionary<string, CustomerTableData> _customerDic = new(StringComparer.Ordinal);
    public Dictionary<string, RecipeTableData> _recipeDic = new(StringComparer.Ordinal);
    public Dictionary<string, HallTableData> _hallDic = new(StringComparer.Ordinal);
    public Dictionary<string, KitchenTableData> _kitchenDic = new(StringComparer.Ordinal);
    public Dictionary<string, StreetTableData> _streetDic = new(StringComparer.Ordinal);
    public Dictionary<string, int> _celebrateDic = new(StringComparer.Ordinal);
    public Dictionary<string, (int first, int count)> _workerLevelDic = new(StringComparer.Ordinal);
    public Dictionary<string, (int first, int count)> _recipeLevelDic = new(StringComparer.Ordinal);
    public Dictionary<int, GameSettingTableData> _gameSettingTableDic = new();
    public List<int> _activeLanguageIdxList = new();
    public int[] _guideQeustStageStartIdx = new int[StageMax];
    public int[] _guideQeustStageCount = new int[StageMax];
    public Dictionary<SystemLanguage, LanguageTableData> _languageTableDataDict = new();
    public string[] _bannedWords = [];

    // Derived tables (CreateSecondaryInformation).
    public int[][] _unitCountInSubCategory = [];
    public int[] _recipeCounts = new int[StageMax];
    public int[][] _subCategoryPosCount = [];
    public List<string>[] _workerMenuUnits = [];
    public List<string>[] _hallMenuUnits = [];
    public List<string>[] _kitchenMenuUnits = [];
    public int[] _workerMenuLineCount = new int[StageMax];
    public int[] _hallMenuLineCount = new int[StageMax];
    public int[] _kitchenMenuLineCount = new int[StageMax];
    public List<string>[][] _streetMenuUnits = [];
    /// <summary>Each customer row's '_'-separated prerequisites, split once (follower gains check them).</summary>
    public string[][] _customerPrerequisites = [];
    /// <summary>The '/'-separated comment keys of every worker's and customer's comment lists, split once.</summary>
    public Dictionary<string, string[]> _comentKeys = new(StringComparer.Ordinal);

    // Menu renewal state (InitMenuActiveList).
    public DateTime[][] _menuListRenewDates = [];
    public List<string>[]? _workerMenuActiveUnits;
    public List<string>[]? _hallMenuActiveUnits;
    public List<string>[]? _kitchenMenuActiveUnits;
    public List<string>[][]? _streetMenuActiveUnits;
    public List<string>[]? _recipeMenuActiveUnits;
    public List<int>[]? _ootdCategoryActiveList;
    public List<string>? _carMenuActiveList;

    private TableLinker _tableLinker = new();

    /// <summary>The tables the lookups were built from.</summary>
    public TableLinker Tables => _tableLinker;

    /// <summary>
    /// Runs the three builders in order. Throws <see cref="TableBuildException"/> naming the table, row
    /// and reason when the tables cannot form the lookups (a repeated id, a stage or type out of range).
    /// </summary>
    public void LoadScriptableData(TableLinker tableLinker)
    {
        ArgumentNullException.ThrowIfNull(tableLinker);
        _tableLinker = tableLinker;
        CreateDictionary();
        CreateSecondaryInformation();
        InitMenuActiveList();
    }

    /// <summary>The resource name of a string table, or "none" for an unknown kind.</summary>
    public static string GetStringDataName(StringType kind, SystemLanguage language) => kind switch
    {
        StringType.UI => "String/UIStringTable_" + language,
        StringType.Game => "String/GameStringTable_" + language,
        StringType.Celebrate => "String/CelebrateStringTable_" + language,
        _ => "none",
    };

    public tutorialScriptTable GetTutorialTable() => _tableLinker._tutorialScriptTable;

    public string[] GetBannedWords() => _bannedWords;
}
