using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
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

    [Fact]
    public void A_reset_leaves_no_setting_of_the_run_before()
    {
        using var run = new ScreenRun();
        using var settings = new Lanternwick.Game.Tests.Data.SettingsFolder(("_storePageURL", "https://elsewhere.example/store"));
        Assert.Equal("https://elsewhere.example/store", GameSetting.Instance._storePageURL);
        Preferences.SetString("unsaved", "from the run before");
        Log.Error("an error of the run before");
        var services = OutsideServices.Current;
        var sink = Log.Sink;
        LaunchArguments.DeepLink = "https://invite.example/1";

        EngineWorld.Reset();

        Assert.NotEqual(run.Dir, AppFiles.DataPath);
        Assert.NotSame(sink, Log.Sink);
        Assert.Equal<Action<LogLevel, string>>(Log.WriteToStandardError, Log.Sink);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Empty(Log.ErrorLines);
        Assert.Null(LaunchArguments.DeepLink);
        Assert.Equal(GameSetting.Load(Resources.LoadBytes(GameSetting.ResourcePath), out _)!._storePageURL, GameSetting.Instance._storePageURL);
        // The same folder again: only what was written there comes back.
        AppFiles.DataPath = run.Dir;
        Assert.False(Preferences.HasKey("unsaved"));
        Assert.NotSame(services, OutsideServices.Current);
    }
}
