using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>The offline-reward icon standing in a stage; a tap opens the offline-reward popup.</summary>
public sealed class OfflineRewardIconCtrl : TouchableInGameObject
{
    public int _stageIdx;
    /// <summary>The shown reward money, grouped in thousands ("N0").</summary>
    public string _rewardText = "";

    public void SetActive(bool active)
    {
        if (active && DataMgr.Instance is { } data) _rewardText = data.GetCurrentOfflineRewardInfo(_stageIdx)._currentRewardMoney.GetValue().ToString("N0");
        gameObject.SetActive(active);
    }

    public override void OnTouchDown() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.OfflineReward, null, PopupMgr.OpenType.Normal, null, false);
}
