/*
 * Loads the play scene by hand inside a PlayWorld, steps it until the play manager reports its
 * Logo state, then reads the slots and table numbers of stages 0 and 1.
 */
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>The play scene over the data manager with the shipped tables: a first run's restaurant.</summary>
[Collection("World")]
public sealed class PlaySceneDataTests
{
    [Fact]
    public void A_first_run_shows_the_starting_furniture_of_the_first_stage_only()
    {
        using var game = new PlayWorld();
        PlaySceneBuilder.Register();
        Lanternwick.Engine.SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        // A manager that is still null counts as not ready yet. The limit of 240 steps makes a
        // scene that gets stuck fail the test instead of hanging it.
        for (int i = 0; i < 240 && InGameMgr.instance?._state != InGameMgr.State.Logo; i++) game.World.Step();

        var mgr = InGameMgr.instance!;
        Assert.Equal(InGameMgr.State.Logo, mgr._state);
        var first = mgr.GetObjectMgr(0)!;
        Assert.True(first._tableObjectCtrls[0].IsActive());
        Assert.False(first._tableObjectCtrls[1].IsActive());
        Assert.True(first._burners[0]._burnerObjectCtrls[0].IsActive());
        Assert.NotNull(first._tableObjectCtrls[0]._prefabInstance);
        Assert.Equal(0, mgr.GetTableNumber(0));
        Assert.Equal(-1, mgr.GetTableNumber(1));
        Assert.Empty(game.ErrorLines);
    }
}
