using Lanternwick.Engine;
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.SaveCrashHost;

/// <summary>
/// Usage: --data-dir DIR --key KEY --iv IV. Loads the saves in DIR (or prints "refused REASON" and
/// exits 3 when another process holds the folder), prints "ready N", then sets the
/// counter N + 1, N + 2 ... into a field of each of the nine files and writes them through the data
/// manager's end-of-frame pass and its writer thread, printing "saved N" once the writer has put all
/// nine on disk, until it is killed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? dir = Arg(args, "--data-dir"), key = Arg(args, "--key"), iv = Arg(args, "--iv");
        if (dir is null || key is null || iv is null)
        {
            Console.Error.WriteLine("usage: --data-dir DIR --key KEY --iv IV");
            return 2;
        }
        // The run starts first: its log and folder are set in it.
        World.Reset();
        Log.Sink = static (_, _) => { };
        AppFiles.DataPath = dir;
        var mgr = Instance!;
        mgr.SetCipher(key, iv);
        mgr.SaveFiles = new DiskSaveFileSystem(dir);
        mgr.UseTables(new TableLinker());
        mgr.InitPlayerData();
        if (mgr.DataFolderProblem.Length > 0)
        {
            // Another process holds the folder (a killed one never does).
            Console.Out.WriteLine("refused " + mgr.DataFolderProblem);
            return 3;
        }
        mgr.UpdateFileSaveState();

        long n = Counter.Read(mgr);
        var stdout = Console.Out;
        stdout.WriteLine("ready " + n);
        stdout.Flush();
        while (true)
        {
            n++;
            Counter.Write(mgr, n);
            for (int i = 0; i < (int)SaveFileType.max; i++) mgr.SaveDataFile((SaveFileType)i, false);
            World.Current.Tick();
            if (!mgr.WaitForSaves() || !mgr.AllFilesSaved()) continue;
            stdout.WriteLine("saved " + n);
            stdout.Flush();
        }
    }

    private static string? Arg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
