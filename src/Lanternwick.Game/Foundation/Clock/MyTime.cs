using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// The game clock: the engine's frame time, pausable and scaled, and a running total of game time.
/// Dates and offline time come from the device clock through the data manager, not from here.
/// </summary>
public sealed class MyTime : Singleton<MyTime>
{
    private bool _bIsInit;
    private bool _nowPause;
    private float _timeScale = 1f;

    /// <summary>
    /// Game seconds since the clock was created. Double, so that frames still add up after days of
    /// play: a float total stops growing by whole frames after about a day and a half.
    /// </summary>
    public double _gameTime;

    public static MyTime? Instance
    {
        get => (MyTime?)mInstance;
        set => mInstance = value;
    }

    /// <summary>0 while paused; otherwise this frame's duration, times the scale unless <paramref name="isPure"/>.</summary>
    public float GetDeltaTime(bool isPure)
    {
        if (_nowPause) return 0f;
        return isPure ? Time.deltaTime : Time.deltaTime * _timeScale;
    }

    public void SetPause(bool pause) => _nowPause = pause;

    public bool GetPause() => _nowPause;

    public void SetTimeScale(float scale) => _timeScale = scale;

    public float GetTimeScalse() => _timeScale;

    public double GetGameTime() => _gameTime;

    /// <summary>First call only: scale 1, running.</summary>
    public void InitMyTime()
    {
        if (_bIsInit) return;
        _timeScale = 1f;
        _nowPause = false;
        _bIsInit = true;
    }

    /// <summary>Running at scale 1 again; the total is kept.</summary>
    public void RestMyTime()
    {
        _nowPause = false;
        _timeScale = 1f;
    }

    protected override void Update()
    {
        if (!_nowPause) _gameTime += Time.deltaTime * _timeScale;
    }
}
