using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// Checks that the tables agree with each other and with the rules that read them: ids and their
/// letters, grouping and order, stage structure, menu lines, level rows, lists, cross-table ids,
/// burners and buffs, value ranges, game-setting rows, reward lists, sounds and texts. Runs at load
/// and as a test over the shipped data; every issue names its table, row and column.
/// </summary>
public sealed partial class TableValidator
{
    private readonly TableLinker _t;
    private readonly TableLookups _l;
    private readonly List<TableIssue> _issues = new();

    private TableValidator(TableLinker tables, TableLookups lookups)
    {
        _t = tables;
        _l = lookups;
    }

    /// <summary>Every check that needs only the tables and their lookups (built from them).</summary>
    public static IReadOnlyList<TableIssue> ValidateTables(TableLinker tables, TableLookups lookups)
    {
        var v = new TableValidator(tables, lookups);
        v.CheckIds();
        v.CheckGrouping();
        v.CheckStageStructure();
        v.CheckMenuLines();
        v.CheckLevelRows();
        v.CheckLists();
        v.CheckCrossTableIds();
        v.CheckBurnersAndBuffs();
        v.CheckValueRanges();
        v.CheckGameSettingRows();
        v.CheckRewardListsAndEvents();
        v.CheckSounds();
        v.CheckQuestsAndScripts();
        v.CheckReachability();
        return v._issues;
    }

    /// <summary>The settings asset against the tables (feature unit ids, nested arrays, cipher).</summary>
    public static IReadOnlyList<TableIssue> ValidateSettings(GameSetting setting, TableLinker tables, TableLookups lookups)
    {
        var v = new TableValidator(tables, lookups);
        v.CheckSettingAsset(setting);
        return v._issues;
    }

    /// <summary>Every text key and interface id the tables and the code use, in one language's tables.</summary>
    public static IReadOnlyList<TableIssue> ValidateStrings(TableLinker tables, TableLookups lookups, SystemLanguage language, TextLookup text)
    {
        var v = new TableValidator(tables, lookups);
        v.CheckStrings(language, text);
        return v._issues;
    }

    public static void LogIssues(IReadOnlyList<TableIssue> issues)
    {
        foreach (var issue in issues) Log.Error("data: " + issue);
    }

    private void Add(string table, int row, string key, string column, string message) =>
        _issues.Add(new TableIssue(table, row, key, column, message));

    private void AddTable(string table, string message) => _issues.Add(new TableIssue(table, -1, "", "", message));
}
