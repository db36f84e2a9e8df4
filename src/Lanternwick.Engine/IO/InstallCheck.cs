namespace Lanternwick.Engine;

/// <summary>One check of an install against its list of files: what is wrong (empty when nothing), how many files, how long.</summary>
public sealed record InstallCheck(string Root, string Problem, int Files, double Milliseconds)
{
    public bool Passed => Problem.Length == 0;
}
