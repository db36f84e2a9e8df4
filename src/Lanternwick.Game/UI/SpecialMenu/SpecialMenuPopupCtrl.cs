using Lanternwick.Game.Foundation;
namespace Lanternwick.Game.UI;

/// <summary>The special menu of the shown stage: its three slots, read again whenever the popup comes back on top.</summary>
public sealed class SpecialMenuPopupCtrl : PopupCtrl
{
    public SpecialMenuSlotCtrl?[] _slotCtrls = new SpecialMenuSlotCtrl?[3];

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        RefreshSlots();
    }

    public override void ReFocus() => RefreshSlots();

    public void RefreshSlots()
    {
        foreach (var slot in _slotCtrls) slot?.Refresh();
    }
}
