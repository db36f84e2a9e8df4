using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The announcement of an event: its name and its dates (or "coming soon").</summary>
public sealed class EventPreparePopupCtrl : PopupCtrl
{
    public string _eventID = "";
    public Text? _eventNameText;
    public EventDateTextCtrl? _dateTxtCtrl;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        if (_eventNameText is not null) _eventNameText.text = DataMgr.Instance?.GetEventName(_eventID) ?? "";
        _dateTxtCtrl?.ChangeID(_eventID);
    }
}
