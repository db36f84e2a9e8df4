using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>
/// The whole road with the real data manager: back up, play on, download and restore, reload the
/// title (which applies the recovery copies), then delete the backup.
/// </summary>
[Collection("World")]
public sealed class CloudRestoreRoundTripTests : IDisposable
{
    private readonly SaveSandbox _s = new();
    private readonly OnlineRig _rig;

    public CloudRestoreRoundTripTests()
    {
        _rig = new OnlineRig();
        _rig.Use("player1", "{}", dataFolder: _s.Root);
    }

    public void Dispose()
    {
        _rig.Dispose();
        _s.Dispose();
    }

    private bool Await(Action<Action<bool>> call)
    {
        var got = new Answers<bool>();
        call(got.Callback);
        _rig.Run(1.5);
        return got.Single();
    }

    private bool RecoverCopiesExist() => Directory.GetFiles(_s.Root, "r_*").Length > 0;

    [Fact]
    public void Backup_restore_through_the_title_and_delete()
    {
        var data = _s.Start();
        SaveStateBuilder.Fill(data, _s.Clock.Now);
        data.SaveAllData();
        data = _s.Start();                      // a run over that progress; the load-time pass has had its say
        var backedUp = SaveSandbox.StateOf(data);

        var cloud = MyGameCenterMgr.Instance!;
        cloud.Init();
        Assert.True(Await(cloud.Login));
        Assert.True(Await(cloud.StartBackup));
        Assert.Equal(_s.Clock.Now.ToString(_backupDateFormat, System.Globalization.CultureInfo.InvariantCulture), cloud.GetSavedDataInfo());

        data.AddValue(GameValueType.Money, 12345, false, true);
        data.SaveAllData();
        Assert.NotEqual(backedUp, SaveSandbox.StateOf(data));

        Assert.True(Await(cloud.StartLoadData));
        Assert.True(cloud.StartRecoverData());
        Assert.True(data._nowRecover);
        Assert.True(RecoverCopiesExist());
        cloud.Off();

        // The title again, on the game's own boot: it loads the data and applies the copies in its plug-in set-up.
        SceneManager.Register(TitleMgr.SceneName, static () => TitleScene.Build());
        SceneManager.Register(TitleMgr.IntroSceneName, static () => { });
        SceneManager.Register(TitleMgr.PlaySceneName, static () => { });
        SceneManager.LoadScene(TitleMgr.SceneName);
        // The table lookups are built on a worker thread: frames go on until the title has applied the
        // copies, with a generous limit on the worker's real time, and a failure says what never came.
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!(data._loadDataComplete && !data._nowRecover && !RecoverCopiesExist()))
        {
            Assert.True(limit.Elapsed < TimeSpan.FromSeconds(60),
                $"the title did not apply the restore: loaded {data._loadDataComplete}, restoring {data._nowRecover}, copies left {RecoverCopiesExist()}, {data.LoadFailure}");
            _rig.Run(0.5);
        }

        Assert.False(data._nowRecover);
        Assert.False(RecoverCopiesExist());
        Assert.Equal(backedUp, SaveSandbox.StateOf(data));
        Assert.Same(cloud, MyGameCenterMgr.Instance);   // it outlives the title reload

        Assert.True(Await(cloud.DeleteBackupData));
        Assert.False(cloud.HaveBeforeData());
        Assert.Equal(data._textLookup.GetUIString(MyGameCenterMgr.UITextNoSavedData), cloud.GetSavedDataInfo());
        Assert.False(cloud.StartRecoverData());
        Assert.Equal(backedUp, SaveSandbox.StateOf(_s.Start()));   // the next run loads the restored state
    }
}
