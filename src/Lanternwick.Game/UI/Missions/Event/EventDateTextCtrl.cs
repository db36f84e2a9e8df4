using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>An event's dates ("Event dates: 7/1 ~ 7/15"), or "coming soon" for one without dates.</summary>
public sealed class EventDateTextCtrl : Behaviour
{
    public string _eventID = "";
    public Text? _text;

    protected override void Start() => Show();

    public void ChangeID(string eventID)
    {
        _eventID = eventID ?? "";
        Show();
    }

    private void Show()
    {
        if (_text is not null && DataMgr.Instance is { } data) _text.text = data.GetEventDateString(_eventID);
    }
}
