using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.Tests.UI;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The play scene with its restaurant running over the real managers (<see cref="PlayWorld"/>): the
/// tutorial done, the stages the test opens with their starting furniture and the workers it hires,
/// the clock standing still unless the test moves it, seeded draws.
/// </summary>
internal sealed class RestaurantScene : IDisposable
{
    public readonly PlayWorld Game;
    public readonly List<(InGameMgr.InGameEventType type, int option, int stage)> Events = [];

    public RestaurantScene(string settingsJson = "{}")
    {
        Game = new PlayWorld(settingsJson).TutorialDone();
    }

    public GameWorld World => Game.World;

    public DataMgr Data => Game.Data;

    /// <summary>Opens a stage (the first is open from the first run) and hires the given workers.</summary>
    public RestaurantScene Stage(int stageIdx, params string[] workers)
    {
        if (!Data.IsUnlockedStage(stageIdx)) Game.OpenStage(stageIdx);
        Game.Hire(workers);
        return this;
    }

    public RestaurantScene Table(int stageIdx, int pos)
    {
        Game.Table(stageIdx, pos);
        return this;
    }

    public RestaurantScene Burner(int stageIdx, int pos)
    {
        Game.Burner(stageIdx, pos);
        return this;
    }

    /// <summary>Loads the scene and plays until the play manager is in play.</summary>
    public RestaurantScene Play()
    {
        Game.Play(mgr => mgr._NoticeInGameEvent += (t, o, s) => Events.Add((t, o, s)));
        return this;
    }

    public InGameMgr Mgr => Game.Mgr;

    public InGameObjectMgr Objects(int stage) => Mgr.GetObjectMgr(stage)!;

    /// <summary>Steps the world for <paramref name="seconds"/> of game time in frames of <paramref name="step"/>.</summary>
    public void Run(double seconds, double step = 1.0 / 30.0)
    {
        int frames = (int)Math.Ceiling(seconds / step);
        for (int i = 0; i < frames; i++) World.Step(step);
    }

    /// <summary>Steps until the condition holds (at most <paramref name="seconds"/> of game time).</summary>
    public bool RunUntil(Func<bool> condition, double seconds, double step = 1.0 / 30.0)
    {
        int frames = (int)Math.Ceiling(seconds / step);
        for (int i = 0; i < frames && !condition(); i++) World.Step(step);
        return condition();
    }

    private PlayerFinger? _finger;

    /// <summary>The player's finger over this scene's input; each of its frames lasts 1/60 s.</summary>
    public PlayerFinger Finger => _finger ??= new PlayerFinger(World.Loop, () => World.Step());

    /// <summary>Swipes the camera, as a player does, to the place of the shown stage nearest <paramref name="target"/> (the hall or the kitchen beside it).</summary>
    public void Show(Component target)
    {
        var m = Mgr;
        var hall = m.GetPlaceWorldPosition(PlaceID.zero, m._currentStage);
        var kitchen = m.GetPlaceWorldPosition(new PlaceID(1, 0), m._currentStage);
        float x = target.transform.position.X;
        var place = MathF.Abs(x - kitchen.X) < MathF.Abs(x - hall.X) ? new PlaceID(1, 0) : PlaceID.zero;
        if (m._currentFocusPlace == place) return;
        var ground = PlayerFinger.OpenGround();
        float across = Screen.width * 0.6f * (place.x > m._currentFocusPlace.x ? -1f : 1f);
        Finger.Drag(ground, ground + new Vector2(across, 0f), 12);
        RunUntil(() => !m._cameraMovement.NowMove(), 2);
        if (m._currentFocusPlace != place) throw new InvalidOperationException($"the swipe did not reach place {place}");
    }

    /// <summary>A tap on a world object where the camera shows it, the camera swiped to its place first.</summary>
    public void Tap(Component target)
    {
        Show(target);
        Finger.Tap(target);
    }

    /// <summary>Puts the finger down on a world object and keeps it there (<see cref="Release"/> lets go).</summary>
    public void Press(Component target)
    {
        Show(target);
        Finger.Press(PlayerFinger.ScreenOf(target));
    }

    public void Release() => Finger.Release();

    public int Served(int stage) => Events.Count(e => e.type is InGameMgr.InGameEventType.CustomerReceipt or InGameMgr.InGameEventType.TouchReceipt && e.stage == stage);

    public IEnumerable<T> All<T>(int stage) where T : class => Mgr.GetStageMgr(stage)!.gameObject.GetComponentsInChildren<T>(true);

    /// <summary>The texts of the toasts showing now.</summary>
    public List<string> Toasts() =>
        PopupMgr.instance!._notiCtrls.Where(t => t is not null && t.gameObject.activeSelf).Select(t => t!._text?.text ?? "").ToList();

    public void Dispose() => Game.Dispose();
}
