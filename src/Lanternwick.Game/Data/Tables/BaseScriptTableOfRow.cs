/*
 * Keeps the rows of one table in a single list, so the count, the array copies and the null-row
 * cleanup work from DataList as it stands.
 */
namespace Lanternwick.Game.Data;

/// <summary>The shared implementation of every table asset over its row class.</summary>
public abstract class BaseScriptTable<TRow> : BaseScriptTable where TRow : BaseTableData
{
    public List<TRow> DataList = new();

    public string TableDesc = "Table Description";

    public override int Count => DataList.Count;

    public override Type GetTableType() => typeof(TRow);

    public override BaseTableData[] GetDataArray() => DataList.ToArray();

    public override void SetDataArray(BaseTableData[] _datas)
    {
        ArgumentNullException.ThrowIfNull(_datas);
        DataList.Clear();
        // The explicit null branch keeps a null entry's position; DropNullRows is what removes
        // such rows.
        foreach (var data in _datas) DataList.Add(data is null ? null! : (TRow)data);
    }

    internal override int DropNullRows() => DataList.RemoveAll(static row => row is null);
}
