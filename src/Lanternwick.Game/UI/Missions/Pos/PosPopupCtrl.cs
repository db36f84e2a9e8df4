/*
 * Runs the daily sales window: OpenPopup lets the data roll over to a new day, then Refresh reads
 * the current stage's records, totals and time left, and ends in SyncBT, which picks the state of
 * the reward area. Both claim handlers finish a claim through Refresh, so the screen is redrawn
 * from the data and not from what the click assumed. The inherited _buttonUsed flag is shared by
 * the two buttons and blocks a second claim while one is under way.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The daily sales mission of the shown stage: what each dish sold today, today's takings against
/// the target, the time to midnight, and the gem reward once a day when the target is met.
/// </summary>
public sealed class PosPopupCtrl : PopupCtrl
{
    public RemainTimerCtrl? _remainTimerCtrl;
    public ButtonScrollAreaMgr? _scrollAreaMgr;
    public Text? _totalRevenue;
    public Text? _targetRevenue;
    public GameObject? _adBT;
    public Text? _adRewardText;
    public GameObject? _rewardBT;
    public Text? _rewardText;
    public GameObject? _dim;
    public GameObject? _complete;
    /// <summary>Shown while nothing has been sold today.</summary>
    public GameObject? _emptyText;

    /// <summary>
    /// Read afresh at each use; falls back to stage 0 when there is no InGameMgr.
    /// </summary>
    private static int Stage => InGameMgr.instance?.GetCurrentStage() ?? 0;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        // Inertia stays off while the window opens; CompleteOpen turns it back on.
        _scrollAreaMgr?.SetScrollRectInertia(false);
        var data = DataMgr.Instance;
        // Must come before Refresh, which would otherwise read the records as they stood before
        // the day check.
        data?.CheckNewdayRecipeRecordMission();
        Refresh();
        data?.RenewUiNoticeState(NoticeUICategory.BtNew_Pos);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _scrollAreaMgr?.SetScrollRectInertia(true);
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = Stage;
        int count = data.GetTodayRecipeRecordCount(stage);
        _scrollAreaMgr?.SetButtonTotalCount(count);
        _emptyText?.SetActive(count == 0);
        var text = data._textLookup;
        if (_totalRevenue is not null) _totalRevenue.text = text.GetPriceString(DataMgr.PriceType.Money, data.GetTodayRecipeTotalRevenue(stage));
        if (_targetRevenue is not null) _targetRevenue.text = text.GetPriceString(DataMgr.PriceType.Money, data.GetCurrentTodayRecipeTargetRevenue(stage));
        var now = data.GetNow();
        // Seconds from now to the next midnight by the game's own clock: 22:30:00 gives 5400, and
        // exactly midnight gives a full 86400.
        _remainTimerCtrl?.Init(now, (now.Date.AddDays(1) - now).TotalSeconds);
        SyncBT();
    }

    public void SyncBT()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        int stage = Stage;
        // The target is tested first, so the "already collected" flag only counts once the target
        // is met. Each of the three outcomes passes a single true to Buttons.
        if (!data.GetTodayRecipeRecordComplete(stage))
        {
            Buttons(reward: false, complete: false, dim: true);
            return;
        }
        if (data.GetTodayRecipeRecordGotReward(stage))
        {
            Buttons(reward: false, complete: true, dim: false);
            return;
        }
        var culture = CultureInfo.CurrentCulture;
        if (_adRewardText is not null) _adRewardText.text = data.GetTodayRecipeRecordReward(stage, true).ToString("N0", culture);
        if (_rewardText is not null) _rewardText.text = data.GetTodayRecipeRecordReward(stage, false).ToString("N0", culture);
        Buttons(reward: true, complete: false, dim: false);
        // Only the claimable state frees the buttons again. After a refused claim this allows
        // another try, while after a successful one SyncBT returns earlier and the flag stays set.
        _buttonUsed = false;
    }

    private void Buttons(bool reward, bool complete, bool dim)
    {
        _adBT?.SetActive(reward);
        _rewardBT?.SetActive(reward);
        _complete?.SetActive(complete);
        _dim?.SetActive(dim);
    }

    public void OnClickReward()
    {
        if (_buttonUsed || DataMgr.Instance is not { } data) return;
        _buttonUsed = true;
        int stage = Stage;
        if (!data.RecieveTodayRecipeRecordReward(stage, false))
        {
            Refresh();
            return;
        }
        // Started before Refresh, while the button the gems fly from is still showing.
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Gem, data.GetTodayRecipeRecordReward(stage, false),
            _rewardBT?.transform as RectTransform);
        Refresh();
    }

    public void OnClickAdReward()
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        // The outcome arrives in the callback, which looks up the data and the stage again. A
        // refusal or missing data plays the refusal sound and clears the flag itself, since that
        // path skips Refresh. The effect and the ad log follow only when the data accepts the
        // claim.
        PaymentMgr.Instance?.PaymentAttempt(DataMgr.PriceType.Ad, 1, -1, ok =>
        {
            var data = DataMgr.Instance;
            if (!ok || data is null)
            {
                SoundMgr.Instance?.PlayFX(PaymentMgr.RefusalSound, 1f);
                _buttonUsed = false;
                return;
            }
            int stage = Stage;
            if (data.RecieveTodayRecipeRecordReward(stage, true))
            {
                InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Gem, data.GetTodayRecipeRecordReward(stage, true),
                    _adBT?.transform as RectTransform);
                PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.PosReward);
            }
            Refresh();
        });
    }
}
