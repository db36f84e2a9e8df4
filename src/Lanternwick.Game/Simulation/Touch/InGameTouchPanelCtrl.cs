using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// Touches on the play area that no interface control took. One finger is followed: a touch that starts
/// on a tappable object goes to that object; one that starts elsewhere becomes a swipe of the camera
/// along one axis once it has moved 10 pixels.
/// </summary>
public sealed partial class InGameTouchPanelCtrl : Behaviour
{
    public enum TouchEventType
    {
        Down = 0,
        Drag = 1,
        Up = 2,
    }

    public struct TouchInfo
    {
        public int _currentID;
        public Vector2 _startPos;
        public Vector2 _beforePos;
        public Vector2 _currentPos;
        public float _startTime;
        public TouchableInGameObject? _touchedObject;
        public int _touchedLife;
        /// <summary>The touch began on an object: it never becomes a swipe, even once that object is gone.</summary>
        public bool _startedOnObject;
        public bool _isSwipe;
        public bool _isSwipeVertical;

        public void Reset()
        {
            _currentID = -1;
            _startTime = 0f;
            _touchedObject = null;
            _touchedLife = 0;
            _startedOnObject = false;
            _isSwipe = false;
            _isSwipeVertical = false;
        }
    }

    public TouchInfo _touchInfo;
    public float _minDragDistance = 10f;

    public InGameTouchPanelCtrl() => _touchInfo.Reset();

    public TouchInfo CurrentTouch => _touchInfo;

    public void OnPointerDown(int pointerId, Vector2 position)
    {
        // A down from the finger we already follow means its release was lost (focus loss, release
        // outside the window): start over rather than ignore every touch from now on.
        if (_touchInfo._currentID != -1)
        {
            if (_touchInfo._currentID != pointerId) return;
            ResetTouch();
        }
        _touchInfo._currentID = pointerId;
        _touchInfo._startPos = _touchInfo._beforePos = _touchInfo._currentPos = position;
        _touchInfo._startTime = (float)InGameMgr.GetGameTime();
        var touched = Lookup(position, TouchEventType.Down);
        _touchInfo._touchedObject = touched;
        _touchInfo._touchedLife = touched?._touchLife ?? 0;
        _touchInfo._startedOnObject = touched is not null;
    }

    public void OnPointerDrag(int pointerId, Vector2 position)
    {
        if (pointerId != _touchInfo._currentID || _touchInfo._currentID == -1) return;
        _touchInfo._beforePos = _touchInfo._currentPos;
        _touchInfo._currentPos = position;

        if (_touchInfo._startedOnObject)
        {
            var touched = LiveTouchedObject();
            if (touched is null) return;
            var h = Lookup(position, TouchEventType.Drag);
            if (h != touched) touched.OnTouchEscape();
            else touched.OnTouchEnter();
            return;
        }

        if (_touchInfo._isSwipe)
        {
            var step = _touchInfo._isSwipeVertical
                ? new Vector2(0f, _touchInfo._beforePos.Y - _touchInfo._currentPos.Y)
                : new Vector2(_touchInfo._beforePos.X - _touchInfo._currentPos.X, 0f);
            InGameMgr.instance?.MoveCamera(step);
            return;
        }

        var d = _touchInfo._startPos - _touchInfo._currentPos;
        if (d.LengthSquared() >= _minDragDistance * _minDragDistance)
        {
            _touchInfo._isSwipe = true;
            _touchInfo._isSwipeVertical = MathF.Abs(d.Y) > MathF.Abs(d.X);
        }
    }

    public void OnPointerUp(int pointerId, Vector2 position)
    {
        if (pointerId != _touchInfo._currentID || _touchInfo._currentID == -1) return;
        _touchInfo._currentPos = position;
        if (_touchInfo._isSwipe)
        {
            InGameMgr.instance?.NoticeSwipeEnd(_touchInfo._isSwipeVertical);
        }
        else if (LiveTouchedObject() is { } touched)
        {
            // Up goes only to the object the touch began on; lifting elsewhere just ends its hold.
            var h = Lookup(position, TouchEventType.Drag);
            if (h == touched) touched.OnTouchUp();
            else if (touched._nowTouchHold) touched.OnTouchEscape();
        }
        _touchInfo.Reset();
    }

    /// <summary>Forgets the followed touch (pause, focus loss); a held object lets go.</summary>
    public void ResetTouch()
    {
        if (LiveTouchedObject() is { _nowTouchHold: true } touched) touched.OnTouchEscape();
        _touchInfo.Reset();
    }

    /// <summary>
    /// The object the touch began on, while it is still that same life; a pooled object that went back
    /// to its pool (and maybe came out again as something else) is dropped.
    /// </summary>
    private TouchableInGameObject? LiveTouchedObject()
    {
        var t = _touchInfo._touchedObject;
        if (t is null) return null;
        if (t.IsDestroyed || !t.isActiveAndEnabled || t._touchLife != _touchInfo._touchedLife)
        {
            _touchInfo._touchedObject = null;
            return null;
        }
        return t;
    }

    private static TouchableInGameObject? Lookup(Vector2 pos, TouchEventType type) => InGameMgr.instance?.CheckObjectTouched(pos, type);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) ResetTouch();
    }

    protected override void OnDisable()
    {
        ResetTouch();
        if (EventSystem.WorldFallback == this) EventSystem.WorldFallback = null;
    }
}
