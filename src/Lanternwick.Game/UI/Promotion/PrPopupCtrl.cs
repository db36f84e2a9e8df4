using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Simulation;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The promotion popup: the shown stage's arrival interval and, for each promotion, its price, the
/// time it still runs and its stacks against its limit; a promotion at its limit is covered. A tap
/// on a promotion opens its confirmation.
/// </summary>
public sealed class PrPopupCtrl : PopupCtrl, IIndexedClickTarget
{
    public const int TypeCount = (int)PrBuffType.max;

    public Text? _genTimeText;
    public TextPriceCtrl?[] _textPriceCtrls = new TextPriceCtrl?[TypeCount];
    public PrSubPopupCtrl? _prSubPopupCtrl;
    public Image?[] _prIcons = new Image?[TypeCount];
    public RemainTimerCtrl?[] _remainTimeCtrls = new RemainTimerCtrl?[TypeCount];
    /// <summary>"stacks/limit" of each type; hidden for a type without a limit.</summary>
    public Text?[] _limitCountNumbers = new Text?[TypeCount];
    public GameObject?[] _dimObjs = new GameObject?[TypeCount];
    public int _subPopupType = -1;

    private readonly int[] _shownCount = new int[TypeCount];
    private Action<PopupCtrl>? _onSubClosed;

    protected override void Awake()
    {
        base.Awake();
        _onSubClosed = NoticeSubPopupClosed;
        if (_prSubPopupCtrl is not null) _prSubPopupCtrl.NoticeClosed += _onSubClosed;
    }

    protected override void OnDestroy()
    {
        if (_prSubPopupCtrl is not null) _prSubPopupCtrl.NoticeClosed -= _onSubClosed;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _subPopupType = -1;
        _prSubPopupCtrl?.SetActive(false);
        Refresh();
    }

    /// <summary>The confirmation closes first; the popup itself on the next close.</summary>
    public override void OnClickCloseButton()
    {
        if (_prSubPopupCtrl is not null && _prSubPopupCtrl.IsActive() && !_prSubPopupCtrl.IsClosing)
        {
            _prSubPopupCtrl.OnClickCloseButton();
            return;
        }
        base.OnClickCloseButton();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        var pr = InGameMgr.instance?._prTimeMgr;
        int stage = MenuData.CurrentStage;
        if (data is null) return;
        if (_genTimeText is not null && pr is not null) _genTimeText.text = data._textLookup.GetGenTimeText(pr.GetCurrentGenTime(stage));
        for (int t = 0; t < TypeCount; t++)
        {
            var type = (PrBuffType)t;
            int limit = data.GetPrBuffMaxCount(type);
            var countText = _limitCountNumbers[t];
            countText?.gameObject.SetActive(limit != -1);
            if (limit == -1) _dimObjs[t]?.SetActive(false);
            bool active = pr is not null && pr.GetActiveBuffIdxInList(type, stage) >= 0;
            var timer = _remainTimeCtrls[t];
            if (!active) timer?.SetActive(false);
            else timer?.Init(data.GetNow(), pr!.GetPrBuffRemainTime(type, stage));
            _shownCount[t] = active ? StackedCount(type, stage) : 0;
            ShowCount(t, limit);
        }
        SyncPrice();
    }

    public void SyncPrice()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        for (int t = 0; t < TypeCount; t++)
        {
            var type = (PrBuffType)t;
            int limit = data.GetPrBuffMaxCount(type);
            int price = limit == -1 ? data.GetPrBuffPrice(type) : data.GetPRBuffStackedCost(type, _shownCount[t]);
            if (limit != -1) _dimObjs[t]?.SetActive(_shownCount[t] >= limit);
            // The use button greys out like every purchase button while the price cannot be paid.
            if (_textPriceCtrls[t]?.GetComponentInParent<PaymentButtonCtrl>() is { } pay) pay.SetPriceInfo(data.GetPrBuffPriceType(type), price);
            else _textPriceCtrls[t]?.SetPrice(data.GetPrBuffPriceType(type), price, null);
            if (_subPopupType == t && _prSubPopupCtrl is not null && _prSubPopupCtrl.IsActive()) _prSubPopupCtrl.SetPrice(_shownCount[t]);
        }
    }

    protected override void Update()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = MenuData.CurrentStage;
        bool changed = false;
        for (int t = 0; t < TypeCount; t++)
        {
            if (_limitCountNumbers[t] is not { } shown || !shown.gameObject.activeSelf) continue;
            var timer = _remainTimeCtrls[t];
            int count = timer is null || !timer.IsActive() || timer.GetComplete() ? 0 : StackedCount((PrBuffType)t, stage);
            if (count == _shownCount[t]) continue;
            _shownCount[t] = count;
            ShowCount(t, data.GetPrBuffMaxCount((PrBuffType)t));
            changed = true;
        }
        if (changed) SyncPrice();
    }

    public void OnClickIndex(int index) => OnClickUsePr(index);

    /// <summary>A type's use button: its confirmation, unless the type is at its limit.</summary>
    public void OnClickUsePr(int type)
    {
        if ((uint)type >= TypeCount || _dimObjs[type] is { activeSelf: true } || _prSubPopupCtrl is null) return;
        _subPopupType = type;
        _prSubPopupCtrl.OpenPopup(type, _prIcons[type]?.sprite, _shownCount[type]);
    }

    public void NoticeSubPopupClosed(PopupCtrl popup)
    {
        if (IsActive()) Refresh();
        _subPopupType = -1;
    }

    /// <summary>
    /// The uses a running promotion stands for: its time left in whole default durations, rounded up
    /// (right after one use it is one, not two); 0 when it is not running.
    /// </summary>
    public static int StackedCount(PrBuffType type, int stage)
    {
        var pr = InGameMgr.instance?._prTimeMgr;
        var data = DataMgr.Instance;
        if (pr is null || data is null || pr.GetActiveBuffIdxInList(type, stage) < 0) return 0;
        float duration = data.GetPrBuffActiveTime(type);
        float left = pr.GetPrBuffRemainTime(type, stage);
        if (duration <= 0f || left <= 0f) return 0;
        return (int)Math.Ceiling(left / duration - 1e-4);
    }

    private void ShowCount(int t, int limit)
    {
        if (_limitCountNumbers[t] is { } text && limit != -1)
            text.text = _shownCount[t].ToString(CultureInfo.CurrentCulture) + "/" + limit.ToString(CultureInfo.CurrentCulture);
    }
}
