using System.Diagnostics;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>No desktop helper is installed: nothing is launched, no keyring, no clipboard.</summary>
internal sealed class NoPrograms : IProcessRunner
{
    public string? Find(string program) => null;

    public ProcessResult Run(ProcessStartInfo start, string? input, TimeSpan timeout) => throw new InvalidOperationException("nothing runs in tests");
}
