using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>On the pressed state of an animated button: entering it plays the tap sound.</summary>
public sealed class ButtonPressed : StateMachineBehaviour
{
    public const int TapSound = 2;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        SoundMgr.Instance?.PlayFX(TapSound, 1f);
}
