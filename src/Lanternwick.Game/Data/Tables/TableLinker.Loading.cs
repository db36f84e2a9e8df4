/*
 * Fills a TableLinker from JSON resources, one resource per table. The parameterless Load is the
 * cached entry: under a lock it runs the general Load once over the assets, logs the problems and
 * keeps the linker for later callers. The general Load builds a fresh linker at each call and
 * hands each table to LoadTable, which fetches the bytes, parses them and strips null rows.
 * LoadTable reports trouble as text in the shared problems list and returns null, so the caller
 * can keep the empty table the field started with.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class TableLinker
{
    /// <summary>The folder of the table files: "data/TableLinker/RecipeTable.json" and so on.</summary>
    public const string ResourceFolder = "data/TableLinker";

    /// <summary>The resource path of one table file.</summary>
    public static string GetTablePath(string tableName) => ResourceFolder + "/" + tableName;

    /// <summary>
    /// Loads every table through <paramref name="source"/>. A table that is missing or does not parse
    /// stays empty and its problem is added to <paramref name="problems"/>; the other tables still load.
    /// </summary>
    public static TableLinker Load(Func<string, byte[]?> source, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(problems);
        var ctx = TableJsonContext.Default;
        // The new linker already holds an empty table in each field, which is what the fallbacks
        // below keep.
        var linker = new TableLinker();
        // The class name picks the file and the context property picks the row metadata, so both
        // must name the same table as the field. A null result leaves the field's empty table, so
        // readers never meet a null table after a failed load.
        linker._workerMenuTable = LoadTable(source, nameof(WorkerMenuTable), ctx.WorkerMenuTable, problems) ?? linker._workerMenuTable;
        linker._hallMenuTable = LoadTable(source, nameof(HallMenuTable), ctx.HallMenuTable, problems) ?? linker._hallMenuTable;
        linker._kitchenMenuTable = LoadTable(source, nameof(KitchenMenuTable), ctx.KitchenMenuTable, problems) ?? linker._kitchenMenuTable;
        linker._logUnitTable = LoadTable(source, nameof(LogUnitTable), ctx.LogUnitTable, problems) ?? linker._logUnitTable;
        linker._unitBuffTable = LoadTable(source, nameof(UnitBuffTable), ctx.UnitBuffTable, problems) ?? linker._unitBuffTable;
        linker._postTalbe = LoadTable(source, nameof(PostTable), ctx.PostTable, problems) ?? linker._postTalbe;
        linker._carTable = LoadTable(source, nameof(CarTable), ctx.CarTable, problems) ?? linker._carTable;
        linker._OOTDTable = LoadTable(source, nameof(OOTDTable), ctx.OOTDTable, problems) ?? linker._OOTDTable;
        // The resource name follows the class, WokerTable, not the field, _workerTable; renaming
        // the class alone would make this look for another file.
        linker._workerTable = LoadTable(source, nameof(WokerTable), ctx.WokerTable, problems) ?? linker._workerTable;
        linker._wokerSkinTable = LoadTable(source, nameof(WokerSkinTable), ctx.WokerSkinTable, problems) ?? linker._wokerSkinTable;
        linker._customerTable = LoadTable(source, nameof(CustomerTable), ctx.CustomerTable, problems) ?? linker._customerTable;
        linker._recipeTable = LoadTable(source, nameof(RecipeTable), ctx.RecipeTable, problems) ?? linker._recipeTable;
        linker._hallTable = LoadTable(source, nameof(HallTable), ctx.HallTable, problems) ?? linker._hallTable;
        linker._kitchenTable = LoadTable(source, nameof(KitchenTable), ctx.KitchenTable, problems) ?? linker._kitchenTable;
        linker._streetTable = LoadTable(source, nameof(StreetTable), ctx.StreetTable, problems) ?? linker._streetTable;
        linker._celebrateTable = LoadTable(source, nameof(CelebrateTable), ctx.CelebrateTable, problems) ?? linker._celebrateTable;
        linker._levelWokerTable = LoadTable(source, nameof(LevelWokerTable), ctx.LevelWokerTable, problems) ?? linker._levelWokerTable;
        linker._levelRecipeTable = LoadTable(source, nameof(LevelRecipeTable), ctx.LevelRecipeTable, problems) ?? linker._levelRecipeTable;
        linker._managerLevelTable = LoadTable(source, nameof(ManagerLevelTable), ctx.ManagerLevelTable, problems) ?? linker._managerLevelTable;
        linker._tutorialScriptTable = LoadTable(source, nameof(tutorialScriptTable), ctx.tutorialScriptTable, problems) ?? linker._tutorialScriptTable;
        linker._infomationTable = LoadTable(source, nameof(InfomationTable), ctx.InfomationTable, problems) ?? linker._infomationTable;
        linker._guideQuestTable = LoadTable(source, nameof(GuideQuestTable), ctx.GuideQuestTable, problems) ?? linker._guideQuestTable;
        linker._ceoMissionTable = LoadTable(source, nameof(CeoMissionTable), ctx.CeoMissionTable, problems) ?? linker._ceoMissionTable;
        linker._inviteMissionTable = LoadTable(source, nameof(InviteMissionTable), ctx.InviteMissionTable, problems) ?? linker._inviteMissionTable;
        linker._gameSettingTable = LoadTable(source, nameof(GameSettingTable), ctx.GameSettingTable, problems) ?? linker._gameSettingTable;
        linker._eventTable = LoadTable(source, nameof(EventTable), ctx.EventTable, problems) ?? linker._eventTable;
        linker._shopItemTable = LoadTable(source, nameof(ShopItemTable), ctx.ShopItemTable, problems) ?? linker._shopItemTable;
        linker._shopPackageTable = LoadTable(source, nameof(ShopPackageTable), ctx.ShopPackageTable, problems) ?? linker._shopPackageTable;
        linker._languageTable = LoadTable(source, nameof(LanguageTable), ctx.LanguageTable, problems) ?? linker._languageTable;
        linker._soundTable = LoadTable(source, nameof(SoundTable), ctx.SoundTable, problems) ?? linker._soundTable;
        linker._bannedNicknameTable = LoadTable(source, nameof(BannedNicknameTable), ctx.BannedNicknameTable, problems) ?? linker._bannedNicknameTable;
        return linker;
    }

    /// <summary>
    /// Guards _loaded, so two threads asking at the same time cannot each build a linker and end up
    /// with different row objects.
    /// </summary>
    private static readonly object _loadedLock = new();
    private static TableLinker? _loaded;

    /// <summary>
    /// The linker of the assets folder, each problem logged. Like any loaded asset it is read once:
    /// the data manager and the sound manager get the same tables and the same row objects.
    /// </summary>
    public static TableLinker Load()
    {
        lock (_loadedLock)
        {
            // The check is made inside the lock, so a thread that waited for the first load gets
            // its result instead of reading the files again.
            if (_loaded is not null) return _loaded;
            var problems = new List<string>();
            var linker = Load(Resources.LoadBytes, problems);
            foreach (var problem in problems) Log.Error(problem);
            // Stored only after loading and logging are done: if either throws, _loaded stays null
            // and the next call tries again. A load that merely reported problems is kept, so its
            // empty tables are not retried.
            return _loaded = linker;
        }
    }

    /// <summary>
    /// Returns null for a missing resource, a JSON null or a JsonException, with one problem added
    /// in each case. Other exceptions, such as one thrown by the source itself, are not caught here
    /// and end the whole load.
    /// </summary>
    private static T? LoadTable<T>(Func<string, byte[]?> source, string name, JsonTypeInfo<T> info, List<string> problems)
        where T : BaseScriptTable
    {
        var path = GetTablePath(name);
        var bytes = source(path);
        if (bytes is null)
        {
            problems.Add($"table {name}: missing resource '{path}'");
            return null;
        }
        try
        {
            var table = JsonSerializer.Deserialize(bytes, info);
            // A file holding just the word null is valid JSON, so the parser returns null for it
            // instead of throwing.
            if (table is null)
            {
                problems.Add($"table {name}: the file holds no table");
                return null;
            }
            // The context's null checks do not reach the elements of a list, so a null row gets
            // past the parser and is removed here. Later rows move up: with rows A, null, B the
            // table keeps two rows and B goes from index 2 to index 1, which matters to rows keyed
            // by their index. The table is still used, unlike in the failure cases.
            int dropped = table.DropNullRows();
            if (dropped > 0) problems.Add($"table {name}: {dropped} null row(s) left out");
            return table;
        }
        catch (JsonException e)
        {
            // Strict parsing ends here too: an unknown column or a null in a non-nullable text
            // discards the whole table, not just the row at fault.
            problems.Add($"table {name}: {e.Message}");
            return null;
        }
    }
}
