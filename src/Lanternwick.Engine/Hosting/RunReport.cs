namespace Lanternwick.Engine;

/// <summary>
/// Values the game adds to the run report written at exit. A provider returns a number, text, list or
/// dictionary; a null answer (or a provider that throws) leaves its field out of the report.
/// </summary>
public static class RunReport
{
    /// <summary>Report field name -> value at exit. The game registers "state", "values", "served", "savesWritten".</summary>
    public static Dictionary<string, Func<object?>> Providers { get; } = new(StringComparer.Ordinal);
}
