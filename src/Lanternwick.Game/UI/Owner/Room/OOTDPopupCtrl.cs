using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The owner's room: the room with its placed parts, a tab per part category and the category's
/// parts as slots; a slot opens the part to buy, place or take off. The tab shown last stays.
/// </summary>
public sealed class OOTDPopupCtrl : PopupCtrl, ITabbedPopup
{
    public const int TabCount = 6;
    public const int Columns = 3;

    public MyRoomCtrl? _myRoomCtrl;
    /// <summary>The dim over each tab but the current one.</summary>
    public GameObject?[] _tabSelectDimObj = new GameObject?[TabCount];
    public GameObject? _slotPrefab;
    public RectTransform? _listCenter;
    public ScrollRect? _scrollRectCtrl;
    public List<SlotItemOOTDCtrl> _slotCtrls = new();
    public int _currentTab;
    public float _gap = 18f;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        data.RenewMenuActiveUnitList(UnitMainCategory.OOTD, 0);
        if (_scrollRectCtrl is not null) _scrollRectCtrl.inertia = false;
        if (_slotCtrls.Count == 0) CreateSlots(data.GetOOTDCategoryMaxCount());
        _myRoomCtrl?.SyncParts();
        SyncTabs();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRectCtrl is not null) _scrollRectCtrl.inertia = true;
    }

    /// <summary>The part popup closed: what was bought, placed or taken off shows in the slots and the room.</summary>
    public override void ReFocus()
    {
        SyncTabs();
        _myRoomCtrl?.SyncParts();
    }

    public void OnClickTab(int type)
    {
        if ((uint)type >= TabCount) return;
        _currentTab = type;
        SyncTabs();
    }

    public void SyncTabs()
    {
        for (int i = 0; i < _tabSelectDimObj.Length; i++) _tabSelectDimObj[i]?.SetActive(i != _currentTab);
        int listed = DataMgr.Instance?.GetMenuPopupActiveSlotCount(UnitMainCategory.OOTD, _currentTab, 0) ?? 0;
        for (int i = 0; i < _slotCtrls.Count; i++)
        {
            if (i >= listed)
            {
                _slotCtrls[i].SetActive(false);
                continue;
            }
            _slotCtrls[i].SetActive(true);
            _slotCtrls[i].SetInfo((RoomPartType)_currentTab, i);
        }
        if (_listCenter is null || _slotPrefab is null) return;
        float height = ((RectTransform)_slotPrefab.transform).sizeDelta.Y;
        _listCenter.sizeDelta = new Vector2(_listCenter.sizeDelta.X, OwnerWidgets.GridHeight(Math.Min(listed, _slotCtrls.Count), Columns, height, _gap));
    }

    private void CreateSlots(int count)
    {
        if (_slotPrefab is null || _listCenter is null) return;
        for (int i = 0; i < count; i++)
        {
            var go = Instantiate(_slotPrefab, _listCenter);
            OwnerWidgets.PlaceInGrid((RectTransform)go.transform, i, Columns, _gap);
            go.SetActive(true);
            _slotCtrls.Add(go.GetComponent<SlotItemOOTDCtrl>()!);
        }
    }
}
