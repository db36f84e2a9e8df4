using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Street;

/// <summary>
/// The game in play from the save fixture (five open shops), with the payment entry point and local
/// outside services (ads that reward after a short countdown), and a pointer that presses the
/// interface as a player does.
/// </summary>
internal sealed class StreetRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public readonly RestaurantRun Run = new();
    public PlayerFinger Pointer { get; }

    public StreetRig(string services = """{ "ads": { "show": { "outcome": "success", "delay": 0.2 } } }""")
    {
        // The run's outside services read the services file of its data folder.
        Run.Start((_, dir) => File.WriteAllText(Path.Combine(dir, ServiceSettings.FileName), services));
        PlugInMgr.Instance!.InitAds();
        Pointer = new PlayerFinger(Run.World.Loop, () => Run.Step(Frame));
        // Until the first rewarded ad has loaded, an ad price is refused.
        for (int i = 0; i < 600 && PlugInMgr.Instance?.IsAdReady(PlugInMgr.AdType.Reward) != true; i++) Run.Step(Frame);
        Seconds(0.5);
    }

    public DataMgr Data => Run.Data;
    public PopupMgr Popups => PopupMgr.instance ?? throw new InvalidOperationException("no popup manager");
    public InGameUIMgr Hud => InGameUIMgr.instance ?? throw new InvalidOperationException("no heads-up display");

    public void Seconds(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += Frame) Run.Step(Frame);
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public bool IsOpen(Kind kind) => Popups._popupState._activePopupList.Any(p => p._type == kind);

    /// <summary>Presses the shown button under <paramref name="root"/> that calls <paramref name="handler"/>, then lets a moment pass.</summary>
    public void Tap(Component root, Action handler) => Tap(PlayerFinger.ButtonFor(root, handler, b => b.gameObject.activeInHierarchy));

    /// <summary>Presses a shown button, then lets a moment pass.</summary>
    public void Tap(Button button)
    {
        Assert.True(button.gameObject.activeInHierarchy, $"'{button.name}' is not shown");
        Press(button);
        Seconds(0.5);
    }

    /// <summary>Presses the previous or next arrow of a pager.</summary>
    public void Page(ChangeIdxButtonsCtrl pager, bool next) => Tap((next ? pager._nextButton : pager._preButton)!.GetComponent<Button>()!);

    /// <summary>Presses the round close button of a popup's window.</summary>
    public void Close(PopupCtrl popup) => Tap(PlayerFinger.CloseButtonOf(popup));

    /// <summary>One press and release at the object's rectangle, with no wait after it.</summary>
    public void Press(GameObject target) => Pointer.Tap((RectTransform)target.transform);

    public void Press(Component target) => Press(target.gameObject);

    /// <summary>Sets a value to exactly <paramref name="amount"/>, without notices.</summary>
    public void Set(DataMgr.GameValueType type, long amount) => Data.SetExactly(type, amount);

    public void Dispose() => Run.Dispose();
}
