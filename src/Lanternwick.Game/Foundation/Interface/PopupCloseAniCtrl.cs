using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>On the close state of a popup's animation: its end completes the popup's close.</summary>
public sealed class PopupCloseAniCtrl : StateMachineBehaviour
{
    public PopupCtrl? _popupCtrl;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _popupCtrl = animator.GetComponentInParent<PopupCtrl>();
        _popupCtrl?.CloseStateExited();
    }
}
