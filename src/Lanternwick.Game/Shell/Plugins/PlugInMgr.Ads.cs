namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public ApplovinAdapter? _applovinAdapter;

    public void InitAds()
    {
        _applovinAdapter ??= gameObject.AddComponent<ApplovinAdapter>();
        _applovinAdapter.Initialize();
    }

    public bool IsAdsInit() => _applovinAdapter is not null && _applovinAdapter.IsInit();

    public bool IsAdReady(AdType type) => type == AdType.Reward && _applovinAdapter is not null && _applovinAdapter.IsRewardAdReady();

    /// <summary>Shows a rewarded ad; true only when one was handed to the service. The ad view is logged first.</summary>
    public bool ShowAds(AdType type, Action? callback)
    {
        if (type != AdType.Reward || _applovinAdapter is null) return false;
        // Only an ad that is there to show counts as a view.
        if (!_applovinAdapter.IsRewardAdReady()) return false;
        Log_ShowAd();
        return _applovinAdapter.ShowAd(callback);
    }
}
