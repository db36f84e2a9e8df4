using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// A long list in a scroll view that holds only a page of items plus two: the entries are laid out
/// in one column or one row, the content is sized for all of them, and as it moves the item that left
/// the view at one end is moved to the next entry at the other end and told its new entry.
/// A column's content hangs from the viewport's top, a row's from its left; the list sets that up.
/// </summary>
public partial class ButtonScrollAreaMgr : Behaviour
{
    public GameObject _buttonPrefab = null!;
    public bool _centerStart;
    /// <summary>Margin before the first entry and after the last.</summary>
    public float _upDownGab;
    /// <summary>Gap between two entries.</summary>
    public float _buttonGab;
    public ScrollDirection _direction = ScrollDirection.V;
    public int _buttonTotalCount;
    public ScrollRect _scrollRectCtrl = null!;
    public RectTransform _scrollRectRT = null!;
    public GameObject _contentView = null!;
    public RectTransform _contentViewRT = null!;
    public bool _contentViewSet;
    public Vector2 _buttonSize;
    /// <summary>The pool size in use, K.</summary>
    public int _screenButtonMaxCount;
    public List<ButtonObjectInfo> _buttonObjectsInfo = new();
    public int _buttonFirstIdx;
    public int _buttonLastIdx;
    public Vector3 _beforeContentViewPos;
    public Vector3 _contentViewMoveOffset;
    public int _targetButtonIdx = -1;
    public int _option;
    public bool _isInit;

    // Every use handler added, so that items made later for a larger count get them too.
    private readonly List<Action<int>> _buttonUseHandlers = new();

    protected override void Start() => Init();

    /// <summary>Set-up, once: the axis, no inertia, the item size, then a first layout.</summary>
    public virtual void Init()
    {
        if (_isInit) return;
        _isInit = true;
        bool column = _direction == ScrollDirection.V;
        _scrollRectCtrl.vertical = column;
        _scrollRectCtrl.horizontal = !column;
        SetScrollRectInertia(false);
        HangContentFromStart(column);
        _buttonSize = ((RectTransform)_buttonPrefab.transform).sizeDelta;
        _screenButtonMaxCount = GetButtonCountInPage() + 2;
        InitButtonCount();
    }

    public virtual void SetScrollRectInertia(bool active) => _scrollRectCtrl.inertia = active;

    public bool GetScrollRectInertia() => _scrollRectCtrl.inertia;

    /// <summary>Sets the number of entries and lays the list out again from the top.</summary>
    public void SetButtonTotalCount(int count)
    {
        _buttonTotalCount = Math.Max(0, count);
        _contentViewSet = false;
        InitButtonCount();
    }

    /// <summary>Lays the pool out from the first entry, making items as the pool grows; it never shrinks.</summary>
    public void InitButtonCount()
    {
        if (!_isInit)
        {
            Init();
            return;
        }
        int k = Math.Min(_buttonTotalCount, GetButtonCountInPage() + 2);
        _screenButtonMaxCount = k;
        _buttonFirstIdx = 0;
        _buttonLastIdx = k - 1;
        SetContentSize();
        for (int idx = 0; idx < k; idx++)
        {
            if (idx >= _buttonObjectsInfo.Count) CreateButton();
            InitButton(idx);
        }
        for (int i = k; i < _buttonObjectsInfo.Count; i++)
            if (_buttonObjectsInfo[i].button.activeSelf) _buttonObjectsInfo[i].button.SetActive(false);
        _beforeContentViewPos = ContentPosition;
    }

    /// <summary>Binds pooled item <paramref name="idx"/> to entry <paramref name="idx"/> and shows it.</summary>
    public virtual void InitButton(int idx)
    {
        var info = _buttonObjectsInfo[idx];
        info.rt.anchoredPosition = EntryPosition(idx);
        info.buttonCtrl.SetOption(_option);
        info.buttonCtrl.ResetButton(idx);
        if (!info.button.activeSelf) info.button.SetActive(true);
    }

    /// <summary>The entries' data changed, their count did not: every item in use shows its entry again.</summary>
    public virtual void Refresh()
    {
        int k = Math.Min(_screenButtonMaxCount, _buttonObjectsInfo.Count);
        for (int i = 0; i < k; i++)
        {
            var ctrl = _buttonObjectsInfo[i].buttonCtrl;
            ctrl.SetOption(_option);
            ctrl.ResetButton(ctrl._buttonIdx);
        }
    }

    public void SetOption(int option)
    {
        _option = option;
        for (int i = 0; i < _buttonObjectsInfo.Count; i++) _buttonObjectsInfo[i].buttonCtrl.SetOption(option);
    }

    /// <summary>Adds the handler to every item, now and made later.</summary>
    public void AddNoticeButtonUse(Action<int> handler)
    {
        Init();
        _buttonUseHandlers.Add(handler);
        for (int i = 0; i < _buttonObjectsInfo.Count; i++) _buttonObjectsInfo[i].buttonCtrl.AddNoticeButtonUse(handler);
    }

    public void DeleteNoticeButtonUse(Action<int> handler)
    {
        _buttonUseHandlers.Remove(handler);
        for (int i = 0; i < _buttonObjectsInfo.Count; i++) _buttonObjectsInfo[i].buttonCtrl.DeleteNoticeButtonUse(handler);
    }

    private void CreateButton()
    {
        var go = Instantiate(_buttonPrefab, _contentView.transform);
        var rt = (RectTransform)go.transform;
        var ctrl = go.GetComponent<ButtonInScrollArea>()
            ?? throw new InvalidOperationException($"The list item template '{_buttonPrefab.name}' has no ButtonInScrollArea.");
        // Items hang from the content's top edge in a column and from its centre in a row.
        var anchor = _direction == ScrollDirection.V ? new Vector2(0.5f, 1f) : new Vector2(0.5f, 0.5f);
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        for (int i = 0; i < _buttonUseHandlers.Count; i++) ctrl.AddNoticeButtonUse(_buttonUseHandlers[i]);
        _buttonObjectsInfo.Add(new ButtonObjectInfo(go, rt, ctrl));
    }

    private void HangContentFromStart(bool column)
    {
        var rt = _contentViewRT;
        if (column)
        {
            rt.anchorMin = new Vector2(rt.anchorMin.X, 1f);
            rt.anchorMax = new Vector2(rt.anchorMax.X, 1f);
            rt.pivot = new Vector2(rt.pivot.X, 1f);
        }
        else
        {
            rt.anchorMin = new Vector2(0f, rt.anchorMin.Y);
            rt.anchorMax = new Vector2(0f, rt.anchorMax.Y);
            rt.pivot = new Vector2(0f, rt.pivot.Y);
        }
    }
}
