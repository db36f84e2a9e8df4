/*
 * Checks how LanguageSelection picks a language row, stores it in the preferences and maps fonts
 * to it. Create fills a language table, loads the lookups from it, optionally stores an earlier
 * choice and only then builds the selection. The tests compare the selected index with the stored
 * one, since both must move together. Preferences are shared state, so the sandbox has to exist
 * before a test touches them.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Data.Saves;

namespace Lanternwick.Game.Tests.Data;

[Collection("World")]
public sealed class LanguageSelectionTests : IDisposable
{
    // The choice is kept in the preferences of a data folder of the test's own.
    private readonly SaveSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    /// <summary>The row the preferences hold, null when none was stored.</summary>
    private static int? Saved => Preferences.HasKey(LanguageSelection._languageSaveKey) ? Preferences.GetInt(LanguageSelection._languageSaveKey) : null;

    /// <summary>
    /// The file name is the first two letters of the language in lower case, so English gives "en",
    /// the tag expected further down. Fonts left out become empty strings.
    /// </summary>
    private static LanguageTableData Row(SystemLanguage code, bool active, params string[] fonts) => new()
    {
        active = active, LangCode = code, FileName = code.ToString()[..2].ToLowerInvariant(),
        font1 = fonts.ElementAtOrDefault(0) ?? "", font2 = fonts.ElementAtOrDefault(1) ?? "", font3 = fonts.ElementAtOrDefault(2) ?? "",
        TutoImg = code, MenuImg = code,
    };

    private static LanguageSelection Create(int? stored, params LanguageTableData[] rows)
    {
        var tables = new TableLinker();
        tables._languageTable.DataList.AddRange(rows);
        var lookups = new TableLookups();
        lookups.LoadScriptableData(tables);
        if (stored is { } row) Preferences.SetInt(LanguageSelection._languageSaveKey, row);
        // The last argument stands in for font loading and finds nothing, which is why
        // GetMultiLangFont returns null below.
        return new LanguageSelection(lookups, new TextLookup(), _ => null);
    }

    /// <summary>
    /// Expected indices in the tests are positions in this array: 0 Korean, 1 English, 2 the
    /// inactive French. Reordering the rows breaks them.
    /// </summary>
    private static readonly LanguageTableData[] _rows =
    [
        Row(SystemLanguage.Korean, true, "NanumSquareRound", "NanumGothic", "NanumGothic"),
        Row(SystemLanguage.English, true, "DejaVu Sans", "DejaVu Sans Condensed", "DejaVu Serif"),
        Row(SystemLanguage.French, false, "DejaVu Sans", "DejaVu Sans", "DejaVu Sans"),
    ];

    [Theory]
    [InlineData(1, SystemLanguage.Korean, 1)]       // a stored active row wins over the device
    [InlineData(7, SystemLanguage.Korean, 0)]       // out of range: the device language
    [InlineData(-1, SystemLanguage.English, 1)]
    [InlineData(2, SystemLanguage.Korean, 0)]       // stored but no longer active
    [InlineData(null, SystemLanguage.English, 1)]
    [InlineData(null, SystemLanguage.French, 1)]    // inactive device language: English
    [InlineData(null, SystemLanguage.German, 1)]
    public void Automatic_choice_never_selects_a_missing_or_inactive_row(int? stored, SystemLanguage device, int expected)
    {
        var selection = Create(stored, _rows);
        // The order is stored row, device language, English, and a candidate counts only if its
        // row exists and is active. Stored 2 with a Korean device skips inactive French and gives
        // 0; a German device has no row and gives 1.
        selection.AutoSelectLanguage(device);
        Assert.Equal(expected, selection._selectedLanguageIdx);
        Assert.Equal(expected, Saved);
    }

    [Fact]
    public void Without_an_english_row_the_base_row_is_chosen()
    {
        // Korean stands at index 1 behind an inactive row, so falling back to index 0 would fail
        // here.
        var selection = Create(null, Row(SystemLanguage.French, false), Row(SystemLanguage.Korean, true, "K1", "K2", "K3"));
        selection.AutoSelectLanguage(SystemLanguage.German);
        Assert.True(selection.NowKorean());
    }

    [Fact]
    public void Selecting_a_row_outside_the_table_changes_nothing()
    {
        var selection = Create(null, _rows);
        selection.SelectLanguage(1);
        selection.SelectLanguage(9);
        selection.SelectLanguage(-1);
        Assert.Equal(1, selection._selectedLanguageIdx);
        Assert.Equal(1, Saved);
    }

    [Fact]
    public void Base_fonts_map_to_the_selected_row_and_the_first_mapping_of_a_name_holds()
    {
        var selection = Create(null, _rows);
        selection.SelectLanguage(1);
        Assert.Equal("DejaVu Sans", selection.GetChangeFontName("NanumSquareRound"));
        // NanumGothic is both the second and third base font. The second maps it to DejaVu Sans
        // Condensed, and the third's DejaVu Serif must not replace that.
        Assert.Equal("DejaVu Sans Condensed", selection.GetChangeFontName("NanumGothic"));
        Assert.Equal("Other", selection.GetChangeFontName("Other"));
        Assert.Null(selection.GetMultiLangFont("NanumGothic"));
        Assert.Equal("en", selection.GetLanguageResourceTag(SystemLanguage.English));
        Assert.Equal("", selection.GetLanguageResourceTag(SystemLanguage.Thai));
        // Three rows are loaded, but inactive French isn't counted.
        Assert.Equal(2, selection.GetLanguageCount());
    }
}
