namespace Lanternwick.Engine.Services;

/// <summary>
/// The game's interface registers here what a person sees of a service: the ad overlay, the
/// purchase confirmation and the share dialog. With none registered a service answers on its own
/// after its delay, as the services file says (headless runs and tests).
/// </summary>
public sealed class ServicePresenters
{
    public IAdPresenter? Ads { get; set; }
    public IPurchasePresenter? Store { get; set; }
    public ISharePresenter? Share { get; set; }
}
