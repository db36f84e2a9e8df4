using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Owner;

/// <summary>
/// The game in play from the busy restaurant's save, with a mouse: screens are opened from their
/// buttons and every button is pressed at its rectangle, payments go through the game's own payment
/// entry unless a test sets a fake one.
/// </summary>
internal sealed class OwnerRun : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public OwnerRun()
    {
        Run = new RestaurantRun().Start();
        // No guest arrives unless a test lets them: a delighted guest's celebration pops up over any screen.
        Arrivals(false);
        Finger = new PlayerFinger(Run.World.Loop, () => Run.Step(Frame));
        Settle();
    }

    public RestaurantRun Run { get; }

    /// <summary>Lets guests arrive, or keeps them away.</summary>
    public void Arrivals(bool on) => Run.Mgr._prTimeMgr!.enabled = on;
    public PlayerFinger Finger { get; }
    public DataMgr Data => Run.Data;
    public PopupMgr Popups => PopupMgr.instance!;
    public InGameUIMgr Hud => InGameUIMgr.instance!;

    /// <summary>Lets the popup motions end.</summary>
    public void Settle(int frames = 30)
    {
        for (int i = 0; i < frames; i++) Run.Step(Frame);
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public Kind Top => Popups.GetFocusPopupType();

    private PopupCtrl TopPopup => Popups.GetFocusPopupCtrl() ?? throw new InvalidOperationException("no popup is open");

    /// <summary>Taps the button of the top popup (a <typeparamref name="T"/>) that calls the handler <paramref name="pick"/> names, then lets the motions end.</summary>
    public void Tap<T>(Func<T, Action> pick) where T : PopupCtrl
    {
        var top = TopPopup as T ?? throw new InvalidOperationException($"the top popup is {TopPopup.name}, not a {typeof(T).Name}");
        Tap(PlayerFinger.ButtonFor(top, pick(top)));
    }

    /// <summary>Taps tab <paramref name="idx"/> of the top popup.</summary>
    public void TapTab(int idx) => Tap(PlayerFinger.Under<TabButtonCtrl>(TopPopup, t => t._idx == idx));

    /// <summary>Taps the round close button of the top popup's window.</summary>
    public void CloseTop() => Tap(PlayerFinger.CloseButtonOf(TopPopup));

    /// <summary>Presses a control at its centre (it must be what a press there reaches), then lets the motions end.</summary>
    public void Tap(Component control)
    {
        Finger.Tap(ScreenFinder.Pressable(control));
        Settle();
    }

    /// <summary>Taps the button of the heads-up display that calls <paramref name="handler"/>.</summary>
    public void TapHud(Action handler) => Tap(PlayerFinger.ButtonFor(Hud, handler));

    /// <summary>Opens a popup as another screen or the play manager would, through the popup manager.</summary>
    public T Open<T>(Kind kind, int[]? options) where T : PopupCtrl
    {
        Popups.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
        Settle();
        return Popup<T>(kind);
    }

    /// <summary>Closes every popup and waits until they are gone.</summary>
    public void CloseAll()
    {
        Popups.CloseAllPopup();
        Settle();
    }

    /// <summary>Sets a value to exactly <paramref name="amount"/>.</summary>
    public void Set(Value type, long amount) => Data.SetExactly(type, amount, noticeAndSave: true);

    /// <summary>The local ads over the run's data folder, scripted by <paramref name="services"/>.</summary>
    public void StartAds(string services) => Shell.LocalAds.Start(Run.Dir, services, () => Run.Step(Frame));

    public void Dispose() => Run.Dispose();
}
