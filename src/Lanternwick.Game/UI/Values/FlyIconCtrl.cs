using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// One fly-in icon: it pops in at its start offset after its delay, flies to its player's origin
/// (the bar's icon), shrinks away there and reports the landing with the number the bar counts to.
/// </summary>
public sealed class FlyIconCtrl : Behaviour
{
    public RectTransform _rt = null!;
    public Image _imageCtrl = null!;
    public MyNumber? _numberCtrl;
    /// <summary>Position target 0 = the start offset, 1 = the player's origin; scale 0 = hidden, 1 = full size.</summary>
    public UIMovingCtrl _movingCtrl = null!;
    public long _targetNum;
    public float _delayTime;
    public bool isInit;
    public Action<long>? _NoticeFlyEnd;

    private Action? _onMoveEnd;
    private Action? _onScaleEnd;

    /// <summary>Set-up, once: the tween's ends drive the flight.</summary>
    public void Init()
    {
        if (isInit) return;
        isInit = true;
        _movingCtrl.Init();
        _onMoveEnd = OnMoveEnd;
        _onScaleEnd = OnScaleEnd;
        _movingCtrl.AddNoticeMovingEnd(_onMoveEnd);
        _movingCtrl.AddNoticeScaleEnd(_onScaleEnd);
    }

    public void SetPosition(Vector3 offset)
    {
        Init();
        _movingCtrl.SetTargetPosition(0, offset);
        _movingCtrl.SetTargetPosition(1, Vector3.Zero);
    }

    public void SetDelay(float delay) => _delayTime = delay;

    /// <summary>The icon's own number shows the gain as "x n" (0 with multiplier n).</summary>
    public void SetNumber(int n) => _numberCtrl?.SetNumber(0, n);

    public void SetSprite(Sprite? sprite, float width, float height)
    {
        _imageCtrl.sprite = sprite;
        _rt.sizeDelta = new Vector2(width, height);
    }

    /// <summary>Starts the flight (again, from the start, if one is under way).</summary>
    public void StartFly(long targetNum)
    {
        Init();
        _targetNum = targetNum;
        StopMove();
        _movingCtrl.SetPosition(0);
        _movingCtrl.SetScale(0);
        _movingCtrl.StartScale(1, _delayTime, 0.05f, 0.6f, false);
        SetActiveObject(true);
        _imageCtrl.enabled = true;
    }

    public void SetActiveObject(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    /// <summary>Seconds of one flight: the pop plus the move.</summary>
    public float GetFlyEndDelayTime() => _movingCtrl.GetScaleTime() + _movingCtrl.GetMovingTime();

    public void AddNoticeFlyEnd(Action<long> handler) => _NoticeFlyEnd += handler;

    private void OnScaleEnd()
    {
        if (_movingCtrl.GetCurrentScaleIdx() == 1) _movingCtrl.StartMove(1, 0f, -0.05f, 0.2f, false);
        else SetActiveObject(false);
    }

    private void OnMoveEnd()
    {
        // Only the flight to the bar lands; the cut-short move of a restarted icon does not.
        if (_movingCtrl.GetCurrentPosition() != 1) return;
        _movingCtrl.StartScale(0, 0f, 0.03f, 0.3f, false);
        _NoticeFlyEnd?.Invoke(_targetNum);
    }

    /// <summary>Ends a move still under way: a zero-length move back to the start, done next frame.</summary>
    private void StopMove()
    {
        if (_movingCtrl.GetState() != UIMovingCtrl.MovingState.Moving) return;
        float time = _movingCtrl.GetMovingTime();
        _movingCtrl.SetMovingTime(0f);
        _movingCtrl.StartMove(0, 0f, 0f, 0f, false);
        _movingCtrl.SetMovingTime(time);
    }
}
