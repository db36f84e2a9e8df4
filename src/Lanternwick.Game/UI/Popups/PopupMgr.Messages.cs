namespace Lanternwick.Game.UI;

public partial class PopupMgr
{
    private readonly int[] _notiOption = new int[1];

    /// <summary>A toast with the interface text of <paramref name="uiStringID"/>.</summary>
    public void OpenNotiMsg(int uiStringID)
    {
        var toast = NextToast();
        if (toast is null) return;
        // PERF: the toast reads its options at once, so one array serves every message.
        _notiOption[0] = uiStringID;
        toast.SetOption(_notiOption);
        toast.OpenPopup(false);
    }

    /// <summary>A toast with the given text.</summary>
    public void OpenNotiMsg(string s)
    {
        var toast = NextToast();
        if (toast is null) return;
        toast.SetText(s);
        toast.OpenPopup(false);
    }

    /// <summary>The toast the next message uses; the ring of five moves on.</summary>
    private NotiMsgCtrl? NextToast()
    {
        if (_notiCtrls.Length == 0) return null;
        var toast = _notiCtrls[_currentNotiIdx];
        _currentNotiIdx = (_currentNotiIdx + 1) % _notiCtrls.Length;
        return toast;
    }

    public void OpenErrPopup(string s)
    {
        if (_errorPopupCtrl is null) return;
        _errorPopupCtrl.SetText(s);
        _errorPopupCtrl.OpenPopup(false);
    }

    public void OpenIndicator(string s)
    {
        if (_indicatorCtrl is null) return;
        _indicatorCtrl.SetText(s);
        _indicatorCtrl.OpenPopup(false);
    }

    public void ChangeIndicatorString(string s) => _indicatorCtrl?.SetText(s);

    public void CloseIndicator() => _indicatorCtrl?.ClosePopup(false);
}
