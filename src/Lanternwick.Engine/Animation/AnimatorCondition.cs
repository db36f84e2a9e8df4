/*
 * Holds one resolved test: AnimatorTransition.When looks up the parameter's index in the
 * controller's Parameters list and checks mode against type first; If and IfNot carry threshold 0.
 */
namespace Lanternwick.Engine;

/// <summary>One test of a transition on one parameter.</summary>
public readonly struct AnimatorCondition
{
    internal AnimatorCondition(AnimatorConditionMode mode, int parameterIndex, string parameter, float threshold)
    {
        this.mode = mode;
        ParameterIndex = parameterIndex;
        this.parameter = parameter;
        this.threshold = threshold;
    }

    public AnimatorConditionMode mode { get; }
    public string parameter { get; }
    public float threshold { get; }
    internal int ParameterIndex { get; }
}
