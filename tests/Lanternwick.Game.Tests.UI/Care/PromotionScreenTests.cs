/*
 * Exercises promotions from the heads-up display to their effect on guest arrivals, using a
 * CareRun that plays the scene. The popup tests open the promotion list by its button, then press
 * a card, which brings up the confirmation where gems are paid. The other tests hold the promote
 * button or raise the promotion for every shop, and watch the gauge, banner and saved end date.
 * Timings come from the game's own settings, so expected values are computed from them instead of
 * being written in.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Care;

/// <summary>The promotion popup, its confirmation and the heads-up promotion parts in the play scene.</summary>
[Collection("World")]
public sealed class PromotionScreenTests : IDisposable
{
    private readonly CareRun _run = new();

    public void Dispose() => _run.Dispose();

    private PrPopupCtrl OpenPr()
    {
        _run.Press(_run.HudButton(_run.Hud.OnClickPR));
        Assert.True(_run.IsOpen(Kind.Pr));
        return _run.Popup<PrPopupCtrl>(Kind.Pr);
    }

    /// <summary>
    /// The price labels are indexed by the enum's numeric value; the card's button is found by
    /// walking up from its label.
    /// </summary>
    private static Button UseButton(PrPopupCtrl pr, PrBuffType type) => pr._textPriceCtrls[(int)type]!.GetComponentInParent<Button>()!;

    [Fact]
    public void A_paid_post_shortens_arrivals_shows_its_countdown_and_button_and_a_second_ok_pays_once()
    {
        float before = _run.Pr.GetCurrentGenTime(0);
        long gems = _run.Data.GetValue(Value.Gem);
        var pr = OpenPr();
        _run.Press(UseButton(pr, PrBuffType.SNS));
        var sub = pr._prSubPopupCtrl!;
        Assert.True(sub.IsActive());
        int price = _run.Data.GetPrBuffPrice(PrBuffType.SNS);
        Assert.Equal(price, sub._paymentBtCtrl!.GetPrice());

        // The short settle lets the second press land before the confirmation has had time to go,
        // as a double tap would; only one price may leave the gems.
        _run.Press(sub._paymentBtCtrl, settle: 0.02);
        _run.Press(sub._paymentBtCtrl, settle: 0.6);
        Assert.Equal(gems - price, _run.Data.GetValue(Value.Gem));
        Assert.False(sub.IsActive());
        float ratio = _run.Data.GetPrBuffSubtractionR(PrBuffType.SNS);
        // The post cuts the interval by a fraction: with a ratio of 0.2, 10 seconds would become
        // 8. The values are compared to three decimals.
        Assert.Equal(before * (1f - ratio), _run.Pr.GetCurrentGenTime(0), 3);
        // The popup shows the new interval, the countdown and one stack of the limit.
        Assert.True(pr._remainTimeCtrls[0]!.IsActive());
        Assert.Equal("1/" + _run.Data.GetPrBuffMaxCount(PrBuffType.SNS), pr._limitCountNumbers[0]!.text);
        var buttons = _run.Hud.GetComponentInChildren<PrButtonCtrl>(true)!;
        Assert.True(buttons._typeButtonsMovingCtrls[0]!.gameObject.activeInHierarchy);
        Assert.False(buttons._typeButtonsMovingCtrls[1]!.gameObject.activeSelf);
        Assert.InRange(buttons._typeButtonsFillImages[0]!.fillAmount, 0.95f, 1f);
    }

    /// <summary>
    /// A started duration counts as a whole stack, so 2.4 durations show 3, 1.9 show 2 and 1.0
    /// shows 1. Of these, only 3 stacks cover the card.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 3, true)]
    [InlineData(1.9f, 2, false)]
    [InlineData(1.0f, 1, false)]
    public void A_running_post_counts_its_stacks_and_is_covered_at_its_limit(float durations, int stacks, bool covered)
    {
        float duration = _run.Data.GetPrBuffActiveTime(PrBuffType.SNS);
        // The buff is set directly with its remaining time, so no gems are spent and any number of
        // durations can be tried.
        _run.Pr.UsePrBuff(PrBuffType.SNS, 0, duration * durations);
        var pr = OpenPr();
        Assert.Equal(stacks + "/" + _run.Data.GetPrBuffMaxCount(PrBuffType.SNS), pr._limitCountNumbers[0]!.text);
        Assert.Equal(covered, pr._dimObjs[0]!.activeSelf);
        Assert.Equal(_run.Data.GetPRBuffStackedCost(PrBuffType.SNS, stacks), pr._textPriceCtrls[0]!._price);
        // A covered card takes the tap and opens nothing.
        _run.Press(UseButton(pr, PrBuffType.SNS));
        Assert.Equal(!covered, pr._prSubPopupCtrl!.IsActive());
    }

    [Fact]
    public void Holding_the_promote_button_calls_a_guest_each_time_its_gauge_fills_and_letting_go_keeps_the_gauge()
    {
        // The stage's own arrivals wait, so only the button calls guests here.
        _run.Pr._customerGenTimer[0].SetStartTimer(100000f, false);
        var ctrl = PlayerFinger.Under<UserPrButtonCtrl>(_run.Hud);
        var button = (Lanternwick.Engine.RectTransform)ctrl.transform;
        int arrived = InGameMgr.ArrivedCount[0];
        float fillTime = GameSetting.Instance._userTouchPRFillTime;

        // The two holds fill 0.6 and 0.5 of the gauge, 1.1 in all: one guest is called and about
        // 0.1 carries over. The ranges allow for frame rounding.
        _run.Hold(button, fillTime * 0.6);
        Assert.Equal(arrived, InGameMgr.ArrivedCount[0]);
        Assert.InRange(ctrl.Fill, 0.55f, 0.65f);
        _run.Run(1.0);
        Assert.InRange(ctrl.Fill, 0.55f, 0.65f);
        _run.Hold(button, fillTime * 0.5);
        Assert.Equal(arrived + 1, InGameMgr.ArrivedCount[0]);
        Assert.InRange(ctrl.Fill, 0.05f, 0.15f);
    }

    [Fact]
    public void A_promotion_in_every_shop_adds_its_time_to_a_banner_still_running_and_ends_it_on_time()
    {
        var banner = _run.Hud._prBrodcastCtrl!;
        // The event starts the banner with 100 seconds, so the promotion that follows has
        // something left to add to.
        _run.Mgr.AddInGameEvent(InGameMgr.InGameEventType.UseAllStagePR, 100, 0);
        Assert.True(banner.gameObject.activeSelf);
        _run.Mgr.UsePRAllStage();
        int added = _run.Data.GetGameSettingData(ManagementPopupCtrl.AllStagePRRow)!.Value2;
        Assert.InRange(banner._activeTime, 100f + added - 0.1f, 100f + added);
        // The saved end date must agree with the banner, or the two would disagree about when the
        // promotion ends.
        Assert.InRange((_run.Data.GetPrAllEndDate() - _run.Data.GetNow()).TotalSeconds, 100 + added - 1, 100 + added + 1);
        // Cutting the banner's time to half a second lets a run of 0.6 seconds pass its end
        // without playing out the full length.
        banner._activeTime = 0.5f;
        _run.Run(0.6);
        Assert.False(banner.gameObject.activeSelf);
        // DateTime.MinValue marks that no promotion is running, so the ending must clear the saved
        // date as well as hide the banner.
        Assert.Equal(DateTime.MinValue, _run.Data.GetPrAllEndDate());
    }
}
