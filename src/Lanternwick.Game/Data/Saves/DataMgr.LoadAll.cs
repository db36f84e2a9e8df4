using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>How each save file was read by the last loading (the consistency pass and the notices read it).</summary>
    private readonly SaveLoadResult[] _loadResults = new SaveLoadResult[(int)SaveFileType.max];

    /// <summary>
    /// Reads the nine save files over the defaults, or, when there is no save file at all, sets up a
    /// first run and writes all nine at once.
    /// </summary>
    public void LoadAllData()
    {
        Array.Fill(_loadResults, SaveLoadResult.Loaded);
        WaitForSaves();
        if (!Store.AnyCopyExists(_fileNames[(int)SaveFileType.GameValue]) && !HasSaveFilesBesideGameValues())
        {
            _isFirstRun = true;
            FirstDataSetting();
            for (int i = 0; i < (int)SaveFileType.max; i++) SaveDataFile((SaveFileType)i, true);
            SetFxFlagPlayerFabs();
            return;
        }

        CheckLastPlayDate();
        for (int i = 0; i < (int)SaveFileType.max; i++) _loadResults[i] = LoadDataFile((SaveFileType)i, false);
        NoticeLoadResults();
        // Other files are there, so this is no first run; but a restaurant without its units has no building at all.
        if (_loadResults[(int)SaveFileType.Unit] is not (SaveLoadResult.Loaded or SaveLoadResult.LoadedFromTemp)) RestoreLostUnits();
        AfterFilesRead();
    }

    /// <summary>The newest write time of the save files: when the game was last played.</summary>
    public void CheckLastPlayDate()
    {
        for (int i = 0; i < _fileNames.Length; i++)
        {
            if (Store.GetLastWriteTime(_fileNames[i]) is { } time && time > _lastOfflineTime) _lastOfflineTime = time;
        }
    }

    /// <summary>
    /// After the files are read: saved numbers that index tables fall back to a row that exists, and
    /// the effects flag's preferences mirror follows the loaded options.
    /// </summary>
    private void AfterFilesRead()
    {
        SetFxFlagPlayerFabs();
        int levels = _tableLinker._managerLevelTable.DataList.Count;
        ref var level = ref _gameValueInfo._values[(int)GameValueType.ManagerLevel];
        if (levels > 0 && level.GetValue() >= levels)
        {
            Log.Warning($"saved manager level {level.GetValue()} is beyond the {levels} levels; using the highest");
            level.SetValue(levels - 1);
        }
        if (levels > 0 && _selectedProfileIcon >= levels) _selectedProfileIcon = -1;
    }
}
