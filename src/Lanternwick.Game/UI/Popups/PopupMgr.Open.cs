using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    /// <summary>
    /// Opens a popup of <paramref name="popup"/>'s kind (or queues it, <see cref="OpenType.WaitingEmpty"/>)
    /// and returns its object; null for a kind whose template does not exist.
    /// </summary>
    public GameObject? OpenPopup(InGamePopup popup, int[]? options, OpenType openType, Action<int>? actionCallback, bool directOpen)
    {
        if (popup == InGamePopup.Event && !UIData.GetCarSystemON()) popup = InGamePopup.Event02;
        var ctrl = GetPopupCtrl(popup);
        if (ctrl is null)
        {
            ReportMissing(popup);
            return null;
        }
        _popupPanel.SetActive(true);
        ctrl._type = popup;

        var stack = _popupState._activePopupList;
        bool reopened = false;
        if (stack.Count > 0)
        {
            if (openType == OpenType.WaitingEmpty)
            {
                _popupState._nextPopupQueue.Enqueue(new PopupInfo(popup, options, actionCallback, directOpen));
                return ctrl.gameObject;
            }
            reopened = stack.Remove(ctrl);
            if (stack.Count > 0)
            {
                if (openType == OpenType.CloseCurrentPopup) ReplaceTop(directOpen);
                else stack[^1].MoveUnderLayer();
            }
        }

        // A popup opened again while stacked or still closing answers only its new opener.
        if (reopened || ctrl.IsClosing || _closingPopups.Contains(ctrl))
        {
            ctrl.NoticePopupAction = null;
            _closingPopups.Remove(ctrl);
            ctrl.NoticeClosed -= _onClosed;
        }

        stack.Add(ctrl);
        ctrl.SetOption(options);
        ctrl.NoticeOpened -= _onOpenComplete;
        ctrl.NoticeOpened += _onOpenComplete;
        ctrl.NoticeCloseStart -= _onCloseStart;
        ctrl.NoticeCloseStart += _onCloseStart;
        _popupState._nowMoving = true;
        if (actionCallback is not null) ctrl.NoticePopupAction += actionCallback;
        ctrl.OpenPopup(directOpen);
        ArrangeLayers();
        _NoticeOpenClosePopup?.Invoke(popup, true);
        return ctrl.gameObject;
    }

    /// <summary>
    /// Closes the top popup for the one about to open. Its close is reported like any other; a popup
    /// that refuses to close stays stacked, under the new one.
    /// </summary>
    private void ReplaceTop(bool direct)
    {
        var stack = _popupState._activePopupList;
        var top = stack[^1];
        _replacing = true;
        try { top.ClosePopup(direct); }
        finally { _replacing = false; }
        if (stack.Count > 0 && stack[^1] == top) top.MoveUnderLayer();
    }

    /// <summary>Closes the focus popup through its own close button, so its close rules hold here too.</summary>
    public void ClosePopup()
    {
        var focus = GetFocusPopupCtrl();
        if (focus is null) return;
        _popupState._nowMoving = true;
        focus.OnClickCloseButton();
    }

    /// <summary>Bound to the dimmed background: the same as <see cref="ClosePopup()"/>.</summary>
    public void OnClickBGArea() => ClosePopup();

    /// <summary>Closes every stacked popup, top first.</summary>
    public void CloseAllPopup()
    {
        var stack = _popupState._activePopupList;
        _scratch.Clear();
        _scratch.AddRange(stack);
        for (int i = _scratch.Count - 1; i >= 0; i--) _scratch[i].ClosePopup(false);
        _scratch.Clear();
    }

    private void OnPopupOpenComplete() => _popupState._nowMoving = false;

    private void OnPopupCloseStart(PopupCtrl popup)
    {
        var stack = _popupState._activePopupList;
        if (!stack.Contains(popup)) return;
        popup.NoticeCloseStart -= _onCloseStart;
        popup.NoticeClosed -= _onClosed;
        popup.NoticeClosed += _onClosed;
        if (!_closingPopups.Contains(popup)) _closingPopups.Add(popup);
        bool wasTop = stack[^1] == popup;
        stack.Remove(popup);
        if (wasTop && stack.Count > 0 && !_replacing) stack[^1].ReFocus();
    }

    private void OnPopupClosed(PopupCtrl popup)
    {
        popup.NoticeClosed -= _onClosed;
        _closingPopups.Remove(popup);
        ArrangeLayers();
        _NoticeOpenClosePopup?.Invoke(popup._type, false);
        if (_replacing || _popupState._activePopupList.Count > 0 || _closingPopups.Count > 0) return;
        OpenNextOrFinish();
    }

    /// <summary>The screen is free of popups: the first waiting one opens, or the panel hides.</summary>
    private void OpenNextOrFinish()
    {
        if (_popupState._nextPopupQueue.TryDequeue(out var next))
        {
            OpenPopup(next._type, next._option, OpenType.Normal, next._actionCallback, next._directOpen);
            return;
        }
        ArrangeLayers();
        _popupPanel.SetActive(false);
        _popupState._nowMoving = false;
        _NoticeAllClosedPopup?.Invoke();
    }

    private void ReportMissing(InGamePopup kind)
    {
        int i = (int)kind;
        if ((uint)i < (uint)_reportedMissing.Length)
        {
            if (_reportedMissing[i]) return;
            _reportedMissing[i] = true;
        }
        Log.Warning($"popup {kind} has no instance; it cannot open");
    }

    private PopupCtrl? GetPopupCtrl(InGamePopup kind)
    {
        int i = (int)kind;
        if ((uint)i >= (uint)_popupList.Length) return null;
        return _popupList[i]?.GetComponent<PopupCtrl>();
    }
}
