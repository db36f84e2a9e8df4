using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A value bar: one stored value of the player as a counting sprite number beside its icon, with a
/// plus button, a slide in and out, and the fly-in reward effect whose icons make the number count
/// up when they land. The effect only shows a gain; it never changes a value.
/// </summary>
public partial class ValueInfoUICtrl : Behaviour
{
    public DataMgr.GameValueType _type;
    public GameObject? _bg;
    public GameObject? _addButton;
    /// <summary>Follow the data manager's value notice for <see cref="_type"/>.</summary>
    public bool _autoRefresh = true;
    /// <summary>Slide tween: position target 0 = out of view, 1 = in view.</summary>
    public UIMovingCtrl? _uiMovingCtrl;
    public MyNumber? _valueNumberCtrl;
    public RectTransform? _iconRT;
    public Image? _iconImage;
    public UIMovingCtrl? _iconMovingCtrl;
    public FlyIconsMgr[] _flyIconsMgrArr = [];
    public Camera? _camera;
    public Vector2 _panelSize;
    public Vector3 _goldIconScreenPos;
    public long _currentNumber;
    public long _currentMultiplyNumber;
    public float _iconFlyAniDelay;
    public float _numberSpeed = 100f;
    public float _numberChangeMaxTime = 0.3f;
    public int _currentIconMgrIdx;
    /// <summary>The number display finished a count.</summary>
    public Action? _NoticeRefleshEnd;

    // The number the bar last counted to: later landings of an earlier effect never pull it back.
    private long _shownTarget;
    private Action<long>? _onLanding;
    private Action? _onCountEnd;
    private Action<DataMgr.GameValueType>? _onValueChange;
    private DataMgr? _listening;

    protected override void Start() => StartSetting();

    /// <summary>Set-up (a subclass may run it again): landings, the icons' sprite, the number, the value notice.</summary>
    public virtual void StartSetting()
    {
        _onLanding ??= InsertCoin;
        for (int i = 0; i < _flyIconsMgrArr.Length; i++)
        {
            var player = _flyIconsMgrArr[i];
            player.DeleteNoticeFlayGoldEvent(_onLanding);
            player.AddNoticeFlyGoldEvent(_onLanding);
            if (_iconImage is not null && _iconRT is not null)
            {
                var size = _iconRT.rect.size * 0.9f;
                player.SetIconImage(_iconImage.sprite, size.X, size.Y);
            }
        }
        if (_valueNumberCtrl is not null)
        {
            if (_valueNumberCtrl.GetNumber() != _currentNumber || _valueNumberCtrl.GetMultiplyNumber() != _currentMultiplyNumber)
                _valueNumberCtrl.SetNumber(_currentNumber, _currentMultiplyNumber);
            _onCountEnd ??= OnCountEnd;
            _valueNumberCtrl._NoticeNumberChangeEnd -= _onCountEnd;
            _valueNumberCtrl._NoticeNumberChangeEnd += _onCountEnd;
        }
        _shownTarget = _currentNumber;
        if (_autoRefresh && _listening is null)
        {
            _listening = DataMgr.Instance;
            _onValueChange ??= OnValueChange;
            if (_listening is not null) _listening._NoticeChangeGameValue += _onValueChange;
        }
    }

    protected override void OnDestroy()
    {
        if (_listening is not null && _onValueChange is not null) _listening._NoticeChangeGameValue -= _onValueChange;
        _listening = null;
    }

    private void OnValueChange(DataMgr.GameValueType type)
    {
        if (type == _type) Refresh();
    }

    /// <summary>Counts to the stored value.</summary>
    public void Refresh()
    {
        _currentNumber = StoredValue();
        SetNumberWithAni(_currentNumber);
    }

    /// <summary>Shows the number at once.</summary>
    public void SetNumber(long num, long multiplyNumber)
    {
        _currentNumber = num;
        _currentMultiplyNumber = multiplyNumber;
        _shownTarget = num;
        _valueNumberCtrl?.SetNumber(num, multiplyNumber);
    }

    /// <summary>Counts to <paramref name="num"/>, never taking longer than <see cref="_numberChangeMaxTime"/>.</summary>
    public void SetNumberWithAni(long num)
    {
        _valueNumberCtrl?.SetChangeTargetNumber(num, _numberSpeed, _numberChangeMaxTime, 0f);
        _currentNumber = num;
        _shownTarget = num;
    }

    /// <summary>
    /// An icon landed: the icon pops and the bar counts to the smaller of the stored value and the
    /// effect's target. The first landing shows the gain; later ones only pop the icon. A landing of
    /// an older effect never counts the bar back down, unless the value itself went down.
    /// </summary>
    public void InsertCoin(long targetNum)
    {
        _iconMovingCtrl?.StartScale(0, 0f, 0.1f, 0.5f, false);
        long stored = StoredValue();
        _currentNumber = stored;
        long target = Math.Min(stored, targetNum);
        if (target < _shownTarget && stored >= _shownTarget) return;
        SetNumberWithAni(target);
        _currentNumber = stored;
    }

    public long GetNumber() => _valueNumberCtrl?.GetNumber() ?? _currentNumber;

    public long GetMultiplyNumber() => _valueNumberCtrl?.GetMultiplyNumber() ?? _currentMultiplyNumber;

    public void SetNumberSpeed(float speed, float maxTime)
    {
        _numberSpeed = speed;
        _numberChangeMaxTime = maxTime;
    }

    public void AddNoticeRefleshEnd(Action handler) => _NoticeRefleshEnd += handler;

    public void DeleteNoticeRefleshEnd(Action handler) => _NoticeRefleshEnd -= handler;

    public void AddNoticeLanding(int idx, Action<long> handler)
    {
        if ((uint)idx < (uint)_flyIconsMgrArr.Length) _flyIconsMgrArr[idx].AddNoticeFlyGoldEvent(handler);
    }

    public void DeleteNoticeLanding(int idx, Action<long> handler)
    {
        if ((uint)idx < (uint)_flyIconsMgrArr.Length) _flyIconsMgrArr[idx].DeleteNoticeFlayGoldEvent(handler);
    }

    public void SetActiveAddButton(bool active) => _addButton?.SetActive(active);

    protected long StoredValue() => DataMgr.Instance?.GetValue(_type) ?? _currentNumber;

    private void OnCountEnd() => _NoticeRefleshEnd?.Invoke();
}
