using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Shell;

/// <summary>Shows the ads service's stand-in ad as an <see cref="AdOverlayCtrl"/>.</summary>
public sealed class AdOverlayPresenter : IAdPresenter
{
    public void Present(AdPresentation ad, Action<AdViewResult> done)
    {
        ArgumentNullException.ThrowIfNull(ad);
        ArgumentNullException.ThrowIfNull(done);
        AdOverlayCtrl.Show(ad.Seconds, (rewarded, clicked) => done(new AdViewResult(rewarded, clicked)));
    }

    /// <summary>The game's ad overlay for the outside services of this run, unless one is registered.</summary>
    public static void Register(OutsideServices services) => services.Presenters.Ads ??= new AdOverlayPresenter();
}
