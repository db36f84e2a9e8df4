using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Shop;

/// <summary>
/// The busy restaurant's play scene with the real payment entry point over the local store and ads:
/// the store asks in the game's purchase dialog and the ad is the game's overlay, both pressed like
/// any button. A finger presses at a rectangle's centre through the event system.
/// </summary>
internal sealed class ShopRun : IDisposable
{
    /// <summary>Store answers after its dialog; the overlay's countdown is half a second.</summary>
    public const string DefaultServices = """{ "ads": { "show": { "outcome": "success", "delay": 0.5 } } }""";

    public readonly RestaurantRun Run = new();

    private readonly string _services;
    private readonly bool _overlays;

    public ShopRun(string services = DefaultServices, bool overlays = true)
    {
        _services = services;
        _overlays = overlays;
        Run.Start();
        StartServices();
    }

    /// <summary>Closes the game and starts it again over the same data folder, its store and ads as at the title.</summary>
    public void Restart()
    {
        Run.Restart();
        StartServices();
    }

    private void StartServices()
    {
        var context = new ServiceContext(Run.Dir, ServiceSettings.Parse(_services), new ServiceScheduler());
        OutsideServices.Current = OutsideServices.CreateLocal(context, useKeyring: false);
        if (_overlays)
        {
            AdOverlayPresenter.Register(OutsideServices.Current);
            PurchaseDialogPresenter.Register(OutsideServices.Current);
        }
        // The run's world is new, so its payment door starts its store afresh over the run's data.
        var payment = PaymentMgr.Instance!;
        payment.Init();
        PlugInMgr.Instance!.InitAds();
        Finger = new PlayerFinger(Run.World.Loop, () => Step());
        Wait(1.5);
        Assert.True(payment._iapAdt?.IsAvailable == true, "the local store did not start");
    }

    public DataMgr Data => Run.Data;
    public PlayerFinger Finger { get; private set; } = null!;

    /// <summary>Drags from the centre of <paramref name="over"/> by a distance in reference units (y up), slowly, then lets it settle.</summary>
    public void DragBy(RectTransform over, Vector2 by, int frames = 30, Action? held = null)
    {
        var from = PlayerFinger.CentreOf(over);
        // Reference units to screen pixels: the canvas scale of the rectangle.
        var to = from + by * over.lossyScale.X;
        Finger.Drag(from, to, frames, held);
        Wait(0.6);
    }
    public PopupMgr Popups => PopupMgr.instance!;

    public void Step(double seconds = 1.0 / 60.0) => Run.Step(seconds);

    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60.0) Step();
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public bool IsOpen(Kind kind) => Popups.IsActivePopup(kind);

    /// <summary>Opens a popup as its opener does and lets its motion end.</summary>
    public T Open<T>(Kind kind, int[]? options = null) where T : PopupCtrl
    {
        Popups.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
        Wait(0.5);
        return Popup<T>(kind);
    }

    /// <summary>Presses <paramref name="button"/>, which must be shown and on top where it is, then lets a moment pass.</summary>
    public void Press(Button button, double after = 0.5)
    {
        Assert.True(button.isActiveAndEnabled, $"'{button.name}' is not shown");
        var rect = (RectTransform)button.transform;
        var hit = PlayerFinger.HitAt(rect);
        Assert.True(hit is not null && hit.transform.IsChildOf(button.transform), $"a press on '{button.name}' lands on '{hit?.name ?? "nothing"}'");
        Finger.Tap(rect);
        Wait(after);
    }

    /// <summary>Presses the button under <paramref name="root"/> that calls <paramref name="handler"/>.</summary>
    public void Press(Component root, Action handler, double after = 0.5) => Press(PlayerFinger.ButtonFor(root, handler), after);

    /// <summary>Presses the heads-up display's button that calls <paramref name="handler"/>.</summary>
    public void PressHud(Action handler, double after = 0.5) => Press(InGameUIMgr.instance!, handler, after);

    /// <summary>The display's package offer button that follows <paramref name="category"/> (shown or not).</summary>
    public static PackageIAPBTCtrl Offer(Lanternwick.Game.Data.NoticeUICategory category) =>
        PlayerFinger.Under<PackageIAPBTCtrl>(InGameUIMgr.instance!, o => o._noticeCategory == category);

    /// <summary>Presses the display's package offer button that follows <paramref name="category"/>.</summary>
    public void PressOffer(Lanternwick.Game.Data.NoticeUICategory category, double after = 0.5)
    {
        var offer = Offer(category);
        Press(offer, offer.OnClick, after);
    }

    /// <summary>The store's purchase dialog, when it is asking.</summary>
    public PurchaseDialogCtrl? StoreDialog => EngineObject.FindObjectOfType<PurchaseDialogCtrl>();

    public AdOverlayCtrl? AdOverlay => EngineObject.FindObjectOfType<AdOverlayCtrl>();

    /// <summary>Every value of the player, to compare a purchase's before and after.</summary>
    public Dictionary<Value, long> Values()
    {
        var values = new Dictionary<Value, long>();
        for (var v = (Value)0; v < Value.max; v++) values[v] = Data.GetValue(v);
        return values;
    }

    /// <summary>What changed between two snapshots, by kind; kinds that did not change are left out.</summary>
    public static Dictionary<Value, long> Delta(Dictionary<Value, long> before, Dictionary<Value, long> after)
    {
        var delta = new Dictionary<Value, long>();
        foreach (var (kind, value) in after)
            if (value != before[kind]) delta[kind] = value - before[kind];
        return delta;
    }

    /// <summary>Sets a value to exactly <paramref name="amount"/>, without notices.</summary>
    public void Set(Value type, long amount) => Data.SetExactly(type, amount);

    public int ItemRow(int id) => Data._tableLinker._shopItemTable.DataList.FindIndex(r => r.ID == id);

    public int PackageRow(int id) => Data.GetShopPackageIdx(id);

    public bool IndicatorShown => Popups._indicatorCtrl!.IsActive() && !Popups._indicatorCtrl.IsClosing;

    public string? ErrorShown => Popups._errorPopupCtrl!.IsActive() && !Popups._errorPopupCtrl.IsClosing ? Popups._errorPopupCtrl._text!.text : null;

    /// <summary>The text of the toast shown last, when one is up.</summary>
    public string? ToastShown()
    {
        foreach (var toast in Popups._notiCtrls)
            if (toast is not null && toast.IsActive() && toast._text is { } t) return t.text;
        return null;
    }

    public string UIText(int id) => Data._textLookup.GetUIString(id);

    public void Dispose()
    {
        Run.Dispose();
    }
}
