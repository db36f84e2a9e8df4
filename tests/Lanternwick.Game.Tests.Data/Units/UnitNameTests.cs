/*
 * Checks how the manager turns a unit id and a main category into icon ids, names, prefab and
 * effect ids, celebration rows and event ids. The constructor fills the language table of a new
 * UnitSandbox, loads the scriptable data and then edits the recipe and worker rows that the icon
 * tests read. The tests go on to edit the same lookups or select a language before they ask the
 * getters. xUnit creates a new instance for each case, so those edits end with the sandbox in
 * Dispose.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data.Units;

/// <summary>Icons with their language suffix, names and their markers, templates, celebrations and event ids.</summary>
[Collection("World")]
public sealed class UnitNameTests : IDisposable
{
    private readonly UnitSandbox _s = new();

    public UnitNameTests()
    {
        var t = _s.Mgr._tableLinker;
        t._languageTable.DataList.Clear();
        // List position and ID agree in both rows, so the tests can pass 0 for Korean and 1 for
        // English to SelectLanguage.
        t._languageTable.DataList.Add(new LanguageTableData { ID = 0, active = true, LangCode = SystemLanguage.Korean, MenuImg = SystemLanguage.Korean, FileName = "ko", imgLocalized = true });
        t._languageTable.DataList.Add(new LanguageTableData { ID = 1, active = true, LangCode = SystemLanguage.English, MenuImg = SystemLanguage.English, FileName = "en", imgLocalized = true });
        // Keep this call between the two groups of edits: the language rows are in place before
        // the load, and the lookup rows are changed only after it.
        _s.Mgr.LoadScriptableData();
        _s.Mgr._tableLookups._recipeDic["r101"].iconLocalized = true;
        _s.Mgr._tableLookups._recipeDic["r101"].icon = "icon_r101";
        _s.Mgr._tableLookups._workerDic["w11001a"].icon = "icon_w";
    }

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// English joins the icon and the language file name, icon_r101 + _ + en, while language 0
    /// keeps the bare icon. A car and a recipe id without a row both give the error text instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(1, "r101", UnitMainCategory.Recipe, "icon_r101_en")]
    [InlineData(0, "r101", UnitMainCategory.Recipe, "icon_r101")]
    [InlineData(1, "w11001a", UnitMainCategory.Worker, "icon_w")]
    [InlineData(1, "h1101", UnitMainCategory.Hall, "icon_h1101")]
    [InlineData(1, "v01", UnitMainCategory.Car, "UnitIconName Err")]
    [InlineData(1, "r999", UnitMainCategory.Recipe, "UnitIconName Err")]
    public void Icons(int language, string id, UnitMainCategory main, string expected)
    {
        _s.Mgr.SelectLanguage(language);
        Assert.Equal(expected, _s.Mgr.GetUnitIconID(id, main));
    }

    [Fact]
    public void A_localized_icon_follows_each_language_switch_and_is_joined_once_per_language()
    {
        _s.Mgr.SelectLanguage(1);
        Assert.Equal("icon_r101_en", _s.Mgr.GetUnitIconID("r101", UnitMainCategory.Recipe));
        _s.Mgr.SelectLanguage(0);
        Assert.Equal("icon_r101", _s.Mgr.GetUnitIconID("r101", UnitMainCategory.Recipe));
        _s.Mgr.SelectLanguage(1);
        // This call warms up the English text, so that a first join after the switch is not
        // counted in the measurement below.
        _s.Mgr.GetUnitIconID("r101", UnitMainCategory.Recipe);
        long before = GC.GetAllocatedBytesForCurrentThread();
        string again = _s.Mgr.GetUnitIconID("r101", UnitMainCategory.Recipe);
        // Zero bytes on this thread means that the repeated call built no new string.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("icon_r101_en", again);
    }

    /// <summary>
    /// The marker shows which route failed: an unknown prefix under None gives Err_UNe_, an id that
    /// does not fit the stated category gives Err_UN_.
    /// </summary>
    [Theory]
    [InlineData("h1101", UnitMainCategory.Hall, "Table")]
    [InlineData("h1101", UnitMainCategory.None, "Table")]
    [InlineData("v01", UnitMainCategory.None, "Van")]
    [InlineData("p7201", UnitMainCategory.None, "Cheers")]
    [InlineData("h1103", UnitMainCategory.Hall, "")]
    [InlineData("zz1", UnitMainCategory.None, "Err_UNe_zz1")]
    [InlineData("zz1", UnitMainCategory.Worker, "Err_UN_zz1")]
    [InlineData("v99", UnitMainCategory.Car, "Err_UNe_v99")]
    [InlineData("h1101", UnitMainCategory.Street, "Err_UN_h1101")]
    public void Names(string id, UnitMainCategory main, string expected)
    {
        var texts = _s.Mgr._textLookup;
        texts._gameStringDic["h1101"] = "Table";
        texts._gameStringDic["v01"] = "Van";
        texts._celebrateStringDic["p7201.name"] = "Cheers";
        // The row stays but its key has no text, which gives an empty name and not an error
        // marker.
        _s.Mgr._tableLookups._hallDic["h1103"].Name = "no.such.key";
        Assert.Equal(expected, _s.Mgr.GetUnitName(id, main));
    }

    [Fact]
    public void Templates_celebrations_and_events()
    {
        var m = _s.Mgr;
        Assert.Equal(("h1101", "err", "fx_41", ""), (m.GetUnitPrefabID("h1101", UnitMainCategory.Hall), m.GetUnitPrefabID("oh01", UnitMainCategory.OOTD),
            m.GetUnitFxID("h1101", UnitMainCategory.Hall), m.GetUnitFxID("s1101", UnitMainCategory.Street)));
        Assert.Equal(("h1101", "err"), (m.GetUnitNameID("h1101", UnitMainCategory.Hall), m.GetUnitNameID("h9", UnitMainCategory.Hall)));
        m._tableLookups._hallDic["h1102"].Popup_Celebrate = "p7201";
        // The result is an index for GetCelebrateData: 0 leads to p7201 below, and -1 means that
        // the unit has no celebration.
        Assert.Equal((0, -1), (m.GetUnlockCelebrateTableIdx("h1102", UnitMainCategory.Hall), m.GetUnlockCelebrateTableIdx("h1101", UnitMainCategory.Hall)));
        Assert.Equal("p7201", m.GetCelebrateData(0)!.ID);
        Assert.Null(m.GetCelebrateData(4));
        Assert.True(m.IsEventUnit("h1104", UnitMainCategory.Hall));
        Assert.False(m.IsEventUnit("h1101", UnitMainCategory.Hall));
        // This skin has event E2 in the next check, yet asking with category None answers false.
        Assert.False(m.IsEventUnit("x11001a2", UnitMainCategory.None));
        Assert.Equal(("E2", ""), (m.GetWorkerSkinEventID("x11001a2"), m.GetUnitEventID("r103", UnitMainCategory.Customer)));
        Assert.Equal("", m.GetUnitDescription("h1101", UnitMainCategory.Hall));
    }
}
