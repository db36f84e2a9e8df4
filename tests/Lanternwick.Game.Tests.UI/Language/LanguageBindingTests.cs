/*
 * Checks how pictures and object sets choose what to show for the selected language, on a small
 * language table built here in place of the shipped one. The constructor fills the table and hands
 * it to DataMgr, then each case selects a row, builds a bound object and steps the world once
 * before reading the result. Pictures are told apart by sprite name, object sets by which child is
 * active.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Language;

/// <summary>
/// Pictures and object sets bound to the language, over three language rows: Korean (the authored
/// one), English, and French, whose tutorial pictures are the English ones.
/// </summary>
[Collection("World")]
public sealed class LanguageBindingTests : IDisposable
{
    /// <summary>
    /// Positions in the language table, as SelectLanguage takes them. They must match the order in
    /// which the constructor adds the rows.
    /// </summary>
    private const int Korean = 0, English = 1, French = 2;
    private readonly GameWorld _world = new();
    /// <summary>
    /// Both sprites have the same texture and size, so the name is what the cases compare.
    /// </summary>
    private readonly Sprite _authored = new("authored", Texture2D.whiteTexture, new RectF(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
    private readonly Sprite _custom = new("custom", Texture2D.whiteTexture, new RectF(0, 0, 4, 4), new Vector2(0.5f, 0.5f));

    public LanguageBindingTests()
    {
        // The world is made by a field initializer, which runs before this body, so it already
        // exists when DataMgr takes the tables.
        var tables = new TableLinker();
        tables._languageTable.DataList.Add(Row(SystemLanguage.Korean, "ko", SystemLanguage.Korean));
        tables._languageTable.DataList.Add(Row(SystemLanguage.English, "en", SystemLanguage.English));
        tables._languageTable.DataList.Add(Row(SystemLanguage.French, "fr", SystemLanguage.English));
        DataMgr.Instance!.UseTables(tables);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Menu pictures follow the row's own language, while tutorial pictures follow the one given
    /// apart: for French, MenuImg is French and TutoImg is English.
    /// </summary>
    private static LanguageTableData Row(SystemLanguage code, string tag, SystemLanguage tutorial) =>
        new() { active = true, LangCode = code, FileName = tag, TutoImg = tutorial, MenuImg = code };

    // "language" has its "_ko" and "_en" pictures in the interface atlas, and no "_fr" one.
    private Image Picture(int language, MultiLangSelectType follows, params SystemLanguage[] customFor)
    {
        DataMgr.Instance!.SelectLanguage(language);
        var go = new GameObject("language", typeof(RectTransform));
        // Kept inactive until the sprite, the select type and the custom entries are set, so that
        // the binding starts with all of them in place.
        go.SetActive(false);
        var img = go.AddComponent<Image>();
        img.sprite = _authored;
        var ctrl = go.AddComponent<MultiLangImgCtrl>();
        ctrl._selectType = follows;
        ctrl._customSettings = customFor.Select(l => new MultiLangImgCtrl.MultiLangImgInfo { _languageType = l, _sprite = _custom }).ToArray();
        go.SetActive(true);
        _world.Step();
        return img;
    }

    /// <summary>
    /// The two French cases with an English custom entry differ in what they follow. Tuto reads the
    /// row's TutoImg, English, and finds the entry. Normal reads MenuImg, French, finds no entry
    /// and no "_fr" sprite, and ends on "language_en".
    /// </summary>
    [Theory]
    [InlineData(Korean, MultiLangSelectType.Normal, new[] { SystemLanguage.Korean }, "authored")]    // Korean keeps the authored picture
    [InlineData(English, MultiLangSelectType.Normal, new[] { SystemLanguage.English }, "custom")]
    [InlineData(English, MultiLangSelectType.Normal, new SystemLanguage[0], "language_en")]
    [InlineData(French, MultiLangSelectType.Normal, new SystemLanguage[0], "language_en")]          // no "_fr": the English one
    [InlineData(French, MultiLangSelectType.Tuto, new[] { SystemLanguage.English }, "custom")]       // French tutorials show English pictures
    [InlineData(French, MultiLangSelectType.Normal, new[] { SystemLanguage.English }, "language_en")]
    public void A_picture_takes_its_custom_entry_else_its_tagged_sprite_else_the_English_one(int language, MultiLangSelectType follows,
        SystemLanguage[] customFor, string expected)
    {
        Assert.Equal(expected, Picture(language, follows, customFor).sprite?.name);
    }

    [Theory]
    [InlineData(Korean, "ko")]
    [InlineData(English, "en")]
    [InlineData(French, "en")]   // none for French: the base language's object
    public void An_object_set_shows_the_selected_language_s_object_else_the_base_language_s(int language, string shown)
    {
        DataMgr.Instance!.SelectLanguage(language);
        var root = new GameObject("Set");
        var ko = new GameObject("ko");
        var en = new GameObject("en");
        ko.transform.SetParent(root.transform, false);
        en.transform.SetParent(root.transform, false);
        root.AddComponent<MultiLangObjCtrl>()._customSettings =
        [
            new() { _languageType = SystemLanguage.Korean, _obj = ko },
            new() { _languageType = SystemLanguage.English, _obj = en },
        ];
        // The component joined an active object and got its entries afterwards, so the choice is
        // read after a step. Nothing in the test switches either child off, so the binding has to
        // hide the wrong one.
        _world.Step();
        Assert.Equal(shown == "ko", ko.activeSelf);
        Assert.Equal(shown == "en", en.activeSelf);
    }
}
