/*
 * Drives the title screen through its boot states frame by frame and checks what it shows, what it
 * waits for and which scene follows. FakeTitleBoot supplies the answers, and a local clock counts
 * the simulated seconds since the scene was built, so times in the tests are positions on one
 * timeline. RunTo moves to an absolute time and Run goes on from the present one. Tests that start
 * at the finished boot use ToTouchEnable; the others stop at the state they need and change the
 * fake there.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Foundation;
using State = Lanternwick.Game.Shell.TitleMgr.State;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the scene
/// registry and the active scene are static.
/// </summary>
[Collection("World")]
public sealed class TitleBootTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly FakeTitleBoot _boot = new();
    private readonly TitleMgr _title;
    private double _clock;

    public TitleBootTests()
    {
        // Both destinations are empty scenes, so a test can see where the title goes without
        // building the intro or the play scene.
        SceneManager.Register(TitleMgr.IntroSceneName, static () => { });
        SceneManager.Register(TitleMgr.PlaySceneName, static () => { });
        _title = TitleScene.Build(_boot);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> after the scene was built.</summary>
    private void RunTo(double seconds)
    {
        // The small margin absorbs rounding in the summed sixtieths, which could otherwise cost an
        // extra frame. A time already passed runs no frames.
        while (_clock + 1e-9 < seconds)
        {
            _world.Step(1.0 / 60.0);
            _clock += 1.0 / 60.0;
        }
    }

    private void Run(double seconds) => RunTo(_clock + seconds);

    private float Bar => _title._loadingProgress!.value;

    /// <summary>Runs until data loading, 3.3 s in, with the data loaded at once.</summary>
    private void ToTouchEnable()
    {
        // With the data there and the terms accepted, neither wait holds the boot, and the steps
        // below add up to 6.9 s.
        _boot.DataLoaded = true;
        _boot.TermsAccepted = true;
        RunTo(3.5 + 0.2 + 0.9 + 1.1 + 0.1 + 1.1);
        Assert.Equal(State.TouchEnable, _title.CurrentState);
    }

    [Fact]
    public void A_first_run_goes_through_every_state_in_order_and_on_time()
    {
        // (seconds since the scene was built, the state by then)
        (double at, State state)[] timeline =
        [
            (0.25, State.None), (0.35, State.Logo), (3.25, State.Logo), (3.4, State.Init), (5.0, State.Init),
        ];
        foreach (var (at, state) in timeline)
        {
            RunTo(at);
            Assert.Equal(state, _title.CurrentState);
        }
        Assert.False(_title._logoCanvas!.activeSelf);   // hidden when the logo time ended

        // Init has no end of its own while the data is missing; from here on the times count from
        // this moment.
        _boot.DataLoaded = true;
        Run(0.05);
        Assert.Equal(State.InitCloudService, _title.CurrentState);
        // The cloud step is still on after 0.05 + 0.15 = 0.2 s and over by 0.3 s.
        Run(0.15);
        Assert.Equal(State.InitCloudService, _title.CurrentState);
        Run(0.1);
        Assert.Equal(State.InitPlugins, _title.CurrentState);
        Assert.True(_title._csButton!.activeSelf);
        Run(0.75);
        Assert.Equal(State.InitPlugins, _title.CurrentState);   // the set-up waits 0.8 s in all
        Run(0.1);
        Assert.Equal(State.AgreePopup, _title.CurrentState);
        Assert.True(_title._agreementPopup!.IsActive());

        // Agreeing is what puts SetAcceptTerms into the call list checked at the end.
        _title.OnClickAgreeBT();
        Run(0.3);                                                // the popup's close motion, then on
        Assert.Equal(State.LoadResource, _title.CurrentState);
        Assert.Equal("( Loading resources )", _title._loadingStateText!.text);
        Run(0.6);
        Assert.Equal(State.LoadResource, _title.CurrentState);   // at least a second
        Run(0.4);
        Assert.Equal(State.Complete, _title.CurrentState);      // ads and modules pass in a frame each
        Assert.Equal(1f, Bar);
        // This tap comes in Complete, one state too early, and must have no effect: a second later
        // the title still waits for a touch.
        _title.OnClickScreen();
        Run(1.0);
        Assert.Equal(State.TouchEnable, _title.CurrentState);
        Assert.Equal("ui132", _title._touchMsg!.text);
        Assert.False(_title._loading!.activeSelf);

        _title.OnClickScreen();
        Run(0.3);
        Assert.Equal(TitleMgr.IntroSceneName, SceneManager.GetActiveScene().name);
        // The whole list is compared, so a missing, extra or reordered call fails. OnlineServices
        // is never completed in this test, which shows that the boot does not wait for it.
        Assert.Equal(
        [
            "CreateManagers", "StartOnlineServices", "StartDataLoad", "FetchRemoteConfig", "ChangeTextFont",
            "CheckRecover", "InitPlugIns", "InitResources", "InitSoundMgr", "InitPayment", "RegistrationNotiChannel",
            "SetAcceptTerms", "ClearRecievedNoti", "StartResourceLoad", "InitAds", "InitAppsFlyer", "SetLocalNoti", "LogFirstOpen",
        ], _boot.Calls);
    }

    [Fact]
    public void A_later_run_skips_the_terms_and_fades_to_the_play_scene()
    {
        _boot.FirstRun = false;
        ToTouchEnable();
        Assert.DoesNotContain("SetAcceptTerms", _boot.Calls);
        _title.OnClickScreen();
        Run(0.2);
        // The cover delays the scene change: at 0.2 s the old scene is still active, at 0.4 s the
        // new one is.
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);   // a 0.3 s cover first
        Run(0.2);
        Assert.Equal(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
        Assert.DoesNotContain("LogFirstOpen", _boot.Calls);
    }

    [Fact]
    public void Closing_the_terms_popup_without_agreeing_goes_on_and_stores_nothing()
    {
        _boot.DataLoaded = true;
        RunTo(4.8);
        Assert.Equal(State.AgreePopup, _title.CurrentState);
        _title._agreementPopup!.OnClickCloseButton();
        Run(0.5);
        Assert.Equal(State.LoadResource, _title.CurrentState);
        Assert.DoesNotContain("SetAcceptTerms", _boot.Calls);
    }

    [Fact]
    public void The_bar_creeps_at_a_tenth_a_second_and_never_goes_down()
    {
        RunTo(3.3);
        Assert.Equal(0f, Bar);
        Run(1.0);
        Assert.InRange(Bar, 0.09f, 0.11f);
        Run(2.0);
        // Three seconds at a tenth each would give 0.3, so a bar near 0.2 has been stopped and is
        // not merely slow.
        Assert.InRange(Bar, 0.2f, 0.21f);                  // stops at the target of the data step
        // The bar is pushed above the next target by hand, to see that a lower target does not
        // pull it back.
        _title._loadingProgress!.value = 0.6f;
        _boot.DataLoaded = true;
        Run(0.3);                                           // target 0.35 now, below the bar
        Assert.Equal(0.6f, Bar);
    }

    [Fact]
    public void An_ads_service_that_never_starts_holds_the_boot_only_until_the_time_out()
    {
        _boot.AdsReady = false;
        _boot.DataLoaded = true;
        _boot.TermsAccepted = true;
        RunTo(6.0);
        Assert.Equal(State.InitAds, _title.CurrentState);
        // InitAds began some time before the 6.0 s mark, so the wait is checked a second short of
        // the full time out, and the next run ends 0.2 s beyond it.
        Run(TitleMgr.AdsInitTimeout - 1.0);
        Assert.Equal(State.InitAds, _title.CurrentState);
        Run(1.2);
        // Later states may follow within a frame each, so the test accepts InitMMP or any state
        // numbered above it.
        Assert.True(_title.CurrentState >= State.InitMMP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_cannot_finish_tells_the_player(bool dataFails)
    {
        if (dataFails) _boot.DataFailure = "the tables could not be read";
        else
        {
            _boot.DataLoaded = true;
            _boot.TermsAccepted = true;
            _boot.ResourcesLoaded = false;
            _boot.ResourceFailure = "the template list could not be read";
        }
        // Eight seconds is longer than the 6.9 s of an unhindered boot, so a title still in Init
        // or LoadResource is held there by the failure.
        RunTo(8.0);
        Assert.Equal(dataFails ? State.Init : State.LoadResource, _title.CurrentState);
        Assert.True(_title._stateMsg!.enabled);
        Assert.Contains(dataFails ? "tables" : "template list", _title._stateMsg.text);
        Assert.Equal("( Loading failed )", _title._loadingStateText!.text);
    }

    [Fact]
    public void A_data_folder_that_cannot_keep_saves_is_told_as_such_not_as_a_broken_install()
    {
        _boot.DataFailure = "the data folder /x cannot be used: it is a file, not a folder";
        // Both texts are set, and the folder problem must win: the player reads it word for word
        // instead of the load failure.
        _boot.FolderProblem = "Your progress can't be kept in /x: it is a file, not a folder.";
        RunTo(8.0);
        Assert.Equal(State.Init, _title.CurrentState);
        Assert.Equal(_boot.FolderProblem, _title._stateMsg!.text);
        Assert.Equal("( Data folder unusable )", _title._loadingStateText!.text);
        Assert.False(_title._loadingProgress!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1.0, true)]    // during the logo: shown
    [InlineData(4.0, false)]   // after the logo time: stays hidden over the loading bar
    public void The_logo_canvas_shows_for_a_late_service_start_only_while_the_logo_may_show(double finishAt, bool shown)
    {
        // The canvas is hidden by hand first, so at 1.0 s only the finished service start can have
        // brought it back.
        _title._logoCanvas!.SetActive(false);
        RunTo(finishAt);
        _boot.OnlineServices.SetResult();
        Run(0.1);
        Assert.Equal(shown, _title._logoCanvas.activeSelf);
    }

    [Fact]
    public void With_effects_off_the_logo_plays_silently()
    {
        _boot.FxOn = false;
        RunTo(0.4);
        Assert.Equal(State.Logo, _title.CurrentState);
        Assert.Equal(0f, _title._logoAudio!.volume);
        // Only the sound is dropped; the logo itself still plays.
        Assert.True(_title._logoObj!.activeSelf);
    }

    [Theory]
    [InlineData(true, false, false)]   // below the minimum: the required form, whatever the newest says
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]    // below the newest only: closable
    public void The_version_gates_open_their_popup_once_touchable(bool limit, bool newer, bool closable)
    {
        _boot.LimitVersion = limit;
        _boot.NewVersion = newer;
        ToTouchEnable();
        var popup = _title._noticeVersionPopup!;
        Run(0.5);
        Assert.True(popup.IsActive());
        Assert.Equal(closable, popup.CloseButtonShown);

        // The back key goes to the version notice if that may be closed. A required notice stays
        // open, and the exit popup opens on top instead.
        _title.OnBackKey();
        Run(0.5);
        Assert.Equal(closable, !popup.IsActive());
        Assert.Equal(!closable, _title._ExitPopupCtrl!.IsActive());
    }

    [Fact]
    public void A_required_update_cannot_be_tapped_through_even_with_its_popup_closed()
    {
        _boot.LimitVersion = true;
        ToTouchEnable();
        // The popup is closed from code, past its missing close button, so the tap meets the gate
        // itself and not the popup covering the screen.
        _title._noticeVersionPopup!.ClosePopup(true);
        _title.OnClickScreen();
        Run(0.5);
        Assert.Equal(State.TouchEnable, _title.CurrentState);
        Assert.True(_title._noticeVersionPopup.IsActive());   // the tap brings the notice back
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void No_gate_known_opens_no_popup()
    {
        ToTouchEnable();
        Run(0.5);
        Assert.False(_title._noticeVersionPopup!.IsActive());
    }

    [Theory]
    [InlineData(1.0, false)]   // logo
    [InlineData(4.0, false)]   // data loading
    [InlineData(5.0, true)]    // InitCloudService is numerically past InitPlugins
    public void The_back_key_opens_the_exit_popup_once_set_up_has_begun_by_number(double at, bool opens)
    {
        RunTo(at);
        if (at >= 5.0)
        {
            // Until now the missing data held the title in Init; releasing it puts the key press
            // inside the short cloud step.
            _boot.DataLoaded = true;
            Run(0.05);
            Assert.Equal(State.InitCloudService, _title.CurrentState);
        }
        _title.OnBackKey();
        Run(0.05);
        Assert.Equal(opens, _title._ExitPopupCtrl!.IsActive());
        if (!opens) return;
        _title.OnBackKey();   // a second press closes it
        Run(0.5);
        Assert.False(_title._ExitPopupCtrl.IsActive());
    }

    [Fact]
    public void A_tap_before_touch_to_start_does_nothing()
    {
        _boot.DataLoaded = true;
        _boot.TermsAccepted = true;
        // No popup waits with the terms accepted, so by now the boot is past resource loading but
        // not yet open to a touch.
        RunTo(6.0);
        _title.OnClickScreen();
        Run(0.5);
        Assert.NotEqual(State.GoInGame, _title.CurrentState);
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
    }
}
