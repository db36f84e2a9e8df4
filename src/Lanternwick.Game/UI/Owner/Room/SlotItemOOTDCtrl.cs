/*
 * Shows one entry of a category's active list and opens the detail popup for it. OOTDPopupCtrl
 * reuses the same slots across tabs, calling SetInfo with a category and a position; the slot
 * keeps that pair, and a tap passes it on.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A room part in the room's list: icon, name, event badge and its state (price to buy, owned, placed).</summary>
public sealed class SlotItemOOTDCtrl : Behaviour
{
    public Image? _icon;
    public Text? _name;
    /// <summary>One object per <see cref="DataMgr.OOTDItemState"/>: locked (with the price), owned, placed.</summary>
    public GameObject?[] _stateObjs = new GameObject?[3];
    public TextPriceCtrl? _priceCtrl;
    public EventUnitTagCtrl? _eventTagCtrl;
    public DataMgr.OOTDItemState _state;
    public RoomPartType _currentType;
    public int _activeListIdx;
    public OOTDTableData? _tableData;

    public void SetInfo(RoomPartType type, int idx)
    {
        _currentType = type;
        _activeListIdx = idx;
        var data = DataMgr.Instance;
        _tableData = data?.GetOOTDActiveItemData((int)type, idx);
        // Without data or a row the method stops here, leaving picture, name and state untouched.
        if (data is null || _tableData is null) return;
        MenuData.SetSprite(_icon, MenuData.GetSprite(_tableData.icon));
        if (_name is not null) _name.text = data._textLookup.GetGameString(_tableData.Name);
        _eventTagCtrl?.SetEvent(data.GetEventTableIdx(_tableData.LinkedEventID));
        _state = data.GetOOTDItemState((int)type, _tableData.ID);
        for (int i = 0; i < _stateObjs.Length; i++) _stateObjs[i]?.SetActive(i == (int)_state);
        // The price is set for a locked part; the other states hide its group.
        if (_state == DataMgr.OOTDItemState.Lock) _priceCtrl?.SetPrice(_tableData.priceType, _tableData.price, null);
    }

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    /// <summary>
    /// The pair arrives in OOTDSubPopupCtrl.SetOption as {category, index}, so its order matters.
    /// </summary>
    public void OnClick() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.OOTDSub, [(int)_currentType, _activeListIdx], PopupMgr.OpenType.Normal, null, false);
}
