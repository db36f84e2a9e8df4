using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests.Animation;

/// <summary>An object with an animator on a controller built for the test, and a log of what its callbacks saw.</summary>
internal sealed class AnimatorRig
{
    public AnimatorRig(AnimatorController controller, Action<GameObject>? children = null)
    {
        Object = new GameObject("rig");
        children?.Invoke(Object);
        Animator = Object.AddComponent<Animator>();
        Animator.controller = controller;
    }

    public GameObject Object { get; }
    public Animator Animator { get; }
    public List<string> Calls { get; } = new();

    public string State => Animator.GetCurrentStateInfo().name;
    public float Normalized => Animator.GetCurrentStateInfo().normalizedTime;

    /// <summary>An event handler that logs its name (or int argument) to the rig it fires on.</summary>
    public static void Record(Animator a, AnimationEvent e) =>
        a.GetComponent<RigLink>()!.Rig.Calls.Add(e.functionName.Length > 0 ? e.functionName : e.intParameter.ToString());

    public AnimatorRig Linked()
    {
        Object.AddComponent<RigLink>().Rig = this;
        return this;
    }
}

internal sealed class RigLink : Component
{
    public AnimatorRig Rig = null!;
}

/// <summary>Logs enters and exits, with a count that shows each animator has its own instance.</summary>
internal sealed class LoggingStateBehaviour : StateMachineBehaviour
{
    private int _enters;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.GetComponent<RigLink>()!.Rig.Calls.Add($"enter {stateInfo.name} #{++_enters}");

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.GetComponent<RigLink>()!.Rig.Calls.Add($"exit {stateInfo.name}");
}
