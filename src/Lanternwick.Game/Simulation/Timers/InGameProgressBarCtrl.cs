using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// A progress bar standing over a working object: a fill from 0 to 1, a hide that can wait a little
/// game time, and a focus pose (moved and grown) while the player holds the object.
/// </summary>
public sealed class InGameProgressBarCtrl : Behaviour
{
    /// <summary>The filled part; its x scale is the fill (its sprite's pivot sits on the left edge).</summary>
    public Transform? _fillImg;
    public float _max = 1f;
    public float _offDelayTime = -1f;

    // The two poses of the bar: 0 at rest, 1 focused.
    public Vector3 _restPosition;
    public Vector3 _restScale = Vector3.One;
    public Vector3 _focusPosition = new(0f, 0.4f, 0f);
    public Vector3 _focusScale = new(1.4f, 1.4f, 1f);
    public float _focusMoveTime = 0.15f;

    private float _fill;
    private float _poseFrom, _poseTo, _pose, _poseElapsed = -1f;

    public float Fill => _fill;

    /// <summary>0 at rest, 1 focused, in between while moving.</summary>
    public float Pose => _pose;

    public bool IsActive() => gameObject.activeSelf;

    public void SetActive(bool active, float delay)
    {
        if (active)
        {
            _offDelayTime = -1f;
            gameObject.SetActive(true);
            ResetFocus();
            return;
        }
        if (delay > 0f)
        {
            _offDelayTime = delay;
            return;
        }
        _offDelayTime = -1f;
        gameObject.SetActive(false);
        ResetFocus();
    }

    public void Init(float max, float currentValue)
    {
        _max = max;
        SetCurrentValue(currentValue);
        ResetFocus();
    }

    public void SetCurrentValue(float currentValue)
    {
        // A zero maximum (a time of 0 from the tables) shows a full bar instead of NaN.
        SetFill(_max > 0f ? Math.Min(_max, currentValue) / _max : 1f);
    }

    public void SetFill(float r)
    {
        _fill = r;
        if (_fillImg is not null)
        {
            var s = _fillImg.localScale;
            _fillImg.localScale = new Vector3(r, s.Y, s.Z);
        }
    }

    public void ResetFocus()
    {
        _poseElapsed = -1f;
        ApplyPose(0f);
    }

    public void SetFocusMove(bool focus)
    {
        _poseFrom = _pose;
        _poseTo = focus ? 1f : 0f;
        _poseElapsed = 0f;
    }

    protected override void Update() => Tick(InGameMgr.GetInGameDeltaTime(false), Time.unscaledDeltaTime);

    /// <summary>One frame: the pending hide counts game time, the pose moves on frame time.</summary>
    internal void Tick(float gameDelta, float frameDelta)
    {
        if (_poseElapsed >= 0f)
        {
            _poseElapsed += frameDelta;
            float t = _focusMoveTime <= 0f ? 1f : Math.Min(1f, _poseElapsed / _focusMoveTime);
            ApplyPose(_poseFrom + (_poseTo - _poseFrom) * MathF.Sin(t * MathF.PI * 0.5f));
            if (t >= 1f) _poseElapsed = -1f;
        }
        if (_offDelayTime > 0f)
        {
            _offDelayTime -= gameDelta;
            if (_offDelayTime <= 0f)
            {
                _offDelayTime = -1f;
                gameObject.SetActive(false);
                ResetFocus();
            }
        }
    }

    private void ApplyPose(float p)
    {
        _pose = p;
        transform.localPosition = Vector3.Lerp(_restPosition, _focusPosition, p);
        transform.localScale = Vector3.Lerp(_restScale, _focusScale, p);
    }
}
