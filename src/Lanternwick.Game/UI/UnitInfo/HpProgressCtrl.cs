using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A worker's stamina bar: it drains on frame time like the worker itself while it shows, and can
/// animate to a restored value.
/// </summary>
public sealed class HpProgressCtrl : Behaviour
{
    private const int ConsumeText = 184;
    private const float ChangeTime = 0.5f;

    /// <summary>The attributes of a worker that is not placed: all zero.</summary>
    public static readonly WorkerCtrl.Attributes NoWorker = default;

    public Slider? _sliderCtrl;
    public Slider? _subFillSlider;
    public WorkerCtrl.Attributes _att;
    public Text? _hpConsumeText;
    public Text? _hpNumber;
    public MyUtil.ChangeValueWithTimeRatioInfo _changeValueInfo;
    public bool _isInit;

    private long _shownHP = -1;
    private long _shownMax = -1;

    public void Init(WorkerCtrl.Attributes att)
    {
        _changeValueInfo._isChanging = false;
        if (_subFillSlider is not null) _subFillSlider.value = 0f;
        _att = att;
        if (_hpConsumeText is not null && Data.DataMgr.Instance is { } data)
            _hpConsumeText.text = data._textLookup.GetStringWithID(ConsumeText, (att._hpConsumeRate * 3600f).ToString("F0", CultureInfo.CurrentCulture));
        SetHPNumber((long)att._currentHP);
        _isInit = true;
    }

    protected override void Update()
    {
        if (!_isInit || _sliderCtrl is null) return;
        if (_changeValueInfo._isChanging)
        {
            _changeValueInfo.UpdateValueWithTimeRatio(Time.deltaTime, false);
            _sliderCtrl.value = _changeValueInfo._currentV;
            if (!_changeValueInfo._isChanging)
            {
                _att._currentHP = _att._hpMax * _sliderCtrl.value;
                if (_subFillSlider is not null) _subFillSlider.value = 0f;
            }
        }
        else
        {
            _att._currentHP = MathF.Max(0f, _att._currentHP - _att._hpConsumeRate * Time.deltaTime);
            _sliderCtrl.value = _att._hpMax > 0f ? _att._currentHP / _att._hpMax : 0f;
        }
        SetHPNumber((long)_att._currentHP);
    }

    public void SetAddSliderHValue(float currentH) => SetTargetSliderValue(_att._hpMax > 0f ? currentH / _att._hpMax : 0f);

    public void SetTargetSliderValue(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        _changeValueInfo.InitValueWithTimeRatio(_sliderCtrl?.value ?? 0f, v, ChangeTime, 0f, 0f, 0f);
        if (_subFillSlider is not null) _subFillSlider.value = v;
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    /// <summary>"HP / max"; rewritten only when a whole number changes.</summary>
    public void SetHPNumber(long hp)
    {
        if (_hpNumber is null) return;
        long max = (long)_att._hpMax;
        // PERF: the bar drains every frame; the text is rebuilt only when the shown number moves.
        if (hp == _shownHP && max == _shownMax) return;
        _shownHP = hp;
        _shownMax = max;
        _hpNumber.text = hp.ToString(CultureInfo.CurrentCulture) + " / " + max.ToString(CultureInfo.CurrentCulture);
    }
}
