using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The detail of one CEO level: its illustration, text, progress and rewards, and the claim, free or
/// through a store purchase. The rewards are granted once, by the data manager, after the payment.
/// </summary>
public sealed class PresidentSubPopupCtrl : PopupCtrl
{
    private const int ClaimInOrderText = 1000128;

    public Text? _missionTitleText;
    public Text? _missionText;
    public Image? _progressImg;
    public MyNumber? _countNumber;
    public GameObject? _descPrefabCenter;
    public PackageRewardItemCtrl?[] _rewardCtrls = [];
    public GameObject?[] _rewardBTs = new GameObject?[2];
    public GameObject? _iapTextObj;
    public Text? _iapPriceText;
    public Text? _iapPriceText_dim;
    public GameObject?[] _dimBTs = new GameObject?[2];
    public int _currentLevel = -1;
    public CeoMissionTableData? _tableData;
    public GameObject? _descObj;
    public string _currentDescObjName = "";
    public DataMgr.PackageItemInfo[]? _rewardInfos;
    /// <summary>The stamp where the claim button was, once the level's reward is taken.</summary>
    public GameObject? _claimedMark;

    public override void SetOption(int[]? options)
    {
        if (options is { Length: > 0 }) _currentLevel = options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        _tableData = data?.GetCeoMissionTableData(_currentLevel);
        if (data is not null && _tableData is not null)
        {
            // A purchase that never answered (the store failed and said so) is over once the detail opens again.
            data.CancelCeoMissionPurchase();
            Show(data, _tableData);
        }
        _buttonUsed = false;
    }

    private void Show(DataMgr data, CeoMissionTableData row)
    {
        var text = data._textLookup;
        if (_missionTitleText is not null) _missionTitleText.text = text.GetUIString(row.titleText);
        if (_missionText is not null) _missionText.text = text.GetUIString(row.desc);
        ShowIllustration(row.descPrefabName);

        int count = CeoMissionLevel.ShownCount(data, _currentLevel, row);
        if (_progressImg is not null) _progressImg.fillAmount = CeoMissionLevel.Ratio(count, row.Count);
        _countNumber?.SetNumber(count, row.Count);

        _rewardInfos = row.rewardList.Length == 0 ? null : data.GetRewardItemInfos(row.rewardList);
        CeoMissionLevel.FillRewards(_rewardCtrls, _rewardInfos);
        MissionWidgets.CenterShown(Array.ConvertAll(_rewardCtrls, r => r?.gameObject), PresidentSubLayout.RewardStep);
        string price = CeoMissionLevel.SyncClaimButtons(data, _currentLevel, row, _rewardBTs, _dimBTs);
        bool paidShown = _rewardBTs.Length > 1 && _rewardBTs[1] is { activeSelf: true };
        _claimedMark?.SetActive(data.IsRewardedCeoMission(_currentLevel));
        _iapTextObj?.SetActive(paidShown);
        if (_iapPriceText is not null) _iapPriceText.text = price;
        if (_iapPriceText_dim is not null) _iapPriceText_dim.text = price;
    }

    // Levels that share an illustration keep the one already made.
    private void ShowIllustration(string templateID)
    {
        if (_currentDescObjName == templateID || _descPrefabCenter is null) return;
        if (_descObj is not null) Destroy(_descObj);
        _descObj = null;
        _descObj = ResourceMgr.Instance?.InstantiatePrefab(templateID, _descPrefabCenter.transform);
        if (_descObj is null) return;
        _descObj.SetActive(true);
        _currentDescObjName = templateID;
    }

    /// <summary>The free claim.</summary>
    public void OnClickReward()
    {
        if (_buttonUsed) return;
        _buttonUsed = true;
        ReciveReward();
    }

    /// <summary>The paid claim: the store is asked only for the level that is next to claim.</summary>
    public void OnClickPurchaseReward()
    {
        if (_buttonUsed || _tableData is null || DataMgr.Instance is not { } data) return;
        _buttonUsed = true;
        if (!data.BeginCeoMissionPurchase(_currentLevel))
        {
            PopupMgr.instance?.OpenNotiMsg(ClaimInOrderText);
            _buttonUsed = false;
            return;
        }
        int level = _currentLevel;
        var payment = PaymentMgr.Instance;
        if (payment is null)
        {
            data.CancelCeoMissionPurchase();
            _buttonUsed = false;
            return;
        }
        payment.PaymentAttempt(DataMgr.PriceType.Cash, _tableData.price, level + DataMgr.CeoMissionShopIndexBase, ok =>
        {
            if (!ok)
            {
                data.CancelCeoMissionPurchase();
                _buttonUsed = false;
                return;
            }
            if (data.CompleteCeoMissionPurchase(level)) FlyRewardsAndClose();
        });
    }

    public void ReciveReward()
    {
        if (DataMgr.Instance?.RecieveCeoMissionReward(_currentLevel) != true)
        {
            // Not the next level to claim: nothing was granted, so nothing flies.
            PopupMgr.instance?.OpenNotiMsg(ClaimInOrderText);
            _buttonUsed = false;
            return;
        }
        FlyRewardsAndClose();
    }

    private void FlyRewardsAndClose()
    {
        var hud = InGameUIMgr.instance;
        if (_rewardInfos is not null && hud is not null)
            for (int i = 0; i < _rewardInfos.Length && i < _rewardCtrls.Length; i++)
                hud.CreateValueAddFx_UItoUI(_rewardInfos[i]._rewardType, _rewardInfos[i]._rewardCount, _rewardCtrls[i]?.GetRT());
        OnClickCloseButton();
    }
}
