/*
 * Fills three dictionaries from the bytes that a caller's function returns for each table name,
 * and answers text lookups from them. LoadStringTables clears and refills one dictionary at a time
 * through ReadPairs and AddText; a missing table, a bad key or a repeat goes into the problems
 * list and loading carries on. Before the first load the tables are empty, so lookups give only
 * marker texts. The name getters turn a stage or enum value into a UI text number by adding a
 * fixed base.
 */
using System.Globalization;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// The three string tables of the selected language and the texts built from them. A missing entry
/// gives a marker text that carries the key. Main thread only: the formatters share one builder.
/// </summary>
public sealed partial class TextLookup
{
    public const string UIMarker = "uiStrErr_";
    public const string GameMarker = "gameString err,";
    public const string CelebrateMarker = "Cele String Err,";

    public Dictionary<int, string> _uiStringDic = new();
    public Dictionary<string, string> _gameStringDic = new(StringComparer.Ordinal);
    public Dictionary<string, string> _celebrateStringDic = new(StringComparer.Ordinal);

    /// <summary>
    /// Scratch list that ReadPairs clears and refills for each table, so one result must be used up
    /// before the next call.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> _pairs = new();

    /// <summary>Replaces the three tables with those of <paramref name="language"/>; each table stands alone.</summary>
    public void LoadStringTables(SystemLanguage language, Func<string, byte[]?> source, List<string> problems)
    {
        // Both checks come before the first Clear, so a null argument throws with the old tables
        // still intact.
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(problems);

        _gameStringDic.Clear();
        var name = TableLookups.GetStringDataName(StringType.Game, language);
        foreach (var (key, value) in ReadPairs(source, name, problems)) AddText(_gameStringDic, key, key, value, name, problems);

        _uiStringDic.Clear();
        name = TableLookups.GetStringDataName(StringType.UI, language);
        foreach (var (key, value) in ReadPairs(source, name, problems))
        {
            // Keys compare as numbers here: "7" and "07" both give 7, so the second is reported as
            // a repeat under its raw spelling.
            if (int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) AddText(_uiStringDic, id, key, value, name, problems);
            else problems.Add($"string table '{name}': key '{key}' is not a number; entry skipped");
        }

        _celebrateStringDic.Clear();
        name = TableLookups.GetStringDataName(StringType.Celebrate, language);
        foreach (var (key, value) in ReadPairs(source, name, problems)) AddText(_celebrateStringDic, key, key, value, name, problems);

        // Lets go of the last table's strings; the list keeps its capacity for the next load.
        _pairs.Clear();
        CountTips();
    }

    public string GetUIString(int id) => _uiStringDic.TryGetValue(id, out var text) ? text : UIMarker + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A dictionary throws on a null key, so a null id is looked up as ""; if that misses, the
    /// marker comes back alone.
    /// </summary>
    public string GetGameString(string id) => _gameStringDic.TryGetValue(id ?? "", out var text) ? text : GameMarker + id;

    public string GetCelebrateString(string id) => _celebrateStringDic.TryGetValue(id ?? "", out var text) ? text : CelebrateMarker + id;

    public string GetStageName(int stage) => GetUIString(1400 + stage);

    public string GetValueName(DataMgr.GameValueType type) => GetUIString(1800 + (int)type);

    /// <summary>
    /// Categories step by ten, so Worker (10) reads text 2010 and Customer (20) reads 2020.
    /// </summary>
    public string GetMainCategoryName(UnitMainCategory mainCategory) => GetUIString(2000 + (int)mainCategory);

    private List<KeyValuePair<string, string>> ReadPairs(Func<string, byte[]?> source, string name, List<string> problems)
    {
        _pairs.Clear();
        var bytes = source(name);
        if (bytes is null)
        {
            problems.Add($"string table '{name}' is missing");
            return _pairs;
        }
        var stop = StringTableReader.ReadPairs(bytes, _pairs);
        // A non-null stop is the reason reading ended early; the pairs read up to then are still
        // returned.
        if (stop is not null) problems.Add($"string table '{name}': {stop}; the {_pairs.Count} entries before it are kept");
        return _pairs;
    }

    // A repeated key loses only its own entry, not the rest of the table.
    private static void AddText<TKey>(Dictionary<TKey, string> map, TKey key, string rawKey, string value, string name, List<string> problems)
        where TKey : notnull
    {
        if (!map.TryAdd(key, value)) problems.Add($"string table '{name}': key '{rawKey}' repeats; the first text is kept");
    }
}
