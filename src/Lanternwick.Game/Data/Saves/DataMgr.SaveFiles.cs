using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    internal FileStateInfo[]? _fileStateInfo;

    /// <summary>How long quitting or pausing keeps trying a file that will not be written.</summary>
    public static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private SaveFileStore? _saveStore;
    private SaveWriter? _saveWriter;
    private EncryptFileOpenInfo? _openInfo;
    private EncryptFileLoadInfo? _loadInfo;
    private readonly bool[] _bodyFailing = new bool[(int)SaveFileType.max];

    /// <summary>Where the save files live (the data folder unless a test puts another here).</summary>
    public ISaveFileSystem SaveFiles
    {
        get => Store.Files;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            WaitForSaves();
            Store.Files = value;
        }
    }

    /// <summary>Save files written since the start (the run report reads it).</summary>
    public long SavesWritten => _saveWriter?.Written ?? 0;

    internal SaveFileStore Store => _saveStore ??= new SaveFileStore(new DiskSaveFileSystem(), CreateCipher());

    private SaveWriter Writer => _saveWriter ??= new SaveWriter(Store, (int)SaveFileType.max);

    /// <summary>
    /// Waits until the files handed to the writer are on disk, trying a failing one again for up to
    /// <paramref name="patience"/> (none: each waiting file is tried once more). True when all are.
    /// Loading, a reset, quitting and pausing wait so; a frame of play never does.
    /// </summary>
    public bool WaitForSaves(TimeSpan patience = default) => _saveWriter?.Flush(patience) ?? true;

    internal EncryptFileOpenInfo OpenInfo => _openInfo ??= NewOpenInfo();

    private EncryptFileOpenInfo NewOpenInfo()
    {
        var info = new EncryptFileOpenInfo(Store);
        info.PrepareTempNames(_fileNames);
        return info;
    }

    internal EncryptFileLoadInfo LoadInfo => _loadInfo ??= new EncryptFileLoadInfo(Store);

    /// <summary>
    /// Marks the file for the end-of-frame pass, or with <paramref name="direct"/> writes it now.
    /// Nothing while a cloud restore is pending. A write that fails keeps the mark, so the next pass
    /// tries again.
    /// </summary>
    public void SaveDataFile(SaveFileType type, bool direct)
    {
        if (_nowRecover || _fileStateInfo is null || (uint)type >= (uint)SaveFileType.max) return;
        ref var state = ref _fileStateInfo[(int)type];
        if (!direct || state._nowSaving)
        {
            state._needSave = true;
            return;
        }
        WriteSaveFile(type);
    }

    /// <summary>Writes every marked file, in file order. Runs after all updates of every frame.</summary>
    public void UpdateFileSaveState()
    {
        if (!_isInit || _fileStateInfo is null) return;
        // PERF: runs every frame; an index loop over nine flags.
        for (int i = 0; i < _fileStateInfo.Length; i++)
            if (_fileStateInfo[i]._needSave) SaveDataFile((SaveFileType)i, true);
        if (_recoverCopiesToDelete) DeleteAppliedRecoverCopies();
        CheckSavingState();
    }

    /// <summary>Writes all nine files now.</summary>
    public void SaveAllData()
    {
        for (int i = 0; i < (int)SaveFileType.max; i++) SaveDataFile((SaveFileType)i, true);
    }

    /// <summary>True when no file waits for a write (every change is on disk).</summary>
    public bool AllFilesSaved()
    {
        if (_saveWriter is { IsIdle: false }) return false;
        if (_fileStateInfo is null) return true;
        foreach (var state in _fileStateInfo)
            if (state._needSave) return false;
        return true;
    }

    /// <summary>
    /// Deletes the nine save files with their temp, backup and set-aside copies, drops every pending
    /// mark and stops the save pass until the next loading, which then sets up a first run.
    /// </summary>
    public void ResetAllDataFiles()
    {
        // Nothing handed over before the reset may be written after it.
        _saveWriter?.DiscardWaiting();
        WaitForSaves();
        for (int i = 0; i < _fileNames.Length; i++) Store.DeleteAll(_fileNames[i]);
        // A mark left from before the reset would write the old state back over the first run.
        _fileStateInfo = new FileStateInfo[(int)SaveFileType.max];
        _isInit = false;
    }

    public string GetVersionCheckName() => "/vc_" + GameVersion._versionCode.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".dat";

    /// <summary>Marks the first run of this version code by writing its version-check file.</summary>
    public void CheckCurrentVersionFirstRun()
    {
        var name = GetVersionCheckName();
        if (Store.AnyCopyExists(name))
        {
            _isVersionFirstRun = false;
            return;
        }
        var info = OpenInfo;
        info.keepBackup = false;
        if (!info.Open(name)) return;
        _isVersionFirstRun = true;
        info.bw.Write(GameVersion._versionCode);
        if (!info.Commit()) Log.Warning($"{name}: {info.LastProblem}");
    }

    /// <summary>
    /// Takes the file's body now and hands it to the writer, which puts it on disk off the frame. A
    /// body that cannot be made keeps the mark, so the next pass tries again (logged once).
    /// </summary>
    private void WriteSaveFile(SaveFileType type)
    {
        ref var state = ref _fileStateInfo![(int)type];
        state._needSave = false;
        var info = OpenInfo;
        info.keepBackup = true;
        if (!info.Open(_fileNames[(int)type]))
        {
            state._needSave = true;
            ReportBodyFailure(type, info.LastProblem);
            return;
        }

        state._nowSaving = true;
        try
        {
            WriteFileBody(type, info.bw);
            info.bw.Flush();
            Writer.Submit((int)type, _fileNames[(int)type], info.WrittenBody);
            _bodyFailing[(int)type] = false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            state._needSave = true;
            ReportBodyFailure(type, e.GetType().Name + ": " + e.Message);
        }
        finally
        {
            info.Rollback();
            state._nowSaving = false;
        }
    }

    private void ReportBodyFailure(SaveFileType type, string problem)
    {
        if (_bodyFailing[(int)type]) return;
        _bodyFailing[(int)type] = true;
        Log.Error($"{_fileNames[(int)type]}: not written ({problem}); trying again next frame");
    }

    private SaveCipher? CreateCipher()
    {
        var setting = GameSetting.Instance;
        var cipher = SaveCipher.Create(setting._fileDataEncryptionKey, setting._fileDataEncryptionIV, out var problem);
        if (cipher is null) Log.Error($"settings: {problem}; save files can be neither read nor written");
        return cipher;
    }

    /// <summary>Uses these key and IV texts from now on (tests and tools).</summary>
    internal void SetCipher(string key, string iv)
    {
        var cipher = SaveCipher.Create(key, iv, out var problem) ?? throw new ArgumentException(problem);
        WaitForSaves();
        if (_saveStore is null)
        {
            _saveStore = new SaveFileStore(new DiskSaveFileSystem(), cipher);
            return;
        }
        _saveStore.Cipher?.Dispose();
        _saveStore.Cipher = cipher;
    }
}
