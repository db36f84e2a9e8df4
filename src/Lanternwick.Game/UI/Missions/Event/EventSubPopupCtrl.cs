using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// An event's own page: the player's amount of its currency, its dates and its package, covered
/// while the event is not running (a tap on the cover says which event the package belongs to).
/// </summary>
public sealed class EventSubPopupCtrl : PopupCtrl
{
    private const int EventOnlyText = 1000101;

    public string _eventID = "";
    public MyNumber? _eventValueCount;
    public EventDateTextCtrl? _dateTxtCtrl;
    public ShopPackageCtrl? _shopPackageCtrl;
    public GameObject? _packageDim;
    /// <summary>The event's name on the ribbon and its currency's icon.</summary>
    public Text? _eventNameText;
    public GameValueIconCtrl? _currencyIcon;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        _eventValueCount?.SetNumber(data?.GetEventValueCount(_eventID) ?? 0, 0);
        if (_eventNameText is not null) _eventNameText.text = data?.GetEventName(_eventID) ?? "";
        if (data?.GetEventTableData(_eventID) is { } row) _currencyIcon?.SetType(row.valueType);
        _dateTxtCtrl?.ChangeID(_eventID);
        Refresh();
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh();
    }

    public void Refresh() => _packageDim?.SetActive(DataMgr.Instance?.IsActiveEvent(_eventID, 0) != true);

    public void OnClickPackageDim()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        PopupMgr.instance?.OpenNotiMsg(data._textLookup.GetStringWithID(EventOnlyText, data.GetEventName(_eventID)));
    }
}
