namespace Lanternwick.Game.Data;

/// <summary>One broken reference or value: which table, which row (index and key), which column.</summary>
public readonly record struct TableIssue(string Table, int Row, string Key, string Column, string Message)
{
    public override string ToString()
    {
        var where = Row < 0 ? Table : Key.Length > 0 ? $"{Table} row {Row} ({Key})" : $"{Table} row {Row}";
        return Column.Length > 0 ? $"{where} {Column}: {Message}" : $"{where}: {Message}";
    }
}
