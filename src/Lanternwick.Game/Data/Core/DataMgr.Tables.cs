using System.Collections;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The loaded tables (read directly by other managers).</summary>
    public TableLinker _tableLinker = new();

    /// <summary>The lookups built from <see cref="_tableLinker"/> at load.</summary>
    internal TableLookups _tableLookups = new();

    /// <summary>The string tables of the selected language.</summary>
    public readonly TextLookup _textLookup = new();

    private LanguageSelection? _languageSelection;

    /// <summary>The language choice over the current lookups (made again when the lookups are rebuilt).</summary>
    internal LanguageSelection Language
    {
        get
        {
            if (_languageSelection is null || !ReferenceEquals(_languageSelectionLookups, _tableLookups))
            {
                _languageSelection = new LanguageSelection(_tableLookups, _textLookup);
                _languageSelectionLookups = _tableLookups;
            }
            return _languageSelection;
        }
    }

    private TableLookups? _languageSelectionLookups;

    public void SelectLanguage(int languageIdx) => Language.SelectLanguage(languageIdx);

    /// <summary>The stored language, else the device's, else English (see <see cref="LanguageSelection"/>).</summary>
    public void AutoSelectLanguage() => Language.AutoSelectLanguage();

    /// <summary>Loads a font by family name (assets/Font/ first, then the system's); null when there is none.</summary>
    public Func<string, FontAsset?> FontLoader { get; set; } = FontLibrary.TryGet;

    /// <summary>The font routine of the loading steps; sets <see cref="_createdFontDict"/> when done.</summary>
    public IEnumerator CreateFontDict()
    {
        var language = Language;
        var routine = language.CreateFontDict(FontLoader);
        // Done as soon as the fonts are: with none to load, the loading goes on in the same frame.
        while (routine.MoveNext() && !language._createdFontDict) yield return routine.Current;
        _createdFontDict = true;
    }

    /// <summary>The game setting row with this id, or null when the table has none.</summary>
    public GameSettingTableData? GetGameSettingData(int id) =>
        _tableLookups._gameSettingTableDic.TryGetValue(id, out var row) ? row : null;

    /// <summary>Levels of a worker: its level rows, 1 when it has none.</summary>
    public int GetWorkerMaxLevel(string unitID) =>
        _tableLookups._workerLevelDic.TryGetValue(unitID, out var range) ? range.count : 1;

    /// <summary>Levels of a recipe: its level rows, 0 for a recipe without any.</summary>
    public int GetRecipeMaxLevel(string unitID) =>
        _tableLookups._recipeLevelDic.TryGetValue(unitID, out var range) ? range.count : 0;
}
