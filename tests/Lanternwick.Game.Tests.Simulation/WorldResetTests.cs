/*
 * Checks that World.Reset clears the static state one run leaves for the next. One test compares
 * the managers before and after the reset; the other first moves many global settings away from
 * their defaults, resets, and expects the defaults back. Both start from a ScreenRun, so there is
 * a real run to clear.
 */
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data;
using Lanternwick.Game.Tests.Shell;
using Lanternwick.Game.Tests.UI;
using Lanternwick.Game.UI;
using EngineWorld = Lanternwick.Engine.World;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The state under test is static and shared by the whole process. Classes in one xunit collection
/// do not run in parallel with each other, so no other class of this collection can change it
/// midway.
/// </summary>
[Collection("World")]
public sealed class WorldResetTests
{
    [Fact]
    public void A_reset_leaves_no_scene_manager_of_the_run_before()
    {
        using var run = new ScreenRun();
        object?[] before = [InGameMgr.instance, PopupMgr.instance, InGameUIMgr.instance, TutorialMgr.Instance, RequestAStarPath.instance];
        // The null checks after the reset prove something only if these managers existed before
        // it.
        Assert.All(before, Assert.NotNull);
        object[] managers = [DataMgr.Instance!, SoundMgr.Instance!, ResourceMgr.Instance!, PlugInMgr.Instance!];

        EngineWorld.Reset();

        Assert.Null(InGameMgr.instance);
        Assert.Null(PopupMgr.instance);
        Assert.Null(InGameUIMgr.instance);
        Assert.Null(TutorialMgr.Instance);
        Assert.Null(RequestAStarPath.instance);
        Assert.Null(RequestBFSPathfinding.instance);
        Assert.Null(DeepLinkTestCtrl.Instance);
        // The persistent managers are made again for the new run, none carried over.
        object[] after = [DataMgr.Instance!, SoundMgr.Instance!, ResourceMgr.Instance!, PlugInMgr.Instance!];
        // Managers are compared by position, so both arrays must list them in the same order.
        for (int i = 0; i < managers.Length; i++) Assert.NotSame(managers[i], after[i]);
    }

    [Fact]
    public void A_reset_leaves_no_setting_of_the_run_before()
    {
        using var run = new ScreenRun();
        using var settings = new SettingsFolder(("_storePageURL", "https://elsewhere.example/store"));
        Assert.Equal("https://elsewhere.example/store", GameSetting.Instance._storePageURL);
        // Kept before the override below, as the expected value after the reset.
        var shippedAssets = Resources.AssetsRoot;
        Resources.AssetsRoot = run.Dir;
        Preferences.SetString("unsaved", "from the run before");
        Log.Error("an error of the run before");
        Log.Warning("a warning of the run before");
        // These references are kept so that the checks can tell a new object from the old one,
        // even where both would behave alike.
        var services = OutsideServices.Current;
        var sink = Log.Sink;
        LaunchArguments.DeepLink = "https://invite.example/1";
        LaunchArguments.Seed = 7;
        Device.IsNetworkReachable = false;
        var launcher = Device.Launcher;
        FontLibrary.SystemQuery = _ => null;
        FontLibrary.FontsRoot = run.Dir;
        RunReport.Providers["left over"] = () => 1;
        AudioClip.DeviceOverride = new FakeAudioDevice();
        Time.timeScale = 0.5f;

        EngineWorld.Reset();

        Assert.NotEqual(run.Dir, AppFiles.DataPath);
        Assert.Equal(shippedAssets, Resources.AssetsRoot);
        Assert.Equal(Path.Combine(shippedAssets, "Font"), FontLibrary.FontsRoot);
        Assert.Null(FontLibrary.SystemQuery);
        Assert.NotSame(sink, Log.Sink);
        // Delegates are equal when method and target match, so this names the default sink, while
        // the check above only shows that the old one is gone.
        Assert.Equal<Action<LogLevel, string>>(Log.WriteToStandardError, Log.Sink);
        Assert.Equal((0, 0), (Log.ErrorCount, Log.WarningCount));
        Assert.Empty(Log.ErrorLines);
        Assert.Null(LaunchArguments.DeepLink);
        Assert.Null(LaunchArguments.Seed);
        Assert.True(Device.IsNetworkReachable);
        Assert.NotSame(launcher, Device.Launcher);
        Assert.Empty(RunReport.Providers);
        Assert.Null(AudioClip.DeviceOverride);
        Assert.Equal(1f, Time.timeScale);
        // The expected address is read afresh from the settings asset, which works only because
        // the reset has already put the assets root back.
        Assert.Equal(GameSetting.Load(Resources.LoadBytes(GameSetting.ResourcePath), out _)!._storePageURL, GameSetting.Instance._storePageURL);
        // The same folder again: only what was written there comes back.
        AppFiles.DataPath = run.Dir;
        // The key was set but never flushed, so finding it here would mean that the reset wrote it
        // to disk or kept it in memory.
        Assert.False(Preferences.HasKey("unsaved"));
        Assert.NotSame(services, OutsideServices.Current);
    }
}
