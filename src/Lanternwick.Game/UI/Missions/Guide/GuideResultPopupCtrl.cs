/*
 * Shows one guide quest and lets the player act on it. Opening and refocusing the popup both run
 * Refresh, which asks DataMgr for the state and row of the current stage, fills the widgets and
 * picks the buttons. Refresh also keeps the row and stage in _data and _currentStage; the click
 * handlers work from these and do nothing while _data is null. GuideResultLayout sets the widget
 * fields, and one left null is skipped.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The guide quest of the shown stage: its text, progress and reward; a move to its target while it
/// runs, and once done the reward, plain or doubled by an ad. Each is paid once by the data manager.
/// </summary>
public sealed class GuideResultPopupCtrl : PopupCtrl
{
    private const int AllCompleteText = 71;

    public Text? _missionText;
    public Image? _fillImg;
    public MyNumber? _progressValue;
    public GameValueInfoCtrl? _rewardInfoCtrl;
    public GameObject? _moveBT;
    public GameObject? _moveBTDim;
    public GameObject? _adBT;
    public GameObject? _rewardBT;
    public GuideQuestTableData? _data;
    public UnitMainCategory _targetMainCategory;
    public int _currentStage;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        Refresh();
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        // With no InGameMgr the stage falls back to 0, so the popup is still filled.
        _currentStage = InGameMgr.instance?.GetCurrentStage() ?? 0;
        var state = (MissionState)data.GetCurrentGuideState(_currentStage);
        var text = data._textLookup;
        // The state is tested first, so the row is looked up only while quests remain. A missing
        // row is treated like AllComplete: closing text, full bar, 1 of 1, zero money and just the
        // dimmed button.
        if (state == MissionState.AllComplete || data.GetCurrentGuideQuestData(_currentStage) is not { } row)
        {
            if (_missionText is not null) _missionText.text = text.GetUIString(AllCompleteText);
            if (_fillImg is not null) _fillImg.fillAmount = 1f;
            _progressValue?.SetNumber(1, 1);
            _rewardInfoCtrl?.SetInfo(DataMgr.GameValueType.Money, 0);
            Buttons(move: false, moveDim: true, reward: false);
            return;
        }
        _data = row;
        _targetMainCategory = data.GetMainCategory(row.targetID);
        int count = data.GetGuideQuestCurrentCount(_currentStage);
        if (_missionText is not null) _missionText.text = QuestText(data, row, _targetMainCategory);

        // These four types are measured against 1 whatever option holds: with option 5 and count 0
        // the popup shows 0 of 1, not 0 of 5. Other types count up to option itself.
        int target = row.Type is MissionType.UnlockUnit or MissionType.ManagerLevel or MissionType.RecipeLevel or MissionType.WorkerLevel ? 1 : row.option;
        // The cast keeps the fraction: 3 of 10 fills 0.3, where integer division would give 0. A
        // target of zero or less gives an empty bar instead of a division by zero.
        if (_fillImg is not null) _fillImg.fillAmount = target > 0 ? (float)count / target : 0f;
        _progressValue?.SetNumber(count, target);
        _rewardInfoCtrl?.SetInfo(row.rewardType, row.reward);

        // Done offers both reward buttons. A running SellFood quest gets the dimmed button, as
        // OnClickMove has no case for it. The range test for the others relies on the declared
        // order of MissionType, and a running type outside it gets no button.
        if (state == MissionState.Done) Buttons(move: false, moveDim: false, reward: true);
        else if (state == MissionState.Doing && row.Type == MissionType.SellFood) Buttons(move: false, moveDim: true, reward: false);
        else if (state == MissionState.Doing) Buttons(move: row.Type is >= MissionType.UnlockUnit and <= MissionType.WorkerLevel, moveDim: false, reward: false);
    }

    /// <summary>The quest's text filled as its row asks: the target's name, the goal, both or nothing.</summary>
    public static string QuestText(DataMgr data, GuideQuestTableData row, UnitMainCategory main)
    {
        var text = data._textLookup;
        string goal = row.option.ToString(CultureInfo.InvariantCulture);
        return row.textOption switch
        {
            GuideTextOptionType.Name => text.GetStringWithID(row.textID, data.GetUnitName(row.targetID, main)),
            GuideTextOptionType.Count => text.GetStringWithID(row.textID, goal),
            GuideTextOptionType.All => text.GetStringWithID(row.textID, data.GetUnitName(row.targetID, main), goal),
            _ => text.GetUIString(row.textID),
        };
    }

    private void Buttons(bool move, bool moveDim, bool reward)
    {
        _moveBT?.SetActive(move);
        _moveBTDim?.SetActive(moveDim);
        _adBT?.SetActive(reward);
        _rewardBT?.SetActive(reward);
    }

    public void OnClickReward()
    {
        if (_buttonUsed || _data is not { } row) return;
        // Set before the payout, so a second tap stops at the check above.
        _buttonUsed = true;
        if (DataMgr.Instance?.GetGuideQuestReward(_currentStage, false) != true) return;
        // Started before ClosePopup because the effect takes its starting place from the button
        // inside this popup.
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(row.rewardType, row.reward, _rewardBT?.transform as RectTransform);
        ClosePopup(false);
    }

    /// <summary>
    /// The reward doubled by an ad. It shares the reward button's guard: a second ad could otherwise
    /// pay the next quest, already done, doubled.
    /// </summary>
    public void OnClickAD()
    {
        if (_buttonUsed || _data is not { } row) return;
        _buttonUsed = true;
        // The ad's callback can run after Refresh has replaced _currentStage and _data. The locals
        // keep the payout on the stage, and the effect on the row, that were shown at the tap.
        int stage = _currentStage;
        PaymentMgr.Instance?.PaymentAttempt(DataMgr.PriceType.Ad, 1, -1, ok =>
        {
            // The popup closes and the ad is logged only when the ad succeeded and the data
            // manager granted the doubled reward.
            if (!ok || DataMgr.Instance?.GetGuideQuestReward(stage, true) != true) return;
            InGameUIMgr.instance?.CreateValueAddFx_UItoUI(row.rewardType, row.reward * 2, _adBT?.transform as RectTransform);
            ClosePopup(false);
            PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.GuideQuest);
        });
    }

    public void OnClickMove()
    {
        var data = DataMgr.Instance;
        if (data is null || _data is not { } row) return;
        switch (row.Type)
        {
            // Both level quests look up the unit's menu entry with a fixed 1, while UnlockUnit
            // below passes the row's option.
            case MissionType.RecipeLevel or MissionType.WorkerLevel:
                TutorialMgr.Instance?.OpenPopupAssociatedUnit(data.GetUnitMenuTableInfo(row.targetID, 1));
                break;
            case MissionType.UnlockUnit:
                TutorialMgr.Instance?.OpenPopupAssociatedUnit(data.GetUnitMenuTableInfo(row.targetID, row.option));
                break;
            case MissionType.ManagerLevel:
                PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.ManagerLevel, null, PopupMgr.OpenType.CloseCurrentPopup, null, false);
                break;
        }
    }
}
