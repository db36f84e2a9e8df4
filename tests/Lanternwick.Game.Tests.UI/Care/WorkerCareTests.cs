/*
 * Checks what the rest, cleaning and manager's office popups take from the purse and what they
 * change in the stage, by pressing their buttons in a running play scene. Each test first brings
 * the workers, rubbish or purse into a known state, opens the popup from its icon, its HUD button
 * or the popup manager, and notes the values before it presses. Expected prices and rewards mostly
 * come from the game's own setting rows, so the tests follow a change of those tables. Time runs
 * on during presses and waits, which is why stamina and remaining times are compared within
 * ranges.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI.Care;

/// <summary>The rest, cleaning and manager's office popups in the play scene, pressed as a player presses them.</summary>
[Collection("World")]
public sealed class WorkerCareTests : IDisposable
{
    private readonly CareRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_worker_run_down_by_the_clock_sleeps_and_wakes_when_its_rest_is_paid_from_its_icon()
    {
        var worker = _run.HallWorker();
        CareRun.RunDown(worker);
        Assert.True(worker._hpDrained);
        Assert.False(worker.IsWorkPossible());
        var icon = worker._zzzIconCtrl!;
        Assert.True(icon.IsActive());
        Assert.Equal(WorkerZzzIconCtrl.IconType.ZZZ, icon.IconShown);

        // The icon hangs in the world and not on a canvas, so it is pressed by its world position.
        _run.PressWorld(icon.transform.position);
        Assert.True(_run.IsOpen(Kind.Restorative));
        var rest = _run.Popup<RestorativePopupCtrl>(Kind.Restorative);
        Assert.Equal(worker._unitID, rest._unitId);
        Assert.Equal(0f, rest._hpProgressBarCtrl!._sliderCtrl!.value);

        long gems = _run.Data.GetValue(Value.Gem);
        // The settle time gives the stamina bar time to move, as its value is read further down.
        _run.Press(rest._paymentBtCtrl[1]!, settle: 0.8);
        var s = GameSetting.Instance;
        Assert.Equal(gems - s._restorativeValues![1].x, _run.Data.GetValue(Value.Gem));
        Assert.False(worker._hpDrained);
        Assert.False(icon.IsActive());
        // In a setting entry x is the price in gems and y the stamina given, in percent. The
        // worker started from 0, so a y of 60 must give a ratio from 0.59 to 0.60, the gap
        // allowing for stamina used since. The bar's range below is fixed numbers, so a different
        // y for this option needs that range changed too.
        Assert.InRange(worker.GetHPRatio(), s._restorativeValues[1].y / 100f - 0.01f, s._restorativeValues[1].y / 100f);
        // The bar has moved up to the new stamina and the popup stays for another choice.
        Assert.InRange(rest._hpProgressBarCtrl._sliderCtrl.value, 0.55f, 0.61f);
        Assert.True(_run.IsOpen(Kind.Restorative));
        // The rest must also reach the worker's save record, not only the worker in the scene.
        Assert.True(_run.Data.GetWorkerSaveInfo(worker._unitID)._hpR > 0.5f);
    }

    /// <summary>
    /// Each case is one reason for a rest to do nothing: nothing to restore, too few gems, or a
    /// worker who is not in the shown stage.
    /// </summary>
    public enum Case { FullStamina, NotEnoughGems, OtherStagesWorker }

    [Theory]
    [InlineData(Case.FullStamina)]
    [InlineData(Case.NotEnoughGems)]
    [InlineData(Case.OtherStagesWorker)]
    public void A_rest_that_cannot_help_or_cannot_be_paid_takes_nothing_and_changes_nothing(Case c)
    {
        var worker = _run.HallWorker();
        // RestorativeHP takes a signed share of full stamina, so a negative value tires the
        // worker: -0.8 from full leaves 0.2. The worker is tired in the other-stage case too, so a
        // rest given to the wrong worker would show.
        worker.RestorativeHP(c == Case.FullStamina ? 1f : -0.8f, false);
        if (c == Case.NotEnoughGems) _run.Set(Value.Gem, 5);
        // The worker of another stage is not in this one: the bar stays empty and nothing is restored.
        string unitID = c == Case.OtherStagesWorker ? _run.HallWorker(1)._unitID : worker._unitID;
        // The popup is opened by the worker's table index, so no sleep icon has to be up; a worker
        // at full stamina can be tested this way.
        _run.Popups.OpenPopup(Kind.Restorative, [_run.Data.GetWorkerTableIdx(unitID)], PopupMgr.OpenType.Normal, null, false);
        _run.Run(0.6);
        var rest = _run.Popup<RestorativePopupCtrl>(Kind.Restorative);
        float hp = worker.GetHPRatio();
        long gems = _run.Data.GetValue(Value.Gem);

        _run.Press(rest._paymentBtCtrl[1]!);
        Assert.Equal(gems, _run.Data.GetValue(Value.Gem));
        Assert.Equal(hp, worker.GetHPRatio(), 3);
        if (c == Case.OtherStagesWorker) Assert.Equal(0f, rest._hpProgressBarCtrl!._sliderCtrl!.value);
    }

    [Fact]
    public void A_rest_refused_for_too_few_gems_is_paid_by_the_next_press_once_the_gems_are_there()
    {
        var worker = _run.HallWorker();
        worker.RestorativeHP(-0.8f, false);
        _run.Set(Value.Gem, 5);
        _run.Popups.OpenPopup(Kind.Restorative, [_run.Data.GetWorkerTableIdx(worker._unitID)], PopupMgr.OpenType.Normal, null, false);
        _run.Run(0.6);
        var rest = _run.Popup<RestorativePopupCtrl>(Kind.Restorative);
        float hp = worker.GetHPRatio();
        _run.Press(rest._paymentBtCtrl[1]!);
        Assert.Equal(hp, worker.GetHPRatio(), 3);

        // The refusal answered nothing and waits for nothing: the popup takes the next press.
        _run.Set(Value.Gem, 1000);
        _run.Press(rest._paymentBtCtrl[1]!);
        // Only a fall in gems is checked here; the exact price is covered by the test that pays
        // from the icon.
        Assert.True(_run.Data.GetValue(Value.Gem) < 1000);
        Assert.True(worker.GetHPRatio() > hp);
    }

    [Fact]
    public void The_last_option_rests_every_worker_of_the_shown_stage_and_no_other()
    {
        // Both stages are tired alike, so the only difference between the two groups is the stage
        // the popup was opened for. The other worker, lowered by 0.9 from full, stands near 0.1
        // and has to stay under 0.2.
        var here = _run.Mgr.GetObjectMgr(0)!._workerCtrlDict.Values.ToList();
        var there = _run.HallWorker(1);
        foreach (var w in here) w.RestorativeHP(-0.9f, false);
        there.RestorativeHP(-0.9f, false);
        _run.Popups.OpenPopup(Kind.Restorative, [_run.Data.GetWorkerTableIdx(here[0]._unitID)], PopupMgr.OpenType.Normal, null, false);
        _run.Run(0.6);
        var rest = _run.Popup<RestorativePopupCtrl>(Kind.Restorative);
        _run.Press(rest._paymentBtCtrl[RestorativePopupCtrl.AllWorkersOption]!);
        Assert.All(here, w => Assert.True(w.GetHPRatio() > 0.99f));
        Assert.InRange(there.GetHPRatio(), 0f, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cleaning_button_clears_every_piece_of_rubbish_and_pays_its_reward_once(bool tapAgain)
    {
        var stage = _run.Mgr.GetStageMgr(0)!;
        for (int i = 0; i < 4; i++) stage.GenTrash();
        // Counted after the rubbish is made and not assumed to be 4, since the stage may already
        // hold some.
        int pieces = stage.GetActiveTrashCount();
        Assert.True(pieces >= 4);
        _run.Set(Value.Money, 10_000);
        long followers = _run.Data.GetValue(Value.Follower), flex = _run.Data.GetValue(Value.Flex);
        // Value1 is the price in money, Value2 the followers for each piece and Value3 the flex
        // for the whole cleaning. Five pieces at a Value2 of 3 give 15 followers, while the price
        // and the flex are taken once whatever the count.
        var row = _run.Data.GetGameSettingData(CleaningPopupCtrl.SettingRow)!;

        _run.Press(_run.HudButton(_run.Hud.OnClickCleaning));
        Assert.True(_run.IsOpen(Kind.Cleaning));
        var cleaning = _run.Popup<CleaningPopupCtrl>(Kind.Cleaning);
        Assert.Equal(pieces * row.Value2, cleaning.GetFollowerReward());
        Assert.False(cleaning._paymentBTCtrl!.IsDim());
        Assert.False(cleaning._noTrashText!.gameObject.activeInHierarchy);
        // The short settle keeps the effect on screen, so that the second tap can meet it while it
        // still plays.
        _run.Press(cleaning._paymentBTCtrl!, settle: 0.1);
        Assert.True(cleaning._fxCleaningCtrl!.IsActive());
        // A second tap lands on the effect, which may be closed early; it never pays again.
        if (tapAgain) _run.Press(cleaning._paymentBTCtrl!, settle: 0.4);
        else _run.Run(FxFlexLayout.Seconds + 0.6);

        Assert.Equal(0, stage.GetActiveTrashCount());
        Assert.Equal(10_000 - row.Value1, _run.Data.GetValue(Value.Money));
        Assert.Equal(followers + pieces * row.Value2, _run.Data.GetValue(Value.Follower));
        Assert.Equal(flex + row.Value3, _run.Data.GetValue(Value.Flex));
        // When the effect ends (or is closed) the popup closes itself.
        Assert.False(_run.IsOpen(Kind.Cleaning));
        Assert.False(cleaning.IsActive());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_rest_option_reads_beside_its_price_button_not_under_it(int language)
    {
        // Chosen before the popup opens, so its labels are filled and measured in that language.
        _run.Data.SelectLanguage(language);
        var worker = _run.HallWorker();
        _run.Popups.OpenPopup(Kind.Restorative, [_run.Data.GetWorkerTableIdx(worker._unitID)], PopupMgr.OpenType.Normal, null, false);
        _run.Run(0.6);
        var rest = _run.Popup<RestorativePopupCtrl>(Kind.Restorative);
        Span<System.Numerics.Vector3> text = stackalloc System.Numerics.Vector3[4], button = stackalloc System.Numerics.Vector3[4];
        for (int i = 0; i < rest._texts.Length; i++)
        {
            var label = rest._texts[i]!;
            Assert.NotEqual("", label.text);
            label.rectTransform.GetWorldCorners(text);
            ((Lanternwick.Engine.RectTransform)rest._paymentBtCtrl[i]!.transform).GetWorldCorners(button);
            // Corner 2 carries the text's right edge and corner 0 the button's left edge. Text
            // ending at 300 beside a button starting at 310 passes; ending at 311 it fails.
            Assert.True(text[2].X <= button[0].X, $"option {i}: '{label.text}' runs under its button");
        }
    }

    [Fact]
    public void A_money_price_the_purse_cannot_pay_names_the_coins_the_purse_shows()
    {
        _run.Data.SelectLanguage(1);
        var stage = _run.Mgr.GetStageMgr(0)!;
        // Without rubbish the press would be refused for a tidy stage, and the message about coins
        // would not be reached.
        stage.GenTrash();
        _run.Set(Value.Money, 0);
        _run.Press(_run.HudButton(_run.Hud.OnClickCleaning));
        _run.Press(_run.Popup<CleaningPopupCtrl>(Kind.Cleaning)._paymentBTCtrl!);
        Assert.Contains("Not enough Coins! You can get more in the shop.", _run.Popups._notiCtrls.Where(t => t!.IsActive()).Select(t => t!._text!.text));
    }

    [Fact]
    public void Cleaning_a_tidy_stage_is_refused_before_any_payment()
    {
        _run.Mgr.CleaningAllTrashInStage(0);
        _run.Set(Value.Money, 10_000);
        long money = _run.Data.GetValue(Value.Money);
        _run.Press(_run.HudButton(_run.Hud.OnClickCleaning));
        var cleaning = _run.Popup<CleaningPopupCtrl>(Kind.Cleaning);
        // Grey with its reason before any tap, though the purse could pay.
        Assert.True(cleaning._paymentBTCtrl!.IsDim());
        Assert.True(cleaning._noTrashText!.gameObject.activeInHierarchy);
        Assert.Equal(_run.Data._textLookup.GetUIString(1000078), cleaning._noTrashText.text);
        // A grey button still takes the press: it answers with a notice, takes no money and leaves
        // the popup open.
        _run.Press(cleaning._paymentBTCtrl!);
        Assert.Equal(money, _run.Data.GetValue(Value.Money));
        Assert.True(_run.IsOpen(Kind.Cleaning));
        Assert.Contains(_run.Popups._notiCtrls, t => t!.IsActive());
    }

    [Fact]
    public void The_managers_office_promotes_and_rests_every_open_stage_for_gems_per_stage()
    {
        _run.Popups.OpenPopup(Kind.Management, null, PopupMgr.OpenType.Normal, null, false);
        _run.Run(0.6);
        var office = _run.Popup<ManagementPopupCtrl>(Kind.Management);
        int stages = _run.Data.UnlockedStageCount();
        var prRow = _run.Data.GetGameSettingData(ManagementPopupCtrl.AllStagePRRow)!;
        var restRow = _run.Data.GetGameSettingData(ManagementPopupCtrl.RecoverAllRow)!;
        // Both prices grow with the open stages: 3 stages at a Value1 of 20 cost 60.
        Assert.Equal(stages * prRow.Value1, office.GetPRAllPrice());
        Assert.Equal(stages * restRow.Value1, office.GetRecoverAllPrice());
        _run.Set(Value.Gem, 1000);

        _run.Press(office._allStagePRBT!);
        for (int s = 0; s < stages; s++)
            Assert.InRange(_run.Pr.GetPrBuffRemainTime(PrTimeMgr.PrBuffType.Youtube, s), prRow.Value2 - 2f, prRow.Value2);
        var banner = _run.Hud._prBrodcastCtrl!;
        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(1000 - stages * prRow.Value1, _run.Data.GetValue(Value.Gem));

        // The last open stage is tired, so a rest that reached only the first stage would fail
        // when there are several.
        foreach (var w in _run.Mgr.GetObjectMgr(stages - 1)!._workerCtrlDict.Values) w.RestorativeHP(-0.7f, false);
        long flex = _run.Data.GetValue(Value.Flex);
        _run.Press(office._recoverAllBT!);
        Assert.All(_run.Mgr.GetObjectMgr(stages - 1)!._workerCtrlDict.Values, w => Assert.True(w.GetHPRatio() > 0.99f));
        Assert.Equal(flex + stages * restRow.Value2, _run.Data.GetValue(Value.Flex));
        // Counted from the 1000 gems set before the first press, so it covers both purchases
        // together.
        Assert.Equal(1000 - stages * (prRow.Value1 + restRow.Value1), _run.Data.GetValue(Value.Gem));
        Assert.True(_run.IsOpen(Kind.Management));
    }
}
