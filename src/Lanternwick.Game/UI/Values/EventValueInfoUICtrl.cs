using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>
/// The bar of the running event's currency: hidden until the unit that turns the event system on is
/// unlocked; then it shows the running event's currency and stays in view, or the default kind, which
/// slides with the popups, while no event runs.
/// </summary>
public sealed class EventValueInfoUICtrl : ValueInfoUICtrl
{
    public DataMgr.GameValueType _defaultType = DataMgr.GameValueType.Heart;
    public GameValueIconCtrl? _valueIconCtrl;
    /// <summary>An event is running: the bar stays in view.</summary>
    public bool _allwaysActive;
    public string _targetUnitID = "";

    private Action<string>? _onUnlock;
    private DataMgr? _unlockSource;

    protected override void Start()
    {
        base.Start();
        var data = DataMgr.Instance;
        if (data is null) return;
        if (data._eventSystemOn)
        {
            CheckActive();
            return;
        }
        gameObject.SetActive(false);
        _targetUnitID = data.EventSystemOnUnitID();
        _onUnlock ??= OnUnlockUnit;
        _unlockSource = data;
        data._NoticeUnlockUnit += _onUnlock;
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    /// <summary>Re-reads the running event and shows its currency (or the default kind) at once.</summary>
    public void CheckActive()
    {
        string eventID = UIData.GetActiveEvent();
        if (eventID.Length == 0)
        {
            base.SetActive(false, true);
            _allwaysActive = false;
            _type = _defaultType;
        }
        else
        {
            // A running event keeps its bar in view: it comes in now, wherever the slide had left it.
            _allwaysActive = false;
            base.SetActive(true, true);
            _allwaysActive = true;
            _type = UIData.GetEventValueType(eventID, _defaultType);
        }
        if (_iconImage is not null && _valueIconCtrl is not null) _iconImage.sprite = _valueIconCtrl.GetTypeSprite(_type);
        StartSetting();
        SetNumber(StoredValue(), 0);
    }

    /// <summary>Slides only while the event system is on and no event runs; a running event keeps the bar in view.</summary>
    public override void SetActive(bool active, bool direct)
    {
        var data = DataMgr.Instance;
        if (data is null || !data._eventSystemOn || _allwaysActive) return;
        base.SetActive(active, direct);
    }

    private void OnUnlockUnit(string unitID)
    {
        if (!string.Equals(unitID, _targetUnitID, StringComparison.Ordinal)) return;
        StopListening();
        DataMgr.Instance?.CheckEventSystemON();
        CheckActive();
        gameObject.SetActive(true);
        base.SetActive(true, false);
    }

    private void StopListening()
    {
        if (_unlockSource is not null && _onUnlock is not null) _unlockSource._NoticeUnlockUnit -= _onUnlock;
        _unlockSource = null;
    }
}
