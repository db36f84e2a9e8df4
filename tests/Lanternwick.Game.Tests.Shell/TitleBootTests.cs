using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using State = Lanternwick.Game.Shell.TitleMgr.State;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>The title's boot over the game's own managers and the local services, frame by frame.</summary>
[Collection("World")]
public sealed class TitleBootTests
{
    // The ads service starts and loads in the frame after it is asked; no version gate is known.
    private const string QuickAds = """{ "ads": { "init": { "outcome": "success", "delay": 0 }, "load": { "outcome": "success", "delay": 0 } } }""";

    private static float Bar(TitleRun run) => run.Title._loadingProgress!.value;

    private static bool Exists<T>() where T : class => EngineObject.FindObjectOfType<T>(includeInactive: true) is not null;

    /// <summary>
    /// The data step, frame by frame: the title waits in it on every frame the data manager has not
    /// finished loading, and moves on in the frame after the load completed.
    /// </summary>
    private static void ThroughTheDataLoad(TitleRun run)
    {
        run.RunUntil(() => run.State == State.Init, "the data step");
        while (!run.Data._loadDataComplete)
        {
            Assert.Equal(State.Init, run.State);
            Assert.True(run.Seconds < 60, $"the data load did not finish: at '{run.Title._loadingStateText!.text}' {run.Data.LoadFailure}");
            run.Step();
        }
        Assert.Equal(State.Init, run.State);
        run.Step();
        Assert.Equal(State.InitCloudService, run.State);
    }

    /// <summary>Runs to "tap to start" and returns every state passed on the way.</summary>
    private static HashSet<State> ToTouchEnable(TitleRun run)
    {
        var seen = new HashSet<State>();
        run.RunUntil(() =>
        {
            seen.Add(run.State);
            return run.State == State.TouchEnable;
        }, "tap to start");
        return seen;
    }

    [Fact]
    public void A_first_run_goes_through_every_state_in_order_and_on_time()
    {
        using var run = new TitleRun(QuickAds);
        var title = run.Title;
        // Waking, the title fetched the persistent managers, which made them.
        Assert.True(Exists<DataMgr>() && Exists<PlugInMgr>() && Exists<ResourceMgr>() && Exists<SoundMgr>() && Exists<PaymentMgr>());

        // (seconds since the scene was built, the state by then); the data load's own waits take 1.6 s.
        (double at, State state)[] timeline =
        [
            (0.25, State.None), (0.35, State.Logo), (3.25, State.Logo), (3.4, State.Init), (4.9, State.Init),
        ];
        foreach (var (at, state) in timeline)
        {
            run.RunTo(at);
            Assert.Equal(state, run.State);
        }
        Assert.False(title._logoCanvas!.activeSelf);   // hidden when the logo time ended
        Assert.NotEqual("( (Start Init )", title._loadingStateText!.text);   // the data load's step texts

        ThroughTheDataLoad(run);
        Assert.Equal(TitleMgr.CloudServiceStepText, title._loadingStateText.text);
        run.Run(0.05);
        Assert.Equal(State.InitCloudService, run.State);
        run.Run(0.15);
        Assert.Equal(State.InitCloudService, run.State);
        run.Run(0.1);
        Assert.Equal(State.InitPlugins, run.State);
        Assert.True(title._csButton!.activeSelf);
        run.Run(0.75);
        Assert.Equal(State.InitPlugins, run.State);   // the set-up waits 0.8 s in all
        run.Run(0.1);
        Assert.Equal(State.AgreePopup, run.State);
        Assert.True(title._agreementPopup!.IsActive());
        // What the set-up started: resources, sound, the store, the notification channel; not the ads yet.
        Assert.True(ResourceMgr.Instance!._isInit && SoundMgr.Instance!._isInit && PaymentMgr.Instance!._isInit);
        Assert.True(Preferences.HasKey(PlugInMgr.ChannelRegisteredKey));
        Assert.False(PlugInMgr.Instance!.IsAdsInit());
        Assert.False(run.Data.AcceptTerms());

        title.OnClickAgreeBT();
        Assert.True(run.Data.AcceptTerms());
        run.Run(0.3);                                   // the popup's close motion, then on
        Assert.Equal(State.LoadResource, run.State);
        Assert.Equal("( Loading resources )", title._loadingStateText.text);
        run.Run(0.6);
        Assert.Equal(State.LoadResource, run.State);    // at least a second
        run.RunUntil(() => run.State == State.InitAds, "the ads step");
        Assert.True(ResourceMgr.Instance.IsLoaded());
        run.RunUntil(() => run.State == State.Complete, "completion", limit: 0.1);   // ads and modules pass in a frame each
        Assert.True(PlugInMgr.Instance.IsAdsInit() && PlugInMgr.Instance._appsFlyerInit);
        Assert.Equal(1f, Bar(run));
        // Every reminder was replaced by the three of 1, 2 and 7 days.
        Assert.All(new[] { PlugInMgr.LocalNotiType.LNT_1D, PlugInMgr.LocalNotiType.LNT_2D, PlugInMgr.LocalNotiType.LNT_7D },
            type => Assert.True(PlugInMgr.Instance.GetLocalNotiID(type) >= 0, type + " is not scheduled"));
        title.OnClickScreen();                          // too early: nothing
        run.Run(1.05);                                  // completion shows for a second
        Assert.Equal(State.TouchEnable, run.State);
        Assert.Equal(run.Data._textLookup.GetUIString(TitleMgr.UITextTouchToStart), title._touchMsg!.text);
        Assert.False(title._loading!.activeSelf);

        Assert.DoesNotContain("af_open", AttributionEvents(run));
        title.OnClickScreen();
        run.Run(0.3);
        Assert.Equal(TitleMgr.IntroSceneName, SceneManager.GetActiveScene().name);
        Assert.Single(AttributionEvents(run), e => e == "af_open");   // the first open, told once
    }

    private static List<string> AttributionEvents(TitleRun run) => Simulation.PlayWorld.AttributionEventsIn(run.Dir);

    [Fact]
    public void A_later_run_skips_the_terms_and_fades_to_the_play_scene()
    {
        using var run = new TitleRun(QuickAds, laterRun: true);
        Assert.DoesNotContain(State.AgreePopup, ToTouchEnable(run));
        run.Title.OnClickScreen();
        run.Run(0.2);
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);   // a 0.3 s cover first
        run.Run(0.2);
        Assert.Equal(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
        Assert.DoesNotContain("af_open", AttributionEvents(run));
    }

    [Fact]
    public void Closing_the_terms_popup_without_agreeing_goes_on_and_stores_nothing()
    {
        using var run = new TitleRun(QuickAds);
        run.RunUntil(() => run.State == State.AgreePopup, "the terms popup");
        run.Title._agreementPopup!.OnClickCloseButton();
        run.Run(0.5);
        Assert.Equal(State.LoadResource, run.State);
        Assert.False(run.Data.AcceptTerms());
    }

    [Fact]
    public void The_bar_creeps_at_a_tenth_a_second_and_never_goes_down()
    {
        using var run = new TitleRun(QuickAds);
        run.RunTo(3.3);
        Assert.Equal(0f, Bar(run));
        run.Run(1.0);
        Assert.Equal(State.Init, run.State);
        Assert.InRange(Bar(run), 0.09f, 0.11f);
        // The terms wait for the player as long as it takes: the bar stops at the set-up's target.
        run.RunUntil(() => run.State == State.AgreePopup, "the terms popup");
        run.Run(4.0);
        Assert.InRange(Bar(run), 0.5f, 0.51f);
        run.Title._loadingProgress!.value = 0.9f;
        run.Title.OnClickAgreeBT();
        run.Run(0.5);                                    // target 0.8 now, below the bar
        Assert.Equal(State.LoadResource, run.State);
        Assert.Equal(0.9f, Bar(run));
    }

    [Fact]
    public void An_ads_service_that_never_starts_holds_the_boot_only_until_the_time_out()
    {
        using var run = new TitleRun("""{ "ads": { "init": "never" } }""", laterRun: true);
        run.RunUntil(() => run.State == State.InitAds, "the ads step");
        run.Run(TitleMgr.AdsInitTimeout - 1.0);
        Assert.Equal(State.InitAds, run.State);
        run.Run(1.2);
        Assert.True(run.State >= State.InitMMP);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_cannot_finish_tells_the_player(bool dataFails)
    {
        // A hall table whose first row comes twice, or a template list that is not a list.
        using var run = dataFails
            ? new TitleRun(QuickAds, tables: t => t._hallTable.DataList.Add(t._hallTable.DataList[0]))
            : new TitleRun(QuickAds, laterRun: true);
        using var assets = dataFails ? null : new AssetOverlay(("data/PrefabLinker.json", _ => "not a template list"));
        run.RunUntil(() => run.Title._stateMsg!.enabled && run.Title._loadingStateText!.text == "( Loading failed )", "the failure notice");
        run.Run(1.0);
        Assert.Equal(dataFails ? State.Init : State.LoadResource, run.State);
        Assert.True(run.Title._stateMsg!.enabled);
        Assert.Contains(dataFails ? "repeats an earlier row" : "template list", run.Title._stateMsg.text);
        Assert.Equal("( Loading failed )", run.Title._loadingStateText!.text);
    }

    public static TheoryData<string, string, bool> DamagedInstalls() => new()
    {
        // The settings hold the save key: without them a player's game would pass for a new one.
        { "TestSettingData/TestSetting.json", "deleted", true },
        { "TestSettingData/TestSetting.json", "cut short", true },
        { "String/UIStringTable_English.bytes", "random bytes", true },
        { "Atlas_Game/UIBase_0.png", "cut short", false },
    };

    [Theory]
    [MemberData(nameof(DamagedInstalls))]
    public void A_damaged_install_is_named_in_the_window_and_the_log_and_no_save_file_is_touched(string file, string damage, bool laterRun)
    {
        using var run = new TitleRun(QuickAds, laterRun: laterRun);
        using var assets = new AssetOverlay();
        assets.Damage(file, damage switch
        {
            "deleted" => null,
            "cut short" => bytes => bytes[..(bytes.Length / 3)],
            _ => bytes =>
            {
                new Random(7).NextBytes(bytes);
                return bytes;
            },
        });
        var before = FolderBytes(run.Dir);
        var errors = new List<string>();
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) errors.Add(line);
        };

        run.RunUntil(() => run.Title._stateMsg!.enabled && run.Title._loadingStateText!.text == "( Loading failed )", "the failure notice");
        run.Run(2.0);

        Assert.Equal(State.Init, run.State);
        Assert.Contains(file, run.Title._stateMsg!.text);
        Assert.Contains("reinstall", run.Title._stateMsg.text);
        Assert.Contains(errors, e => e.Contains(file, StringComparison.Ordinal));
        // Neither a new game nor the version mark: the folder is as the last good run left it.
        var after = FolderBytes(run.Dir);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, pair => Assert.True(pair.Value.AsSpan().SequenceEqual(after[pair.Key]), pair.Key + " changed"));
        Assert.Equal(laterRun, after.ContainsKey(DataMgr._fileNames[(int)DataMgr.SaveFileType.GameValue].TrimStart('/')));
    }

    private static Dictionary<string, byte[]> FolderBytes(string dir) =>
        Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            // The lock of the game that holds the folder is no save file (and is not for reading while held).
            .Where(f => !f.EndsWith(".json", StringComparison.Ordinal) && Path.GetFileName(f) != DataFolderLock.FileName)
            .ToDictionary(f => Path.GetRelativePath(dir, f), File.ReadAllBytes);

    [Fact]
    public void A_data_folder_that_cannot_keep_saves_is_told_as_such_not_as_a_broken_install()
    {
        string file = Path.Combine(Path.GetTempPath(), "lanternwick-not-a-folder-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, "");
        try
        {
            using var run = new TitleRun(QuickAds, saveFolder: file);
            run.RunTo(8.0);
            Assert.Equal(State.Init, run.State);
            Assert.Contains(file, run.Data.DataFolderProblem);
            Assert.Equal(run.Data.DataFolderProblem, run.Title._stateMsg!.text);
            Assert.Equal("( Data folder unusable )", run.Title._loadingStateText!.text);
            Assert.False(run.Title._loadingProgress!.gameObject.activeSelf);
        }
        finally { File.Delete(file); }
    }

    [Fact]
    public void A_data_folder_another_game_holds_is_told_in_the_window_and_not_loaded()
    {
        string dir = Directory.CreateTempSubdirectory("lanternwick-held-").FullName;
        try
        {
            // The other game's lock: an exclusive hold of the folder's lock file.
            using (new FileStream(Path.Combine(dir, DataFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            {
                using var run = new TitleRun(QuickAds, saveFolder: dir);
                run.RunTo(8.0);
                Assert.Equal(State.Init, run.State);
                Assert.Equal("( Data folder unusable )", run.Title._loadingStateText!.text);
                Assert.Equal(run.Data.DataFolderProblem, run.Title._stateMsg!.text);
                Assert.Contains("already running", run.Title._stateMsg.text);
                Assert.Contains(dir, run.Title._stateMsg.text);
            }
            Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    [Theory]
    [InlineData(1.0, true)]    // during the logo: shown, the engine's start-up having ended at once
    [InlineData(4.0, false)]   // after the logo time: hidden, never over the loading bar
    public void The_logo_canvas_shows_only_while_the_logo_may_show(double at, bool shown)
    {
        using var run = new TitleRun(QuickAds);
        run.RunTo(at);
        Assert.Equal(shown, run.Title._logoCanvas!.activeSelf);
    }

    [Fact]
    public void With_effects_off_the_logo_plays_silently()
    {
        using var run = new TitleRun(QuickAds, prepare: _ => Preferences.SetInt(DataMgr.SoundFxKey, 0));
        run.RunTo(0.4);
        Assert.Equal(State.Logo, run.State);
        Assert.Equal(0f, run.Title._logoAudio!.volume);
        Assert.True(run.Title._logoObj!.activeSelf);
    }

    /// <summary>The services file with the remote version gates (this build's code is 12).</summary>
    private static string Gates(int newest, int minimum) =>
        $$"""{ "ads": { "init": { "outcome": "success", "delay": 0 } }, "remoteConfig": { "fetch": "success", "values": { "newestVersionAOS": {{newest}}, "minimumVersionAOS": {{minimum}} } } }""";

    [Theory]
    [InlineData(12, 13, false)]   // below the minimum: the required form, whatever the newest says
    [InlineData(14, 13, false)]
    [InlineData(14, 10, true)]    // below the newest only: closable
    public void The_version_gates_open_their_popup_once_touchable(int newest, int minimum, bool closable)
    {
        using var run = new TitleRun(Gates(newest, minimum), laterRun: true);
        ToTouchEnable(run);
        var popup = run.Title._noticeVersionPopup!;
        run.Run(0.5);
        Assert.True(popup.IsActive());
        Assert.Equal(closable, popup.CloseButtonShown);

        // Its button opens the game's store page, whichever form it shows.
        var update = UI.ScreenFinder.Pressable(UI.PlayerFinger.ButtonFor(popup, popup.OnClickUpdate));
        new UI.PlayerFinger(run.Loop, run.Step).Tap(update);
        Assert.Equal([GameSetting.Instance._storePageURL], run.Opened);

        run.Title.OnBackKey();
        run.Run(0.5);
        Assert.Equal(closable, !popup.IsActive());
        Assert.Equal(!closable, run.Title._ExitPopupCtrl!.IsActive());
    }

    [Fact]
    public void A_required_update_without_a_program_to_open_links_offers_the_store_address_to_copy()
    {
        using var run = new TitleRun(Gates(14, 13), laterRun: true);
        Device.Launcher = _ => throw new FileNotFoundException("xdg-open is not installed");
        ToTouchEnable(run);
        var popup = run.Title._noticeVersionPopup!;
        run.Run(0.5);
        var finger = new UI.PlayerFinger(run.Loop, run.Step);
        finger.Tap(UI.ScreenFinder.Pressable(UI.PlayerFinger.ButtonFor(popup, popup.OnClickUpdate)));
        run.Run(0.5);
        var sheet = EngineObject.FindObjectsOfType<ShareSheetCtrl>().Single(s => s.IsActive());
        Assert.Equal(GameSetting.Instance._storePageURL, sheet._link!.text);
        finger.Tap(UI.ScreenFinder.Pressable(UI.PlayerFinger.ButtonFor(sheet, sheet.OnClickCopy)));
        run.Run(0.5);
        Assert.Equal(GameSetting.Instance._storePageURL, run.Clipboard);
        Assert.True(popup.IsActive(), "the required update stays in front of the title");
    }

    [Fact]
    public void A_required_update_cannot_be_tapped_through_even_with_its_popup_closed()
    {
        using var run = new TitleRun(Gates(14, 13), laterRun: true);
        ToTouchEnable(run);
        run.Title._noticeVersionPopup!.ClosePopup(true);
        run.Title.OnClickScreen();
        run.Run(0.5);
        Assert.Equal(State.TouchEnable, run.State);
        Assert.True(run.Title._noticeVersionPopup.IsActive());   // the tap brings the notice back
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void No_gate_known_opens_no_popup()
    {
        using var run = new TitleRun(QuickAds, laterRun: true);
        ToTouchEnable(run);
        run.Run(0.5);
        Assert.False(run.Title._noticeVersionPopup!.IsActive());
    }

    [Theory]
    [InlineData(1.0, false)]   // logo
    [InlineData(4.0, false)]   // data loading
    [InlineData(5.0, true)]    // InitCloudService is numerically past InitPlugins
    public void The_back_key_opens_the_exit_popup_once_set_up_has_begun_by_number(double at, bool opens)
    {
        using var run = new TitleRun(QuickAds);
        if (at >= 5.0) ThroughTheDataLoad(run);
        else run.RunTo(at);
        Assert.Equal(at >= 5.0 ? State.InitCloudService : at < 3.3 ? State.Logo : State.Init, run.State);
        run.Title.OnBackKey();
        run.Run(0.05);
        Assert.Equal(opens, run.Title._ExitPopupCtrl!.IsActive());
        if (!opens) return;
        run.Title.OnBackKey();   // a second press closes it
        run.Run(0.5);
        Assert.False(run.Title._ExitPopupCtrl.IsActive());
    }

    [Fact]
    public void A_tap_before_touch_to_start_does_nothing()
    {
        using var run = new TitleRun(QuickAds, laterRun: true);
        run.RunUntil(() => run.State == State.LoadResource, "the resources step");
        run.Title.OnClickScreen();
        run.Run(0.5);
        Assert.NotEqual(State.GoInGame, run.State);
        Assert.NotEqual(TitleMgr.PlaySceneName, SceneManager.GetActiveScene().name);
    }
}
