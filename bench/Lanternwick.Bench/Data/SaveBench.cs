/*
 * Setup gives the shared DataMgr a fresh temp folder, a fixed cipher key and a filled state, then
 * saves once so the files exist before measuring starts. WriteAllNine saves that state again and
 * waits for the writes; LoadAllNine resets the save data and loads each SaveFileType into the same
 * manager. Cleanup resets the world and deletes the folder.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Bench.Data;

/// <summary>
/// Writing all nine save files (cipher, temp file forced to disk, read back, backup, rename and folder flush) and
/// loading them, for a mid-game state: five open stages, 60 workers, 80 recipes, 300 units, trash.
/// The size of the nine files is printed at setup.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    private string _root = "";
    private DataMgr _mgr = null!;

    [GlobalSetup]
    public void Setup()
    {
        _root = Path.Combine(Path.GetTempPath(), "lanternwick-savebench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_root);
        World.Reset();
        AppFiles.DataPath = _root;
        Log.Sink = static (_, _) => { };
        _mgr = Instance!;
        _mgr.SetCipher("Bench-save-key-1", "Bench-save-iv-01");
        _mgr.SaveFiles = new DiskSaveFileSystem(_root);
        _mgr.UseTables(new TableLinker());
        _mgr.InitPlayerData();
        Fill(_mgr);
        // This save must finish before the sizes are read, because FileInfo.Length throws for a
        // file that is not there.
        _mgr.SaveAllData();
        _mgr.WaitForSaves();
        // Path.Combine would drop _root if the name began with a slash, so leading slashes are
        // trimmed.
        long bytes = _fileNames.Sum(n => new FileInfo(Path.Combine(_root, n.TrimStart('/'))).Length);
        Console.WriteLine($"// nine save files: {bytes} bytes");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        World.Reset();
        // An IOException only leaves the temp folder behind; any other exception still surfaces.
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>All nine through the writer thread, to the last folder flush.</summary>
    [Benchmark]
    public void WriteAllNine()
    {
        _mgr.SaveAllData();
        // Without this wait the benchmark could return before the files are written.
        _mgr.WaitForSaves();
    }

    [Benchmark]
    public void LoadAllNine()
    {
        _mgr.InitSaveData();
        for (int i = 0; i < (int)SaveFileType.max; i++) _mgr.LoadDataFile((SaveFileType)i, false);
    }

    private static void Fill(DataMgr m)
    {
        var now = m.GetNow();
        for (int i = 0; i < m._gameValueInfo._values.Length; i++) m._gameValueInfo._values[i].SetValue(123_456_789L * (i + 1));
        for (int i = 0; i < 60; i++)
            m._unlockWorkers[$"w1{i % 3 + 1}{i:000}"] = new WorkerSaveInfo { _level = new SInt(i % 30), _skinIdx = new SInt(-1), _hpDate = now, _hpR = 0.8f, _expDate = now };
        for (int s = 0; s < 5; s++)
        {
            m._isUnlockedStage[s] = true;
            for (int i = 0; i < 16; i++)
            {
                m._unlockRecipes[s][$"r{s + 1}{i:00}"] = new RecipeSaveInfo { _level = new SInt(i % 10), _salesCount = new SInt(i * 37) };
                m._todayRecipeRecordDict[s][$"r{s + 1}{i:00}"] = new RecipeSaveInfo { _salesCount = new SInt(i), _cumulativeRevenue = new SInt(i * 500) };
            }
            // The two-digit i keeps the 60 keys of a stage distinct: stage 0 with i = 10 gives
            // h1110_44_0_2.
            for (int i = 0; i < 60; i++) m._unlockUnits[$"h{s + 1}{i % 9}{i:00}_{41 + i % 7}_{s}_{i % 4}"] = 0;
            for (int i = 0; i < 6; i++) m._trashSaveInfos[s][i] = new TrashSaveInfo { _placeType = i % 2, _pos = new Vector2(i, -i), _type = i % 3, _posIdx = i };
            m._lastTrashGenTime[s] = now;
        }
        // The remainders by 7, 5 and 4 repeat together only after 140 steps, so the 40 keys are
        // all different.
        for (int i = 0; i < 40; i++) m._selectedUnits[$"{41 + i % 7}_{i % 5}_{i % 4}"] = $"h{i:0000}";
        for (int i = 0; i < 30; i++) m._tutorialSaveList.Add(100 + i);
    }
}
