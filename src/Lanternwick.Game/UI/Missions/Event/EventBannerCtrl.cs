using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>A banner of one event: its name, dates, currency and the player's amount of it; a tap tells whoever listens.</summary>
public sealed class EventBannerCtrl : Behaviour
{
    public string _eventID = "";
    public Text? _eventNameText;
    public MyNumber? _eventValueCount;
    public EventDateTextCtrl? _eventDateTxtCtrl;
    public GameValueIconCtrl? _iconCtrl;
    public Action<string>? _NoticeClick;

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null || data.GetEventTableData(_eventID) is null) return;
        _eventValueCount?.SetNumber(data.GetEventValueCount(_eventID), 0);
        _iconCtrl?.SetType(data.GetEventValueType(_eventID));
        if (_eventNameText is not null) _eventNameText.text = data.GetEventName(_eventID);
        _eventDateTxtCtrl?.ChangeID(_eventID);
    }

    public void OnClick() => _NoticeClick?.Invoke(_eventID);
}
