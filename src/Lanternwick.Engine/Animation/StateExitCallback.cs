namespace Lanternwick.Engine;

/// <summary>A state's plain exit callback; holds no per-animator state, so one instance serves all.</summary>
internal sealed class StateExitCallback : StateMachineBehaviour
{
    private readonly Action<Animator> _callback;

    public StateExitCallback(Action<Animator> callback) => _callback = callback;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => _callback(animator);
}
