using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// Builds the lookups on one dedicated thread while the title screen keeps drawing. The main thread
/// polls <see cref="State"/> once per frame. A failed build ends in <see cref="LookupBuildState.Failed"/>
/// with its reason, so the loading flow can stop with a message instead of waiting for ever.
/// </summary>
public sealed class TableLookupBuild
{
    private readonly TableLookups _lookups;
    private readonly TableLinker _tables;
    private int _state = (int)LookupBuildState.Running;
    private string _failure = "";
    private IReadOnlyList<TableIssue> _issues = [];

    private TableLookupBuild(TableLookups lookups, TableLinker tables)
    {
        _lookups = lookups;
        _tables = tables;
    }

    /// <summary>
    /// Starts the build of <paramref name="lookups"/> from <paramref name="tables"/>. Neither may be
    /// touched by the main thread until <see cref="State"/> has left <see cref="LookupBuildState.Running"/>.
    /// </summary>
    public static TableLookupBuild Start(TableLookups lookups, TableLinker tables)
    {
        ArgumentNullException.ThrowIfNull(lookups);
        ArgumentNullException.ThrowIfNull(tables);
        var build = new TableLookupBuild(lookups, tables);
        var thread = new Thread(build.Run) { IsBackground = true, Name = "Table lookups" };
        thread.Start();
        return build;
    }

    /// <summary>Acquire read: once this is not Running, every write of the build is visible.</summary>
    public LookupBuildState State => (LookupBuildState)Volatile.Read(ref _state);

    /// <summary>Why the build failed (table, row and reason); empty unless <see cref="State"/> is Failed.</summary>
    public string Failure => State == LookupBuildState.Failed ? _failure : "";

    /// <summary>Broken references found in the tables; filled when the build completes.</summary>
    public IReadOnlyList<TableIssue> Issues => State == LookupBuildState.Complete ? _issues : [];

    public TableLookups Lookups => _lookups;

    /// <summary>Logs the failure or every issue; main thread, after the build has ended.</summary>
    public void LogResult()
    {
        var state = State;
        if (state == LookupBuildState.Failed) Log.Error("table lookups could not be built: " + _failure);
        else if (state == LookupBuildState.Complete) TableValidator.LogIssues(_issues);
    }

    private void Run()
    {
        var state = LookupBuildState.Complete;
        try
        {
            _lookups.LoadScriptableData(_tables);
        }
        catch (Exception e)
        {
            // Any fault of the data must reach the title screen, never leave it waiting.
            _failure = e is TableBuildException ? e.Message : e.GetType().Name + ": " + e.Message;
            state = LookupBuildState.Failed;
        }
        if (state == LookupBuildState.Complete)
        {
            // The checks only report; a fault in them must not stop a game whose lookups are built.
            try
            {
                _issues = TableValidator.ValidateTables(_tables, _lookups);
            }
            catch (Exception e)
            {
                _issues = [new TableIssue("data checks", -1, "", "", "stopped early: " + e.Message)];
            }
        }
        // Release write: publishes the lookups, the issues and the failure text.
        Volatile.Write(ref _state, (int)state);
    }
}
