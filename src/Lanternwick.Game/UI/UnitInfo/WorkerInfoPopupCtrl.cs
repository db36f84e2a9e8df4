/*
 * Shows a worker in one of three states: not owned, at the top level, or on the way to the next
 * level. RefreshInfo picks the state from the saved level, and the first two return early after
 * hiding what does not apply. In the third it sets up the experience timer, whose end calls
 * NoticeExpTimeCompleted to free the level-up button. Unlike the base popup, this one addresses
 * _infoTexts by fixed index through SetText and SetTextsActive. The timer handler must be removed
 * on closing and on destruction, which LeaveExpTimer does.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A worker's popup: pace, speed and stamina now and at the next level, the stamina bar, and the
/// level-up that waits for the experience timer (an ad shortens it) and then costs money.
/// </summary>
public sealed partial class WorkerInfoPopupCtrl : MenuUnitInfoPopupCtrl
{
    private const int PercentText = 29;
    private const int ExpChargeText = 51;

    public PaymentButtonCtrl? _upgrageBtCtrl;
    public GameObject? _skinButtonObj;
    public HpProgressCtrl? _hpProgressBarCtrl;
    public GameObject? _restorativeButtonObj;
    public TimeProgressBarCtrl? _expProgressBarCtrl;
    public Text? _levelInExpUI;
    public GameObject? _expChargeButton;
    public Text? _expChargeText;
    public GameObject? _maxLevel;
    public GameObject? _maxLevelBar;
    /// <summary>
    /// Price last shown for a level-up; not updated for a worker not owned or at the top, and
    /// OnClickUpgrade reads the price afresh.
    /// </summary>
    public int _levelUpPrice;

    /// <summary>
    /// Created when a timer is first shown and then kept, so that LeaveExpTimer has the handler to
    /// remove.
    /// </summary>
    private Action? _onExpDone;

    /// <summary>Back on top (the outfit or rest popup closed): the stamina and level may have changed.</summary>
    public override void ReFocus() => RefreshInfo();

    public override void ClosePopup(bool direct)
    {
        LeaveExpTimer();
        base.ClosePopup(direct);
    }

    /// <summary>
    /// Repeats the removal for a popup destroyed without being closed; the base then detaches the
    /// arrows and the notices.
    /// </summary>
    protected override void OnDestroy()
    {
        LeaveExpTimer();
        base.OnDestroy();
    }

    public override void RefreshInfo()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var save = data.GetWorkerSaveInfo(_unitID);
        int level = save._level.GetValue();
        SetText(0, data.GetWorkerLevelString(level));
        if (level < 0)
        {
            // Buying brings the worker in at level 0, so that row supplies both the gains and the
            // figures in the current column.
            var first = data.GetLevelWorkerTableData(_unitID, 0);
            _growthFollower = first?.Follow_growth ?? 0;
            _flexPoint = first?.flexPoint ?? 0;
            SetFollowerAndFlex(data);
            SetStats(data, first, now: true);
            SetActiveNextLevelInfoTexts(false);
            SetBuyButton(data, true);
            _upgrageBtCtrl?.SetActive(false);
            SetMax(false);
            _skinButtonObj?.SetActive(false);
            _restorativeButtonObj?.SetActive(false);
            _hpProgressBarCtrl?.SetActive(false);
            SetExp(false);
            return;
        }

        SetStats(data, data.GetLevelWorkerTableData(_unitID, level), now: true);
        SetBuyButton(data, false);
        _skinButtonObj?.SetActive(true);
        _restorativeButtonObj?.SetActive(true);
        if (_hpProgressBarCtrl is not null)
        {
            _hpProgressBarCtrl.SetActive(true);
            // NoWorker stands in when there is no running game or it has no such worker on the
            // current stage.
            _hpProgressBarCtrl.Init(InGameMgr.instance?.GetActiveWorkerAtt(_unitID, MenuData.CurrentStage) ?? HpProgressCtrl.NoWorker);
        }

        // With a maximum of 5, level 4 is the top: there are no gains, next column, timer or price
        // left to show.
        if (level + 1 >= data.GetWorkerMaxLevel(_unitID))
        {
            SetActiveFollowerTextInfo(false);
            SetActiveFlexTextInfo(false);
            SetActiveNextLevelInfoTexts(false);
            SetExp(false);
            _upgrageBtCtrl?.SetActive(false);
            SetMax(true);
            _growthFollower = 0;
            _flexPoint = 0;
            return;
        }

        var next = data.GetLevelWorkerTableData(_unitID, level + 1);
        _growthFollower = next?.Follow_growth ?? 0;
        _flexPoint = next?.flexPoint ?? 0;
        SetFollowerAndFlex(data);
        // Switched on again each time, because the popup may have shown a worker without a next
        // level before.
        SetActiveNextLevelInfoTexts(true);
        SetStats(data, next, now: false);
        // The price belongs to the level being left: going from 2 to 3 costs the price of level 2.
        _levelUpPrice = data.GetWorkerUpgradePrice(_unitID, level);
        if (_buttonTexts.Length > 0 && _buttonTexts[0] is { } priceText) priceText.text = data._textLookup.GetUnitUpgradePirceString(_levelUpPrice);
        SetMax(false);
        bool ready = IsExpComplete(data, _unitID, level, save._expDate);
        if (_upgrageBtCtrl is not null)
        {
            _upgrageBtCtrl.SetActive(true);
            _upgrageBtCtrl.SetPriceInfo(DataMgr.PriceType.Money, _levelUpPrice);
            // The dim follows the timer itself, not the order in which the bar reports.
            _upgrageBtCtrl.SetForceDim(!ready);
        }
        SetExp(true);
        // Set after SetExp, which does not turn this button on; once the timer is done there is
        // nothing for an ad to shorten.
        _expChargeButton?.SetActive(!ready);
        if (_expChargeText is not null)
            _expChargeText.text = data._textLookup.GetStringWithID(ExpChargeText, GameSetting.Instance._workerExpChargeHour.ToString(CultureInfo.CurrentCulture));
        if (_levelInExpUI is not null) _levelInExpUI.text = data.GetWorkerLevelString(level);
        if (_expProgressBarCtrl is not null)
        {
            _onExpDone ??= NoticeExpTimeCompleted;
            _expProgressBarCtrl.SetInfo(save._expDate, data.GetWorkerExpMaxTime(_unitID, level), _onExpDone);
        }
    }

    /// <summary>The experience timer ran out while the popup shows.</summary>
    public void NoticeExpTimeCompleted()
    {
        // Changes just what depends on the timer, without a full redraw; the figures and the price
        // stay the same when it ends.
        _upgrageBtCtrl?.SetForceDim(false);
        _expChargeButton?.SetActive(false);
    }

    /// <summary>The experience timer of that level has run out.</summary>
    public static bool IsExpComplete(DataMgr data, string unitID, int level, DateTime expStart) =>
        (data.GetNow() - expStart).TotalMinutes >= data.GetWorkerExpMaxTime(unitID, level);

    public void SetActiveFollowerTextInfo(bool active) => SetTextsActive(active, 1, 2);

    public void SetActiveFlexTextInfo(bool active) => SetTextsActive(active, 15, 16);

    /// <summary>
    /// The next-level column: its values are [6], [10] and [14], each hidden together with the
    /// entry before it.
    /// </summary>
    public void SetActiveNextLevelInfoTexts(bool active) => SetTextsActive(active, 5, 6, 9, 10, 13, 14);

    private void SetFollowerAndFlex(DataMgr data)
    {
        // Needed because the top level hides these texts, and the arrows can lead from there to
        // another worker.
        SetActiveFollowerTextInfo(true);
        SetText(2, data._textLookup.GetFollowerString(_growthFollower));
        // The flex texts are hidden when the gain is 0, so [16] may then keep an old number
        // unseen.
        SetActiveFlexTextInfo(_flexPoint > 0);
        if (_flexPoint > 0) SetText(16, _flexPoint.ToString("N0", CultureInfo.CurrentCulture));
    }

    /// <summary>Pace, speed and stamina of a level row into the current ([4], [8], [12]) or next ([6], [10], [14]) column.</summary>
    private void SetStats(DataMgr data, LevelWokerTableData? row, bool now)
    {
        // The next column lies two entries after the current one: pace goes to [4] or [6], speed
        // to [8] or [10], stamina to [12] or [14]. A missing row is written as 0.
        int offset = now ? 0 : 2;
        var text = data._textLookup;
        SetText(4 + offset, text.GetStringWithID(PercentText, (row?.Pace ?? 0).ToString(CultureInfo.CurrentCulture)));
        SetText(8 + offset, text.GetStringWithID(PercentText, (row?.Speed ?? 0).ToString(CultureInfo.CurrentCulture)));
        SetText(12 + offset, text.GetStringWithID(PercentText, (row?.Hp ?? 0).ToString(CultureInfo.CurrentCulture)));
    }

    private void SetMax(bool top)
    {
        _maxLevel?.SetActive(top);
        _maxLevelBar?.SetActive(top);
    }

    private void SetExp(bool active)
    {
        _expProgressBarCtrl?.SetActive(active);
        // Hiding the timer hides the charge button too; showing it leaves that button to the
        // caller, who knows whether the timer is done.
        if (!active) _expChargeButton?.SetActive(false);
        _levelInExpUI?.gameObject.SetActive(active);
    }

    private void SetText(int i, string value)
    {
        // The unsigned comparison rejects negative and too large indexes in one test, so a layout
        // with fewer texts is simply filled less.
        if ((uint)i < (uint)_infoTexts.Length && _infoTexts[i] is { } t) t.text = value;
    }

    private void SetTextsActive(bool active, params int[] indexes)
    {
        foreach (int i in indexes)
            if ((uint)i < (uint)_infoTexts.Length) _infoTexts[i]?.gameObject.SetActive(active);
    }

    private void LeaveExpTimer()
    {
        // Removing a handler that is not attached does nothing, so closing and then destroying the
        // popup may both come here. A null _onExpDone means no timer was ever set up.
        if (_expProgressBarCtrl is not null && _onExpDone is not null) _expProgressBarCtrl._NoticeCompleted -= _onExpDone;
    }

    /// <summary>Whether the popup still listens to the experience timer (tests read it).</summary>
    internal bool IsListeningToExp => _onExpDone is not null && _expProgressBarCtrl?._NoticeCompleted is { } d
        && Array.IndexOf(d.GetInvocationList(), _onExpDone) >= 0;
}
