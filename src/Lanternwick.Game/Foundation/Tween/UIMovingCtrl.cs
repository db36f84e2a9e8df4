using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// Moves and scales its object between prepared positions and scales with eased, optionally elastic
/// tweens on interface time: the motion of popups opening and closing, sliding panels and icon pops.
/// </summary>
public sealed partial class UIMovingCtrl : Behaviour
{
    public enum MovingState
    {
        Idle = 0,
        Moving = 1,
        End = 2,
    }

    private bool _init;
    public Vector3[] _targetPosition = Array.Empty<Vector3>();
    public float _movingTime = 0.3f;
    private Transform _tr = null!;
    private bool _isNotUI;
    private int _beforePositionIdx;
    public int _currentPositionIdx;
    private MyUtil.ChangeValueWithTimeRatioInfo _aniInfoX;
    private MyUtil.ChangeValueWithTimeRatioInfo _aniInfoY;
    private bool _movingEndOff;
    public bool _scaleFlagX = true;
    public bool _scaleFlagY = true;
    public float[] _targetScale = Array.Empty<float>();
    /// <summary>Duration of a scale tween; 0 takes the moving time.</summary>
    public float _scaleTime = 0.3f;
    public int _currentScaleIdx;
    private MyUtil.ChangeValueWithTimeRatioInfo _scaleAniInfo;
    private bool _scaleEndOff;

    public event Action? _NoticeMovingEnd;
    public event Action? _NoticeScaleEnd;
    /// <summary>Either tween ended; callers join it directly.</summary>
    public event Action? _NoticeMovingOrScaleEnd;

    protected override void Start() => Init();

    /// <summary>Set-up, once: the own rectangle, or the plain transform when there is none.</summary>
    public void Init()
    {
        if (_init) return;
        _init = true;
        _tr = transform;
        _isNotUI = !HasRect();
        if (_scaleTime == 0f) _scaleTime = _movingTime;
    }

    public void StartMove(int targetIdx, float delay, float elasticRatio, float elasticTiming, bool endOff)
    {
        Init();
        Vector3 from = GetPos();
        Vector3 to = _targetPosition[targetIdx];
        _aniInfoX.InitValueWithTimeRatio(from.X, to.X, _movingTime, delay, elasticRatio, elasticTiming);
        _aniInfoY.InitValueWithTimeRatio(from.Y, to.Y, _movingTime, delay, elasticRatio, elasticTiming);
        _beforePositionIdx = _currentPositionIdx;
        _currentPositionIdx = targetIdx;
        _movingEndOff = endOff;
    }

    public void StartScale(int targetIdx, float delay, float elasticRatio, float elasticTiming, bool endOff)
    {
        Init();
        _scaleAniInfo.InitValueWithTimeRatio(_tr.localScale.X, _targetScale[targetIdx], _scaleTime, delay, elasticRatio, elasticTiming);
        _currentScaleIdx = targetIdx;
        _scaleEndOff = endOff;
    }

    /// <summary>Jumps to a prepared position at once; a running move goes on.</summary>
    public void SetPosition(int targetIdx)
    {
        Init();
        SetPos(_targetPosition[targetIdx]);
        _beforePositionIdx = _currentPositionIdx;
        _currentPositionIdx = targetIdx;
    }

    public void SetScale(int targetIdx)
    {
        Init();
        float s = _targetScale[targetIdx];
        SetScale(s, s, s);
        _currentScaleIdx = targetIdx;
    }

    /// <summary>Sets the axes the scale flags allow; z becomes 1 unless both flags are set.</summary>
    public void SetScale(float x, float y, float z)
    {
        Init();
        Vector3 cur = _tr.localScale;
        _tr.localScale = (_scaleFlagX, _scaleFlagY) switch
        {
            (true, true) => new Vector3(x, y, z),
            (true, false) => new Vector3(x, cur.Y, 1f),
            (false, true) => new Vector3(cur.X, y, 1f),
            _ => new Vector3(cur.X, cur.Y, 1f),
        };
    }

    /// <summary>The popup motions: a scale pop or a slide, opening or closing (closing hides at the end).</summary>
    public void StartPopupMotion(bool start, bool isScaleType)
    {
        if (isScaleType)
        {
            if (start)
            {
                gameObject.SetActive(true);
                SetScale(0);
                StartScale(1, 0f, 0.1f, 0.8f, false);
            }
            else StartScale(0, 0f, -0.1f, 0.2f, true);
            return;
        }
        if (start)
        {
            gameObject.SetActive(true);
            SetPosition(0);
            StartMove(1, 0f, 0.3f, 0.7f, false);
        }
        else StartMove(0, 0f, -0.3f, 0.4f, true);
    }

    public MovingState GetState() =>
        _aniInfoX._isChanging || _scaleAniInfo._isChanging ? MovingState.Moving : MovingState.Idle;

    // Tweens run on interface time, so a paused game clock does not freeze a popup.
    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (_aniInfoX._isChanging)
        {
            _aniInfoX.UpdateValueWithTimeRatio(dt, true);
            _aniInfoY.UpdateValueWithTimeRatio(dt, true);
            SetPos(new Vector3(_aniInfoX._currentV, _aniInfoY._currentV, 0f));
            if (!_aniInfoX._isChanging)
            {
                if (_movingEndOff) gameObject.SetActive(false);
                _NoticeMovingEnd?.Invoke();
                _NoticeMovingOrScaleEnd?.Invoke();
            }
        }
        if (_scaleAniInfo._isChanging)
        {
            _scaleAniInfo.UpdateValueWithTimeRatio(dt, true);
            float v = _scaleAniInfo._currentV;
            _tr.localScale = new Vector3(v, v, 1f);
            if (!_scaleAniInfo._isChanging)
            {
                if (_scaleEndOff) gameObject.SetActive(false);
                _NoticeScaleEnd?.Invoke();
                _NoticeMovingOrScaleEnd?.Invoke();
            }
        }
    }
}
