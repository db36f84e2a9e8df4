using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

// The selected language as the screens ask for it: its row, its pictures' language, its fonts.
public partial class DataMgr
{
    public int _selectedLanguageIdx => Language._selectedLanguageIdx;

    public bool NowKorean() => Language.NowKorean();

    public SystemLanguage GetMultiLangResType(MultiLangSelectType type) => Language.GetMultiLangResType(type);

    public string GetLanguageResourceTag(SystemLanguage language) => Language.GetLanguageResourceTag(language);

    public FontAsset? GetMultiLangFont(string fontName) => Language.GetMultiLangFont(fontName);

    public bool GetMultiLangFontStyleNormal() => Language.GetMultiLangFontStyleNormal();

    /// <summary>The number of active language rows (the language list's items).</summary>
    public int GetLanguageCount() => Language.GetLanguageCount();

    /// <summary>The row index of the <paramref name="activeIdx"/>-th active row, or -1.</summary>
    public int GetLanguageTableIdx(int activeIdx) => Language.GetLanguageTableIdx(activeIdx);

    public LanguageTableData? GetLanguageData(int activeIdx) => Language.GetLanguageData(activeIdx);
}
