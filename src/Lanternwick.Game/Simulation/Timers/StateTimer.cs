namespace Lanternwick.Game.Simulation;

/// <summary>
/// Counts game time up to a maximum or down to zero and keeps an optional progress bar in step.
/// Unset (-1, -1) until its first run, and an unset timer reports done: callers rely on that.
/// </summary>
public sealed class StateTimer
{
    public enum TimeFill
    {
        Up = 0,
        Down = 1,
    }

    /// <summary>How long a finished bar stays full on screen.</summary>
    public const float BarHoldTime = 0.2f;

    private readonly TimeFill _timeFillType;
    private float _stateTimer;
    private float _currentMaxTime;
    private readonly InGameProgressBarCtrl? _progressBarCtrl;

    public StateTimer(TimeFill timefillType, InGameProgressBarCtrl? progressBarCtrl, float currentMax)
    {
        _timeFillType = timefillType;
        _progressBarCtrl = progressBarCtrl;
        _currentMaxTime = currentMax;
        _stateTimer = -1f;
    }

    public TimeFill FillType => _timeFillType;

    public void SetStartTimer(float maxTime, bool activeProgreeBar)
    {
        _currentMaxTime = maxTime;
        _stateTimer = _timeFillType == TimeFill.Up ? 0f : maxTime;
        if (_progressBarCtrl is null) return;
        if (activeProgreeBar)
        {
            _progressBarCtrl.Init(maxTime, 0f);
            _progressBarCtrl.SetActive(true, 0f);
        }
        else
        {
            _progressBarCtrl.SetActive(false, 0f);
        }
    }

    public void AddStateTime(float dt)
    {
        if (_timeFillType == TimeFill.Down)
        {
            if (!(_stateTimer > 0f)) return;
            _stateTimer -= dt;
            if (_stateTimer <= 0f)
            {
                _stateTimer = 0f;
                _progressBarCtrl?.SetActive(false, BarHoldTime);
            }
            _progressBarCtrl?.SetFill(_currentMaxTime > 0f ? (_currentMaxTime - _stateTimer) / _currentMaxTime : 1f);
        }
        else
        {
            if (!(_stateTimer < _currentMaxTime)) return;
            _stateTimer += dt;
            if (_stateTimer >= _currentMaxTime)
            {
                _stateTimer = _currentMaxTime;
                _progressBarCtrl?.SetActive(false, BarHoldTime);
            }
            _progressBarCtrl?.SetFill(_currentMaxTime > 0f ? _stateTimer / _currentMaxTime : 1f);
        }
    }

    public bool IsDone() => _timeFillType == TimeFill.Down ? _stateTimer <= 0f : _stateTimer == _currentMaxTime;

    /// <summary>Time over maximum; for a count-down timer the share still left.</summary>
    public float GetCurrentR() => _currentMaxTime > 0f ? _stateTimer / _currentMaxTime : 0f;

    public float GetRemainTime() => _timeFillType == TimeFill.Down ? _stateTimer : _currentMaxTime - _stateTimer;

    public float GetMaxTime() => _currentMaxTime;

    public float GetStateTime() => _stateTimer;
}
