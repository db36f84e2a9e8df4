/*
 * Checks what the table classes share: holding rows, refusing rows of another class, the text key
 * of a row, and loading from JSON. TableLinker.Load asks a function for the bytes at each table's
 * path, and null means a missing resource. Trouble with one table becomes a line in the problem
 * list and does not stop the others.
 */
using System.Text;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Tests.Data;

public class TableFrameworkTests
{
    [Fact]
    public void Tables_hold_rows_in_order_and_refuse_a_foreign_row_class()
    {
        var table = new RecipeTable();
        Assert.Equal("Table Description", table.TableDesc);
        Assert.Empty(table.GetDataArray());
        Assert.Equal(typeof(RecipeTableData), table.GetTableType());

        var a = new RecipeTableData { ID = "r101" };
        // The cast fails at the third row, after the first two were stored, so the table keeps
        // those two. A null passes as a row; the fourth is never reached.
        Assert.Throws<InvalidCastException>(() => table.SetDataArray([a, null!, new WokerTableData(), new RecipeTableData()]));
        Assert.Equal(2, table.DataList.Count);
        Assert.Same(a, table.DataList[0]);
        Assert.Null(table.DataList[1]);

        table.SetDataArray([]);
        Assert.Empty(table.DataList);
    }

    [Fact]
    public void Rows_keyed_by_number_or_code_have_no_text_key()
    {
        Assert.Equal("r101", new RecipeTableData { ID = "r101" }.StrKey);
        Assert.Equal("PresidentMission", new InfomationTableData { id = "PresidentMission" }.StrKey);
        Assert.Null(new GameSettingTableData { ID = 5 }.StrKey);
        Assert.Null(new WokerSkinTableData { Skin_ID = "x1" }.StrKey);
        Assert.Null(new LanguageTableData().StrKey);
    }

    [Fact]
    public void A_missing_or_broken_table_stays_empty_and_the_others_load()
    {
        // The null sound row is dropped and counted, while the unknown field _Stagee costs the
        // recipe table all its rows. Tables without an entry here count as missing.
        var files = new Dictionary<string, byte[]>
        {
            [TableLinker.GetTablePath(nameof(SoundTable))] = Encoding.UTF8.GetBytes("""{"DataList":[{"_ID":7,"_fileName":"fx","_repeat":false},null]}"""),
            [TableLinker.GetTablePath(nameof(RecipeTable))] = Encoding.UTF8.GetBytes("""{"DataList":[{"_ID":"r1","_Stagee":1}]}"""),
        };
        var problems = new List<string>();
        var linker = TableLinker.Load(path => files.GetValueOrDefault(path), problems);
        Assert.Equal(7, Assert.Single(linker._soundTable.DataList).ID);
        Assert.Empty(linker._recipeTable.DataList);
        Assert.Contains(problems, p => p.StartsWith("table RecipeTable:", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("table SoundTable: 1 null row", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("table WokerTable: missing resource", StringComparison.Ordinal));
    }
}
