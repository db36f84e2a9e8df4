using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI;
using Lanternwick.Game.UI;
using EngineWorld = Lanternwick.Engine.World;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public sealed class WorldResetTests
{
    [Fact]
    public void A_reset_leaves_no_scene_manager_of_the_run_before()
    {
        using var run = new ScreenRun();
        object?[] before = [InGameMgr.instance, PopupMgr.instance, InGameUIMgr.instance, TutorialMgr.Instance, RequestAStarPath.instance];
        Assert.All(before, Assert.NotNull);

        EngineWorld.Reset();

        Assert.Null(InGameMgr.instance);
        Assert.Null(PopupMgr.instance);
        Assert.Null(InGameUIMgr.instance);
        Assert.Null(TutorialMgr.Instance);
        Assert.Null(RequestAStarPath.instance);
        Assert.Null(RequestBFSPathfinding.instance);
    }
}
