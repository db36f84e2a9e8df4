namespace Lanternwick.Game.Data;

/// <summary>The tables cannot form the lookups; the message names the table, the row and the reason.</summary>
public sealed class TableBuildException : Exception
{
    public TableBuildException(string table, int row, string reason)
        : base($"{table} row {row}: {reason}")
    {
        Table = table;
        Row = row;
    }

    public string Table { get; }

    public int Row { get; }
}
