using System.Globalization;
using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One manager level, paged through the table: its portrait and name, how much sooner guests arrive
/// at it, today's and that level's arrival time, and, for a level above the current one, the
/// promotion bought with money. Any level the followers reach can be bought, also one that skips
/// levels; the popup answers its opener with the level bought and closes.
/// </summary>
public sealed class ManagerLevelSubPopupCtrl : PopupCtrl
{
    private const int ArrivalText = 15;
    private const int PromoteText = 17;
    private const int EffectText = 18;
    private const int GainSound = 1;

    public int _level;
    public ChangeIdxButtonsCtrl? _changeIdxButtonsCtrl;
    public Image? _icon;
    public Text? _name;
    public Text? _levelUpPossible;
    /// <summary>[0] the effect, [1] the arrival time now, [2] the arrival time at this level.</summary>
    public Text?[] _infoText = new Text?[3];
    public GameObject? _unlockButton;
    public PaymentButtonCtrl? _paymentBtCtrl;
    public StringBuilder _stringBuilder = new();
    /// <summary>The mark of a level reached, shown where the promote button stands for a level above.</summary>
    public GameObject? _reachedMark;

    private Action<int>? _onChangeIdx;

    protected override void Awake()
    {
        base.Awake();
        _onChangeIdx = NoticeChangeIdx;
        if (_changeIdxButtonsCtrl is not null) _changeIdxButtonsCtrl._NoticeChangeIdx += _onChangeIdx;
    }

    protected override void OnDestroy()
    {
        if (_changeIdxButtonsCtrl is not null && _onChangeIdx is not null) _changeIdxButtonsCtrl._NoticeChangeIdx -= _onChangeIdx;
    }

    /// <summary>{level}.</summary>
    public override void SetOption(int[]? options)
    {
        if (options is { Length: > 0 }) _level = options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        int count = DataMgr.Instance?.GetManagerLevelCount() ?? 0;
        _level = Math.Clamp(_level, 0, Math.Max(0, count - 1));
        _changeIdxButtonsCtrl?.Init(_level, count);
        Refresh();
    }

    public void NoticeChangeIdx(int level)
    {
        _level = level;
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int level = _level, current = data.GetCurrentManagerLevel();
        var text = data._textLookup;
        MenuData.SetSprite(_icon, MenuData.GetSprite(data.GetManagerIconName(level)));
        if (_name is not null) _name.text = data.GetManagerLevelName(level);
        float effect = data.GetMangerLevelEffect(level);
        SetText(0, text.GetStringWithID(EffectText, Fixed((1f - effect) * 100f)));
        string now = text.GetStringWithID(ArrivalText, Fixed(data.GetCustomerGenBaseTime()));

        _reachedMark?.SetActive(level <= current);
        if (level <= current)
        {
            _levelUpPossible?.gameObject.SetActive(false);
            _unlockButton?.SetActive(false);
            ShowText(1, level == current);
            if (level == current) SetText(1, now);
            ShowText(2, false);
            return;
        }

        ShowText(1, true);
        ShowText(2, true);
        SetText(1, now);
        SetText(2, text.GetStringWithID(ArrivalText, Fixed(data.GetCustomerGenTime() * effect)));
        _unlockButton?.SetActive(true);
        _paymentBtCtrl?.SetPriceInfo(DataMgr.PriceType.Money, data.GetMangerLevelUnlockPrice(level));
        if (data.GetPossibleManagerLevel() < level)
        {
            _levelUpPossible?.gameObject.SetActive(false);
            _paymentBtCtrl?.SetForceDim(true);
            return;
        }
        bool next = level == current + 1;
        _levelUpPossible?.gameObject.SetActive(next);
        if (next && _levelUpPossible is not null) _levelUpPossible.text = text.GetStringWithID(PromoteText, data.GetManagerLevelName(level));
        _paymentBtCtrl?.SetForceDim(false);
    }

    /// <summary>The promote button: the level's price in money, paid once; a grey button does nothing.</summary>
    public void OnClickUnlock()
    {
        var data = DataMgr.Instance;
        if (data is null || _paymentBtCtrl is null || _paymentBtCtrl.IsDim() || _buttonUsed) return;
        int level = _level;
        if (!CanBuy(data, level)) return;
        int price = data.GetMangerLevelUnlockPrice(level);
        _buttonUsed = true;
        if (UnitPayment.Attempt(DataMgr.PriceType.Money, price, ok => OnLevelUpPaid(level, price, ok)) is null) _buttonUsed = false;
    }

    private static bool CanBuy(DataMgr data, int level) =>
        level > data.GetCurrentManagerLevel() && level < data.GetManagerLevelCount() && data.GetPossibleManagerLevel() >= level;

    private void OnLevelUpPaid(int level, int price, bool success)
    {
        if (!success) return;
        var data = DataMgr.Instance;
        if (data is null) return;
        // Followers lost or the level bought elsewhere while the payment ran: nothing is bought.
        if (!CanBuy(data, level))
        {
            UnitPayment.Refund(data, DataMgr.PriceType.Money, price, "manager level " + level);
            _buttonUsed = false;
            Refresh();
            return;
        }
        PlugInMgr.Instance?.Log_LevelUp(level);
        data.SetCurrentManagerLevel(level, true);
        int followers = data.GetManagerLevelUpRewardFollower(level);
        data.AddValue(DataMgr.GameValueType.Follower, followers, false, true);
        if (followers > 0 && _paymentBtCtrl is not null)
            InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Follower, followers, _paymentBtCtrl.rectTransform());
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        NoticePopupAction?.Invoke(level);
        ClosePopup(false);
    }

    private string Fixed(float value)
    {
        _stringBuilder.Clear();
        _stringBuilder.Append(value.ToString("F1", CultureInfo.CurrentCulture));
        return _stringBuilder.ToString();
    }

    private void SetText(int i, string value)
    {
        if ((uint)i < (uint)_infoText.Length && _infoText[i] is { } t) t.text = value;
    }

    private void ShowText(int i, bool show)
    {
        if ((uint)i < (uint)_infoText.Length) _infoText[i]?.gameObject.SetActive(show);
    }
}
