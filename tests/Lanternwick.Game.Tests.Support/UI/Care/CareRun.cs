using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Care;

/// <summary>
/// The play scene from the save of a busy restaurant, with the real payment entry (gems and money
/// are really spent from the data manager) and a pointer that presses at a rectangle's centre or a
/// world point, through the input system, as a player's click arrives.
/// </summary>
internal sealed class CareRun : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    private readonly RestaurantRun _run = new();

    public CareRun()
    {
        _run.Start();
        Finger = new PlayerFinger(_run.World.Loop, () => Step());
        Toasts = new List<string>();
    }

    public PlayerFinger Finger { get; }

    public DataMgr Data => _run.Data;
    public InGameMgr Mgr => _run.Mgr;
    public PopupMgr Popups => PopupMgr.instance!;
    public InGameUIMgr Hud => InGameUIMgr.instance!;
    public PrTimeMgr Pr => Mgr._prTimeMgr!;
    public List<string> Toasts { get; }

    public T Popup<T>(Kind kind) where T : PopupCtrl => Popups._popupList[(int)kind]!.GetComponent<T>()!;

    /// <summary>The display's button that calls <paramref name="handler"/>.</summary>
    public Button HudButton(Action handler) => PlayerFinger.ButtonFor(Hud, handler);

    public static RectTransform Rt(Component c) => (RectTransform)c.transform;

    public void Step(double seconds = Frame) => _run.Step(seconds);

    public void Run(double seconds)
    {
        for (double t = 0; t < seconds; t += Frame) Step();
    }

    /// <summary>A click at the centre of <paramref name="rt"/>, then the motions settle.</summary>
    public void Press(RectTransform rt, double settle = 0.6)
    {
        Finger.Tap(rt);
        Run(settle);
    }

    public void Press(Component c, double settle = 0.6) => Press(Rt(c), settle);

    /// <summary>Holds the pointer on <paramref name="rt"/> for <paramref name="seconds"/>.</summary>
    public void Hold(RectTransform rt, double seconds)
    {
        Finger.Press(PlayerFinger.CentreOf(rt));
        Run(seconds);
        Finger.Release();
    }

    /// <summary>A click on a world point as the play camera shows it.</summary>
    public void PressWorld(Vector3 world, double settle = 0.6)
    {
        Finger.Tap(PlayerFinger.ScreenOf(world));
        Run(settle);
    }

    /// <summary>A placed worker of the shown stage whose icon the camera shows (hall workers and cashiers stand in the hall).</summary>
    public WorkerCtrl HallWorker(int stage = 0) =>
        Mgr.GetObjectMgr(stage)!._workerCtrlDict.Values.First(w => w._wokerCategory != UnitSubCategoryType.Worker_Kitchen);

    /// <summary>Drains a worker as the clock would over as long as its stamina lasts.</summary>
    public static void RunDown(WorkerCtrl w)
    {
        var att = w.GetAtt();
        w.UpdateHP(att._currentHP / att._hpConsumeRate + 1f);
    }

    public bool IsOpen(Kind kind) => Popups.IsActivePopup(kind);

    public void Set(DataMgr.GameValueType type, long amount) => Data.SetExactly(type, amount);

    public void Dispose()
    {
        _run.Dispose();
    }
}
