/*
 * Plays through the cloud backup screen: signing in, saving, restoring and a failed download, over
 * a local cloud that can be scripted to fail. Start must come first in a test, as it creates the
 * run and registers a scene for the title; OpenSignedIn then goes through the settings to the
 * signed-in screen. A restore is confirmed in a second popup, writes copies of the save files, and
 * moves to the title, where DataMgr.CheckRecover puts them in place. The tests compare both the
 * values in memory and the bytes on disk.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Setting;

/// <summary>The cloud backup screen and its confirmations, pressed in the play scene over the local cloud.</summary>
[Collection("World")]
public sealed class DataScreenTests : IDisposable
{
    private ScreenRun _run = null!;

    public void Dispose() => _run?.Dispose();

    private void Start(string services = "{}")
    {
        _run = new ScreenRun(services);
        // A confirmed restore switches to the title scene. This one holds just a bare object and
        // runs none of the title's start-up work, so the test has to call CheckRecover itself.
        SceneManager.Register(TitleMgr.SceneName, () => new GameObject("TitleStandIn"));
    }

    private DataSavePopupCtrl OpenSignedIn()
    {
        _run.Press(_run.HudButton(_run.Hud.OnClickSetting));
        _run.Press(Kind.Setting, _run.Popup<SettingPopupCtrl>(Kind.Setting).OnClickDataBackup);
        Assert.True(_run.IsOpen(Kind.DataSave));
        var screen = _run.Popup<DataSavePopupCtrl>(Kind.DataSave);
        Assert.True(screen._loginUI!.activeSelf);
        _run.Press((RectTransform)_run.Popup<DataSavePopupCtrl>(Kind.DataSave)._googlePlayBT!.transform);
        // One press leads to two waits in a row, the sign-in and then the download of the saved
        // data. After a single wait the save panel might not be ready.
        _run.AwaitIndicator();
        _run.AwaitIndicator();
        Assert.True(screen._saveUI!.activeSelf);
        return screen;
    }

    /// <summary>
    /// Gives a file's bytes as text, so that two states compare simply. The leading slash has to
    /// go, because Path.Combine drops the directory when the second part is rooted.
    /// </summary>
    private string Stored(string name) => Convert.ToBase64String(File.ReadAllBytes(Path.Combine(_run.Dir, name.TrimStart('/'))));

    [Fact]
    public void A_backup_a_change_and_a_confirmed_restore_bring_the_backed_up_progress_back()
    {
        Start();
        var screen = OpenSignedIn();
        Assert.True(screen._saveBT!.activeSelf);
        Assert.False(screen._recoverBT!.activeSelf, "nothing to restore yet");
        Assert.Equal(_run.UI(MyGameCenterMgr.UITextNoSavedData), screen._savedInfoText!.text);

        long money = _run.Data.GetValue(Value.Money);
        _run.Press(screen._saveBT.transform as RectTransform ?? throw new InvalidOperationException());
        _run.AwaitIndicator();
        Assert.Contains(_run.UI(ReplaceDataPopupCtrl.SavedText), _run.Toasts());
        Assert.True(screen._recoverBT.activeSelf && screen._deleteDataBT!.activeSelf);
        string backupDate = screen._savedInfoText.text;

        // Moves the progress away from the backup, so that finding the old amount at the end can
        // only come from the restore.
        _run.Data.AddValue(Value.Money, 12345, false, true);
        _run.Press((RectTransform)_run.Popup<DataSavePopupCtrl>(Kind.DataSave)._recoverBT!.transform);
        var confirm = _run.Popup<ReplaceDataPopupCtrl>(Kind.ReplaceData);
        // One popup serves saving, restoring and deleting, so exactly the restore part may show;
        // the wrong part would ask the player to confirm something else.
        Assert.True(confirm._recover!.activeSelf && !confirm._save!.activeSelf && !confirm._delete!.activeSelf);
        Assert.Equal(backupDate, confirm._beforeDataInfo!.text);
        Assert.Equal(MyGameCenterMgr.Instance!.GetGamecenterID(), confirm._userInfo!.text);

        _run.Press(Kind.ReplaceData, _run.Popup<ReplaceDataPopupCtrl>(Kind.ReplaceData).OnClickOK, settle: 0.1);
        Assert.Equal(TitleMgr.SceneName, SceneManager.GetActiveScene().name);
        // The title applies the copies as it starts.
        var data = DataMgr.Instance!;
        data.CheckRecover();
        Assert.Equal(money, data.GetValue(Value.Money));
    }

    [Fact]
    public void A_restore_that_fails_half_way_leaves_the_progress_and_its_files_as_they_were()
    {
        Start();
        var screen = OpenSignedIn();
        _run.Press(screen._saveBT!.transform as RectTransform ?? throw new InvalidOperationException());
        _run.AwaitIndicator();
        _run.Data.AddValue(Value.Money, 777, false, true);
        // Lets the change reach the disk and waits for running saves before the files are read. A
        // save that finished later would alter them and look like damage done by the restore.
        _run.Run(0.1);
        _run.Data.WaitForSaves();
        long money = _run.Data.GetValue(Value.Money);
        var names = DataMgr._fileNames;
        var before = names.Select(Stored).ToArray();
        int copies = 0;
        // Fails the fifth write of a restore copy. The counter comes last in the condition, so
        // only writes of names containing "/r_" raise it, and four copies have already been
        // attempted when the failure strikes.
        _run.Data.SaveFiles = new FaultyFiles(_run.Dir)
        {
            FailWhen = (op, name) => op == "write" && name.Contains("/r_", StringComparison.Ordinal) && ++copies == 5,
        };

        _run.Press((RectTransform)_run.Popup<DataSavePopupCtrl>(Kind.DataSave)._recoverBT!.transform);
        _run.Press(Kind.ReplaceData, _run.Popup<ReplaceDataPopupCtrl>(Kind.ReplaceData).OnClickOK);
        Assert.True(_run.ErrorShown);
        Assert.Equal(_run.UI(ReplaceDataPopupCtrl.RestoreFailedText), _run.ErrorText);
        Assert.NotEqual(TitleMgr.SceneName, SceneManager.GetActiveScene().name);
        Assert.Equal(money, _run.Data.GetValue(Value.Money));
        Assert.Equal(before, names.Select(Stored).ToArray());
        // The copies made before the failure must be gone too, or a later start could take them
        // for a restore waiting to be applied.
        Assert.Empty(Directory.GetFiles(_run.Dir, "r_*"));
        // Saving goes on as before.
        _run.Data.AddValue(Value.Money, 1, false, true);
        _run.Run(0.1);
        _run.Data.WaitForSaves();
        Assert.NotEqual(before[(int)DataMgr.SaveFileType.GameValue], Stored(names[(int)DataMgr.SaveFileType.GameValue]));
    }

    [Fact]
    public void After_a_failed_download_nothing_can_be_saved_over_restored_or_deleted_until_one_succeeds()
    {
        // The first download fails and the second succeeds, so the same test covers both the
        // locked screen and the way out of it.
        Start("""{ "cloudSave": { "sync": ["fail", "success"] } }""");
        _run.Press(_run.HudButton(_run.Hud.OnClickSetting));
        _run.Press(Kind.Setting, _run.Popup<SettingPopupCtrl>(Kind.Setting).OnClickDataBackup);
        _run.Press((RectTransform)_run.Popup<DataSavePopupCtrl>(Kind.DataSave)._googlePlayBT!.transform);
        _run.AwaitIndicator();
        _run.AwaitIndicator();
        var screen = _run.Popup<DataSavePopupCtrl>(Kind.DataSave);
        Assert.Contains(_run.UI(DataSavePopupCtrl.LoadFailedText), _run.Toasts());
        Assert.False(screen._saveBT!.activeSelf || screen._recoverBT!.activeSelf || screen._deleteDataBT!.activeSelf);

        _run.Close(Kind.DataSave);
        _run.Press(Kind.Setting, _run.Popup<SettingPopupCtrl>(Kind.Setting).OnClickDataBackup);
        // Reopening starts the download again. One wait is enough this time, because the player is
        // still signed in.
        _run.AwaitIndicator();
        Assert.True(screen._saveBT.activeSelf);
    }
}
