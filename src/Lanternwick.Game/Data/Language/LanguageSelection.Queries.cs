/*
 * Answers which language is selected and which rows are active, for the screens and the font code.
 * Two kinds of index meet here: an active index counts active rows only, while a row index points
 * into Rows, and GetLanguageTableIdx turns the first into the second. Queries on the selection go
 * through Selected, which is null while the index is outside Rows; they then fall back to Korean
 * or false.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class LanguageSelection
{
    public int GetLanguageCount() => _lookups._activeLanguageIdxList.Count;

    /// <summary>The row index of the <paramref name="activeIdx"/>-th active row, or -1.</summary>
    public int GetLanguageTableIdx(int activeIdx)
    {
        var active = _lookups._activeLanguageIdxList;
        // With active rows 0, 2 and 5, index 1 gives row 2, while 3 and -1 both give -1. The
        // unsigned cast makes a negative index fail the same test.
        return (uint)activeIdx < (uint)active.Count ? active[activeIdx] : -1;
    }

    public LanguageTableData? GetLanguageData(int activeIdx)
    {
        int row = GetLanguageTableIdx(activeIdx);
        return row >= 0 ? Rows[row] : null;
    }

    public int GetSelectedLanguageIdx() => _selectedLanguageIdx;

    /// <summary>
    /// Also true while nothing is selected, so ChangeTextFont then leaves the fonts alone.
    /// </summary>
    public bool NowKorean() => GetSelectedLanguageType() == SystemLanguage.Korean;

    public SystemLanguage GetSelectedLanguageType() => Selected?.LangCode ?? SystemLanguage.Korean;

    public SystemLanguage GetSelectedLanguageTutoImgType() => Selected?.TutoImg ?? SystemLanguage.Korean;

    public SystemLanguage GetSelectedLanguageMenuImgType() => Selected?.MenuImg ?? SystemLanguage.Korean;

    /// <summary>
    /// A type other than Menu or Tuto gets the row's own language, so a new type works without its
    /// own case.
    /// </summary>
    public SystemLanguage GetMultiLangResType(MultiLangSelectType type) => type switch
    {
        MultiLangSelectType.Menu => GetSelectedLanguageMenuImgType(),
        MultiLangSelectType.Tuto => GetSelectedLanguageTutoImgType(),
        _ => GetSelectedLanguageType(),
    };

    /// <summary>
    /// A language missing from the lookup gives the fallback text instead of an exception.
    /// </summary>
    public string GetLanguageResourceTag(SystemLanguage code) =>
        _lookups._languageTableDataDict.TryGetValue(code, out var row) ? row.FileName : "";

    public string GetSelectedLanguageTag() => GetLanguageResourceTag(GetSelectedLanguageType());

    public bool NowImageLocalizedLanguage() => Selected?.imgLocalized ?? false;

    public bool GetMultiLangFontStyleNormal() => Selected?.styleNormal ?? false;

    // Before the first selection nothing is selected; the queries then answer as for the base row.
    private LanguageTableData? Selected =>
        (uint)_selectedLanguageIdx < (uint)Rows.Count ? Rows[_selectedLanguageIdx] : null;
}
