namespace Lanternwick.Game.Simulation;

/// <summary>The offline-reward icon standing in a stage; a tap opens the offline-reward popup.</summary>
public sealed class OfflineRewardIconCtrl : TouchableInGameObject
{
    public int _stageIdx;
    /// <summary>The shown reward money, grouped in thousands ("N0").</summary>
    public string _rewardText = "";

    public void SetActive(bool active)
    {
        if (active) _rewardText = InGameMgr.Data.GetCurrentOfflineRewardMoney(_stageIdx).ToString("N0");
        gameObject.SetActive(active);
    }

    public override void OnTouchDown() => InGameMgr.Services.OpenOfflineRewardPopup(false);
}
