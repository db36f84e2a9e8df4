using System.ComponentModel;
using System.Diagnostics;

namespace Lanternwick.Engine.Services;

/// <summary>Runs helper programs for real: found on PATH, started without a shell, killed when they hang.</summary>
public sealed class ProcessRunner : IProcessRunner
{
    public static readonly ProcessRunner Instance = new();

    /// <summary>The error text of a run that was killed for running too long.</summary>
    public const string TimedOut = "timed out";

    public string? Find(string program) => FindOnPath(program, Environment.GetEnvironmentVariable("PATH"));

    /// <summary>
    /// The first executable file named <paramref name="program"/> in the folders of
    /// <paramref name="path"/> (a PATH value), as a full path; null when there is none. Only full
    /// folder names count: an empty or relative entry would run whatever lies in the working folder,
    /// and so would a bare name handed to the process start, which looks there before PATH.
    /// </summary>
    public static string? FindOnPath(string program, string? path)
    {
        if (string.IsNullOrEmpty(program) || program.Contains('/') || string.IsNullOrEmpty(path)) return null;
        foreach (var folder in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder)) continue;
            var full = Path.Combine(folder, program);
            if (IsExecutableFile(full)) return full;
        }
        return null;
    }

    private static bool IsExecutableFile(string full)
    {
        try
        {
            if (!File.Exists(full)) return false;
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(full) & anyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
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
                return new ProcessResult(-1, "", TimedOut);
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
