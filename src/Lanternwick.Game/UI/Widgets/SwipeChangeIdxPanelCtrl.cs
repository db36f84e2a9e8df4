using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// A drag surface over a strip of pages: the strip follows the finger (a little past either end) and,
/// on release, a fling or a pull past half a page picks the neighbouring page. It only tells the
/// page; the listening screen moves the strip there.
/// </summary>
public sealed class SwipeChangeIdxPanelCtrl : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public bool _hMove = true;
    public bool _vMove = true;
    public int _areaCount = 3;
    /// <summary>The page width in the strip's units.</summary>
    public int _wSize = 300;
    /// <summary>The strip; page i sits at x = -(i × <see cref="_wSize"/>).</summary>
    public RectTransform? _moveObjRT;
    /// <summary>Pointer units per second above which a release counts as a fling.</summary>
    public float _minSwipeSpeed = 1000f;
    public Vector2 _beginDragPos;
    public Vector2 _beforePos;
    public Vector2 _speed;
    public float _time;
    /// <summary>x: the right-most strip position; width: how far left it may go (as a positive distance).</summary>
    public RectF _limit;
    public Action<int>? _NoticeChangeIdx;
    public int _currentIdx;
    public int _idxMax = 1;

    private bool _dragged;

    public void Init(int currentIdx, int max)
    {
        float w = _wSize;
        _limit = new RectF(0.3f * w, 0f, 0.3f * w + w * (max - 1), 0f);
        _currentIdx = currentIdx;
        _idxMax = max;
        SetTargetPos(-(currentIdx * w), 0f);
    }

    public void ChangeIdx(int idx) => _currentIdx = idx;

    public void SetNexIdx(int idx) => _currentIdx = Math.Clamp(idx, 0, Math.Max(0, _idxMax - 1));

    public void SetTargetPos(float x, float y)
    {
        if (_moveObjRT is null) return;
        var current = _moveObjRT.anchoredPosition;
        float nx = _hMove ? Math.Clamp(x, -_limit.width, _limit.x) : 0f;
        _moveObjRT.anchoredPosition = new Vector2(nx, _vMove ? y : current.Y);
    }

    public void MoveTargetPos(float xOff, float yOff)
    {
        if (_moveObjRT is null) return;
        var p = _moveObjRT.anchoredPosition;
        SetTargetPos(_hMove ? p.X + xOff : p.X, _vMove ? p.Y + yOff : p.Y);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _beforePos = eventData.panelPosition;
        _dragged = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _beginDragPos = eventData.panelPosition;
        _beforePos = eventData.panelPosition;
        _time = Time.unscaledTime;
        _dragged = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var delta = eventData.panelPosition - _beforePos;
        MoveTargetPos(delta.X, delta.Y);
        _beforePos = eventData.panelPosition;
    }

    public void OnPointerUp(PointerEventData eventData) => Release(eventData);

    // A drag that began on a button inside the surface ends here: that button, not the surface, took the press.
    public void OnEndDrag(PointerEventData eventData) => Release(eventData);

    private void Release(PointerEventData eventData)
    {
        // A plain tap is no swipe: the page stays and nobody is told.
        if (!_dragged) return;
        _dragged = false;
        float elapsed = Time.unscaledTime - _time;
        var moved = eventData.panelPosition - _beginDragPos;
        _speed = elapsed > 0f ? moved / elapsed : Vector2.Zero;
        if (!_hMove) _speed.X = 0f;
        if (!_vMove) _speed.Y = 0f;

        int idx = _currentIdx;
        if (MathF.Abs(_speed.X) > _minSwipeSpeed) idx += _speed.X > 0f ? -1 : 1;
        else if (_moveObjRT is not null)
        {
            int c = (int)_moveObjRT.anchoredPosition.X + _currentIdx * _wSize;
            int half = _wSize / 2;
            if (c < -half) idx++;
            else if (c > half) idx--;
        }
        SetNexIdx(idx);
        _NoticeChangeIdx?.Invoke(_currentIdx);
    }
}
