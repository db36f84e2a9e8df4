using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A countdown shown as two numbers with unit labels (days and hours, hours and minutes, or minutes
/// and seconds, by what is left). It runs on frame time while shown and is set right from the wall
/// clock each time it is shown again; its completion notice is raised once per set-up.
/// </summary>
public sealed class RemainTimerCtrl : Behaviour
{
    private const int Days = 0, Hours = 1, Minutes = 2, Seconds = 3;
    /// <summary>Interface texts of the unit words: days, hours, minutes, seconds.</summary>
    public const int UnitWordText = 5390;

    /// <summary>Unit labels: [0] days, [1] hours, [2] minutes, [3] seconds.</summary>
    public Sprite?[] _hmsSprites = new Sprite?[4];
    public Image? _hmImg;
    public Image? _msImg;
    public MyNumber? _hNumber;
    public MyNumber? _msNumber;
    /// <summary>Unit labels as words of the reading language, for layouts that give texts in place of pictures.</summary>
    public Text? _hmText;
    public Text? _msText;
    public DateTime _targetTime;
    public double _totalSec;
    public double _remainSec;
    public bool _setTargetTime;
    public bool _complete;
    /// <summary>Raised once when the countdown ends; users add and remove their handlers here.</summary>
    public Action? _NoticeComplete;

    /// <summary>Counts <paramref name="totalSec"/> seconds from <paramref name="startTime"/>.</summary>
    public void Init(DateTime startTime, double totalSec)
    {
        _targetTime = AddSeconds(startTime, totalSec);
        _totalSec = totalSec;
        _setTargetTime = true;
        _complete = false;
        SetActive(true);
        Resync();
        RenewUI();
    }

    /// <summary>Counts down from now to <paramref name="endDate"/>: the fill ratio starts at 0.</summary>
    public void Init(DateTime endDate)
    {
        var now = UIData.GetNow();
        Init(now, (endDate - now).TotalSeconds);
    }

    /// <summary>0 at the start, 1 at the end; a countdown of no length counts as done.</summary>
    public float GetTimeFillRatio()
    {
        if (_totalSec <= 0.0 || !double.IsFinite(_totalSec)) return 1f;
        return (float)Math.Clamp(1.0 - _remainSec / _totalSec, 0.0, 1.0);
    }

    public bool GetComplete() => _complete;

    public void CheckRemaingTime()
    {
        if (_setTargetTime && !_complete && _remainSec <= 0.0) Complete();
    }

    public bool IsActive() => gameObject.activeSelf;

    public void SetActive(bool active)
    {
        if (gameObject.activeSelf != active) gameObject.SetActive(active);
    }

    protected override void OnEnable()
    {
        if (!_setTargetTime) return;
        Resync();
        RenewUI();
    }

    protected override void Update()
    {
        if (_setTargetTime && !_complete)
        {
            // The game clock's unscaled step: 0 while the game is paused.
            _remainSec -= MyTime.Instance?.GetDeltaTime(true) ?? Time.deltaTime;
            if (_remainSec <= 0.0) Complete();
        }
        RenewUI();
    }

    /// <summary>The remaining time from the wall clock; an end already passed completes now.</summary>
    private void Resync()
    {
        if (_complete) return;
        _remainSec = (_targetTime - UIData.GetNow()).TotalSeconds;
        if (_remainSec <= 0.0) Complete();
    }

    private void Complete()
    {
        _remainSec = 0.0;
        _complete = true;
        _NoticeComplete?.Invoke();
    }

    /// <summary>Draws the two numbers and their labels for the time left.</summary>
    public void RenewUI()
    {
        if (!_setTargetTime) return;
        long s = (long)Math.Truncate(_remainSec);
        if (_complete) Show(0, Minutes, 0, Seconds);
        else if (_remainSec >= 86400.0) Show(s / 86400, Days, s % 86400 / 3600, Hours);
        else if (_remainSec >= 3600.0) Show(s / 3600, Hours, s % 3600 / 60, Minutes);
        else Show(s / 60, Minutes, s % 60, Seconds);
    }

    private void Show(long first, int firstLabel, long second, int secondLabel)
    {
        _hNumber?.SetNumber(first, 0);
        _msNumber?.SetNumber(second, 0);
        if (_hmImg is not null) _hmImg.sprite = _hmsSprites[firstLabel];
        if (_msImg is not null) _msImg.sprite = _hmsSprites[secondLabel];
        // A look-up of the loaded texts: the stored word, nothing made in the frame.
        if (_hmText is not null) _hmText.text = UIData.GetUIString(UnitWordText + firstLabel);
        if (_msText is not null) _msText.text = UIData.GetUIString(UnitWordText + secondLabel);
    }

    /// <summary>A date moved by seconds, held inside the calendar's range (a locked feature may pass the largest date).</summary>
    private static DateTime AddSeconds(DateTime start, double seconds)
    {
        if (!double.IsFinite(seconds)) return seconds > 0 ? DateTime.MaxValue : DateTime.MinValue;
        double maxAhead = (DateTime.MaxValue - start).TotalSeconds;
        double maxBack = (start - DateTime.MinValue).TotalSeconds;
        if (seconds >= maxAhead) return DateTime.MaxValue;
        if (-seconds >= maxBack) return DateTime.MinValue;
        return start.AddSeconds(seconds);
    }
}
