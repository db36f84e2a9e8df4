/*
 * Checks sound references, guide quests and tutorial scripts. CheckSounds first indexes the sound
 * rows by id, then looks up the numbers fixed in code and those named by recipes and customers in
 * that index. CheckQuestsAndScripts sends each quest to CheckGuideQuest, which picks its rule by
 * quest type and leaves unlock quests to CheckUnlockQuest. It then reads the tutorial script
 * twice: once to collect the ids that have a Start row, and once to test each row against that set
 * and against the row before it.
 */
namespace Lanternwick.Game.Data;

public sealed partial class TableValidator
{
    // Effects the code plays by number, and the music: stages, intro, promotions.
    internal static readonly int[] FixedEffectSounds = [0, 1, 2, 4, 6, 7, 201, 301, 302];
    /// <summary>
    /// Listed apart from the effects because these rows must not only exist but also have repeat
    /// set.
    /// </summary>
    internal static readonly int[] MusicSounds = [20000, 20001, 20002, 20003, 20004, 21000, 30001, 30002];

    private void CheckSounds()
    {
        // TryAdd keeps the first row of a duplicated id, where Add would throw. The repeat test
        // below therefore sees that first row.
        var rows = new Dictionary<int, SoundTableData>();
        foreach (var row in _t._soundTable.DataList) rows.TryAdd(row.ID, row);

        foreach (var id in FixedEffectSounds)
        {
            if (!rows.ContainsKey(id)) AddTable(nameof(SoundTable), $"effect {id} played by the game is missing");
        }
        foreach (var id in MusicSounds)
        {
            if (!rows.TryGetValue(id, out var music)) AddTable(nameof(SoundTable), $"music {id} is missing");
            else if (!music.repeat) AddTable(nameof(SoundTable), $"music {id} must repeat");
        }
        ForEachRow(_t._soundTable.DataList, (i, r) =>
        {
            // Two dots are refused anywhere in the name, not only as a path segment.
            if (r.fileName.Length == 0 || r.fileName.Contains("..") || r.fileName.StartsWith('/')) Add(nameof(SoundTable), i, r.ID.ToString(), "fileName", "a file name under \"Sound/\"");
        });

        ForEachRow(_t._recipeTable.DataList, (i, r) =>
        {
            // Zero has no special meaning as "no sound": it is looked up like the other ids and
            // passes only if row 0 exists.
            if (!rows.ContainsKey(r.cookSound)) Add(nameof(RecipeTable), i, r.ID, "cookSound", $"sound {r.cookSound} is missing");
            if (!rows.ContainsKey(r.eatSound)) Add(nameof(RecipeTable), i, r.ID, "eatSound", $"sound {r.eatSound} is missing");
        });
        ForEachRow(_t._customerTable.DataList, (i, r) =>
        {
            if (!rows.ContainsKey(r.eatEndSound)) Add(nameof(CustomerTable), i, r.ID, "eatEndSound", $"sound {r.eatEndSound} is missing");
        });
    }

    private void CheckQuestsAndScripts()
    {
        var quests = _t._guideQuestTable.DataList;
        for (int i = 0; i < quests.Count; i++) CheckGuideQuest(i, quests[i]);

        var script = _t._tutorialScriptTable.DataList;
        // An empty script skips this test, but is still reported below for lacking tutorial 100.
        if (script.Count > 0 && script[0].type != TutScriptType.Start) Add(nameof(tutorialScriptTable), 0, "", "type", "the script must begin with a Start row");
        // Collected before the main loop so that a row may start a tutorial whose Start row comes
        // further down.
        var starts = new HashSet<int>();
        foreach (var row in script)
        {
            if (row.type == TutScriptType.Start) starts.Add(row.TutID);
        }
        if (!starts.Contains(100)) AddTable(nameof(tutorialScriptTable), "main tutorial 100 is missing");
        for (int i = 0; i < script.Count; i++)
        {
            var row = script[i];
            // Multiples of 100 are refused as sub tutorials even when they have a Start row: 101
            // can pass, 100 or 200 cannot.
            if (row.type is TutScriptType.StartTimer or TutScriptType.StartCount && (!starts.Contains(row.StartOption) || row.StartOption % 100 == 0))
                Add(nameof(tutorialScriptTable), i, row.TutID.ToString(), "StartOption", $"{row.StartOption} is not a sub tutorial");
            if (row.type is TutScriptType.StartTimer or TutScriptType.StartCount && row.WaitOption <= 0)
                Add(nameof(tutorialScriptTable), i, row.TutID.ToString(), "WaitOption", "a timer or counter needs a value above 0");
            // Comparing with the previous row is enough to keep a tutorial's steps together. After
            // Start 100 and a step of 100, a step of 101 is reported, while a Start row may change
            // the id freely.
            if (i > 0 && row.type != TutScriptType.Start && row.TutID != script[i - 1].TutID)
                Add(nameof(tutorialScriptTable), i, row.TutID.ToString(), "TutID", "a step must follow its own tutorial's Start row");
        }
    }

    private void CheckGuideQuest(int i, GuideQuestTableData q)
    {
        const string table = nameof(GuideQuestTable);
        if (q.reward <= 0 || q.rewardType == DataMgr.GameValueType.max) Add(table, i, q.targetID, "reward", "a quest pays a value kind and an amount above 0");
        // An option of 0 or less is reported here, and the upper-bound tests below let it through,
        // so it is not reported twice.
        if (q.option <= 0) Add(table, i, q.targetID, "option", "must be above 0");
        switch (q.Type)
        {
            case MissionType.SellFood:
                // An empty target is accepted for this type; recipe and worker level quests look
                // theirs up without that exception.
                if (q.targetID.Length > 0 && !_l._recipeDic.ContainsKey(q.targetID)) Add(table, i, q.targetID, "targetID", "not a recipe");
                break;
            case MissionType.UnlockUnit:
                CheckUnlockQuest(i, q);
                break;
            case MissionType.ManagerLevel:
                if (q.option > _t._managerLevelTable.DataList.Count) Add(table, i, q.targetID, "option", "beyond the last manager level");
                break;
            case MissionType.RecipeLevel:
                // The highest accepted option equals the number of level rows: with 20 levels, 20
                // passes and 21 does not.
                if (!_l._recipeLevelDic.TryGetValue(q.targetID, out var recipeLevels)) Add(table, i, q.targetID, "targetID", "not a recipe");
                else if (q.option > recipeLevels.count) Add(table, i, q.targetID, "option", "beyond the recipe's last level");
                break;
            case MissionType.WorkerLevel:
                if (!_l._workerLevelDic.TryGetValue(q.targetID, out var workerLevels)) Add(table, i, q.targetID, "targetID", "not a worker");
                else if (q.option > workerLevels.count) Add(table, i, q.targetID, "option", "beyond the worker's last level");
                break;
            default:
                Add(table, i, q.targetID, "Type", "not a quest kind");
                break;
        }
    }

    private void CheckUnlockQuest(int i, GuideQuestTableData q)
    {
        const string table = nameof(GuideQuestTable);
        var id = q.targetID;
        // Stops at an unknown unit, since the stage and position tests would only add follow-up
        // issues for the same id.
        if (!UnitExists(id))
        {
            Add(table, i, id, "targetID", "not a unit");
            return;
        }
        // The quest reads its stage from the id's second character.
        if (id.Length < 2 || id[1] - '0' != q.stage) Add(table, i, id, "targetID", $"the id's stage digit must be the quest's stage {q.stage}");
        // Type 0 marks a unit found in neither the hall nor the kitchen lookup.
        int type = _l._hallDic.TryGetValue(id, out var hall) ? hall.Type : _l._kitchenDic.TryGetValue(id, out var kitchen) ? kitchen.Type : 0;
        // Units without a hall or kitchen type have a single place. The stage range is tested
        // before indexing because the array counts stages from 0, so stage 1 reads entry 0.
        int positions = type > 0 && q.stage is >= 1 and <= TableLookups.StageMax ? _l._subCategoryPosCount[q.stage - 1][type] : 1;
        if (q.option > positions) Add(table, i, id, "option", $"position {q.option} does not exist ({positions} places)");
    }
}
