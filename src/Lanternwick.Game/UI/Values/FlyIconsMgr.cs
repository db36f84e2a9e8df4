using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// Plays one fly-in effect: the gain pops up as a number at the start point, a burst plays at the
/// bar, and a handful of icons pop in around the start one after another and fly to this player's
/// origin (the bar's icon), each raising a landing. Its icons are made once and reused.
/// </summary>
public sealed class FlyIconsMgr : Behaviour
{
    public const float IconInterval = 0.1f;

    public RectTransform _rt = null!;
    public GameObject? _effectObject;
    public UIBurstCtrl? _effectPS;
    public MyNumber? _numberCtrl;
    public UIMovingCtrl? _numberMovingCtrl;
    public GameObject _flyIconPrefab = null!;
    public int _goldIconCount = 10;
    public float _randomRange = 60f;
    public FlyIconCtrl[] _flyIconCtrlArr = [];
    public int _currentGoldIconCount = 1;
    public float _flyGoldIconEndTime;
    public bool _onlyOneIcon;
    /// <summary>An icon landed; the number is what the bar counts to.</summary>
    public Action<long>? _NoticeFlyGoldEvent;
    public bool _isInit;

    // Seeded, so an effect looks the same from run to run.
    private readonly Random _random = new(7);
    private Action<long>? _relay;
    private Action? _onNumberScaleEnd;
    private Sprite? _iconSprite;
    private Vector2 _iconSize;

    protected override void OnEnable() => Init();

    /// <summary>Set-up, once: the icon pool, the landing relay and the gain number's shrink.</summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        _rt = (RectTransform)transform;
        if (_effectObject is not null) _effectPS ??= _effectObject.GetComponent<UIBurstCtrl>();
        if (_numberMovingCtrl is not null)
        {
            _onNumberScaleEnd = OnNumberScaleEnd;
            _numberMovingCtrl.AddNoticeScaleEnd(_onNumberScaleEnd);
        }
        _relay = RelayLanding;
        _flyIconCtrlArr = new FlyIconCtrl[Math.Max(0, _goldIconCount)];
        for (int i = 0; i < _flyIconCtrlArr.Length; i++)
        {
            var go = Instantiate(_flyIconPrefab, transform);
            var icon = go.GetComponent<FlyIconCtrl>()
                ?? throw new InvalidOperationException($"The fly-in icon template '{_flyIconPrefab.name}' has no FlyIconCtrl.");
            icon.Init();
            icon.AddNoticeFlyEnd(_relay);
            if (_iconSprite is not null) icon.SetSprite(_iconSprite, _iconSize.X, _iconSize.Y);
            icon.SetActiveObject(false);
            _flyIconCtrlArr[i] = icon;
        }
        if (_flyIconCtrlArr.Length > 0) _flyGoldIconEndTime = _flyIconCtrlArr[0].GetFlyEndDelayTime();
        // PERF: the gain number lays out its glyph slots now, not on the first fly-in in play.
        _numberCtrl?.Init();
    }

    /// <summary>Plays the effect from <paramref name="offset"/> (the start point's offset from the origin).</summary>
    public void SetEffect(Vector3 offset, long targetNum, int addNumber, int goldIconCount, float scale)
    {
        Init();
        transform.localScale = new Vector3(scale, scale, 1f);
        if (scale != 1f && scale != 0f) offset /= scale;

        if (_numberCtrl is not null && _numberMovingCtrl is not null)
        {
            _numberCtrl.SetNumber(addNumber, 0);
            _numberMovingCtrl.SetTargetPosition(0, offset);
            _numberMovingCtrl.SetPosition(0);
            _numberMovingCtrl.SetScale(0);
            _numberMovingCtrl.StartScale(1, 0f, 0.03f, 0.7f, false);
            _numberMovingCtrl.SetActive(true);
        }
        if (_effectPS is not null)
        {
            _effectPS.Clear();
            _effectPS.Rewind();
            _effectPS.gameObject.SetActive(true);
            _effectPS.Play();
        }

        _currentGoldIconCount = _onlyOneIcon ? 1 : goldIconCount;
        for (int i = 0; i < _flyIconCtrlArr.Length; i++)
        {
            var icon = _flyIconCtrlArr[i];
            if (i >= _currentGoldIconCount)
            {
                icon.SetActiveObject(false);
                continue;
            }
            var jitter = new Vector3(RandomRange(), RandomRange(), 0f);
            icon.SetActiveObject(true);
            icon.SetPosition(offset + jitter);
            icon.SetDelay(IconInterval * i);
            icon.SetNumber(addNumber);
            icon.StartFly(targetNum);
        }
    }

    /// <summary>Every pooled icon (now and later) shows <paramref name="sprite"/> at that size.</summary>
    public void SetIconImage(Sprite? sprite, float width, float height)
    {
        _iconSprite = sprite;
        _iconSize = new Vector2(width, height);
        for (int i = 0; i < _flyIconCtrlArr.Length; i++) _flyIconCtrlArr[i].SetSprite(sprite, width, height);
    }

    public void AddNoticeFlyGoldEvent(Action<long> handler) => _NoticeFlyGoldEvent += handler;

    public void DeleteNoticeFlayGoldEvent(Action<long> handler) => _NoticeFlyGoldEvent -= handler;

    public float GetFlyGoldIconEndTime() => _flyGoldIconEndTime;

    public RectTransform GetRT() => (RectTransform)transform;

    private float RandomRange() => (float)(_random.NextDouble() * 2.0 - 1.0) * _randomRange;

    private void RelayLanding(long targetNum) => _NoticeFlyGoldEvent?.Invoke(targetNum);

    /// <summary>The gain number popped up: it shrinks away after a moment; once shrunk it hides.</summary>
    private void OnNumberScaleEnd()
    {
        if (_numberMovingCtrl is null) return;
        if (_numberMovingCtrl.GetCurrentScaleIdx() == 1) _numberMovingCtrl.StartScale(0, 0.2f, 0.04f, 0.3f, false);
        else _numberMovingCtrl.SetActive(false);
    }
}
