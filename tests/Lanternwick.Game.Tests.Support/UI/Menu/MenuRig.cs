using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Shell;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>
/// The shipped tables and strings over a fresh save folder, a canvas with the popup layer (and so
/// every screen template) loaded and the sprite atlases loaded. Prices are paid through the real
/// payment manager: currencies at once, ads through the local ads service once <see cref="StartAds"/> ran.
/// </summary>
public sealed class MenuRig : IDisposable
{
    public const int Korean = 0;
    public const int English = 1;

    private readonly SaveSandbox _sandbox = new();

    public MenuRig(int language = English, IPlatformBackend? backend = null)
    {
        _sandbox.ShippedSettings = true;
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
    public void Set(DataMgr.GameValueType type, long amount) => Data.SetExactly(type, amount);

    public bool Marked(DataMgr.SaveFileType file) => Data._fileStateInfo![(int)file]._needSave;

    /// <summary>Writes and forgets every marked file, so a test sees only the marks it causes.</summary>
    public void ClearMarks() => Data.UpdateFileSaveState();

    /// <summary>The local ads over this rig's data folder, scripted by <paramref name="services"/> (see <see cref="LocalAds"/>).</summary>
    public void StartAds(string services = "{}")
    {
        LocalAds.Start(_sandbox.Root, services, () => Step());
    }

    public int RewardedAds => LocalAds.Rewarded;

    public Action<bool>? HeldPayment => LocalAds.HeldPayment;

    public void Dispose()
    {
        _sandbox.Dispose();
    }
}
