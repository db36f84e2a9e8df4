namespace Lanternwick.Engine.Services;

/// <summary>How a helper program ended: its exit code (-1 when it could not start or ran too long) and what it printed.</summary>
public readonly record struct ProcessResult(int ExitCode, string Output, string Error)
{
    public bool Succeeded => ExitCode == 0;
}
