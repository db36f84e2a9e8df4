namespace Lanternwick.CommandLine;

/// <summary>The command line, parsed. Null means the option was not given.</summary>
public sealed record LaunchOptions
{
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    public long? Frames { get; init; }
    public bool FixedStep { get; init; }
    public string? ScriptPath { get; init; }
    public string? ReportPath { get; init; }
    public long? ReportFrom { get; init; }
    public string? DeepLink { get; init; }
    public int? Seed { get; init; }
    /// <summary>Print the usage and exit without starting the game.</summary>
    public bool Help { get; init; }
    public long? CaptureFrame { get; init; }
    public string? CapturePath { get; init; }
}
