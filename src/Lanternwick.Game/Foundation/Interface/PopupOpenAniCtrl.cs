using Lanternwick.Engine;

namespace Lanternwick.Game.Foundation;

/// <summary>On the open state of a popup's animation: its end completes the popup's open.</summary>
public sealed class PopupOpenAniCtrl : StateMachineBehaviour
{
    public PopupCtrl? _popupCtrl;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        _popupCtrl = animator.GetComponentInParent<PopupCtrl>();
        _popupCtrl?.OpenStateExited();
    }
}
