/*
 * Fills one garage card from a row of the active car list and keeps its state display current.
 * Init binds the card to a list index and must come first, since CheckState does nothing without a
 * row. CheckState then reads the car's state, feeds the timer or the price, and updates the dirt;
 * Refresh repeats it.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>One car card of the garage: icon, name, and its state (its price, the delivery countdown, owned or in use) with its dirt.</summary>
public sealed class CarItemSlotCtrl : Behaviour
{
    public DataMgr.CarItemState _state;
    public Text? _name;
    public Image? _icon;
    public EventUnitTagCtrl? _eventTagCtrl;
    /// <summary>One per dirt level from 1.</summary>
    public GameObject?[] _dirtyImgs = [];
    /// <summary>One per state: locked, waiting, owned, in use.</summary>
    public GameObject?[] _stateObjs = [];
    public TextPriceCtrl? _priceCtrl;
    public RemainTimerCtrl? _remainTimerCtrl;
    public int _activeListIdx;
    public CarTableData? _tableData;

    protected override void Start() => UIData.ChangeTextFont(gameObject);

    /// <summary>
    /// Sets only what stays fixed for the car; state and dirt wait for CheckState. An index without
    /// a row clears _tableData but leaves the old icon and name showing.
    /// </summary>
    public void Init(int idx)
    {
        _activeListIdx = idx;
        var data = DataMgr.Instance;
        _tableData = data?.GetCarDataInActiveList(idx);
        if (data is null || _tableData is null) return;
        MenuData.SetSprite(_icon, MenuData.GetSprite(_tableData.icon));
        if (_name is not null) _name.text = data._textLookup.GetGameString(_tableData.Name);
        _eventTagCtrl?.SetEvent(UnitMainCategory.Car, _tableData.ID);
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    public void CheckState()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is not { } row) return;
        _state = data.GetCarItemState(row.ID);
        switch (_state)
        {
            case DataMgr.CarItemState.Waiting:
                // The countdown runs from the car's stored unlock time; a takeoverTimeM of 30
                // gives a length of 1800.
                _remainTimerCtrl?.Init(data.GetUnlockedCarInfo(row.ID)._dateTime, row.takeoverTimeM * 60.0);
                break;
            case DataMgr.CarItemState.Lock:
                _priceCtrl?.SetPrice(row.CostType, row.downPayment, null);
                break;
        }
        SyncDirtyLevel();
        // The state's numeric value is the index here, so the order of _stateObjs must follow the
        // CarItemState enum.
        for (int k = 0; k < _stateObjs.Length; k++) _stateObjs[k]?.SetActive(k == (int)_state);
    }

    public void SyncDirtyLevel()
    {
        int level = _tableData is null ? 0 : DataMgr.Instance?.GetCarDirtyLevel(_tableData.ID) ?? 0;
        // For the selected car, the level from GetSelectedCarDirtyLevel replaces the one looked up
        // by ID.
        if (_tableData is not null && DataMgr.Instance?.GetSelectedCarID() == _tableData.ID) level = DataMgr.Instance.GetSelectedCarDirtyLevel();
        // Exactly one overlay matches a level: level 2 shows _dirtyImgs[1] and hides the others,
        // and level 0 hides them all.
        for (int i = 0; i < _dirtyImgs.Length; i++) _dirtyImgs[i]?.SetActive(level == i + 1);
    }

    public void Refresh() => CheckState();

    /// <summary>The card's button: the car's detail.</summary>
    public void OnClick() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.GarageSub, [_activeListIdx], PopupMgr.OpenType.Normal, null, false);
}
