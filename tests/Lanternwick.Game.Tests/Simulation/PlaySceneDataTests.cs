/*
 * Loads the play scene on top of the real data manager, with the shipped tables and an empty save
 * sandbox, and checks which furniture a new player finds. The data manager must be set up and
 * initialised before the scene loads, since the scene reads its stage from it.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The play scene over the data manager with the shipped tables: a first run's restaurant.</summary>
[Collection("World")]
public sealed class PlaySceneDataTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose()
    {
        // InGameMgr.Data is static and would carry this test's data manager into the next test.
        InGameMgr.Data = new StandInInGameData();
        _s.Dispose();
    }

    [Fact]
    public void A_first_run_shows_the_starting_furniture_of_the_first_stage_only()
    {
        GameSetting.SetSource(Resources.LoadBytes);
        using var world = new GameWorld();
        var data = DataMgr.Instance!;
        // Clock and save files are replaced before Init, so that loading already works on the
        // sandbox.
        data.Clock = _s.Clock;
        data.SaveFiles = new DiskSaveFileSystem(_s.Root);
        data.Init();
        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        // The manager may not exist in the first frames, hence the null check; 40 frames bound the
        // wait.
        for (int i = 0; i < 40 && InGameMgr.instance?._state != InGameMgr.State.Logo; i++) world.Step();

        var mgr = InGameMgr.instance!;
        Assert.Same(data, InGameMgr.Data);
        Assert.Equal(InGameMgr.State.Logo, mgr._state);
        var first = mgr.GetObjectMgr(0)!;
        Assert.True(first._tableObjectCtrls[0].IsActive());
        Assert.False(first._tableObjectCtrls[1].IsActive());
        Assert.True(first._burners[0]._burnerObjectCtrls[0].IsActive());
        Assert.NotNull(first._tableObjectCtrls[0]._prefabInstance);
        Assert.Equal(0, mgr.GetTableNumber(0));
        // A table that is not set up answers -1, while the first answers its index 0.
        Assert.Equal(-1, mgr.GetTableNumber(1));
        Assert.Equal(0, _s.ErrorLines);
    }
}
