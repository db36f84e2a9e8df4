using Lanternwick.Engine;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The play scene over the real managers (<see cref="PlayWorld"/>, a first run with the tutorial done
/// unless the set-up says otherwise), loading from the constructor on, stepped frame by frame with
/// its states and events recorded.
/// </summary>
internal sealed class PlaySceneFixture : IDisposable
{
    public readonly PlayWorld Game;
    public readonly List<(int frame, InGameMgr.State state)> States = [];
    public readonly List<(InGameMgr.InGameEventType type, int option, int stage)> Events = [];
    private int _frame;

    public PlaySceneFixture(Action<PlayWorld>? setUp = null, bool tutorialDone = true, Action<Lanternwick.Game.Data.TableLinker>? tables = null)
    {
        Game = new PlayWorld(tables: tables);
        if (tutorialDone) Game.TutorialDone();
        setUp?.Invoke(Game);
        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        World.Step();
        Mgr._NoticeChangeInGameState += () => States.Add((_frame, Mgr._state));
        Mgr._NoticeInGameEvent += (t, o, s) => Events.Add((t, o, s));
    }

    public Foundation.GameWorld World => Game.World;

    public Lanternwick.Game.Data.DataMgr Data => Game.Data;

    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _frame++;
            World.Step();
        }
    }

    /// <summary>Steps until the state is reached (at most <paramref name="limit"/> frames).</summary>
    public void StepUntil(InGameMgr.State state, int limit = 240)
    {
        for (int i = 0; i < limit && Mgr._state != state; i++) Step();
        Assert.Equal(state, Mgr._state);
    }

    /// <summary>Into play: the logo is closed at once.</summary>
    public void Play()
    {
        StepUntil(InGameMgr.State.Logo);
        Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        StepUntil(InGameMgr.State.Playing);
        Step(2);
    }

    public void Dispose() => Game.Dispose();
}
