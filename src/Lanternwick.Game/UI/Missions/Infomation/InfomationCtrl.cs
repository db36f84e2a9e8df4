/*
 * Decides when an information box may appear after a unit is unlocked. InitTableInfo indexes the
 * unseen rows by unit and subscribes to the unlock and popup events. NoticeUnlockUnit then arms a
 * row in _waitingIdx or queues it in _later, a popup event or an idle screen leads to
 * LoadInfomationPopup, and the box's closing brings up the next queued row through
 * NoticeClosePopup. At most one row is armed at a time, and _showing blocks a second box.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// Shows each information row once: the row's unit unlocks, the row is saved as seen, and its box
/// appears when every popup has closed (or, for a row about a button inside a unit popup, when such
/// a popup closes). Rows armed while one waits or shows queue behind it, so none is lost.
/// </summary>
public sealed class InfomationCtrl : Behaviour
{
    public enum TargetType
    {
        BaseUI = 0,
        BTinPopup = 1,
    }

    /// <summary>
    /// Maps a row's StartOption, the unit id that triggers it, to the row's index in the
    /// information table.
    /// </summary>
    public Dictionary<string, int> _checkUnitIDDict = new(StringComparer.Ordinal);
    /// <summary>
    /// Index of the armed row, or -1 when none waits.
    /// </summary>
    public int _waitingIdx = -1;
    public TargetType _targetType;

    private readonly Queue<int> _later = new();
    private Action<string>? _onUnlock;
    private Action? _onAllClosed;
    private Action<PopupMgr.InGamePopup, bool>? _onOpenClose;
    private Action<PopupCtrl>? _onBoxClosed;
    private DataMgr? _data;
    private PopupMgr? _popups;
    private bool _showing;

    public void InitTableInfo()
    {
        _waitingIdx = -1;
        _later.Clear();
        _checkUnitIDDict.Clear();
        // Unsubscribing first lets InitTableInfo run again without receiving each event twice. It
        // also clears _data and _popups, so it must come before they are assigned.
        Leave();
        _data = DataMgr.Instance;
        if (_data is null) return;
        var rows = _data._tableLinker._infomationTable.DataList;
        // TryAdd keeps the first unseen row for a unit: if rows 3 and 7 name the same one, only 3
        // is entered.
        for (int i = 0; i < rows.Count; i++)
            if (!_data.IsCheckedInfomationID(rows[i].id)) _checkUnitIDDict.TryAdd(rows[i].StartOption, i);
        _onUnlock ??= NoticeUnlockUnit;
        _data._NoticeUnlockUnit += _onUnlock;
        _popups = PopupMgr.instance;
        if (_popups is null) return;
        _onAllClosed ??= NoticeAllClosePopup;
        _onOpenClose ??= NoticeOpenClosePopup;
        _popups._NoticeAllClosedPopup += _onAllClosed;
        _popups._NoticeOpenClosePopup += _onOpenClose;
    }

    public void NoticeUnlockUnit(string unitID)
    {
        var data = DataMgr.Instance;
        if (data is null || !_checkUnitIDDict.TryGetValue(unitID, out int idx)) return;
        data.CheckUnitIDUnlockCeoMission(unitID);
        var row = data._tableLinker._infomationTable.DataList[idx];
        if (data.IsCheckedInfomationID(row.id)) return;
        // Saved before the box is shown, so a repeated notice for this unit stops at the check
        // above, even while the row is still queued.
        data.AddCheckedInfomationID(row.id);
        if (_waitingIdx >= 0 || _showing)
        {
            _later.Enqueue(idx);
            return;
        }
        Arm(idx);
        // Unlocked with nothing open (not through a screen): there is no close to wait for.
        if (_targetType == TargetType.BaseUI && PopupMgr.instance?.IsActive() != true) LoadInfomationPopup();
    }

    public void NoticeAllClosePopup()
    {
        if (_waitingIdx >= 0 && _targetType == TargetType.BaseUI) LoadInfomationPopup();
    }

    public void NoticeOpenClosePopup(PopupMgr.InGamePopup popupType, bool open)
    {
        // Only a closing popup counts, and only for a row aimed at a button inside a popup;
        // NoticeAllClosePopup serves the other rows.
        if (open || _waitingIdx < 0 || _targetType != TargetType.BTinPopup) return;
        if (popupType is PopupMgr.InGamePopup.ItemSub or PopupMgr.InGamePopup.ItemSub_Recipe or PopupMgr.InGamePopup.ItemSub_Worker)
            LoadInfomationPopup();
    }

    public void LoadInfomationPopup()
    {
        if (_waitingIdx < 0 || _showing) return;
        int idx = _waitingIdx;
        // Cleared before the box is made, so a popup event raised during opening can't load the
        // same row again.
        _waitingIdx = -1;
        var rows = DataMgr.Instance?._tableLinker._infomationTable.DataList;
        if (rows is null || (uint)idx >= (uint)rows.Count) return;
        // The holder is kept inactive between boxes, and a child of an inactive object would not
        // be seen.
        gameObject.SetActive(true);
        var box = ResourceMgr.Instance?.InstantiatePrefab(rows[idx].PrefabID, transform)?.GetComponent<InfomationPopupCtrl>();
        if (box is null)
        {
            // A box that can't be made is treated as closed, which hides the holder and moves on
            // to the queue instead of blocking it.
            NoticeClosePopup(null);
            return;
        }
        _showing = true;
        _onBoxClosed ??= NoticeClosePopup;
        box.NoticeClosed += _onBoxClosed;
        box.OpenPopup(idx);
    }

    public void NoticeClosePopup(PopupCtrl? popup)
    {
        _showing = false;
        gameObject.SetActive(false);
        if (_later.Count == 0) return;
        // If B and C were unlocked while A showed, closing A arms B, and closing B arms C. A row
        // for a popup button stays armed until such a popup closes.
        Arm(_later.Dequeue());
        if (_targetType == TargetType.BaseUI && PopupMgr.instance?.IsActive() != true) LoadInfomationPopup();
    }

    protected override void OnDestroy() => Leave();

    private void Arm(int idx)
    {
        _waitingIdx = idx;
        var row = DataMgr.Instance?._tableLinker._infomationTable.DataList[idx];
        _targetType = row is not null && row.TargetUIPopup.Length > 0 ? TargetType.BTinPopup : TargetType.BaseUI;
    }

    private void Leave()
    {
        // Uses the stored managers rather than the current instances, so the handlers come off the
        // same objects they were added to.
        if (_data is not null && _onUnlock is not null) _data._NoticeUnlockUnit -= _onUnlock;
        if (_popups is not null)
        {
            if (_onAllClosed is not null) _popups._NoticeAllClosedPopup -= _onAllClosed;
            if (_onOpenClose is not null) _popups._NoticeOpenClosePopup -= _onOpenClose;
        }
        _data = null;
        _popups = null;
    }
}
