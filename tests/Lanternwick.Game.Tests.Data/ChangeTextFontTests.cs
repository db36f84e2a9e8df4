/*
 * Tests how LanguageSelection.ChangeTextFont changes the font and style of the texts under a game
 * object. Select builds a Korean and an English row in memory, runs the font loading to its end
 * and picks one language; the theory then applies the result to one text in the Korean font and an
 * inactive one in an unrelated font. A GameWorld lives for the length of each case.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Data;

/// <summary>
/// Test classes that name the same xUnit collection do not run in parallel with each other.
/// </summary>
[Collection("World")]
public sealed class ChangeTextFontTests : IDisposable
{
    /// <summary>
    /// This name equals the Korean row's fonts, which makes its text a base text; "Other" is in no
    /// row, so that text must keep its font.
    /// </summary>
    private static readonly FontAsset _baseFont = new("NanumGothic", null);
    private static readonly FontAsset _otherFont = new("Other", null);
    private static readonly FontAsset _english = new("DejaVu Sans", null);
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static LanguageSelection Select(SystemLanguage code, bool styleNormal, bool replacementLoads)
    {
        var tables = new TableLinker();
        tables._languageTable.DataList.Add(new LanguageTableData { active = true, LangCode = SystemLanguage.Korean, font1 = "NanumGothic", font2 = "NanumGothic", font3 = "NanumGothic" });
        tables._languageTable.DataList.Add(new LanguageTableData { active = true, LangCode = SystemLanguage.English, font1 = "DejaVu Sans", font2 = "DejaVu Sans", font3 = "DejaVu Sans", styleNormal = styleNormal });
        var lookups = new TableLookups();
        lookups.LoadScriptableData(tables);
        var selection = new LanguageSelection(lookups, new TextLookup(), _ => null);
        // The loader knows only "DejaVu Sans"; with replacementLoads false it returns null for
        // that too, which gives the missing replacement.
        var routine = selection.CreateFontDict(name => replacementLoads && name == "DejaVu Sans" ? _english : null);
        // An enumerator does its work only as it is advanced, so it is run to the end before a
        // language is selected.
        while (routine.MoveNext()) { }
        selection.SelectLanguage(code == SystemLanguage.Korean ? 0 : 1);
        return selection;
    }

    /// <summary>
    /// In the first row styleNormal is true but belongs to the English table row, so Korean stays
    /// bold. In the third, both texts turn normal though only one changes font.
    /// </summary>
    [Theory]
    // language, styleNormal, replacement loads -> base text font, base style, other text font, other style
    [InlineData(SystemLanguage.Korean, true, true, "NanumGothic", FontStyle.Bold, "Other", FontStyle.Bold)]
    [InlineData(SystemLanguage.English, false, true, "DejaVu Sans", FontStyle.Bold, "Other", FontStyle.Bold)]
    [InlineData(SystemLanguage.English, true, true, "DejaVu Sans", FontStyle.Normal, "Other", FontStyle.Normal)]
    [InlineData(SystemLanguage.English, false, false, "NanumGothic", FontStyle.Bold, "Other", FontStyle.Bold)]
    public void Base_fonts_swap_inactive_texts_included_and_a_missing_replacement_keeps_the_authored_font(
        SystemLanguage language, bool styleNormal, bool loads, string baseFont, FontStyle baseStyle, string otherFont, FontStyle otherStyle)
    {
        var selection = Select(language, styleNormal, loads);
        var root = new GameObject("Popup");
        var first = Child(root, _baseFont);
        var second = Child(root, _otherFont);
        second.gameObject.SetActive(false);

        selection.ChangeTextFont(root);

        Assert.Equal(baseFont, first.font!.name);
        Assert.Equal(baseStyle, first.fontStyle);
        Assert.Equal(otherFont, second.font!.name);
        Assert.Equal(otherStyle, second.fontStyle);
        EngineObject.DestroyImmediate(root);
    }

    /// <summary>
    /// The text starts bold, so a normal style afterwards can only come from the change under test.
    /// </summary>
    private static Text Child(GameObject root, FontAsset font)
    {
        var go = new GameObject("Label", typeof(RectTransform));
        go.transform.SetParent(root.transform);
        var text = go.AddComponent<Text>();
        text.font = font;
        text.fontStyle = FontStyle.Bold;
        return text;
    }
}
