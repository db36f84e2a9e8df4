using System.Collections;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Why loading stopped (the table lookups could not be built); empty while all is well.</summary>
    public string LoadFailure { get; private set; } = "";

    /// <summary>
    /// Why no progress can be kept in the data folder, for the player: loading stops before the save
    /// files, so that such a folder never passes for a first run. Empty while the folder serves.
    /// </summary>
    public string DataFolderProblem { get; private set; } = "";

    /// <summary>Starts the loading routine; <paramref name="stateStringCallback"/> (may be null) gets each step's text.</summary>
    public void StartLoad(Action<string>? stateStringCallback) => StartCoroutine(LoadRoutine(stateStringCallback));

    private IEnumerator LoadRoutine(Action<string>? progress)
    {
        progress?.Invoke("( Check first run )");
        var install = StartInstallCheck();
        while (!install.IsCompleted) yield return null;
        if (!CheckInstall(install.Result)) yield break;
        if (!CheckDataFolder())
        {
            progress?.Invoke("( Data folder unusable )");
            yield break;
        }
        _isInit = true;
        LoadFailure = "";
        CheckCurrentVersionFirstRun();
        yield return new WaitForSeconds(0.3f);

        progress?.Invoke("( Init Table Linker )");
        LoadTableLinker();
        yield return new WaitForSeconds(0.1f);

        progress?.Invoke("( Load Table Data )");
        var lookups = new TableLookups();
        var build = TableLookupBuild.Start(lookups, _tableLinker);
        // The worker owns the tables until it publishes its state; only that state is read meanwhile.
        while (build.State == LookupBuildState.Running) yield return null;
        build.LogResult();
        if (build.State == LookupBuildState.Failed)
        {
            // The title must learn of it rather than wait for a completion that never comes.
            LoadFailure = build.Failure;
            progress?.Invoke("( Load failed: " + build.Failure + " )");
            yield break;
        }
        _tableLookups = lookups;

        progress?.Invoke("Create Font Data");
        StartFontRoutine();
        while (!_createdFontDict) yield return null;

        progress?.Invoke("( Check language )");
        AutoSelectLanguage();
        yield return new WaitForSeconds(0.3f);

        progress?.Invoke("( Init data info )");
        InitSaveData();
        yield return new WaitForSeconds(0.3f);

        progress?.Invoke("( Load game data files )");
        LoadAllData();
        yield return new WaitForSeconds(0.3f);

        // What the readers marked went out at the end of step 7's frame; the pass sees it on disk.
        WaitForSaves();
        progress?.Invoke("( Check loaded game data )");
        CheckAfterLoadAllData();
        yield return new WaitForSeconds(0.3f);

        progress?.Invoke("( Complete Data Load )");
        _loadDataComplete = true;
    }

    /// <summary>The loading steps in one call: no waits, no worker thread, no fonts.</summary>
    public void Init()
    {
        LoadTableLinker();
        LoadScriptableData();
        InitPlayerData();
    }

    /// <summary>Over tables already in place: version check, language, defaults, the save files and the pass.</summary>
    internal void InitPlayerData()
    {
        if (!CheckDataFolder()) return;
        _isInit = true;
        LoadFailure = "";
        CheckCurrentVersionFirstRun();
        AutoSelectLanguage();
        InitSaveData();
        LoadAllData();
        CheckAfterLoadAllData();
        _loadDataComplete = true;
    }

    /// <summary>False (told on standard error through the log, and kept for the title) when the folder cannot keep saves.</summary>
    private bool CheckDataFolder()
    {
        DataFolderProblem = "";
        if (Store.FolderProblem() is not { } problem) return true;
        var folder = (Store.Files as DiskSaveFileSystem)?.Root ?? AppFiles.DataPath;
        DataFolderProblem = problem == DataFolderLock.InUse
            ? $"The game is already running with the progress in {folder}. Close the other window, or start this one with --data-dir and another folder, then start again."
            : $"Your progress can't be kept in {folder}: {problem}. Free that folder, or start the game with --data-dir and another folder, then start again.";
        LoadFailure = "the data folder " + folder + " cannot be used: " + problem;
        Log.Error($"the data folder {folder} cannot be used ({problem}); the game does not start a new game there. Choose another folder with --data-dir.");
        return false;
    }

    /// <summary>Puts these tables in place and builds their lookups on this thread (tests and tools).</summary>
    internal void UseTables(TableLinker tables)
    {
        _tableLinker = tables;
        _tablesGiven = true;
        LoadScriptableData();
    }

    private bool _tablesGiven;

    /// <summary>Loads the tables from the assets (unless tables were given with <see cref="UseTables"/>).</summary>
    public void LoadTableLinker()
    {
        if (!_tablesGiven) _tableLinker = TableLinker.Load();
    }

    /// <summary>Builds the lookups from the loaded tables on this thread; a failure is logged and leaves the old lookups.</summary>
    public void LoadScriptableData()
    {
        var lookups = new TableLookups();
        try
        {
            lookups.LoadScriptableData(_tableLinker);
            _tableLookups = lookups;
        }
        catch (TableBuildException e)
        {
            LoadFailure = e.Message;
            Log.Error("table lookups could not be built: " + e.Message);
        }
    }

    private void StartFontRoutine()
    {
        _createdFontDict = false;
        StartCoroutine(CreateFontDict());
    }
}
