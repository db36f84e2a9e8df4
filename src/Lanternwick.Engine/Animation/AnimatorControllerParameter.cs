/*
 * Describes one parameter without setters: only the default matching its type comes from the
 * caller, the others staying 0 or false, and a trigger has none.
 */
namespace Lanternwick.Engine;

/// <summary>A named value of a controller that scripts set and transitions test.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultFloat, int defaultInt, bool defaultBool)
    {
        this.name = name;
        // The controller indexes parameters by this hash, so two names hashing alike are rejected.
        nameHash = Animator.StringToHash(name);
        this.type = type;
        this.defaultFloat = defaultFloat;
        this.defaultInt = defaultInt;
        this.defaultBool = defaultBool;
    }

    public string name { get; }
    public int nameHash { get; }
    public AnimatorControllerParameterType type { get; }
    public float defaultFloat { get; }
    public int defaultInt { get; }
    public bool defaultBool { get; }
}
