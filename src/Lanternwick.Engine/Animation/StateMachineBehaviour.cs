namespace Lanternwick.Engine;

/// <summary>
/// Script attached to a controller state: told when an animator enters and leaves that state.
/// Each animator gets its own instances, so fields may hold per-animator state.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
