/*
 * Shows what a promotion would do and what it costs, and buys it. OpenPopup fills the popup in a
 * fixed order: SetType stores the buff type and writes the texts, then SetPrice looks the price up
 * by that stored type. OnClickOkButton hands the payment button's price to UnitPayment, and OnPaid
 * receives the answer and applies the promotion only on success. The _used flag links the two ends
 * by ignoring further OK clicks while it is set.
 */
using System.Globalization;
using System.Text;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The confirmation of a promotion: what it does (how long, how much sooner, the interval now and
/// after, or the time a running one gains) and its price now; OK pays and starts or extends it on
/// the shown stage.
/// </summary>
public sealed class PrSubPopupCtrl : PopupCtrl
{
    private const int NameText = 7, VideoText = 9, PostText = 12, SecondsText = 13, SoonerText = 14, IntervalText = 15;
    private const int AfterCaption = 4503, ExtraCaption = 4504;

    public PrBuffType _buffType;
    public Image? _icon;
    /// <summary>[0] name, [1] what it is, [2] duration, [3] how much sooner, [4] interval now, [5] interval after or time added.</summary>
    public Text?[] _infoTexts = new Text?[6];
    public StringBuilder _stringBuilder = new();
    public PaymentButtonCtrl? _paymentBtCtrl;
    public int _stackedCount;
    public bool _used;
    /// <summary>The caption of the last line: "after" for a new promotion, "extra time" for a running one.</summary>
    public Text? _lastCaption;

    public void OpenPopup(int type, Sprite? iconSprite, int stackedCount)
    {
        base.OpenPopup(false);
        if (_icon is not null) _icon.sprite = iconSprite;
        SetType(type);
        SetPrice(stackedCount);
        _used = false;
    }

    public void SetType(int type)
    {
        // The type is stored before the data check, so SetPrice and a later payment have it even
        // when no text could be filled.
        _buffType = (PrBuffType)type;
        var data = DataMgr.Instance;
        var pr = InGameMgr.instance?._prTimeMgr;
        if (data is null) return;
        var text = data._textLookup;
        int stage = MenuData.CurrentStage;
        float duration = data.GetPrBuffActiveTime(_buffType);
        float ratio = data.GetPrBuffSubtractionR(_buffType);
        float now = pr?.GetCurrentGenTime(stage) ?? 0f;
        var c = CultureInfo.CurrentCulture;
        // The name keys run on from NameText by type: type 0 reads key 7 and type 1 reads key 8.
        Set(0, text.GetUIString(NameText + type));
        Set(1, text.GetUIString(_buffType == PrBuffType.Youtube ? VideoText : PostText));
        Set(2, text.GetStringWithID(SecondsText, duration.ToString(c)));
        Set(3, text.GetStringWithID(SoonerText, (ratio * 100f).ToString("F2", c)));
        Set(4, text.GetStringWithID(IntervalText, now.ToString("F2", c)));
        // A buff that cannot be used now counts as running, and the last line shows the time it
        // gains, such as "+30" for a duration of 30. Otherwise it shows the interval after, now -
        // ratio * now, but at least 0.1: an interval of 4 with a ratio of 0.25 gives 3.00.
        bool running = pr is not null && !pr.GetPrBuffUsePossible(_buffType, stage);
        if (running)
        {
            _stringBuilder.Clear().Append('+').Append(duration.ToString(c));
            Set(5, text.GetStringWithID(SecondsText, _stringBuilder.ToString()));
        }
        else Set(5, text.GetStringWithID(IntervalText, MathF.Max(0.1f, now - ratio * now).ToString("F2", c)));
        if (_lastCaption is not null) _lastCaption.text = text.GetUIString(running ? ExtraCaption : AfterCaption);
    }

    public void SetPrice(int stackedCount)
    {
        _stackedCount = stackedCount;
        var data = DataMgr.Instance;
        if (data is null || _paymentBtCtrl is null) return;
        // A maximum count of -1 selects the flat price; any other maximum makes the price depend
        // on the stacked count.
        int price = data.GetPrBuffMaxCount(_buffType) == -1 ? data.GetPrBuffPrice(_buffType) : data.GetPRBuffStackedCost(_buffType, stackedCount);
        _paymentBtCtrl.SetPriceInfo(data.GetPrBuffPriceType(_buffType), price);
    }

    public override void OnClickOkButton()
    {
        if (_used || _paymentBtCtrl is null) return;
        _used = true;
        // The callback keeps the type of the click, even if SetType changes the field before the
        // answer comes.
        var type = _buffType;
        var priceType = _paymentBtCtrl._priceType;
        if (UnitPayment.Attempt(priceType, _paymentBtCtrl.GetPrice(), ok => OnPaid(type, ok)) is null) _used = false;
    }

    private void OnPaid(PrBuffType type, bool success)
    {
        if (!success)
        {
            SoundMgr.Instance?.PlayFX(0, 1f);
            return;
        }
        SoundMgr.Instance?.PlayFX(1, 1f);
        InGameMgr.instance?._prTimeMgr?.UsePrBuff(type, MenuData.CurrentStage, -1f);
        // The popup may already be closed when the answer arrives, so it is closed only while
        // still active.
        if (IsActive()) ClosePopup(false);
        if (type == PrBuffType.Youtube) PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.ADPR);
    }

    private void Set(int i, string value)
    {
        // The unsigned comparison rejects negative and too large indexes in one test, and a line
        // without a text is skipped.
        if ((uint)i < (uint)_infoTexts.Length && _infoTexts[i] is { } t) t.text = value;
    }
}
