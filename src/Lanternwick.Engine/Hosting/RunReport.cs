namespace Lanternwick.Engine;

/// <summary>
/// Values the game adds to the run report written at exit. A provider returns a number, text, list or
/// dictionary; a null answer (or a provider that throws) leaves its field out of the report, and
/// <see cref="Null"/> writes the field as JSON null (known, and empty).
/// </summary>
public static class RunReport
{
    /// <summary>Report field name -> value at exit. The game registers "state", "stage", "popup", "popupKinds", "tutorial", "values", "served", "savesWritten".</summary>
    // The run's own: a provider of an earlier run would read managers that are gone.
    public static Dictionary<string, Func<object?>> Providers => RunContext.Current.Slot<RunState>().Providers;

    /// <summary>A provider's answer for a field the game knows to be empty ("no popup is open"): written as null.</summary>
    public static readonly object Null = new();

    private sealed class RunState
    {
        public readonly Dictionary<string, Func<object?>> Providers = new(StringComparer.Ordinal);
    }
}
