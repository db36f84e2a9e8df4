using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>
/// A drag surface over a strip of pages laid side by side (page i at -(i × <see cref="_wSize"/>)):
/// the strip follows the finger, can be pulled 0.3 of a page past either end, and each release
/// tells the listener the page to settle on. It never moves the strip back by itself.
/// </summary>
public sealed class SwipeChangeIdxPanelCtrl : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public bool _hMove = true;
    public bool _vMove = true;
    public int _areaCount = 3;
    public int _wSize = 300;
    public RectTransform? _moveObjRT;
    /// <summary>Pointer units per second above which a release is a fling.</summary>
    public float _minSwipeSpeed = 1000f;
    public Vector2 _beginDragPos;
    public Vector2 _beforePos;
    public Vector2 _speed;
    public float _time;
    /// <summary>x: the right-most position; width: minus the left-most.</summary>
    public RectF _limit;
    public Action<int>? _NoticeChangeIdx;
    public int _currentIdx;
    public int _idxMax = 1;

    // A drag that has begun and not been released yet. A press on a button of a page reaches this
    // panel only as a drag (the button keeps the press), so the release may come as the drag's end.
    private bool _dragging;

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
        var p = new Vector2(_hMove ? x : 0f, _vMove ? y : current.Y);
        p.X = Math.Clamp(p.X, -_limit.width, _limit.x);
        _moveObjRT.anchoredPosition = p;
    }

    public void MoveTargetPos(float xOff, float yOff)
    {
        if (_moveObjRT is null) return;
        var current = _moveObjRT.anchoredPosition;
        SetTargetPos(current.X + (_hMove ? xOff : 0f), current.Y + (_vMove ? yOff : 0f));
    }

    public void OnPointerDown(PointerEventData eventData) => _beforePos = eventData.panelPosition;

    public void OnBeginDrag(PointerEventData eventData)
    {
        _beginDragPos = eventData.panelPosition;
        _beforePos = eventData.panelPosition;
        _time = Time.unscaledTime;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var delta = eventData.panelPosition - _beforePos;
        MoveTargetPos(delta.X, delta.Y);
        _beforePos = eventData.panelPosition;
    }

    public void OnPointerUp(PointerEventData eventData) => Release(eventData.panelPosition);

    public void OnEndDrag(PointerEventData eventData) => Release(eventData.panelPosition);

    // A plain tap on the panel is no swipe: only a drag chooses a page, once, at its release.
    private void Release(Vector2 position)
    {
        if (!_dragging) return;
        _dragging = false;
        float dt = Math.Max(Time.unscaledTime - _time, 1e-4f);
        var moved = position - _beginDragPos;
        _speed = new Vector2(_hMove ? moved.X / dt : 0f, _vMove ? moved.Y / dt : 0f);

        int next = _currentIdx;
        if (MathF.Abs(_speed.X) > _minSwipeSpeed) next += _speed.X > 0f ? -1 : 1;
        else if (_moveObjRT is not null)
        {
            int offset = (int)_moveObjRT.anchoredPosition.X + _currentIdx * _wSize;
            int half = _wSize / 2;
            if (offset < -half) next++;
            else if (offset > half) next--;
        }
        SetNexIdx(next);
        _NoticeChangeIdx?.Invoke(_currentIdx);
    }
}
