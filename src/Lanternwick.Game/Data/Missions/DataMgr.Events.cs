using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const string CarSystemInfoId = "FlexCar";
    private const int EventUnscheduledTextId = 1000098;
    private const int EventDateTextId = 1000105;

    /// <summary>One event record per event table row, keyed by the row's id; rebuilt at every load.</summary>
    public void InitEventData()
    {
        _eventInfoDict = new(StringComparer.Ordinal);
        var rows = _tableLinker._eventTable.DataList;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var info = new EventInfo { _id = row.ID, _tableData = row, _tableIdx = i };
            info.SetDateInfo(row.startDate, row.endDate);
            // A date that does not read leaves that one event unscheduled; the load goes on.
            if (info._startDate == DateTime.MinValue && row.startDate.Length > 0 && row.endDate.Length > 0)
                Log.Warning($"EventTable row {i} ({row.ID}): dates '{row.startDate}' / '{row.endDate}' are not \"{_backupDateFormat}\"; the event is not scheduled");
            if (!_eventInfoDict.TryAdd(row.ID, info)) Log.Warning($"EventTable row {i}: id {row.ID} is used twice; the first row counts");
        }
    }

    public int GetEventTableIdx(string eventID) =>
        eventID is not null && _eventInfoDict.TryGetValue(eventID, out var info) ? info._tableIdx : -1;

    /// <summary>The event's row; null for an id that is not in the table.</summary>
    public EventTableData? GetEventTableData(string eventID) =>
        eventID is not null && _eventInfoDict.TryGetValue(eventID, out var info) ? info._tableData : null;

    public EventTableData? GetEventTableData(int tableIdx)
    {
        var rows = _tableLinker._eventTable.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }

    /// <summary>The end of the event; the earliest date for an unknown or unscheduled one.</summary>
    public DateTime GetEventEndTime(string eventID) =>
        eventID is not null && _eventInfoDict.TryGetValue(eventID, out var info) ? info._endDate : DateTime.MinValue;

    public int GetEventCount() => _eventInfoDict.Count;

    /// <summary>The first event in table order that runs now; empty while the event system is off.</summary>
    public string GetActiveEvent() => _eventSystemOn ? FirstActiveEvent()?._id ?? "" : "";

    public GameValueType GetEventRewardType(string eventID) => GetEventValueType(eventID);

    public GameValueType GetEventValueType(string eventID) => GetEventTableData(eventID)?.valueType ?? GameValueType.max;

    /// <summary>The currency of the first event that runs now, switch or not; none when no event runs.</summary>
    public GameValueType GetActiveEventRewardType() => FirstActiveEvent()?._tableData?.valueType ?? GameValueType.max;

    public long GetEventValueCount(string eventID) => GetValue(GetEventValueType(eventID));

    public string GetEventName(string eventID) =>
        GetEventTableData(eventID) is { } row ? _textLookup.GetUIString(row.nameTextID) : "";

    /// <summary>"coming soon" for an unscheduled event, else "dates: 7/1 ~ 7/15".</summary>
    public string GetEventDateString(string eventID)
    {
        if (eventID is null || !_eventInfoDict.TryGetValue(eventID, out var info) || info._dateString.Length == 0)
            return _textLookup.GetUIString(EventUnscheduledTextId);
        return _textLookup.GetUIString(EventDateTextId) + ": " + info._dateString;
    }

    /// <summary>Announced but without dates.</summary>
    public bool IsPrepareEvent(string eventID) =>
        eventID is not null && _eventInfoDict.TryGetValue(eventID, out var info) && info._startDate == DateTime.MinValue;

    /// <summary>Runs now, or starts within <paramref name="daysAgo"/> days; only while the event system is on.</summary>
    public bool IsActiveEvent(string eventID, int daysAgo) =>
        _eventSystemOn && eventID is not null && _eventInfoDict.TryGetValue(eventID, out var info) && info.NowActive(GetNow(), daysAgo);

    /// <summary>Whether the event the unit is linked to is active; false for a unit without one.</summary>
    public bool GetUnitEventActive(string unitID, UnitMainCategory mainCategory, int daysAgo)
    {
        var eventID = GetUnitEventID(unitID, mainCategory);
        return eventID.Length > 0 && IsActiveEvent(eventID, daysAgo);
    }

    public bool GetEventSystemOn() => _eventSystemOn;

    /// <summary>The event unit was unlocked during play: events show from now on.</summary>
    public void EventSystemON()
    {
        if (_eventSystemOn) return;
        _eventSystemOn = true;
        ResetMenuListRenewDates();
    }

    /// <summary>The garage is open: its information unit is unlocked.</summary>
    public bool GetCarSystemON() => IsUnlockedUnit(GetInfomationTableTargetUnitID(CarSystemInfoId));

    private EventInfo? FirstActiveEvent()
    {
        var now = GetNow();
        var rows = _tableLinker._eventTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (_eventInfoDict.TryGetValue(rows[i].ID, out var info) && info._tableIdx == i && info.NowActive(now, 0)) return info;
        return null;
    }
}
