using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// What the interface framework reads of the game data: texts, fonts, the clock and feature switches,
/// in one place, so that a screen never reaches into the data manager's parts itself.
/// </summary>
internal static class UIData
{
    /// <summary>The data manager, or null once it is gone (at quit).</summary>
    public static DataMgr? Data => DataMgr.Instance;

    /// <summary>The interface text of that id in the selected language.</summary>
    public static string GetUIString(int id) => Data?._textLookup.GetUIString(id) ?? TextLookup.UIMarker + id;

    public static string GetPriceString(DataMgr.PriceType type, long price) =>
        Data?._textLookup.GetPriceString(type, price) ?? price.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>The device's local date and time, as every dated rule reads it.</summary>
    public static DateTime GetNow() => Data?.GetNow() ?? DateTime.Now;

    /// <summary>Gives every text under <paramref name="root"/> (hidden ones too) the selected language's font.</summary>
    public static void ChangeTextFont(GameObject root) => Data?.Language.ChangeTextFont(root);

    /// <summary>The car system is unlocked (the unit of the information row "FlexCar").</summary>
    public static bool GetCarSystemON()
    {
        var data = Data;
        return data is not null && data.IsUnlockedUnit(data.GetInfomationTableTargetUnitID("FlexCar"));
    }

    /// <summary>The running event's id; the empty text when none runs.</summary>
    public static string GetActiveEvent() => Data?.GetActiveEvent() ?? "";

    /// <summary>The currency of an event row, or <paramref name="fallback"/> when the id names none.</summary>
    public static DataMgr.GameValueType GetEventValueType(string eventID, DataMgr.GameValueType fallback)
    {
        var rows = Data?._tableLinker._eventTable.DataList;
        if (rows is null) return fallback;
        foreach (var row in rows)
            if (string.Equals(row.ID, eventID, StringComparison.Ordinal)) return row.valueType;
        return fallback;
    }

    /// <summary>A rewarded ad can be shown now.</summary>
    public static bool IsRewardAdReady() => Shell.PlugInMgr.Instance?.IsAdReady(Shell.PlugInMgr.AdType.Reward) ?? false;
}
