using System.Diagnostics;
using System.Text.Json.Nodes;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI;

/// <summary>
/// The play scene of a busy restaurant over local outside services of its own (their shared and
/// cloud folders inside the run's data folder, so no other test meets them), pressed with the
/// player's finger. Links the game opens are noted, never launched; sound requests are kept.
/// </summary>
internal sealed class ScreenRun : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    private readonly RestaurantRun _run = new();

    public ScreenRun(string services = "{}")
    {
        var settings = JsonNode.Parse(services)!.AsObject();
        settings["sharedFolder"] ??= Path.Combine(_run.Dir, "shared");
        settings["cloudFolder"] ??= Path.Combine(_run.Dir, "cloud");
        File.WriteAllText(Path.Combine(_run.Dir, ServiceSettings.FileName), settings.ToJsonString());
        // The run makes the outside services over its folder, where the services file above is read.
        _run.Start();
        Device.Launcher = start => Opened.Add(string.Join(" ", start.ArgumentList));
        ShareSheetPresenter.Register(OutsideServices.Current);
        // The title's loading makes the other languages' fonts; this run starts past it.
        var fonts = Data.CreateFontDict();
        while (fonts.MoveNext()) { }
        Finger = new PlayerFinger(_run.World.Loop, () => Step());
    }

    public string Dir => _run.Dir;
    public Lanternwick.Game.Tests.Data.Saves.FakeClock Clock => _run.Clock;
    public DataMgr Data => _run.Data;
    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");
    public PopupMgr Popups => PopupMgr.instance ?? throw new InvalidOperationException("no popup manager");
    public PlayerFinger Finger { get; }
    public List<string> ErrorLines => _run.ErrorLines;
    /// <summary>The links the game asked the desktop to open.</summary>
    public List<string> Opened { get; } = new();

    /// <summary>What the game last put on the clipboard.</summary>
    public string? Clipboard => _run.World.Backend.ClipboardText;

    public void Step(double seconds = Frame) => _run.Step(seconds);

    public void Run(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += Frame) Step();
    }

    /// <summary>A click at the centre of <paramref name="rt"/>, then the motions settle.</summary>
    public void Press(RectTransform rt, double settle = 0.6)
    {
        Finger.Tap(rt);
        Run(settle);
    }

    public void Press(Component c, double settle = 0.6) => Press((RectTransform)c.transform, settle);

    /// <summary>The button under the popup of <paramref name="kind"/> (hidden ones too) whose press calls <paramref name="handler"/>.</summary>
    public Button Button(Kind kind, Action handler) => PlayerFinger.ButtonFor(Popups._popupList[(int)kind]!.transform, handler);

    public void Press(Kind kind, Action handler, double settle = 0.6) => Press(Button(kind, handler), settle);

    /// <summary>Presses the close button on the corner of the popup of <paramref name="kind"/>.</summary>
    public void Close(Kind kind, double settle = 0.6) => Press(PlayerFinger.CloseButtonOf(Popup<PopupCtrl>(kind)), settle);

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public bool IsOpen(Kind kind) => Popups.IsActivePopup(kind);

    public InGameUIMgr Hud => InGameUIMgr.instance ?? throw new InvalidOperationException("no heads-up display");

    /// <summary>The display's button that calls <paramref name="handler"/>.</summary>
    public Button HudButton(Action handler) => PlayerFinger.ButtonFor(Hud, handler);

    public void Open(Kind kind, int[]? options = null)
    {
        Popups.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
        Run(0.6);
    }

    /// <summary>Steps until the busy indicator has gone (an outside service answered), at most <paramref name="seconds"/>.</summary>
    public void AwaitIndicator(double seconds = 10)
    {
        for (double t = 0; t < seconds && IndicatorShown; t += Frame) Step();
        Run(0.4);
    }

    public bool IndicatorShown => Popups._indicatorCtrl is { } busy && busy.IsActive() && !busy.IsClosing;

    public bool ErrorShown => Popups._errorPopupCtrl is { } e && e.IsActive() && !e.IsClosing;

    public string ErrorText => Popups._errorPopupCtrl?._text?.text ?? "";

    /// <summary>The texts of the toasts on screen.</summary>
    public List<string> Toasts() =>
        Popups._notiCtrls.Where(t => t is not null && t.IsActive()).Select(t => t!._text?.text ?? "").ToList();

    public string UI(int id) => Data._textLookup.GetUIString(id);

    /// <summary>The effects asked for since the queue was last emptied here (the sound manager plays none in tests).</summary>
    public List<int> TakeSounds()
    {
        var sound = SoundMgr.Instance!;
        var list = sound._addList.Take(sound._addCount).ToList();
        sound._addCount = 0;
        return list;
    }

    public void Set(DataMgr.GameValueType type, long amount) => Data.SetExactly(type, amount);

    public void Dispose()
    {
        _run.Dispose();
    }
}
