/*
 * Checks the local rewarded-ad service: starting, loading, showing, and the events these send. Ads
 * builds a service from JSON settings that script its outcomes, and records its events as short
 * words in one list, so that a test can compare their order. ReadyAds takes such a service on
 * through start and load. Answers come as _rig.Run advances frames, so the tests make a call, run
 * some frames and then look at the list.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class AdsServiceTests : IDisposable
{
    private const string Unit = "0123456789abcdef";
    private readonly ServiceRig _rig = new();
    private readonly List<string> _events = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// With the default empty object no outcome is scripted. Failure events carry their code, so a
    /// failed display with code -7 is recorded as displayFailed:-7.
    /// </summary>
    private LocalAdsService Ads(string settings = "{}")
    {
        var ads = new LocalAdsService(_rig.UseSettings(settings));
        ads.RewardedAdLoaded += (_, _) => _events.Add("loaded");
        ads.RewardedAdLoadFailed += (_, e) => _events.Add("loadFailed:" + e.Code);
        ads.RewardedAdDisplayed += (_, _) => _events.Add("displayed");
        ads.RewardedAdRevenuePaid += (_, i) => _events.Add("revenue");
        ads.RewardedAdFailedToDisplay += (_, e, _) => _events.Add("displayFailed:" + e.Code);
        ads.RewardedAdClicked += (_, _) => _events.Add("clicked");
        ads.RewardedAdReceivedReward += (_, _, _) => _events.Add("reward");
        ads.RewardedAdHidden += (_, _) => _events.Add("hidden");
        return ads;
    }

    /// <summary>
    /// Start and load are each given a frame before the next step. The list is cleared at the end,
    /// so the loaded event doesn't show up in what a test compares.
    /// </summary>
    private LocalAdsService ReadyAds(string settings = "{}")
    {
        var ads = Ads(settings);
        ads.Initialize(() => { });
        _rig.Run(1);
        ads.LoadRewardedAd(Unit);
        _rig.Run(1);
        Assert.True(ads.IsRewardedAdReady(Unit));
        _events.Clear();
        return ads;
    }

    [Theory]
    [InlineData("success", "displayed,revenue,reward,hidden")]
    [InlineData("closed", "displayed,revenue,hidden")]
    [InlineData("rewarded-late", "displayed,revenue,hidden,reward")]
    [InlineData("rewarded-twice", "displayed,revenue,reward,reward,hidden")]
    [InlineData("clicked", "displayed,revenue,clicked,reward,hidden")]
    [InlineData("fail:-7", "displayFailed:-7")]
    [InlineData("never", "")]
    public void A_shown_ad_sends_the_events_of_its_scripted_ending_and_is_used_up(string outcome, string events)
    {
        var ads = ReadyAds($$"""{ "ads": { "show": "{{outcome}}" } }""");

        ads.ShowRewardedAd(Unit);
        Assert.Empty(_events);
        // Three frames leave room for the late and the second reward. For the outcome never the
        // list stays empty, yet the ad is still used up.
        _rig.Run(3);

        Assert.Equal(events, string.Join(",", _events));
        Assert.False(ads.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void A_scripted_throw_raises_inside_the_call_and_the_ad_stays_loaded()
    {
        var ads = ReadyAds("""{ "ads": { "show": "throw" } }""");

        // The exception comes out of the call itself, not in a later frame, and unlike the other
        // endings it leaves the ad ready.
        Assert.Throws<InvalidOperationException>(() => ads.ShowRewardedAd(Unit));
        _rig.Run(2);

        Assert.Empty(_events);
        Assert.True(ads.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void Showing_with_no_ad_loaded_fails_to_display()
    {
        var ads = Ads();
        ads.Initialize(() => { });
        _rig.Run(1);

        ads.ShowRewardedAd(Unit);
        _rig.Run(1);

        Assert.Equal(["displayFailed:-1"], _events);
    }

    [Fact]
    public void Failed_loads_report_their_codes_until_a_load_succeeds()
    {
        // One entry is used per load, in order; a bare fail gives code 204, and fail:-1009 gives
        // its own.
        var ads = Ads("""{ "ads": { "load": ["fail", "fail:-1009", "success"] } }""");
        ads.Initialize(() => { });
        _rig.Run(1);

        for (int i = 0; i < 3; i++)
        {
            ads.LoadRewardedAd(Unit);
            _rig.Run(1);
        }

        Assert.Equal(["loadFailed:204", "loadFailed:-1009", "loaded"], _events);
        Assert.True(ads.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void The_service_starts_once_and_reports_it_once_and_a_scripted_never_leaves_it_starting()
    {
        var ads = Ads();
        int started = 0;
        ads.Initialize(() => started++);
        // Adding 100 makes a wrongly called second callback plain: the count would be 101 instead
        // of 1.
        ads.Initialize(() => started += 100);
        Assert.True(ads.IsInitializing);
        Assert.False(ads.IsInitialized);
        _rig.Run(2);
        Assert.Equal(1, started);
        Assert.True(ads.IsInitialized);

        var stuck = Ads("""{ "ads": { "init": "never" } }""");
        stuck.Initialize(() => started++);
        _rig.Run(5);
        Assert.False(stuck.IsInitialized);
        Assert.Equal(1, started);
    }

    [Fact]
    public async Task The_consent_flag_can_be_set_from_a_worker_thread()
    {
        var ads = Ads();
        await Task.Run(() => ads.SetHasUserConsent(true));
        Assert.True(ads.HasUserConsent);
    }

    [Theory]
    [InlineData(true, false, "displayed,revenue,reward,hidden")]
    [InlineData(true, true, "displayed,revenue,clicked,reward,hidden")]
    [InlineData(false, false, "displayed,revenue,hidden")]
    public void With_a_presenter_the_player_decides_how_the_ad_ends(bool rewarded, bool clicked, string events)
    {
        var presenter = new Presenter();
        _rig.Context.Presenters.Ads = presenter;
        // The script says closed, which by itself brings no reward; two of the cases expect one,
        // so the presenter's answer decides. The delay of 5 is passed on to the presenter.
        var ads = ReadyAds("""{ "ads": { "show": { "outcome": "closed", "delay": 5 } } }""");

        ads.ShowRewardedAd(Unit, "shop");
        _rig.Run(1);
        var shown = Assert.Single(presenter.Shown);
        Assert.Equal(new AdPresentation(Unit, "shop", 5), shown.Ad);
        Assert.Equal("displayed,revenue", string.Join(",", _events));

        shown.Done(new AdViewResult(rewarded, clicked));
        // A second answer must be ignored: in the case without a reward, counting it would add
        // one.
        shown.Done(new AdViewResult(true));
        _rig.Run(1);

        Assert.Equal(events, string.Join(",", _events));
    }

    private sealed class Presenter : IAdPresenter
    {
        public List<(AdPresentation Ad, Action<AdViewResult> Done)> Shown { get; } = new();

        /// <summary>
        /// Stores the callback instead of calling it, so the test chooses when and how the ad ends.
        /// </summary>
        public void Present(AdPresentation ad, Action<AdViewResult> done) => Shown.Add((ad, done));
    }
}
