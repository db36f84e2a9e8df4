using System.Diagnostics;

namespace Lanternwick.Engine.Services;

/// <summary>Runs a desktop helper program (keyring, clipboard). Tests replace it so that nothing is launched.</summary>
public interface IProcessRunner
{
    /// <summary>The full path of <paramref name="program"/> on PATH, or null when it is not installed.</summary>
    string? Find(string program);

    /// <summary>Runs <paramref name="start"/> (an argument list, never a shell line), writes <paramref name="input"/> to its standard input, waits at most <paramref name="timeout"/>.</summary>
    ProcessResult Run(ProcessStartInfo start, string? input, TimeSpan timeout);
}
