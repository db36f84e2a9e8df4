using System.ComponentModel;
using System.Diagnostics;

namespace Lanternwick.Engine.Services;

/// <summary>Runs helper programs for real: found on PATH, started without a shell, killed when they hang.</summary>
public sealed class ProcessRunner : IProcessRunner
{
    public static readonly ProcessRunner Instance = new();

    public string? Find(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder)) continue; // a relative PATH entry would run whatever lies in the current folder
            var full = Path.Combine(folder, program);
            if (File.Exists(full)) return full;
        }
        return null;
    }

    /// <summary>Reads standard output and error only when <paramref name="start"/> asks to redirect them (a clipboard helper that stays behind would hold them open).</summary>
    public ProcessResult Run(ProcessStartInfo start, string? input, TimeSpan timeout)
    {
        start.UseShellExecute = false;
        start.RedirectStandardInput = true;
        try
        {
            using var process = Process.Start(start);
            if (process is null) return new ProcessResult(-1, "", "did not start");
            var output = start.RedirectStandardOutput ? process.StandardOutput.ReadToEndAsync() : Task.FromResult("");
            var error = start.RedirectStandardError ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
            if (input is not null) process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (!process.WaitForExit(timeout))
            {
                try { process.Kill(entireProcessTree: true); }
                catch (InvalidOperationException) { }
                return new ProcessResult(-1, "", "timed out");
            }
            bool read = Task.WaitAll([output, error], timeout);
            return new ProcessResult(process.ExitCode, read ? output.Result : "", read ? error.Result : "");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return new ProcessResult(-1, "", e.Message);
        }
    }
}
