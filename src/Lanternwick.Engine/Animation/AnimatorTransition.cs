namespace Lanternwick.Engine;

/// <summary>
/// A switch to <see cref="destinationState"/> when every condition holds and, with an exit time,
/// once the state has played that far (normalised; below 1 on a looping state: every loop, from that
/// point on). The switch is instant.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    internal readonly List<AnimatorCondition> Conditions = new(2);

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        destinationState = destination;
    }

    public AnimatorState destinationState { get; }

    public bool hasExitTime { get; private set; }

    public float exitTime { get; private set; }

    /// <summary>For transitions from any state: may it restart the state it would leave? True unless told.</summary>
    public bool canTransitionToSelf { get; private set; } = true;

    public IReadOnlyList<AnimatorCondition> conditions => Conditions;

    /// <summary>A trigger is set, or a bool is true.</summary>
    public AnimatorTransition When(string parameter) => When(parameter, AnimatorConditionMode.If, 0f);

    /// <summary>A bool is false.</summary>
    public AnimatorTransition WhenNot(string parameter) => When(parameter, AnimatorConditionMode.IfNot, 0f);

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold)
    {
        _controller.ThrowIfSealed();
        int index = _controller.ParameterIndexOf(Animator.StringToHash(parameter));
        if (index < 0) throw new ArgumentException($"Controller '{_controller.name}' has no parameter '{parameter}'; add it before the transition that tests it.");
        var type = _controller.Parameters[index].type;
        bool fits = mode switch
        {
            AnimatorConditionMode.If => type is AnimatorControllerParameterType.Trigger or AnimatorControllerParameterType.Bool,
            AnimatorConditionMode.IfNot => type is AnimatorControllerParameterType.Bool,
            AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorControllerParameterType.Int or AnimatorControllerParameterType.Float,
            _ => type is AnimatorControllerParameterType.Int,
        };
        if (!fits) throw new ArgumentException($"Condition {mode} does not apply to {type} parameter '{parameter}' of controller '{_controller.name}'.");
        Conditions.Add(new AnimatorCondition(mode, index, parameter, threshold));
        return this;
    }

    public AnimatorTransition ExitTime(float normalizedTime)
    {
        _controller.ThrowIfSealed();
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0f) throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "Exit time is a normalised time, 0 or more.");
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition CanTransitionToSelf(bool allowed)
    {
        _controller.ThrowIfSealed();
        canTransitionToSelf = allowed;
        return this;
    }
}
