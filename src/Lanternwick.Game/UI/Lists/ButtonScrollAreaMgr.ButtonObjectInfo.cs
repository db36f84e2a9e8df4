/*
 * Keeps an item's object, transform and list script together, so that recycling can move and
 * rebind it without looking components up again.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

public partial class ButtonScrollAreaMgr
{
    /// <summary>One pooled item.</summary>
    public sealed class ButtonObjectInfo(GameObject button, RectTransform rt, ButtonInScrollArea buttonCtrl)
    {
        public readonly GameObject button = button;
        public readonly RectTransform rt = rt;
        public readonly ButtonInScrollArea buttonCtrl = buttonCtrl;
    }
}
