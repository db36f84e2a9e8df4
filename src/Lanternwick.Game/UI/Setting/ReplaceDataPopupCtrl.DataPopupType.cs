/*
 * The cloud operations that ReplaceDataPopupCtrl confirms, numbered as SetOption receives them.
 */
namespace Lanternwick.Game.UI;

public sealed partial class ReplaceDataPopupCtrl
{
    public enum DataPopupType
    {
        Save = 0,
        Recover = 1,
        Delete = 2,
    }
}
