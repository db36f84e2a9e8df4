using System.Numerics;
using System.Text.Json;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Missions;

/// <summary>
/// The play scene as a player reaches it: a restaurant in full swing (every stage open, the tutorial
/// done) loaded by the data manager from its folder, the shell's managers over the local services,
/// the heads-up display with every popup, on the headless backend with a fake device clock. The
/// pointer presses controls where they are drawn, through the event system.
/// </summary>
public sealed class MissionScene : IDisposable
{
    public const string AdsAndStoreSucceed = """
        { "ads": { "init": { "outcome": "success", "delay": 0 }, "load": { "outcome": "success", "delay": 0 }, "show": { "outcome": "rewarded", "delay": 0.2 } },
          "store": { "init": { "outcome": "success", "delay": 0 }, "purchase": { "outcome": "success", "delay": 0.2 } } }
        """;

    private readonly SaveSandbox _sandbox = new();
    private readonly HeadlessBackend _backend = new() { ManualTime = 0 };

    /// <param name="given">Changes to the player state before the run that shows it (saved, then loaded again).</param>
    /// <param name="services">The local services' outcomes (ads, store).</param>
    /// <param name="fill">The restaurant the player has: by default every stage open with its first workers.</param>
    /// <param name="away">How long the player stayed away between the run that saved and the one shown.</param>
    public MissionScene(Action<DataMgr>? given = null, string services = AdsAndStoreSucceed, DateTime? now = null, Action<DataMgr>? fill = null,
        TimeSpan? away = null)
    {
        _sandbox.ShippedSettings = true;
        _sandbox.Tables = TableLinker.Load();
        if (now is { } at) _sandbox.Clock.Now = at;
        var first = _sandbox.Start();
        (fill ?? RestaurantSaveFixture.Fill)(first);
        given?.Invoke(first);
        first.SaveAllData();
        if (away is { } gap)
        {
            // The absence is read from the save files' times: they were written on the device clock's "now".
            foreach (var name in DataMgr._fileNames)
            {
                _sandbox.Files.WriteTimes[name] = _sandbox.Clock.Now;
                _sandbox.Files.WriteTimes[name + ".bak"] = _sandbox.Clock.Now;
            }
            _sandbox.Clock.Advance(gap);
        }

        Data = _sandbox.Start();
        Data.SelectLanguage(1);
        OutsideServices.Current = OutsideServices.CreateLocal(
            new ServiceContext(_sandbox.Root, ServiceSettings.Parse(services), new ServiceScheduler()));
        Loop = new GameLoop(_backend, fixedStep: false);
        Finger = new PlayerFinger(Loop, () => Step());
        Screen.Set(_backend.Renderer.Width, _backend.Renderer.Height);

        PaymentMgr.Instance!.Init();
        PlugInMgr.Instance!.InitAds();
        TitleSteps.LoadResources(() => Step(), 400);

        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        for (int i = 0; i < 600 && InGameMgr.instance?._state != InGameMgr.State.Logo; i++) Step();
        Play.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 120 && Play._state != InGameMgr.State.Playing; i++) Step();
        Assert.Equal(InGameMgr.State.Playing, Play._state);
        Settle();
    }

    /// <summary>Only the tutorial done: the first stage as a new player leaves it.</summary>
    public static void TutorialDone(DataMgr data)
    {
        foreach (var row in data._tableLinker._tutorialScriptTable.DataList)
            if (row.TutID % 100 == 0) data.SetTutorialComplete(row.TutID, true);
        data.CheckTutorialAllComplete();
    }

    public DataMgr Data { get; private set; }
    public GameLoop Loop { get; }

    /// <summary>The player's finger over this run's input.</summary>
    public PlayerFinger Finger { get; }
    public FakeClock Clock => _sandbox.Clock;
    public IReadOnlyList<string> LogLines => _sandbox.Lines;
    public InGameMgr Play => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");
    public InGameUIMgr Hud => InGameUIMgr.instance ?? throw new InvalidOperationException("no heads-up display");
    public PopupMgr Popups => PopupMgr.instance ?? throw new InvalidOperationException("no popup manager");

    public void Step(double seconds = 1.0 / 60.0)
    {
        _backend.ManualTime = (_backend.ManualTime ?? 0) + seconds;
        Loop.RunFrame();
    }

    /// <summary>Lets motions, fly-ins and the services' short delays end.</summary>
    public void Settle(int frames = 40)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public Kind Top => Popups.GetFocusPopupType();

    /// <summary>The texts of the toasts shown now.</summary>
    public List<string> Toasts() =>
        Popups._notiCtrls.Where(n => n is not null && n.gameObject.activeSelf).Select(n => n!._text!.text).ToList();

    /// <summary>The red badge of a display button is lit.</summary>
    public bool Badge(Component button) => button.GetComponent<NotiIconCtrl>()!.IsActive();

    /// <summary>A player's click at the centre of the control, as it is drawn now; then the screen settles.</summary>
    public void Click(RectTransform control, int settle = 40)
    {
        Assert.True(control.gameObject.activeInHierarchy, $"'{control.name}' is not on screen");
        Finger.Tap(control);
        Settle(settle);
    }

    public void Click(GameObject control, int settle = 40) => Click((RectTransform)control.transform, settle);

    /// <summary>A click on the button under <paramref name="root"/> that calls <paramref name="handler"/>.</summary>
    public void Press(Component root, Action handler, int settle = 40) =>
        Click((RectTransform)PlayerFinger.ButtonFor(root, handler).transform, settle);

    /// <summary>A click on the round close button of a popup's window.</summary>
    public void Close(PopupCtrl popup, int settle = 40) => Click((RectTransform)PlayerFinger.CloseButtonOf(popup).transform, settle);

    /// <summary>The display's button that calls <paramref name="handler"/>.</summary>
    public Button HudButton(Action handler) => PlayerFinger.ButtonFor(Hud, handler);

    /// <summary>A button under <paramref name="root"/> that calls <paramref name="handler"/> is on screen.</summary>
    public static bool Shows(Component root, Action handler) =>
        root.GetComponentsInChildren<Button>(true).Any(b => b.onClick.HasListener(handler) && b.gameObject.activeInHierarchy);

    /// <summary>The display's CEO mission button.</summary>
    public PresidentBtCtrl PresidentButton => PlayerFinger.Under<PresidentBtCtrl>(Hud);

    /// <summary>The display's guide quest button.</summary>
    public GuideQuestButtonCtrl GuideButton => Hud._guidQuesteBTCtr ?? throw new InvalidOperationException("the display has no guide quest button");

    /// <summary>Drags a list as a finger would until <paramref name="item"/>'s centre lies well inside <paramref name="view"/>.</summary>
    public void ScrollIntoView(RectTransform item, RectTransform view)
    {
        for (int tries = 0; tries < 20; tries++)
        {
            var (itemLow, itemHigh) = VerticalSpan(item);
            var (viewLow, viewHigh) = VerticalSpan(view);
            float centre = (itemLow + itemHigh) * 0.5f, margin = (itemHigh - itemLow) * 0.6f;
            if (centre > viewLow + margin && centre < viewHigh - margin) return;
            // Content moves with the finger: up to bring a lower item in, down for a higher one.
            float by = Math.Clamp((viewLow + viewHigh) * 0.5f - centre, -(viewHigh - viewLow) * 0.4f, (viewHigh - viewLow) * 0.4f);
            var from = new Vector2(PlayerFinger.CentreOf(view).X, (viewLow + viewHigh) * 0.5f);
            Finger.Press(from);
            for (int i = 1; i <= 12; i++) Finger.MoveTo(from + new Vector2(0f, by * i / 12f));
            // Held still before letting go, so the list does not fling on.
            Finger.MoveTo(from + new Vector2(0f, by));
            Finger.MoveTo(from + new Vector2(0f, by));
            Finger.Release();
            Settle(20);
        }
        Assert.Fail($"'{item.name}' could not be brought into view");
    }

    private static (float Low, float High) VerticalSpan(RectTransform rt)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return (c[0].Y, c[2].Y);
    }

    public long Value(DataMgr.GameValueType type) => Data.GetValue(type);

    /// <summary>The rewarded-ad events written to the analytics log, by reward kind.</summary>
    public List<string> RewardAdEvents()
    {
        var list = new List<string>();
        var path = Path.Combine(_sandbox.Root, LocalAnalyticsService.FileName);
        if (!File.Exists(path)) return list;
        foreach (var line in File.ReadAllLines(path))
        {
            if (line.Length == 0) continue;
            var root = JsonDocument.Parse(line).RootElement;
            if (root.GetProperty("event").GetString() == "ShowRewardAd" && root.TryGetProperty("params", out var p))
                list.Add(p.GetProperty("rewardType").GetString()!);
        }
        return list;
    }

    /// <summary>How many rewarded ads were shown (each view is an attribution event).</summary>
    public int AdsShown()
    {
        var path = Path.Combine(_sandbox.Root, LocalAttributionService.FileName);
        return File.Exists(path) ? File.ReadLines(path).Count(l => l.Contains("\"af_ad_view\"", StringComparison.Ordinal)) : 0;
    }


    public void Dispose()
    {
        _sandbox.Dispose();
    }
}
