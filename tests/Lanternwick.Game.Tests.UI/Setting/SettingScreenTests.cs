/*
 * Drives the settings, reset, review and link-sharing windows with simulated presses and checks
 * what they leave behind: flags, sounds, files, the active scene and the clipboard. xUnit builds a
 * new instance of the class for each test, so each gets its own ScreenRun, which Dispose ends. All
 * but the review test enter through OpenSettings, press buttons found by their click handlers,
 * then read the result from the managers. Those managers are reached through static instances, so
 * the tests sit in the "World" collection, whose members do not run in parallel with one another.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Setting;

/// <summary>The settings popup in the play scene, pressed as a player presses it.</summary>
[Collection("World")]
public sealed class SettingScreenTests : IDisposable
{
    private readonly ScreenRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Goes through the HUD button rather than opening the popup directly, and asserts that it is
    /// open, so a failure to open shows here and not at a later press.
    /// </summary>
    private SettingPopupCtrl OpenSettings()
    {
        _run.Press(_run.HudButton(_run.Hud.OnClickSetting));
        Assert.True(_run.IsOpen(Kind.Setting));
        return _run.Popup<SettingPopupCtrl>(Kind.Setting);
    }

    [Fact]
    public void The_sound_switches_follow_their_flags_sound_only_when_turned_on_and_are_on_disk_once_closed()
    {
        var setting = OpenSettings();
        var sound = SoundMgr.Instance!;
        Assert.True(setting._checkImg!.activeSelf && setting._checkBgmImg!.activeSelf && setting._checkBurpsFxImg!.activeSelf);
        // Taking the sounds here drops those made while opening, so the lists below hold only what
        // the switches play.
        _run.TakeSounds();

        _run.Press(Kind.Setting, setting.OnClickSndFxOnOff);
        Assert.False(_run.Data.GetFXFlag());
        Assert.False(setting._checkImg.activeSelf);
        // The default of 1 is what a missing key would give, so reading 0 proves that the switch
        // stored its value.
        Assert.Equal(0, Preferences.GetInt(DataMgr.SoundFxKey, 1));
        Assert.Empty(_run.TakeSounds());
        _run.Press(Kind.Setting, setting.OnClickSndFxOnOff);
        // Turning the effects off left the list empty; turning them on plays the tap once, since
        // the flag is on again by then.
        Assert.Equal([SettingPopupCtrl.TapSound], _run.TakeSounds());

        _run.Press(Kind.Setting, setting.OnClickSndBgmOnOff);
        Assert.False(_run.Data.GetBGMFlag());
        Assert.Equal(-1, sound.CurrentBGMID);
        _run.Press(Kind.Setting, setting.OnClickSndBgmOnOff);
        // Music ids are 20000 plus the stage, so stage 0 asks for 20000. The check reads the next
        // id, not the current one.
        Assert.Equal(20000 + _run.Mgr.GetCurrentStage(), sound._nextBGMID);

        _run.Press(Kind.Setting, setting.OnClickSndBurpsOnOff);
        // The list is also empty of anything from the two music presses, as it was last taken
        // before them.
        Assert.Empty(_run.TakeSounds());
        _run.Press(Kind.Setting, setting.OnClickSndBurpsOnOff);
        Assert.Equal([SettingPopupCtrl.BurpSound], _run.TakeSounds());

        // The third press on the music switch leaves it off (on, off, on, off), a value that
        // differs from the one put in memory below.
        _run.Press(Kind.Setting, setting.OnClickSndBgmOnOff);
        _run.Close(Kind.Setting);
        Assert.False(_run.IsOpen(Kind.Setting));
        // What the next start reads: the option file, written when the settings closed.
        _run.Data._optionSaveInfo._bgm = true;
        // Memory was just set to true, so a false flag after this load can only have come from the
        // file.
        Assert.Equal(SaveLoadResult.Loaded, _run.Data.LoadDataFile(DataMgr.SaveFileType.Option, false));
        Assert.False(_run.Data.GetBGMFlag());
    }

    [Fact]
    public void Closing_the_settings_unchanged_still_writes_the_option_file()
    {
        var written = new List<string>();
        // FailWhen serves as a recorder here: it notes the name of each write and returns false,
        // so no operation is made to fail.
        var files = new Data.Saves.FaultyFiles(_run.Dir) { FailWhen = (op, name) => { if (op == "write") written.Add(name); return false; } };
        _run.Data.SaveFiles = files;
        var setting = OpenSettings();
        // Drops writes made while opening, so that only those caused by closing count.
        written.Clear();
        _run.Close(Kind.Setting);
        Assert.Contains(written, n => n.Contains(DataMgr._fileNames[(int)DataMgr.SaveFileType.Option], StringComparison.Ordinal));
    }

    public enum LinkButton { Terms, Privacy, Support }

    public enum ResetPress { SameSpotTwice, KeepPlaying, BackKey, NextThenConfirm }

    /// <summary>
    /// Only the last row goes on to the confirm button, which is another button than the first; the
    /// other three must leave both the saves and the scene alone.
    /// </summary>
    [Theory]
    [InlineData(ResetPress.SameSpotTwice, false)]
    [InlineData(ResetPress.KeepPlaying, false)]
    [InlineData(ResetPress.BackKey, false)]
    [InlineData(ResetPress.NextThenConfirm, true)]
    public void The_reset_needs_two_different_presses_then_deletes_the_saves_and_starts_from_the_title(ResetPress presses, bool resets)
    {
        // Loading the title needs a scene under that name, so a builder with one bare object is
        // registered before the reset can ask for it.
        SceneManager.Register(TitleMgr.SceneName, () => new GameObject("TitleStandIn"));
        var setting = OpenSettings();
        _run.Press(Kind.Setting, setting.OnClickReset);
        var reset = setting._resetPopupCtrl!;
        Assert.True(reset.IsActive());
        // Looked up once, before the step changes, so SameSpotTwice presses the same place again
        // after the next step has appeared.
        var first = _run.Button(Kind.Setting, reset.OnClickNext);
        switch (presses)
        {
            case ResetPress.SameSpotTwice:
                _run.Press(first);
                _run.Press(first);
                break;
            case ResetPress.KeepPlaying:
                // The search starts at the first step's transform, so the close button pressed is
                // the one shown in that step.
                _run.Press(PlayerFinger.ButtonFor(reset._firstStep!.transform, reset.OnClickCloseButton));
                break;
            case ResetPress.BackKey:
                _run.Press(first);
                InputBack();
                break;
            case ResetPress.NextThenConfirm:
                _run.Press(first);
                _run.Press(Kind.Setting, reset.OnClickReset, settle: 0.1);
                break;
        }
        // Path.Combine drops the folder when the second part starts with a slash, so the slash is
        // trimmed first.
        string gameValues = Path.Combine(_run.Dir, DataMgr._fileNames[(int)DataMgr.SaveFileType.GameValue].TrimStart('/'));
        Assert.Equal(!resets, File.Exists(gameValues));
        Assert.Equal(resets, SceneManager.GetActiveScene().name == TitleMgr.SceneName);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_review_marks_itself_done_and_only_five_stars_open_the_store(int stars, bool store)
    {
        using var settings = new Lanternwick.Game.Tests.Data.SettingsFolder(("_storePageURL", "https://store.example/lanternwick"));
        _run.Open(Kind.Review);
        var review = _run.Popup<ReviewPopupCtrl>(Kind.Review);
        _run.Press(Kind.Review, review.OnClickGoReview);
        Assert.True(_run.IsOpen(Kind.Review), "the grey button asks for stars first");
        // Stars count from 1 and nth from 0, so four stars press the button at index 3.
        _run.Press(PlayerFinger.Under<Button>(review._starSelectCtrl!, nth: stars - 1));
        Assert.Equal(stars, review._starSelectCtrl!.GetActiveStars());
        _run.Press(Kind.Review, review.OnClickGoReview);
        // Both rows mark the review done and close the popup; the star count decides only whether
        // the store page opens.
        Assert.True(_run.Data._optionSaveInfo._completeReview);
        Assert.False(_run.IsOpen(Kind.Review));
        Assert.Equal(store, _run.Opened.Any(l => l.Contains("https://store.example/lanternwick", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(LinkButton.Terms, "https://lanternwick.example/terms")]
    [InlineData(LinkButton.Privacy, "https://lanternwick.example/privacy")]
    [InlineData(LinkButton.Support, "support@lanternwick.example")]
    public void Without_a_program_to_open_links_the_window_offers_the_address_to_copy(LinkButton button, string address)
    {
        // Makes each attempt to open a link fail, which is the condition for the share sheet to
        // appear.
        Device.Launcher = _ => throw new FileNotFoundException("xdg-open is not installed");
        var setting = OpenSettings();
        _run.Press(Kind.Setting, button switch
        {
            LinkButton.Terms => setting.OnClickTerms,
            LinkButton.Privacy => setting.OnClickPrivacy,
            _ => setting.GetComponent<SendCSMailMgr>()!.SendEmailButtonClicked,
        });
        // Single also fails when two sheets are active at once.
        var sheet = EngineObject.FindObjectsOfType<ShareSheetCtrl>().Single(s => s.IsActive());
        Assert.Equal(address, sheet._link!.text);
        Assert.Equal(_run.UI(UnopenedLink.TitleText), sheet._title!.text);
        _run.Press(PlayerFinger.ButtonFor(sheet, sheet.OnClickCopy));
        Assert.Equal(address, _run.Clipboard);
        Assert.Contains(_run.UI(UnopenedLink.CopiedText), _run.Toasts());
        Assert.False(sheet.IsActive());
    }

    /// <summary>
    /// Runs 0.6 seconds after the key so the popup has reacted before the caller checks the saves
    /// and the scene.
    /// </summary>
    private void InputBack()
    {
        _run.Finger.Back();
        _run.Run(0.6);
    }
}
