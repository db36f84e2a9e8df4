using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Adds the player's values, the workers hired and the saves written to the run report. Read through a scene search,
    /// never the accessor, so writing a report never creates a data manager; before the data has
    /// loaded the fields are left out.
    /// </summary>
    public static void RegisterReportFields()
    {
        RunReport.Providers["values"] = static () => Loaded()?.ReportValues();
        RunReport.Providers["savesWritten"] = static () => Loaded()?.SavesWritten;
        RunReport.Providers["staff"] = static () => Loaded()?.GetUnlockWorkerCount();
    }

    private static DataMgr? Loaded() => FindObjectOfType<DataMgr>() is { _loadDataComplete: true } data ? data : null;

    private Dictionary<string, long> ReportValues()
    {
        var values = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var type in Enum.GetValues<GameValueType>())
            if (type != GameValueType.max) values[type.ToString()] = GetValue(type);
        return values;
    }
}
