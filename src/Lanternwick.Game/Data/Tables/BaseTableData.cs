namespace Lanternwick.Game.Data;

/// <summary>
/// Base of every table row. Rows are immutable definitions: each column is an internal stored field
/// (internal only so the JSON source generator and the content tool can fill it) read through a
/// property of the same name without the underscore.
/// </summary>
public abstract class BaseTableData
{
    /// <summary>The row's text id, or null for rows keyed by a number, a code or their index.</summary>
    public virtual string? StrKey => null;
}
