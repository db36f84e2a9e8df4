/*
 * Numbers what the heads-up button offers; PackageIAPBTCtrl casts the data manager's int straight
 * to these values.
 */
namespace Lanternwick.Game.UI;

public sealed partial class PackageIAPBTCtrl
{
    public enum State
    {
        Off = 0,
        Starter = 1,
        Premium = 2,
    }
}
