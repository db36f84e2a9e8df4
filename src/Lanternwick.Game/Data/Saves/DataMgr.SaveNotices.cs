using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // A handful at most, and only when something happens to the files: kept until a screen shows them.
    private readonly Queue<SaveNotice> _saveNotices = new(4);
    private bool _savingFails;
    private int _setAsideSeen;

    /// <summary>The oldest notice about the save files that no screen has shown yet.</summary>
    public bool TryTakeSaveNotice(out SaveNotice notice) => _saveNotices.TryDequeue(out notice);

    private void AddSaveNotice(SaveNotice notice)
    {
        // A notice already waiting says it; a failure that ended before anyone saw it needs no news.
        if (_saveNotices.Contains(notice)) return;
        if (notice == SaveNotice.SavingWorks && RemoveWaiting(SaveNotice.SavingFails)) return;
        _saveNotices.Enqueue(notice);
    }

    private bool RemoveWaiting(SaveNotice notice)
    {
        int n = _saveNotices.Count;
        bool removed = false;
        for (int i = 0; i < n; i++)
        {
            var next = _saveNotices.Dequeue();
            if (next == notice) removed = true;
            else _saveNotices.Enqueue(next);
        }
        return removed;
    }

    /// <summary>Once a frame: the writer's state, told to the player when it turns.</summary>
    private void CheckSavingState()
    {
        // The preferences and the services' own files are progress too (the language, the sound, the
        // reminders): one that could not be read starts from its defaults, and that is news as well.
        // PERF: once a frame; the folder is looked at only when some file was set aside.
        int setAside = OwnJsonFile.SetAsideCount;
        if (setAside != _setAsideSeen)
        {
            _setAsideSeen = setAside;
            if (OwnJsonFile.TakeSetAsideUnder(AppFiles.DataPath) > 0) AddSaveNotice(SaveNotice.ProgressReset);
        }
        bool fails = _saveWriter?.AnyFailing ?? false;
        if (fails == _savingFails) return;
        _savingFails = fails;
        AddSaveNotice(fails ? SaveNotice.SavingFails : SaveNotice.SavingWorks);
    }

    /// <summary>After loading: a file read from its backup, or with nothing readable at all, is news for the player.</summary>
    private void NoticeLoadResults()
    {
        bool backup = false, reset = false;
        for (int i = 0; i < _loadResults.Length; i++)
        {
            switch (_loadResults[i])
            {
                case SaveLoadResult.LoadedFromBackup or SaveLoadResult.Partial: backup = true; break;
                case SaveLoadResult.Unreadable or SaveLoadResult.Missing: reset = true; break;
            }
        }
        if (backup) AddSaveNotice(SaveNotice.BackupUsed);
        if (reset) AddSaveNotice(SaveNotice.ProgressReset);
    }
}
