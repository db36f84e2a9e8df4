/*
 * Ad kinds a caller can name; IsAdReady and ShowAds answer false for anything but Reward.
 */
namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public enum AdType
    {
        Reward = 0,
        FullScreen = 1,
        Banner = 2,
    }
}
