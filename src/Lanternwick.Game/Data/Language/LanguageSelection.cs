using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// The selected language row: it stores the choice, reads that language's string tables and maps
/// the base (Korean) fonts to the selected row's fonts.
/// </summary>
public sealed partial class LanguageSelection
{
    public const string _languageSaveKey = "SelectedLang";

    public int _selectedLanguageIdx = -1;
    public Dictionary<string, string> _multiLangFontDict = new(StringComparer.Ordinal);

    private readonly TableLookups _lookups;
    private readonly TextLookup _text;
    private readonly Func<string, byte[]?> _source;

    public LanguageSelection(TableLookups lookups, TextLookup text, Func<string, byte[]?> source)
    {
        _lookups = lookups ?? throw new ArgumentNullException(nameof(lookups));
        _text = text ?? throw new ArgumentNullException(nameof(text));
        _source = source ?? throw new ArgumentNullException(nameof(source));
    }

    /// <summary>Over the assets folder.</summary>
    public LanguageSelection(TableLookups lookups, TextLookup text)
        : this(lookups, text, Resources.LoadBytes)
    {
    }

    private List<LanguageTableData> Rows => _lookups.Tables._languageTable.DataList;

    /// <summary>Selects row <paramref name="languageIdx"/>, stores the choice and reads its string tables.</summary>
    public void SelectLanguage(int languageIdx)
    {
        if ((uint)languageIdx >= (uint)Rows.Count)
        {
            Log.Error($"language row {languageIdx} does not exist ({Rows.Count} rows); the selection is unchanged");
            return;
        }
        _selectedLanguageIdx = languageIdx;
        Preferences.SetInt(_languageSaveKey, languageIdx);
        LinkStringTable(languageIdx);
    }

    /// <summary>
    /// At load: the stored row when it still exists and is active, else the active row of the device
    /// language, else English, else the Korean base row, else the first active row.
    /// </summary>
    public void AutoSelectLanguage(SystemLanguage deviceLanguage)
    {
        int stored = Preferences.HasKey(_languageSaveKey) ? Preferences.GetInt(_languageSaveKey, -1) : -1;
        int choice = IsActiveRow(stored) ? stored : AutoChoice(deviceLanguage);
        if (stored >= 0 && choice != stored) Log.Warning($"stored language row {stored} is missing or inactive; using row {choice}");
        if (choice < 0)
        {
            Log.Error("the language table has no row to select; texts will show their markers");
            return;
        }
        SelectLanguage(choice);
    }

    public void AutoSelectLanguage() => AutoSelectLanguage(Device.SystemLanguage);

    /// <summary>Rebuilds the font-name map for row <paramref name="tableIdx"/> and reads its three tables.</summary>
    public void LinkStringTable(int tableIdx)
    {
        if ((uint)tableIdx >= (uint)Rows.Count) return;
        var selected = Rows[tableIdx];
        BuildFontNameMap(selected);
        var problems = new List<string>();
        _text.LoadStringTables(selected.LangCode, _source, problems);
        foreach (var problem in problems) Log.Warning(problem);
    }

    /// <summary>Logs every text the tables and the code use that the selected language lacks.</summary>
    public void LogMissingTexts()
    {
        if ((uint)_selectedLanguageIdx >= (uint)Rows.Count) return;
        TableValidator.LogIssues(TableValidator.ValidateStrings(_lookups.Tables, _lookups, Rows[_selectedLanguageIdx].LangCode, _text));
    }

    private bool IsActiveRow(int index) => (uint)index < (uint)Rows.Count && Rows[index].active;

    private int AutoChoice(SystemLanguage deviceLanguage)
    {
        var rows = Rows;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].active && rows[i].LangCode == deviceLanguage) return i;
        }
        int english = FirstActive(SystemLanguage.English);
        if (english >= 0) return english;
        int korean = FirstActive(SystemLanguage.Korean);
        if (korean >= 0) return korean;
        return _lookups._activeLanguageIdxList.Count > 0 ? _lookups._activeLanguageIdxList[0] : -1;
    }

    private int FirstActive(SystemLanguage code)
    {
        var rows = Rows;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].active && rows[i].LangCode == code) return i;
        }
        return -1;
    }
}
