using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The play scene on the headless backend with fake data and services, stepped frame by frame.</summary>
internal sealed class PlaySceneFixture : IDisposable
{
    public readonly GameWorld World = new();
    public readonly FakeData Data = new FakeData().WithStarters(0);
    public readonly FakeServices Services = new();
    public readonly List<(int frame, InGameMgr.State state)> States = [];
    public readonly List<(InGameMgr.InGameEventType type, int option, int stage)> Events = [];
    private int _frame;

    public PlaySceneFixture()
    {
        GameSetting.SetSource(_ => Encoding.UTF8.GetBytes("{}"));
        InGameMgr.Data = Data;
        InGameMgr.Services = Services;
        WaitingLineMgr.Random = new Random(1);
        InGameObjectMgr.Random = new Random(1);
        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        World.Step();
        // Mgr throws while there is no instance, so this can only follow the first frame; notices
        // raised during that frame are not recorded.
        Mgr._NoticeChangeInGameState += () => States.Add((_frame, Mgr._state));
        Mgr._NoticeInGameEvent += (t, o, s) => Events.Add((t, o, s));
    }

    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Counted before the world steps, so a state noticed during the first Step call is
            // recorded with frame 1.
            _frame++;
            World.Step();
        }
    }

    /// <summary>Steps until the state is reached (at most <paramref name="limit"/> frames).</summary>
    public void StepUntil(InGameMgr.State state, int limit = 120)
    {
        // The state is checked before each frame, so a state already reached costs no frames.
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

    public void Dispose()
    {
        InGameMgr.Data = new StandInInGameData();
        InGameMgr.Services = new StandInInGameServices();
        WaitingLineMgr.Random = Random.Shared;
        InGameObjectMgr.Random = Random.Shared;
        World.Dispose();
    }
}
