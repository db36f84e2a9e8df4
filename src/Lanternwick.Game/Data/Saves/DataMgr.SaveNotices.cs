namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // A handful at most, and only when something happens to the files: kept until a screen shows them.
    private readonly Queue<SaveNotice> _saveNotices = new(4);
    private bool _savingFails;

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
