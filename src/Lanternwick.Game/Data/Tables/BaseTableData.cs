namespace Lanternwick.Game.Data;

/// <summary>
/// Base of every table row. Rows are immutable definitions: each column is one property named as the
/// column without its underscore, read by everyone and set only inside the game's assemblies (the
/// table reader and the content tool); its JSON name is the column's own.
/// </summary>
public abstract class BaseTableData
{
    /// <summary>The row's text id, or null for rows keyed by a number, a code or their index.</summary>
    public virtual string? StrKey => null;
}
