using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

/// <summary>A bar that fills as its countdown runs down, with objects that appear once it is full.</summary>
public sealed class TimeProgressBarCtrl : Behaviour
{
    public Slider? _sliderCtrl;
    public RemainTimerCtrl _timerCtrl = null!;
    public GameObject[] _completeObjects = [];
    public bool _isDone;
    /// <summary>The callbacks given to <see cref="SetInfo"/>.</summary>
    public Action? _NoticeCompleted;

    private Action? _onTimerComplete;

    /// <summary>
    /// Runs the bar for <paramref name="maxMin"/> minutes from <paramref name="startTime"/>; a start
    /// long enough ago completes it inside this call. Setting up again with the same callback keeps one copy of it.
    /// </summary>
    public void SetInfo(DateTime startTime, float maxMin, Action? NoticeComplete)
    {
        for (int i = 0; i < _completeObjects.Length; i++) _completeObjects[i].SetActive(false);
        _isDone = false;
        if (NoticeComplete is not null)
        {
            _NoticeCompleted -= NoticeComplete;
            _NoticeCompleted += NoticeComplete;
        }
        _onTimerComplete ??= OnTimerComplete;
        _timerCtrl._NoticeComplete -= _onTimerComplete;
        _timerCtrl._NoticeComplete += _onTimerComplete;
        _timerCtrl.Init(startTime, maxMin * 60.0);
        if (!_isDone && _sliderCtrl is not null) _sliderCtrl.value = _timerCtrl.GetTimeFillRatio();
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    protected override void Update()
    {
        if (_isDone || _sliderCtrl is null) return;
        _sliderCtrl.value = _timerCtrl.GetTimeFillRatio();
    }

    private void OnTimerComplete()
    {
        _NoticeCompleted?.Invoke();
        if (_sliderCtrl is not null) _sliderCtrl.value = 1f;
        for (int i = 0; i < _completeObjects.Length; i++) _completeObjects[i].SetActive(true);
        _timerCtrl.SetActive(false);
        _isDone = true;
    }
}
