using System.Collections;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class LanguageSelection
{
    public Dictionary<string, FontAsset?> _fontDict = new(StringComparer.Ordinal);
    public bool _createdFontDict;

    /// <summary>The font routine over the engine's fonts (assets/Font/ first, then the system's).</summary>
    public IEnumerator CreateFontDict() => CreateFontDict(FontLibrary.TryGet);

    /// <summary>
    /// The font routine: loads the fonts of every non-Korean row, each name once, one per frame, then
    /// sets <see cref="_createdFontDict"/>. A font that cannot be loaded is kept as no font.
    /// </summary>
    public IEnumerator CreateFontDict(Func<string, FontAsset?> loadFont)
    {
        ArgumentNullException.ThrowIfNull(loadFont);
        _createdFontDict = false;
        _fontDict = new Dictionary<string, FontAsset?>(StringComparer.Ordinal);
        foreach (var row in Rows)
        {
            if (row.LangCode == SystemLanguage.Korean) continue;
            foreach (var name in new[] { row.font1, row.font2, row.font3 })
            {
                if (name.Length == 0 || _fontDict.ContainsKey(name)) continue;
                var font = loadFont(name);
                if (font is null) Log.Warning($"font '{name}' of language {row.LangCode} was not found");
                _fontDict[name] = font;
                yield return null;
            }
        }
        _createdFontDict = true;
        yield return null;
    }

    /// <summary>
    /// Swaps the base fonts of every text under <paramref name="root"/>, inactive ones included, for the
    /// selected language's, and sets the normal style when the language asks for it. Nothing changes
    /// while Korean is selected. A replacement that did not load leaves the authored font in place.
    /// </summary>
    public void ChangeTextFont(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (NowKorean()) return;
        bool normal = GetMultiLangFontStyleNormal();
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
        {
            var font = text.font;
            if (font is null) continue;
            if (GetChangeFontName(font.name) != font.name && GetMultiLangFont(font.name) is { } replacement) text.font = replacement;
            if (normal) text.fontStyle = FontStyle.Normal;
        }
    }

    /// <summary>The selected row's font for a base font; any other name is returned as it is.</summary>
    public string GetChangeFontName(string currentFontName) =>
        _multiLangFontDict.TryGetValue(currentFontName, out var mapped) ? mapped : currentFontName;

    /// <summary>
    /// The loaded replacement of a base font, or null when the name is not a base font. A replacement
    /// that did not load also gives null: the caller keeps the authored font, so no text goes blank.
    /// </summary>
    public FontAsset? GetMultiLangFont(string currentFontName)
    {
        if (!_multiLangFontDict.TryGetValue(currentFontName, out var mapped)) return null;
        return _fontDict.TryGetValue(mapped, out var font) ? font : null;
    }

    // Base row K's font i maps to the selected row's font i; the first mapping of a name holds.
    private void BuildFontNameMap(LanguageTableData selected)
    {
        _multiLangFontDict.Clear();
        LanguageTableData? baseRow = null;
        foreach (var row in Rows)
        {
            if (row.LangCode != SystemLanguage.Korean) continue;
            baseRow = row;
            break;
        }
        if (baseRow is null) return;
        _multiLangFontDict.TryAdd(baseRow.font1, selected.font1);
        _multiLangFontDict.TryAdd(baseRow.font2, selected.font2);
        _multiLangFontDict.TryAdd(baseRow.font3, selected.font3);
    }
}
