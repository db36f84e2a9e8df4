/*
 * Checks the cloud save manager against a local store: who may sign in, what a backup, download or
 * delete answers, and when a held snapshot may be restored. Tests get the manager through Mgr or
 * SignedIn, start an operation with a recording callback, and run the rig so that the answer can
 * arrive. Scripted service results, used up in call order, produce the failures. The cloud store
 * lasts across a new world while the manager's held snapshot does not, so a new run has to
 * download before it has anything to restore. Some tests read or write the player's cloud file
 * directly to see or set what is really stored.
 */
using System.Text.Json.Nodes;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>Sign-in, backup, download and delete through the local cloud save; every caller answered once with its own result.</summary>
[Collection("World")]
public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// A real backup text, which the newer-version case edits so that only its date and version
    /// code differ from a usable one.
    /// </summary>
    private readonly string _snapshot;
    private readonly OnlineRig _rig;
    /// <summary>
    /// A fixed time lets the tests spell out the expected backup dates; moving Now makes a second
    /// backup distinguishable from the first.
    /// </summary>
    private readonly FakeClock _clock = new(new DateTime(2024, 5, 10, 12, 0, 0));
    private DataMgr _data = null!;

    public CloudSaveTests()
    {
        // Only the text leaves the sandbox, which is disposed before the rig is created.
        using (var s = new SaveSandbox()) _snapshot = s.Start().CreateBackupData();
        _rig = new OnlineRig();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>The manager of this run, over the player's own data.</summary>
    private MyGameCenterMgr Mgr()
    {
        _data = _rig.PlayerData();
        // The clock has to be in place before a backup is made, since the date shown for the
        // backup comes from it.
        _data.Clock = _clock;
        var mgr = MyGameCenterMgr.Instance!;
        mgr.Init();
        return mgr;
    }

    /// <summary>
    /// Fetches the manager anew on each call, so it must be called again after NewWorld; a
    /// reference from the earlier run would be stale.
    /// </summary>
    private MyGameCenterMgr SignedIn()
    {
        var mgr = Mgr();
        Assert.True(Await(mgr.Login));
        return mgr;
    }

    /// <summary>
    /// Starts one operation, runs 1.5 s for the answer to arrive, and returns the single answer
    /// recorded. An operation that never answers fails here.
    /// </summary>
    private bool Await(Action<Action<bool>> call)
    {
        var got = new Answers<bool>();
        call(got.Callback);
        _rig.Run(1.5);
        return got.Single();
    }

    /// <summary>
    /// Edits the parsed snapshot and writes it back as JSON; without a versionCode the one in the
    /// snapshot stays.
    /// </summary>
    private static string WithDate(string snapshot, string date, int? versionCode = null)
    {
        var o = JsonNode.Parse(snapshot)!.AsObject();
        o["_saveDateString"] = date;
        if (versionCode is { } v) o["_versionCode"] = v;
        return o.ToJsonString();
    }

    [Fact]
    public void A_backup_is_found_by_the_next_run_and_a_second_backup_replaces_it()
    {
        var mgr = SignedIn();
        Assert.NotEqual(MyGameCenterMgr.NoPlayerId, mgr.GetGamecenterID());
        // An empty store is a successful download: the data counts as loaded, yet there is no
        // snapshot to restore.
        Assert.True(Await(mgr.StartLoadData));
        Assert.True(mgr.LoadedSaveData());
        Assert.False(mgr.HaveBeforeData());
        Assert.Equal(_data.GetUIString(MyGameCenterMgr.UITextNoSavedData), mgr.GetSavedDataInfo());

        Assert.True(Await(mgr.StartBackup));
        Assert.Equal("2024-05-10 12:00:00", mgr.GetSavedDataInfo());

        // The new run holds nothing until it downloads. Finding the old date afterwards proves
        // that the backup came from the store and not from memory.
        _rig.NewWorld();
        mgr = SignedIn();
        Assert.False(mgr.HaveBeforeData());
        Assert.True(Await(mgr.StartLoadData));
        Assert.Equal("2024-05-10 12:00:00", mgr.GetSavedDataInfo());
        _clock.Now = new DateTime(2024, 6, 1, 8, 30, 0);
        Assert.True(Await(mgr.StartBackup));
        Assert.Equal("2024-06-01 08:30:00", mgr.GetSavedDataInfo());
    }

    [Theory]
    [InlineData("""{ "cloudSave": { "signIn": "success" } }""", true)]
    [InlineData("""{ "cloudSave": { "signIn": "cancel" } }""", false)]
    [InlineData("""{ "cloudSave": { "signIn": "fail:AuthError" } }""", false)]
    [InlineData("""{ "cloudSave": { "available": false } }""", false)]
    public void Only_an_authenticated_sign_in_is_a_success(string services, bool signedIn)
    {
        _rig.Use("player1", services);
        var mgr = MyGameCenterMgr.Instance!;     // signing in before the data screen set the manager up
        // The callback, CheckLogin and the player id must agree, so a cancelled, failed or
        // unavailable sign-in leaves no trace of a player.
        Assert.Equal(signedIn, Await(mgr.Login));
        Assert.Equal(signedIn, mgr.CheckLogin());
        Assert.Equal(signedIn, mgr.GetGamecenterID() != MyGameCenterMgr.NoPlayerId);
    }

    [Fact]
    public void A_backup_while_signed_out_answers_false_at_once()
    {
        var mgr = Mgr();
        var got = new Answers<bool>();
        mgr.StartBackup(got.Callback);
        // Read before any frame has run, so the refusal is immediate. The run that follows shows
        // that no second answer trails in.
        Assert.False(got.Single());
        _rig.Run(1.5);
        Assert.Single(got.Got);
    }

    [Fact]
    public void Overlapping_operations_each_get_their_own_answer_once()
    {
        // Results go to the operations in the order they start: download succeeds, first backup
        // fails, second backup and delete succeed.
        _rig.Use("player1", """{ "cloudSave": { "sync": ["success", "fail", "success", "success"] } }""");
        var mgr = SignedIn();
        var download = new Answers<bool>();
        var failedBackup = new Answers<bool>();
        var backup = new Answers<bool>();
        var delete = new Answers<bool>();
        // All four start without a frame between them, so each is requested while earlier ones are
        // pending, and none may take another's callback.
        mgr.StartLoadData(download.Callback);
        mgr.StartBackup(failedBackup.Callback);
        mgr.StartBackup(backup.Callback);
        mgr.DeleteBackupData(delete.Callback);
        _rig.Run(3);

        Assert.True(download.Single());
        Assert.False(failedBackup.Single());
        Assert.True(backup.Single());
        Assert.True(delete.Single());
        Assert.Equal(MyGameCenterMgr.SyncronizeType.CompleteDelete, mgr._currentSyncronizeType);
        Assert.False(mgr.HaveBeforeData());
        // Reads the file itself, because an empty manager alone would not prove that the stored
        // snapshot is gone.
        Assert.DoesNotContain(MyGameCenterMgr._cloudSaveDataKey, File.ReadAllText(CloudFile(mgr)));
    }

    [Fact]
    public void A_failed_delete_keeps_the_snapshot_and_a_closed_screen_answers_nobody()
    {
        _rig.Use("player1", """{ "cloudSave": { "sync": ["success", "fail", "success"] } }""");
        var mgr = SignedIn();
        Assert.True(Await(mgr.StartBackup));
        Assert.False(Await(mgr.DeleteBackupData));
        Assert.True(mgr.HaveBeforeData());
        // The type stays at Delete and does not reach CompleteDelete, which is how a failed delete
        // differs from a finished one.
        Assert.Equal(MyGameCenterMgr.SyncronizeType.Delete, mgr._currentSyncronizeType);

        var late = new Answers<bool>();
        mgr.StartLoadData(late.Callback);
        mgr.StartLoadData(late.Callback);
        // Off drops the callbacks of both pending downloads, so the list stays empty although the
        // run gives them time to finish.
        mgr.Off();
        _rig.Run(2);
        Assert.Empty(late.Got);
        Assert.True(Await(mgr.StartLoadData));   // the store is still usable afterwards
    }

    [Theory]
    [InlineData("{ not json", false)]
    [InlineData("", false)]
    [InlineData("newer", true)]
    public void A_cloud_snapshot_this_build_cannot_use_is_never_restored(string stored, bool held)
    {
        var mgr = SignedIn();
        Assert.True(Await(mgr.StartLoadData));
        // "newer" is a marker, replaced by a valid snapshot whose version code is one above this
        // build's; the other rows are stored as they are.
        var text = stored == "newer" ? WithDate(_snapshot, "2030-01-01 00:00:00", versionCode: GameVersion._versionCode + 1) : stored;
        File.WriteAllText(CloudFile(mgr), new JsonObject { ["values"] = new JsonObject { [MyGameCenterMgr._cloudSaveDataKey] = text } }.ToJsonString());

        // The download succeeds for all three texts. Unreadable or empty text is not held, while
        // the newer snapshot is held but still refused at the restore.
        Assert.True(Await(mgr.StartLoadData));
        Assert.Equal(held, mgr.HaveBeforeData());
        Assert.False(mgr.StartRecoverData());
        Assert.False(Restored());
    }

    [Fact]
    public void A_held_snapshot_goes_to_the_data_manager_for_the_restore()
    {
        var mgr = SignedIn();
        Assert.False(mgr.StartRecoverData());   // nothing held yet: the data manager is not asked
        Assert.False(Restored());
        // A successful backup leaves its snapshot held, so the restore can follow without a
        // download.
        Assert.True(Await(mgr.StartBackup));
        Assert.True(mgr.StartRecoverData());
        // The data manager wrote its recovery copies of the held snapshot and saves nothing more.
        Assert.True(Restored());
        Assert.True(_data._nowRecover);
    }

    /// <summary>The recovery copies of the nine save files are in the player's data folder.</summary>
    private bool Restored() => DataMgr._recoverFileNames.All(n => File.Exists(Path.Combine(_rig.Data, n.TrimStart('/'))));

    /// <summary>
    /// The file is named after the player id, so the manager must be signed in before this is
    /// called.
    /// </summary>
    private string CloudFile(MyGameCenterMgr mgr) => Path.Combine(_rig.CloudFolder, mgr.GetGamecenterID() + ".json");
}
