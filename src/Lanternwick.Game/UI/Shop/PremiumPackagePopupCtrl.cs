using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The premium packs: pages that open one by one as the restaurant grows (each opened by the unlock
/// of its unit; page 0 is always open), browsed with the arrows or by swiping, with a dot per open page.
/// </summary>
public sealed class PremiumPackagePopupCtrl : PopupCtrl
{
    public Mask? _pageMask;
    public GameObject?[] _pageObjs = [];
    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public SwipeChangeIdxPanelCtrl? _swipeCtrl;
    /// <summary>The page strip's mover: preset i shows page i.</summary>
    public UIMovingCtrl? _packageMovingCtrl;
    public GameObject? _packageDotCenter;
    /// <summary>The first dot, and the template of the others.</summary>
    public GameObject? _packageDot;
    public Color _dotBaseColor = Color.white;
    public Color _dotAlphaColor = new(1f, 1f, 1f, 0.35f);
    public List<Image> _dotImgList = new();
    /// <summary>The page to show at the next opening; -1 for none.</summary>
    public int _directOpenPage = -1;
    /// <summary>Reference units between the centres of two dots.</summary>
    public float _dotSpacing = 56f;

    private bool _pageInit;
    private Action<int>? _onChangeIdx;
    private Action? _onMoveEnd;

    public override void SetOption(int[]? options)
    {
        if (options is { Length: > 0 }) _directOpenPage = options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        InitPage();
        if (_directOpenPage == -1) return;
        SetPageIdx(_directOpenPage);
        _directOpenPage = -1;
    }

    /// <summary>The page the unlock of <paramref name="unitID"/> offers: an opening unit first, then a unit a page shows; -1 for none.</summary>
    public static int GetPageIdxWithUnlockUnitID(string unitID)
    {
        var setting = GameSetting.Instance;
        var open = setting._premiumPackagePageOpenUnitIDs;
        for (int i = open.Length - 1; i >= 1; i--)
            if (open[i] == unitID) return i;
        var shown = setting._premiumPackageShowUnitIDs ?? [];
        for (int j = 0; j < shown.Length; j++)
            foreach (var id in shown[j]._arr)
                if (id == unitID) return j;
        return -1;
    }

    /// <summary>The pages open now: up to the last page whose unit is unlocked (which opens those before it); at least one.</summary>
    public static int GetUnlockedPageCount()
    {
        var open = GameSetting.Instance._premiumPackagePageOpenUnitIDs;
        var data = DataMgr.Instance;
        if (data is null) return 1;
        for (int i = open.Length - 1; i >= 1; i--)
            if (!string.IsNullOrEmpty(open[i]) && data.IsUnlockedUnit(open[i])) return i + 1;
        return 1;
    }

    public void InitPage()
    {
        if (!_pageInit)
        {
            _pageInit = true;
            if (_packageDot?.GetComponent<Image>() is { } first) _dotImgList.Add(first);
            _onChangeIdx ??= NoticeChangePackageIdx;
            _onMoveEnd ??= NoticeCompletePakageMove;
            if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx += _onChangeIdx;
            if (_swipeCtrl is not null) _swipeCtrl._NoticeChangeIdx += _onChangeIdx;
            _packageMovingCtrl?.AddNoticeMovingEnd(_onMoveEnd);
            if (_pageMask is not null) _pageMask.enabled = true;
        }
        int n = PageCount();
        for (int i = 0; i < _pageObjs.Length; i++) _pageObjs[i]?.SetActive(i < n);
        _changeIdxButtonsCtrl?.Init(0, n);
        _swipeCtrl?.Init(0, n);
        AddDots(n);
        // Every opening starts at the first page, its dot and its arrows together.
        SetPageIdx(0);
    }

    // The open pages, never more than the screen has.
    private int PageCount() => Math.Clamp(GetUnlockedPageCount(), 1, Math.Max(1, _pageObjs.Length));

    private void AddDots(int n)
    {
        if (_packageDot is null || _packageDotCenter is null) return;
        while (_dotImgList.Count < n)
        {
            var dot = EngineObject.Instantiate(_packageDot, _packageDotCenter.transform);
            if (dot.GetComponent<Image>() is { } img) _dotImgList.Add(img);
            else break;
        }
        // The open dots sit centred in a row; dots of pages not open yet stay hidden.
        for (int i = 0; i < _dotImgList.Count; i++)
        {
            var rt = _dotImgList[i].rectTransform;
            rt.anchoredPosition = new System.Numerics.Vector2((i - (n - 1) * 0.5f) * _dotSpacing, 0f);
            _dotImgList[i].gameObject.SetActive(i < n);
        }
    }

    /// <summary>The arrows or a swipe chose a page: the strip glides there.</summary>
    public void NoticeChangePackageIdx(int idx)
    {
        if (_packageMovingCtrl is not { } mover) return;
        mover.StartMove(Math.Clamp(idx, 0, PageCount() - 1), 0f, 0f, 0f, false);
    }

    public void NoticeCompletePakageMove()
    {
        if (_packageMovingCtrl is { } mover) SetPageIdx(mover.GetCurrentPosition());
    }

    /// <summary>Shows page <paramref name="p"/> at once (a page not open yet shows the last open one).</summary>
    public void SetPageIdx(int p)
    {
        p = Math.Clamp(p, 0, PageCount() - 1);
        SetPageDot(p);
        _changeIdxButtonsCtrl?.ChangeIdx(p);
        if (_swipeCtrl is not null) _swipeCtrl._currentIdx = p;
        if (_packageMovingCtrl is { } mover && p < mover.GetTargetPositionCount()) mover.SetPosition(p);
    }

    public void SetPageDot(int p)
    {
        for (int i = 0; i < _dotImgList.Count; i++) _dotImgList[i].color = i == p ? _dotBaseColor : _dotAlphaColor;
    }

    protected override void OnDestroy()
    {
        if (_onChangeIdx is not null)
        {
            if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx -= _onChangeIdx;
            if (_swipeCtrl is not null) _swipeCtrl._NoticeChangeIdx -= _onChangeIdx;
        }
        if (_onMoveEnd is not null) _packageMovingCtrl?.DeleteNoticeMovingEnd(_onMoveEnd);
    }
}
