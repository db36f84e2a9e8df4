/*
 * Sells two gem services that cover all open stages: a promotion and a full rest for the workers.
 * OpenPopup clears the payment handles and calls Refresh, which counts the open stages and fills
 * in the texts and prices. That count is shared state: both prices and the flex reward multiply
 * it, so Refresh has to run before they are read. A click starts a payment through UnitPayment,
 * and the matching paid method applies the effect once the answer is a success.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The manager's office: a promotion of every open stage at once, and a full rest for every worker of
/// every open stage with a flex reward; both cost gems for each open stage.
/// </summary>
public sealed class ManagementPopupCtrl : PopupCtrl
{
    /// <summary>
    /// In both rows Value1 is the gem price per open stage. Value2 differs: the promotion's seconds
    /// in the first, the flex per open stage in the second.
    /// </summary>
    public const int AllStagePRRow = 30001;
    public const int RecoverAllRow = 30002;
    private const int PercentText = 1000081;
    private const int SecondsText = 13;
    private const int ResultText = 15;
    private const int GainSound = 1;

    public MyNumber? _activeStageCount;
    public Text? _prEffectPercent;
    public Text? _prEffectTime;
    public Text? _prEffectResult;
    public PaymentButtonCtrl? _allStagePRBT;
    public Text? _recoverFlexPointTxt;
    public PaymentButtonCtrl? _recoverAllBT;
    public RectTransform? _recoverBTRT;
    public FxFlexCtrl? _fxIncentiveCtrl;
    /// <summary>
    /// Counted in Refresh and kept until the next one, so the price shown and the price charged
    /// come from the same number.
    /// </summary>
    public int _unlockedStageCount;

    // One payment at a time per button: a second tap while one waits would start another.
    private Action<bool>? _prPayment;
    private Action<bool>? _recoverPayment;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _prPayment = null;
        _recoverPayment = null;
        Refresh();
        _fxIncentiveCtrl?.SetActive(false);
    }

    /// <summary>
    /// Without game data it returns at once and leaves the count and the texts as they were.
    /// </summary>
    private void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var text = data._textLookup;
        _unlockedStageCount = data.UnlockedStageCount();
        _activeStageCount?.SetNumberWithoutMultiplyNumber(_unlockedStageCount);
        // The buff is a fraction, so 0.25 is shown as 25.00.
        if (_prEffectPercent is not null)
            _prEffectPercent.text = text.GetStringWithID(PercentText, (data.GetPrBuffSubtractionR(PrBuffType.Youtube) * 100f).ToString("F2", CultureInfo.CurrentCulture));
        if (_prEffectTime is not null)
            _prEffectTime.text = text.GetStringWithID(SecondsText, (data.GetGameSettingData(AllStagePRRow)?.Value2 ?? 0).ToString(CultureInfo.CurrentCulture));
        // The resulting time is worked out for the shown stage, though the price covers all open
        // ones.
        var pr = InGameMgr.instance?._prTimeMgr;
        if (_prEffectResult is not null && pr is not null)
            _prEffectResult.text = text.GetStringWithID(ResultText, pr.GetCustomerGenTimeResult(PrBuffType.Youtube, MenuData.CurrentStage).ToString("F2", CultureInfo.CurrentCulture));
        _allStagePRBT?.SetPriceInfo(DataMgr.PriceType.Gem, GetPRAllPrice());
        if (_recoverFlexPointTxt is not null) _recoverFlexPointTxt.text = "+" + GetRecoverAllRewardFlex().ToString("N0", CultureInfo.CurrentCulture);
        _recoverAllBT?.SetPriceInfo(DataMgr.PriceType.Gem, GetRecoverAllPrice());
    }

    /// <summary>
    /// With 3 open stages and a Value1 of 20 the price is 60 gems.
    /// </summary>
    public int GetPRAllPrice() => _unlockedStageCount * (Row(AllStagePRRow)?.Value1 ?? 0);

    public int GetRecoverAllPrice() => _unlockedStageCount * (Row(RecoverAllRow)?.Value1 ?? 0);

    public int GetRecoverAllRewardFlex() => _unlockedStageCount * (Row(RecoverAllRow)?.Value2 ?? 0);

    public void OnClickAllStagePR()
    {
        if (UnitPayment.IsWaiting(_prPayment)) return;
        _prPayment = UnitPayment.Attempt(DataMgr.PriceType.Gem, GetPRAllPrice(), OnAllStagePRPaid);
    }

    /// <summary>
    /// A failed payment changes nothing. The popup may have closed while the answer was awaited, so
    /// the texts are refreshed only if it is still active.
    /// </summary>
    private void OnAllStagePRPaid(bool success)
    {
        if (!success) return;
        InGameMgr.instance?.UsePRAllStage();
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        if (IsActive()) Refresh();
    }

    public void OnClickRecoverAllWorker()
    {
        if (UnitPayment.IsWaiting(_recoverPayment)) return;
        // The reward is fixed at the tap and carried into the callback, so a Refresh while the
        // payment waits cannot change it.
        int flex = GetRecoverAllRewardFlex();
        _recoverPayment = UnitPayment.Attempt(DataMgr.PriceType.Gem, GetRecoverAllPrice(), ok => OnRecoverAllPaid(flex, ok));
    }

    private void OnRecoverAllPaid(int flex, bool success)
    {
        if (!success) return;
        // A ratio of 1 is a full restore. The rest popup passes false as the second argument for
        // its option that covers the shown stage.
        InGameMgr.instance?.RestorativeAllWorkerHP(1f, true);
        DataMgr.Instance?.AddValue(DataMgr.GameValueType.Flex, flex, false, true);
        SoundMgr.Instance?.PlayFX(GainSound, 1f);
        // The flex has already been added above; this shows it flying from the rest button.
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Flex, flex, _recoverBTRT);
        _fxIncentiveCtrl?.OpenPopupAutoClose();
    }

    private static GameSettingTableData? Row(int id) => DataMgr.Instance?.GetGameSettingData(id);
}
