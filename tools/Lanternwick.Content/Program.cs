using Lanternwick.Content.Art;

namespace Lanternwick.Content;

public static class Program
{
    /// <summary>
    /// lanternwick-content [data|art|sound] [--check] [--assets DIR]: with no step named,
    /// every step runs. --check writes nothing and exits 1 when the committed assets differ from what
    /// would be written, the data is broken or the install's list of files is stale.
    /// --make-save DIR [--give KIND=N]... [--hours-ago H] writes a data folder with every stage open, the
    /// tutorial done and the terms accepted, for play and bug reports (see <see cref="MakeSaveCommand"/>).
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Contains("--make-save")) return MakeSaveCommand.Run(args, Console.Out, Console.Error);
        bool check = args.Contains("--check");
        int at = Array.IndexOf(args, "--assets");
        string assets = at >= 0 && at + 1 < args.Length ? Path.GetFullPath(args[at + 1]) : RepoPaths.Assets();
        var paths = new ContentPaths(Path.Combine(RepoPaths.Root(assets), "content"), assets);
        var steps = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (at < 0 || i != at + 1)).ToArray();
        bool all = steps.Length == 0;
        int result = 0;
        // The data first: the art and the sounds follow the rows the tables hold.
        if (all || steps.Contains("data")) result |= ContentBuild.Data(paths, check, Console.Out);
        if (all || steps.Contains("art")) result |= AssetCommands.Art(assets, check, Console.Out);
        if (all || steps.Contains("sound")) result |= AssetCommands.Sound(assets, check, Console.Out);
        // Last: the list holds the files as the steps left them.
        result |= InstallFiles.Finish(assets, check, Console.Out);
        return result;
    }
}
