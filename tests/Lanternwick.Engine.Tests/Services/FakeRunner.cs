using System.Diagnostics;
using Lanternwick.Engine.Services;

namespace Lanternwick.Engine.Tests.Services;

/// <summary>Helper programs that are "installed" by name and answer by a rule; every run is recorded, nothing is launched.</summary>
public sealed class FakeRunner : IProcessRunner
{
    private readonly object _lock = new();
    private readonly List<(ProcessStartInfo Start, string? Input)> _runs = new();

    public HashSet<string> Installed { get; } = new();

    public Func<ProcessStartInfo, string?, ProcessResult> Answer { get; set; } = (_, _) => new ProcessResult(0, "", "");

    public IReadOnlyList<(ProcessStartInfo Start, string? Input)> Runs
    {
        get { lock (_lock) return _runs.ToArray(); }
    }

    public string? Find(string program) => Installed.Contains(program) ? "/usr/bin/" + program : null;

    public ProcessResult Run(ProcessStartInfo start, string? input, TimeSpan timeout)
    {
        lock (_lock) _runs.Add((start, input));
        return Answer(start, input);
    }
}
