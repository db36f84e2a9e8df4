using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>A payment entry that says yes (or no) at once and counts what it was asked.</summary>
public sealed class FakePayment : IPaymentEntry
{
    public bool Succeed = true;
    /// <summary>How many times each ask is answered (a faulty entry may answer twice).</summary>
    public int Answers = 1;
    /// <summary>Asks are held until <see cref="Answer"/> instead of being answered at once.</summary>
    public bool Hold;
    public readonly List<(DataMgr.PriceType Type, long Price)> Asked = new();
    private readonly List<Action<bool>> _held = new();

    public void PaymentAttempt(DataMgr.PriceType type, long price, int shopIdx, Action<bool> callback)
    {
        Asked.Add((type, price));
        if (Hold) _held.Add(callback);
        else for (int i = 0; i < Answers; i++) callback(Succeed);
    }

    /// <summary>Answers every held ask, in order.</summary>
    public void Answer(bool ok)
    {
        var held = _held.ToArray();
        _held.Clear();
        foreach (var cb in held) cb(ok);
    }
}

/// <summary>
/// The shipped tables and strings over a fresh save folder, a canvas with the popup layer (and so
/// every screen template) loaded, the sprite atlases loaded, and a fake payment entry.
/// </summary>
public sealed class MenuRig : IDisposable
{
    public const int Korean = 0;
    public const int English = 1;

    private readonly SaveSandbox _sandbox = new();

    public MenuRig(int language = English, IPlatformBackend? backend = null)
    {
        GameSetting.SetSource(Resources.LoadBytes);
        _sandbox.Tables = TableLinker.Load();
        Data = _sandbox.Start();
        Data.SelectLanguage(language);
        // The menu renews its tab's lists when it opens; popups opened straight away need them too.
        foreach (var category in new[] { UnitMainCategory.Hall, UnitMainCategory.Kitchen, UnitMainCategory.Recipe, UnitMainCategory.Worker })
            Data.RenewMenuActiveUnitList(category, 0);
        Backend = backend ?? new HeadlessBackend { ManualTime = 0 };
        Loop = new GameLoop(Backend, fixedStep: backend is not null);
        Screen.Set(Backend.Renderer.Width, Backend.Renderer.Height);
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        canvas.GetComponent<Canvas>()!.RefreshRoot();
        Canvas = canvas.transform;
        Popups = PopupLayer.Build(Canvas);
        PaymentButtonCtrl.PaymentEntry = Payment;

        var resources = ResourceMgr.Instance!;
        resources.Init();
        resources.StartLoad();
        bool loaded = false;
        Popups.StartLoad(ok => loaded = ok);
        for (int i = 0; i < 400 && !(loaded && resources.IsLoaded()); i++) Step();
        Assert.True(loaded && resources.IsLoaded(), "the popups or the atlases did not load");
    }

    public DataMgr Data { get; }
    public IPlatformBackend Backend { get; }
    public GameLoop Loop { get; }
    public Transform Canvas { get; }
    public PopupMgr Popups { get; }
    public FakePayment Payment { get; } = new();
    public FakeClock Clock => _sandbox.Clock;
    public IReadOnlyList<string> LogLines => _sandbox.Lines;

    public void Step(double seconds = 1.0 / 60.0)
    {
        if (Backend is HeadlessBackend headless) headless.ManualTime = (headless.ManualTime ?? 0) + seconds;
        Loop.RunFrame();
    }

    /// <summary>Lets the popup motions end.</summary>
    public void Settle(int frames = 30)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    public T Open<T>(Kind kind, int[]? options) where T : PopupCtrl
    {
        Popups.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
        Settle();
        return Popup<T>(kind);
    }

    /// <summary>Sets a value to exactly <paramref name="amount"/>, without notices.</summary>
    public void Set(DataMgr.GameValueType type, long amount)
    {
        long now = Data.GetValue(type);
        if (now > amount) Data.UseValue(type, now - amount, false);
        else if (now < amount) Data.AddValue(type, amount - now, false, false);
    }

    public bool Marked(DataMgr.SaveFileType file) => Data._fileStateInfo![(int)file]._needSave;

    /// <summary>Writes and forgets every marked file, so a test sees only the marks it causes.</summary>
    public void ClearMarks() => Data.UpdateFileSaveState();

    public void Dispose()
    {
        PaymentButtonCtrl.PaymentEntry = null;
        _sandbox.Dispose();
    }
}
