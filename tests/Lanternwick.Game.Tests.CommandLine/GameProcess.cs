using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Lanternwick.Game.Tests.CommandLine;

/// <summary>
/// One of the built programs (the game, the content tool, the save crash host) run as a child
/// process. A child that does not end within <see cref="Patience"/> is killed and the test fails, so
/// a regression that hangs shows as a failure, never as a stuck test run.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public const int SigHup = 1, SigInt = 2, SigKill = 9, SigTerm = 15, SigCont = 18, SigStop = 19;
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process _process;
    private readonly StringBuilder _stderr = new();
    private readonly Task _stderrRead;

    public GameProcess(string workDir, string program, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = workDir,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program));
        foreach (var a in args) start.ArgumentList.Add(a);
        _process = Process.Start(start)!;
        _stderrRead = Task.Run(() =>
        {
            string? line;
            while ((line = _process.StandardError.ReadLine()) is not null) lock (_stderr) _stderr.AppendLine(line);
        });
    }

    public static GameProcess Game(string workDir, params string[] args) => new(workDir, "Lanternwick.dll", args);

    public string StandardError
    {
        get { lock (_stderr) return _stderr.ToString(); }
    }

    /// <summary>The next line the program writes on standard output, or null at its end.</summary>
    public string? ReadLine() => _process.StandardOutput.ReadLine();

    /// <summary>Sends a signal, as the system, a terminal or kill(1) would.</summary>
    public void Signal(int signal) => Assert.Equal(0, kill(_process.Id, signal));

    /// <summary>
    /// Stops the program and waits until every one of its threads has stopped: kill(2) returns once the
    /// signal is sent, and a thread on another core can still rename or delete a file for a moment.
    /// </summary>
    public void Freeze()
    {
        Signal(SigStop);
        var tasks = $"/proc/{_process.Id}/task";
        for (int i = 0; i < 500; i++)
        {
            if (Directory.EnumerateDirectories(tasks).All(Stopped)) return;
            Thread.Sleep(10);
        }
        Assert.Fail("the program did not stop");
    }

    // The state is the field after the command's closing bracket in /proc/PID/task/TID/stat.
    private static bool Stopped(string task)
    {
        try
        {
            var stat = File.ReadAllText(Path.Combine(task, "stat"));
            char state = stat[stat.LastIndexOf(')') + 2];
            return state is 'T' or 't';
        }
        catch (IOException) { return true; } // a thread that has gone writes nothing
    }

    /// <summary>Waits for the end (reading what is left of standard output) and returns the exit code.</summary>
    public int WaitForExit()
    {
        var rest = _process.StandardOutput.ReadToEndAsync();
        if (!_process.WaitForExit(Patience))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"{_process.StartInfo.ArgumentList[0]} did not end within {Patience}; killed. Standard error:\n{StandardError}");
        }
        rest.Wait();
        _stderrRead.Wait();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill(entireProcessTree: true);
                _process.WaitForExit();
            }
        }
        catch (InvalidOperationException) { }
        _process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
