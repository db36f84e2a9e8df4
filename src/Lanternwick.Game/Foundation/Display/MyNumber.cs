using System.Numerics;
using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>
/// An integer drawn as a row of sprite glyphs, right to left: thousands commas, leading zeros, a minus,
/// an optional "x N" multiplier, aligned on its object; it can count toward a target over interface time.
/// </summary>
public sealed partial class MyNumber : Behaviour
{
    public bool _isUI = true;
    public bool _autoResize = true;
    public HAlignment _hAlign = HAlignment.Center;
    public VAlignment _vAlign = VAlignment.Bottom;
    public int _digits = 1;
    public int _totalDigitCount = 1;
    /// <summary>Gap after every glyph, in sprite pixels (may be negative).</summary>
    public int _spaceWidth;
    /// <summary>Minimum count of digits; the missing ones are leading zeros.</summary>
    public int _zeroCount = 1;
    public bool _createRuntime = true;
    public Color _color = Color.black;
    public FxType _fxType = FxType.None;
    public Color _fxColor = Color.white;
    public Vector2 _fxPosition;
    /// <summary>Reserves slots for commas at set-up; commas are drawn for any number of four or more digits.</summary>
    public bool _comma;
    public Sprite? _commaSprite;
    public long _number;
    /// <summary>Shown after a multiplication sign when above 0.</summary>
    public long _multiplyNumber;
    public int _multiplyZeroCount;
    public Sprite?[] _numberFont = new Sprite?[10];
    public Sprite? _minusFont;
    public Sprite? _Xfont;
    /// <summary>Scene units per sprite pixel; 1 in interface mode.</summary>
    public float _ppuRatio = 0.01f;
    public GameObject? _baseAnchor;

    private bool _isInit;
    private bool _isChangeNumber = true;
    private bool _isChangeMultiplyNumber = true;
    private bool _changeNumberPause;
    private MyUtil.ChangeLongNumberInfo _numberChangeInfo;
    private NumberDrawInfo _drawInfo = new();
    // The object whose drawing state _drawInfo is: a copy made by Instantiate still holds its original's.
    private int _drawInfoOf;

    /// <summary>A count started by <see cref="SetChangeTargetNumber"/> reached its target.</summary>
    public event Action? _NoticeNumberChangeEnd;

    protected override void Start() => Init();

    /// <summary>A new number replaces the shown one and stops a running count; then the row is drawn.</summary>
    public void SetNumber(long number, long multiplyNumber)
    {
        if (number != _number)
        {
            _number = number;
            _isChangeNumber = true;
            _numberChangeInfo._isChanging = false;
        }
        if (multiplyNumber != _multiplyNumber)
        {
            _multiplyNumber = multiplyNumber;
            _isChangeMultiplyNumber = true;
        }
        Draw();
    }

    /// <summary>The number alone; a 64-bit count, so large sums are never cut short.</summary>
    public void SetNumberWithoutMultiplyNumber(long number)
    {
        if (number != _number)
        {
            _number = number;
            _isChangeNumber = true;
            _numberChangeInfo._isChanging = false;
        }
        Draw();
    }

    public long GetNumber() => _number;

    public long GetMultiplyNumber() => _multiplyNumber;

    /// <summary>
    /// Counts the shown number to <paramref name="targetNumber"/> at <paramref name="speed"/> units per second
    /// after <paramref name="delay"/> seconds, sped up so that it never takes longer than <paramref name="maxTime"/>.
    /// </summary>
    public void SetChangeTargetNumber(long targetNumber, float speed, float maxTime, float delay)
    {
        if (targetNumber == _number) return;
        _changeNumberPause = false;
        double distance = Math.Abs((double)targetNumber - _number);
        if (maxTime != 0f && (double)speed * maxTime < distance) speed = (float)(distance / maxTime);
        _numberChangeInfo.Init(_number, targetNumber, speed, delay);
    }

    public void PauseChangingNumber() => _changeNumberPause = true;

    public void ResumeChangingNumber() => _changeNumberPause = false;

    public bool ChangingNumber() => _numberChangeInfo._isChanging;

    public void AddNoticeNumberChangeEnd(Action listener) => _NoticeNumberChangeEnd += listener;

    public bool IsActive() => gameObject.activeSelf;

    public void SetActive(bool active) => gameObject.SetActive(active);

    // Counts run on interface time, so a paused game clock does not stop a value bar.
    protected override void Update()
    {
        if (!_numberChangeInfo._isChanging || _changeNumberPause) return;
        _numberChangeInfo.Update(Time.unscaledDeltaTime);
        if (_numberChangeInfo._currentV != _number)
        {
            _number = _numberChangeInfo._currentV;
            _isChangeNumber = true;
            Draw();
        }
        if (!_numberChangeInfo._isChanging) _NoticeNumberChangeEnd?.Invoke();
    }
}
