using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Written just before restored save files replace the current ones and removed once all nine are
    /// written: if the game stops in between, the next start finishes the restore instead of leaving a
    /// mix of old and restored files.
    /// </summary>
    internal const string RecoverApplyMarkName = "/r_apply.dat";

    private bool _recoverCopiesToDelete;

    /// <summary>
    /// Writes the nine recovery copies from a snapshot and blocks saving until the title applies them.
    /// A snapshot that does not check out writes nothing. False when anything failed: then the copies
    /// written so far are removed and saving goes on as before.
    /// </summary>
    public bool RecoverFromCloudData(DataForJson? data)
    {
        string problem = "none";
        if (data is null || !data.Validate(out problem))
        {
            Log.Error($"cloud snapshot refused: {problem}");
            return false;
        }

        // Copies left by an earlier restore that was never applied must not join this set.
        if (!DeleteRecoverCopies()) return false;
        bool wasComplete = _loadDataComplete;
        _nowRecover = true;
        _loadDataComplete = false;

        var info = OpenInfo;
        for (int i = 0; i < (int)SaveFileType.max; i++)
        {
            var name = _recoverFileNames[i];
            info.keepBackup = false;
            bool ok = info.Open(name);
            if (ok)
            {
                try
                {
                    WriteRecoverCopyBody((SaveFileType)i, data, info.bw);
                    ok = info.Commit();
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    info.Rollback();
                    ok = false;
                    Log.Error($"{name}: {e.GetType().Name}: {e.Message}");
                }
            }
            if (ok) continue;

            Log.Error($"{name}: recovery copy not written ({info.LastProblem}); the restore is abandoned");
            DeleteRecoverCopies();
            _nowRecover = false;
            _loadDataComplete = wasComplete;
            return false;
        }
        return true;
    }

    /// <summary>
    /// Applies the recovery copies after the title has loaded again: only a whole, readable set is
    /// applied, and the copies are removed only once the nine save files hold the restored state.
    /// </summary>
    public void CheckRecover()
    {
        bool resume = !_nowRecover && SafeExists(RecoverApplyMarkName);
        if (!_nowRecover && !resume) return;
        _nowRecover = true;
        _isFirstRun = false;
        ClearDelegate();

        for (int i = 0; i < _recoverFileNames.Length; i++)
        {
            var ok = LoadInfo.Load(_recoverFileNames[i]);
            LoadInfo.Close();
            if (ok) continue;
            Log.Error($"{_recoverFileNames[i]}: missing or unreadable; the restore is dropped and the progress kept");
            if (DeleteRecoverCopies()) TryDeleteFile(RecoverApplyMarkName);
            _nowRecover = false;
            return;
        }
        if (resume) Log.Warning("finishing a restore that was interrupted while its files were written");

        AutoSelectLanguage();
        InitSaveData();
        for (int i = 0; i < (int)SaveFileType.max; i++) _loadResults[i] = LoadDataFile((SaveFileType)i, true);
        AfterFilesRead();
        CheckLastPlayDate();
        CheckAfterLoadAllData();

        WriteRecoverApplyMark();
        _nowRecover = false;
        _loadDataComplete = true;
        for (int i = 0; i < (int)SaveFileType.max; i++) WriteSaveFile((SaveFileType)i);
        // The title is loading: it may wait for the nine files before the copies go.
        if (WaitForSaves(QuitPatience)) DeleteAppliedRecoverCopies();
        else _recoverCopiesToDelete = true; // the writer keeps trying; the copies go once all nine are written
    }

    private void DeleteAppliedRecoverCopies()
    {
        if (!AllFilesSaved()) return;
        _recoverCopiesToDelete = false;
        if (DeleteRecoverCopies()) TryDeleteFile(RecoverApplyMarkName);
    }

    /// <summary>Removes every recovery copy with its temp and backup files; false when one stays.</summary>
    private bool DeleteRecoverCopies()
    {
        bool ok = true;
        foreach (var name in _recoverFileNames) ok &= Store.DeleteAll(name);
        return ok;
    }

    private void WriteRecoverApplyMark()
    {
        var info = OpenInfo;
        info.keepBackup = false;
        if (!info.Open(RecoverApplyMarkName)) return;
        info.bw.Write(GameVersion._versionCode);
        if (!info.Commit()) Log.Warning($"{RecoverApplyMarkName}: {info.LastProblem}");
    }

    private bool SafeExists(string name) => Store.FileExists(name);

    private void TryDeleteFile(string name) => Store.DeleteFile(name);
}
