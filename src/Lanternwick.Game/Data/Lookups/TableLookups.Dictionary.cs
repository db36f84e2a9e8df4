/*
 * Builds the id maps and row ranges of the lookups by walking the tables in row order. Maps keyed
 * by id hold either the row itself or its position, and AddUnique stops the build with a
 * TableBuildException when a key repeats. LevelRanges and BuildGuideQuestStages reduce
 * neighbouring rows to a start and a count. LoadScriptableData sets _tableLinker and then calls
 * CreateDictionary first; InitMenuActiveList later sizes its part lists from _ootdCategoryList.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableLookups
{
    /// <summary>Builds the id lookups, level ranges, guide-quest stages, languages and banned words.</summary>
    public void CreateDictionary()
    {
        var t = _tableLinker;

        _unitBuffTableDataDict = new();
        var buffs = t._unitBuffTable.DataList;
        for (int i = 0; i < buffs.Count; i++) AddUnique(_unitBuffTableDataDict, buffs[i].Type, buffs[i], nameof(UnitBuffTable), i);

        _postTableIdxDict = IndexById(t._postTalbe.DataList, nameof(PostTable));
        _carTableIdxDict = IndexById(t._carTable.DataList, nameof(CarTable));
        _ootdTableIdxDict = IndexById(t._OOTDTable.DataList, nameof(OOTDTable));

        _ootdCategoryList = NewLists<int>(RoomPartCategoryCount);
        var parts = t._OOTDTable.DataList;
        for (int i = 0; i < parts.Count; i++)
        {
            // The unsigned compare also catches a negative category: -1 becomes a huge number and
            // throws here instead of failing as an array index.
            int category = (int)parts[i].category;
            if ((uint)category >= RoomPartCategoryCount)
                throw new TableBuildException(nameof(OOTDTable), i, $"category {category} is outside 0-5");
            _ootdCategoryList[category].Add(i);
        }

        _workerDic = RowsById(t._workerTable.DataList, nameof(WokerTable));
        _wokerSkinDic = new(StringComparer.Ordinal);
        var skins = t._wokerSkinTable.DataList;
        for (int i = 0; i < skins.Count; i++) AddUnique(_wokerSkinDic, skins[i].Skin_ID, skins[i], nameof(WokerSkinTable), i);
        _customerDic = RowsById(t._customerTable.DataList, nameof(CustomerTable));
        _recipeDic = RowsById(t._recipeTable.DataList, nameof(RecipeTable));
        _hallDic = RowsById(t._hallTable.DataList, nameof(HallTable));
        _kitchenDic = RowsById(t._kitchenTable.DataList, nameof(KitchenTable));
        _streetDic = RowsById(t._streetTable.DataList, nameof(StreetTable));
        _celebrateDic = IndexById(t._celebrateTable.DataList, nameof(CelebrateTable));

        _workerLevelDic = LevelRanges(t._levelWokerTable.DataList);
        _recipeLevelDic = LevelRanges(t._levelRecipeTable.DataList);

        _gameSettingTableDic = new();
        var settings = t._gameSettingTable.DataList;
        for (int i = 0; i < settings.Count; i++) AddUnique(_gameSettingTableDic, settings[i].ID, settings[i], nameof(GameSettingTable), i);

        // Positions in the whole language table are kept, not ranks among the active rows: active,
        // inactive, active gives 0 and 2, so an entry can be passed to
        // LanguageSelection.SelectLanguage.
        _activeLanguageIdxList = new();
        var languages = t._languageTable.DataList;
        for (int i = 0; i < languages.Count; i++)
        {
            if (languages[i].active) _activeLanguageIdxList.Add(i);
        }

        BuildGuideQuestStages(t._guideQuestTable.DataList);

        _languageTableDataDict = new();
        for (int i = 0; i < languages.Count; i++) AddUnique(_languageTableDataDict, languages[i].LangCode, languages[i], nameof(LanguageTable), i);

        var banned = t._bannedNicknameTable.DataList;
        _bannedWords = new string[banned.Count];
        for (int i = 0; i < banned.Count; i++) _bannedWords[i] = banned[i].ID;
    }

    // Quest j of stage s is row start[s] + j. A later run of the same stage moves the start (the
    // validator reports such split groups).
    private void BuildGuideQuestStages(List<GuideQuestTableData> quests)
    {
        // Stages 1, 1, 2 give starts 0, 2 and counts 2, 1. A stage without quests keeps start 0
        // and count 0, so its count must be read before its start is used.
        _guideQeustStageStartIdx = new int[StageMax];
        _guideQeustStageCount = new int[StageMax];
        int previousStage = 0;
        for (int i = 0; i < quests.Count; i++)
        {
            int stage = quests[i].stage;
            // This test comes first, so a stage above 5 is ignored while one below 1 stops the
            // build.
            if (stage > StageMax) continue;
            if (stage < 1) throw new TableBuildException(nameof(GuideQuestTable), i, $"stage {stage} is below 1");
            _guideQeustStageCount[stage - 1]++;
            if (stage != previousStage)
            {
                _guideQeustStageStartIdx[stage - 1] = i;
                previousStage = stage;
            }
        }
    }

    // The first index of a unit never changes; every further row of its id adds one level.
    private static Dictionary<string, (int first, int count)> LevelRanges<TRow>(List<TRow> rows) where TRow : BaseTableData
    {
        var ranges = new Dictionary<string, (int first, int count)>(StringComparer.Ordinal);
        for (int i = 0; i < rows.Count; i++)
        {
            // Rows A, A, B give A (0, 2) and B (2, 1). Stepping through count rows from first
            // reaches the right levels only while a unit's rows stand together.
            var key = rows[i].StrKey ?? "";
            ranges[key] = ranges.TryGetValue(key, out var range) ? (range.first, range.count + 1) : (i, 1);
        }
        return ranges;
    }

    private static Dictionary<string, TRow> RowsById<TRow>(List<TRow> rows, string table) where TRow : BaseTableData
    {
        // A missing id becomes the empty key, since a dictionary refuses null: one such row is
        // accepted, a second one is reported as a repeat.
        var map = new Dictionary<string, TRow>(rows.Count, StringComparer.Ordinal);
        for (int i = 0; i < rows.Count; i++) AddUnique(map, rows[i].StrKey ?? "", rows[i], table, i);
        return map;
    }

    /// <summary>
    /// Stores the row position instead of the row, so the map holds only for the table list it was
    /// built from, in unchanged order.
    /// </summary>
    private static Dictionary<string, int> IndexById<TRow>(List<TRow> rows, string table) where TRow : BaseTableData
    {
        var map = new Dictionary<string, int>(rows.Count, StringComparer.Ordinal);
        for (int i = 0; i < rows.Count; i++) AddUnique(map, rows[i].StrKey ?? "", i, table, i);
        return map;
    }

    private static void AddUnique<TKey, TValue>(Dictionary<TKey, TValue> map, TKey key, TValue value, string table, int row)
        where TKey : notnull
    {
        if (!map.TryAdd(key, value)) throw new TableBuildException(table, row, $"id '{key}' repeats an earlier row");
    }

    private static List<T>[] NewLists<T>(int count)
    {
        // A new array holds only nulls, so each slot gets a list of its own that can be added to
        // directly.
        var lists = new List<T>[count];
        for (int i = 0; i < count; i++) lists[i] = new List<T>();
        return lists;
    }
}
