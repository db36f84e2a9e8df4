using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// What a shop earned while the player was away, taken once: plainly, or doubled by an ad or for
/// gems. Closing without taking leaves it to the stage's icon in the world.
/// </summary>
public sealed class OfflineRewardPopupCtrl : PopupCtrl
{
    public enum RewardGetType
    {
        Ads = 0,
        Gem = 1,
        Normal = 2,
    }

    public const int ProfitText = 93;
    public const int MaxTimeText = 94;
    /// <summary>The game-setting row whose Value1 is the gem price of the doubled reward.</summary>
    public const int GemPriceSettingId = 1;

    public Image? _icon;
    public Text? _gradeName;
    public Text? _rewardText;
    public Text? _profitText;
    public Text? _maxTimeText;
    public Text? _needGemText;
    /// <summary>Openings of this popup in the scene, minus one.</summary>
    public int _openCount = -1;
    public int _targetStage;

    /// <summary>[stage] from the street; none is the stage shown.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        _targetStage = options is { Length: > 0 } ? options[0] : InGameMgr.instance?._currentStage ?? 0;
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _openCount++;
        if (DataMgr.Instance is { } data)
        {
            MenuData.SetSprite(_icon, ResourceMgr.Instance?.GetIconSprite(data.GetManagerIconName(-1)) ?? UIArt.Get(data.GetManagerIconName(-1)));
            if (_gradeName is not null) _gradeName.text = data.GetManagerLevelName(-1);
        }
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var c = CultureInfo.CurrentCulture;
        if (_rewardText is not null) _rewardText.text = "+" + RewardMoney().ToString("N0", c);
        if (_profitText is not null) _profitText.text = data._textLookup.GetStringWithID(ProfitText, data.GetOfflineRewardBaseCurrentLevel().ToString("N0", c));
        if (_maxTimeText is not null) _maxTimeText.text = data._textLookup.GetStringWithID(MaxTimeText, data.GetOfflineMaxMinCurrentLevel().ToString(CultureInfo.InvariantCulture));
        if (_needGemText is not null) _needGemText.text = "-" + GemPrice().ToString("N0", c);
        _buttonUsed = false;
    }

    /// <summary>The three take buttons, bound with <see cref="RewardGetType"/>.</summary>
    public void OnClickGetReward(int type)
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        if (RewardMoney() <= 0) return;
        switch ((RewardGetType)type)
        {
            case RewardGetType.Normal:
                RecieveReward(1);
                Refresh();
                break;
            case RewardGetType.Gem:
                PayDouble(DataMgr.PriceType.Gem, GemPrice(), null);
                break;
            case RewardGetType.Ads:
                PayDouble(DataMgr.PriceType.Ad, 1, () => PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.OfflineReward));
                break;
        }
    }

    /// <summary>The doubled reward for a price; the buttons wait for the answer.</summary>
    private void PayDouble(DataMgr.PriceType type, long price, Action? onPaid)
    {
        var asked = UnitPayment.Attempt(type, price, ok =>
        {
            if (ok)
            {
                RecieveReward(2);
                onPaid?.Invoke();
            }
            Refresh();
        });
        if (asked is null) return;
        // Answered, or refused at once (too few gems, no ad to show: a toast says so and no answer will
        // come): the buttons must not wait for one.
        if (!UnitPayment.IsWaiting(asked)) _buttonUsed = false;
    }

    /// <summary>Pays the reward times <paramref name="multiple"/> and clears it, then closes.</summary>
    public void RecieveReward(int multiple)
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        // In 64 bits: the doubled reward of a 32-bit count may not fit in one.
        long value = RewardMoney();
        if (value > 0)
        {
            long paid = multiple * value;
            data.AddValue(DataMgr.GameValueType.Money, paid, false, true);
            InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Money, (int)Math.Min(paid, int.MaxValue), (RectTransform)transform);
        }
        data.SaveReciveOfflineReward(_targetStage);
        WorldIcon()?.SetActive(false);
        ClosePopup(false);
    }

    /// <summary>Closed without taking: the stage's icon in the world keeps the reward, while there is one.</summary>
    public override void OnClickCloseButton()
    {
        base.OnClickCloseButton();
        if (RewardMoney() > 0) WorldIcon()?.SetActive(true);
    }

    public override void CompleteClose()
    {
        base.CompleteClose();
        var data = DataMgr.Instance;
        if (_openCount > 0 || data is null || data.GetStartPackagePurchased() || !data.GetStartPackageUnitUnlocked()) return;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.StartPackage, null, PopupMgr.OpenType.Normal, null, false);
    }

    private long RewardMoney() => DataMgr.Instance?.GetCurrentOfflineRewardInfo(_targetStage)._currentRewardMoney.GetValue() ?? 0;

    private static long GemPrice() => DataMgr.Instance?.GetGameSettingData(GemPriceSettingId)?.Value1 ?? 0;

    private OfflineRewardIconCtrl? WorldIcon() => InGameMgr.instance?.GetObjectMgr(_targetStage)?._offlineRewardIconCtrl;
}
