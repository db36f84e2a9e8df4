namespace Lanternwick.Engine.Services;

/// <summary>
/// Shows the stand-in "ad" (an overlay with a countdown and a close button). Called on the main
/// thread when the ad is displayed; <paramref name="done"/> must be called once, on the main thread.
/// </summary>
public interface IAdPresenter
{
    void Present(AdPresentation ad, Action<AdViewResult> done);
}
