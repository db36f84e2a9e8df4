using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The play scene's popup manager: one instance of every popup kind, created while the scene loads;
/// opens them by kind with an options array, keeps the open ones in a stack whose top has the focus,
/// holds back the ones that wait for an empty screen, re-focuses the popup below when the top one
/// closes, and tells the interface when a popup opens or closes and when the last one has closed.
/// It also owns the toasts, the error popup and the busy indicator, which live outside the stack.
/// </summary>
public partial class PopupMgr : Behaviour
{
    public const int NotiCount = 5;

    // The scene's manager belongs to the world that made it: a new run starts without one.
    private static WorldOwned<PopupMgr> _instanceSlot;
    public static PopupMgr? instance { get => _instanceSlot.Value; set => _instanceSlot.Value = value; }

    /// <summary>The full-screen layer that parents every popup; its dimmed background closes the top one.</summary>
    public GameObject _popupPanel = null!;
    public GameObject?[] _popupList = [];
    /// <summary>One template per kind, in kind order; a kind without one yet is null.</summary>
    public GameObject?[] _prefabList = new GameObject?[PopupKindCount];
    /// <summary>The toast placed in the scene; the template of the five toasts.</summary>
    public GameObject _notiObj = null!;
    public NotiMsgCtrl?[] _notiCtrls = [];
    public int _currentNotiIdx;
    public ErrorPopupCtrl? _errorPopupCtrl;
    public ErrorPopupCtrl? _indicatorCtrl;
    public PopupState _popupState = null!;

    /// <summary>(kind, true) when a popup opens through the manager; (kind, false) when it finishes closing.</summary>
    public Action<InGamePopup, bool>? _NoticeOpenClosePopup;
    /// <summary>The last stacked popup finished closing and none waits.</summary>
    public Action? _NoticeAllClosedPopup;

    public bool _completeLoad;

    // Popups whose close started under the manager and has not ended yet: the screen is only free
    // of popups when none is stacked and none is still closing.
    private readonly List<PopupCtrl> _closingPopups = new(PopupKindCount);
    // Set while the top popup is being replaced: its close must neither re-focus the popup below
    // nor find the stack empty before the new popup is pushed.
    private bool _replacing;
    private readonly List<PopupCtrl> _scratch = new(PopupKindCount);
    private readonly bool[] _reportedMissing = new bool[PopupKindCount];
    private Action _onOpenComplete = null!;
    private Action<PopupCtrl> _onCloseStart = null!;
    private Action<PopupCtrl> _onClosed = null!;

    protected override void Awake()
    {
        instance = this;
        _onOpenComplete = OnPopupOpenComplete;
        _onCloseStart = OnPopupCloseStart;
        _onClosed = OnPopupClosed;
        _popupState = new PopupState();
        _popupPanel.SetActive(false);
        _popupList = new GameObject?[_prefabList.Length];
        _notiCtrls = new NotiMsgCtrl?[NotiCount];
        _notiObj.SetActive(false);
        _currentNotiIdx = 0;
        _errorPopupCtrl?.SetActive(false);
        _indicatorCtrl?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Creates every popup instance and the five toasts, one per frame, then calls back with true.</summary>
    public void StartLoad(Action<bool>? callback) => StartCoroutine(LoadRoutine(callback));

    private IEnumerator LoadRoutine(Action<bool>? callback)
    {
        int missing = 0;
        for (int i = 0; i < _prefabList.Length; i++)
        {
            var template = _prefabList[i];
            if (template is null)
            {
                missing++;
                continue;
            }
            var go = Instantiate(template, _popupPanel.transform);
            go.SetActive(false);
            var ctrl = go.GetComponent<PopupCtrl>();
            ctrl?.Prepare();
            if (ctrl is { WakesAtLoad: true }) WakeHidden(go, _popupPanel);
            _popupList[i] = go;
            yield return null;
        }
        if (missing > 0) Log.Info($"popups: {missing} of {_prefabList.Length} kinds have no template yet and cannot open");

        var parent = _notiObj.transform.parent;
        for (int i = 0; i < NotiCount; i++)
        {
            var go = Instantiate(_notiObj, parent);
            go.SetActive(false);
            WakeHidden(go, null);
            _notiCtrls[i] = go.GetComponent<NotiMsgCtrl>();
            yield return null;
        }
        PrepareDims();
        _completeLoad = true;
        callback?.Invoke(true);
    }

    /// <summary>
    /// PERF: a popup that opens by itself in play (a guest's delight, a toast) wakes here, hidden, so its
    /// first showing an hour into play makes none of its waking's garbage. <paramref name="panel"/> is
    /// shown for that moment when the copy lives under it.
    /// </summary>
    private static void WakeHidden(GameObject go, GameObject? panel)
    {
        bool panelShown = panel?.activeSelf ?? true;
        panel?.SetActive(true);
        go.SetActive(true);
        go.SetActive(false);
        panel?.SetActive(panelShown);
    }

    protected override void Update()
    {
        if (!_completeLoad || !_popupPanel.activeSelf) return;
        // PERF: a plain loop over the fixed instance list; runs only while the panel shows.
        for (int i = 0; i < _popupList.Length; i++)
            if (_popupList[i] is { activeSelf: true }) return;
        RepairOrphanedPanel();
    }

    /// <summary>
    /// The panel shows but no popup does (an owner hid one without closing it): the stack is
    /// emptied, and the close notices and the queue go on as if those popups had closed.
    /// </summary>
    private void RepairOrphanedPanel()
    {
        var stack = _popupState._activePopupList;
        _scratch.Clear();
        _scratch.AddRange(stack);
        _scratch.AddRange(_closingPopups);
        stack.Clear();
        _closingPopups.Clear();
        for (int i = 0; i < _scratch.Count; i++)
        {
            var p = _scratch[i];
            p.NoticeCloseStart -= _onCloseStart;
            p.NoticeClosed -= _onClosed;
            p.NoticeOpened -= _onOpenComplete;
        }
        for (int i = 0; i < _scratch.Count; i++) _NoticeOpenClosePopup?.Invoke(_scratch[i]._type, false);
        _scratch.Clear();
        OpenNextOrFinish();
    }
}
