/*
 * Changes the language the way a player does, from the settings popup's list in the play scene,
 * and checks what the reload brings. OpenList goes from the HUD to the list, Item finds a
 * language's button in it, and Choose presses that button and steps until a new InGameMgr is
 * playing. Popups and texts are looked up again after a reload, because they belong to the scene
 * that was loaded. A language already selected must not go through Choose, which expects a reload.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Language;

/// <summary>The language list of the settings, pressed in the play scene: a choice reloads the scene in that language and its font.</summary>
[Collection("World")]
public sealed class LanguageSwitchTests : IDisposable
{
    private readonly ScreenRun _run = new();

    public void Dispose() => _run.Dispose();

    private LanguagePopupCtrl OpenList()
    {
        _run.Press(_run.HudButton(_run.Hud.OnClickSetting));
        var setting = _run.Popup<SettingPopupCtrl>(Kind.Setting);
        _run.Press(Kind.Setting, setting.OnClickLanguageChange);
        var list = setting._selectLanguagePopupCtrl!;
        Assert.True(list.IsActive());
        return list;
    }

    /// <summary>The settings popup's text that shows the interface text <paramref name="key"/>.</summary>
    private Text Worded(int key) => PlayerFinger.Under<MultiLanguageCtrl>(_run.Popup<SettingPopupCtrl>(Kind.Setting), m => m._textKey == key)._text!;

    /// <summary>
    /// A button's index is a row of the language table, which gives its language. Single throws if
    /// the list has no button for the language, or more than one.
    /// </summary>
    private static LanguageBTCtrl Item(LanguagePopupCtrl list, SystemLanguage language) =>
        list.GetComponentsInChildren<LanguageBTCtrl>().Single(b => DataMgr.Instance!.GetLanguageData(b._buttonIdx)!.LangCode == language);

    /// <summary>Picks <paramref name="language"/> in the list and plays on until the reloaded scene is playing.</summary>
    private void Choose(SystemLanguage language)
    {
        var list = OpenList();
        // Kept to tell the new scene's manager from the old one, as the loop below waits for a
        // different instance.
        var before = _run.Mgr;
        int drawn = WorldSpritePass.Instance.LastDrawnCount;
        // A short settle, so that the reload is still under way when it is checked.
        _run.Press(Item(list, language).GetComponentInChildren<Button>()!, settle: 0.1);
        Assert.True(before.IsReloading);
        // Between the scenes the instance may be null; its state then differs from Logo too, so
        // the loop goes on waiting.
        for (int i = 0; i < 600 && (InGameMgr.instance == before || InGameMgr.instance?._state != InGameMgr.State.Logo); i++) _run.Step();
        // The end of the logo is reported by hand, and the new manager then has 60 steps to reach
        // Playing.
        _run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 60 && _run.Mgr._state != InGameMgr.State.Playing; i++) _run.Step();
        Assert.Equal(InGameMgr.State.Playing, _run.Mgr._state);
        _run.Run(0.5);
        // The reloaded restaurant must draw at least as many sprites as before, so a scene that
        // plays but comes back partly empty fails here.
        Assert.True(WorldSpritePass.Instance.LastDrawnCount >= drawn, $"the reloaded restaurant draws {WorldSpritePass.Instance.LastDrawnCount} sprites, before {drawn}");
    }

    [Fact]
    public void The_selected_language_is_marked_and_choosing_it_again_reloads_nothing()
    {
        var data = _run.Data;
        var list = OpenList();
        var selected = data.GetLanguageData(LanguagePopupCtrl.SelectedListPosition())!.LangCode;
        var item = Item(list, selected);
        Assert.True(item._selected!.activeSelf);
        Assert.Single(list.GetComponentsInChildren<LanguageBTCtrl>(), b => b._selected!.activeSelf);
        // Pressing the marked language leaves the scene running and the list open.
        _run.Press(item.GetComponentInChildren<Button>()!);
        Assert.False(_run.Mgr.IsReloading);
        Assert.True(list.IsActive());
    }

    /// <summary>
    /// The same two languages in both orders, so that each is reached by a switch whichever one the
    /// game starts in.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, SystemLanguage.English)]
    [InlineData(SystemLanguage.English, SystemLanguage.Korean)]
    public void Choosing_a_language_stores_it_and_the_reloaded_screens_speak_it_in_its_font(SystemLanguage first, SystemLanguage then)
    {
        var titles = new List<string>();
        foreach (var language in new[] { first, then })
        {
            // Skipped when the language is already selected. Starting in Korean, the first case
            // reloads once, for English, and the second twice, for English and then Korean.
            if (_run.Data.GetLanguageData(LanguagePopupCtrl.SelectedListPosition())!.LangCode != language) Choose(language);
            var row = _run.Data.GetLanguageData(LanguagePopupCtrl.SelectedListPosition())!;
            Assert.Equal(language, row.LangCode);
            // A key that was never stored reads as -1, which is no row of the table.
            Assert.Equal(_run.Data._selectedLanguageIdx, Preferences.GetInt(LanguageSelection._languageSaveKey, -1));

            _run.Press(_run.HudButton(_run.Hud.OnClickSetting));
            var title = Worded(SettingLayout.Title);
            Assert.Equal(_run.UI(SettingLayout.Title), title.text);
            titles.Add(title.text);
            Assert.Equal(row.font1, title.font!.name);
            var fxLabel = Worded(SettingLayout.FxLabel);
            Assert.Equal(row.font1, fxLabel.font!.name);
            _run.Close(Kind.Setting);
        }
        // Each title was compared with the text of its own moment; this shows that the text really
        // changed with the language.
        Assert.NotEqual(titles[0], titles[1]);
    }
}
