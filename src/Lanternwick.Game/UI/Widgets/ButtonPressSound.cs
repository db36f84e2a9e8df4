using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The tap sound of a button whose pressed look is a sprite swap rather than an animation state:
/// the same sound <see cref="ButtonPressed"/> plays, when the press lands on a usable button.
/// </summary>
public sealed class ButtonPressSound : Behaviour, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (GetComponent<Selectable>() is { } s && !s.IsInteractable()) return;
        SoundMgr.Instance?.PlayFX(ButtonPressed.TapSound, 1f);
    }
}
