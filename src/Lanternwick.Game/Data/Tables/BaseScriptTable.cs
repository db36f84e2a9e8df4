namespace Lanternwick.Game.Data;

/// <summary>A table asset: an ordered list of rows of one class. The order is significant.</summary>
public abstract class BaseScriptTable
{
    /// <summary>The row class of the table.</summary>
    public abstract Type GetTableType();

    /// <summary>A new array of the rows in list order (for authoring tools).</summary>
    public abstract BaseTableData[] GetDataArray();

    /// <summary>
    /// Replaces the rows with <paramref name="_datas"/> in order (for authoring tools). A row of another
    /// class throws <see cref="InvalidCastException"/>, leaving the rows before it in place.
    /// </summary>
    public abstract void SetDataArray(BaseTableData[] _datas);

    /// <summary>The number of rows, without knowing the row class.</summary>
    public abstract int Count { get; }

    /// <summary>Removes null rows (a stray "null" in a table file) and returns how many there were.</summary>
    internal abstract int DropNullRows();
}
