namespace Lanternwick.Engine;

public enum AnimatorControllerParameterType
{
    Float,
    Int,
    Bool,
    /// <summary>A bool that a transition clears when it fires on it.</summary>
    Trigger,
}
