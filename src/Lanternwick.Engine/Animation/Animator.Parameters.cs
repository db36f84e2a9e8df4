/*
 * Keeps this animator's own parameter values in _params, one slot for each entry of the
 * controller's Parameters, at the same index. The string overloads hash the name and call the id
 * ones, which find the slot through Param; with no matching slot a setter does nothing and a
 * getter returns false or 0. Transitions read the values through Holds, and Take clears the tested
 * triggers through ConsumeTriggers before it changes state.
 */
namespace Lanternwick.Engine;

public sealed partial class Animator
{
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);
    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);
    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);
    public bool GetBool(string name) => GetBool(StringToHash(name));
    public int GetInteger(string name) => GetInteger(StringToHash(name));
    public float GetFloat(string name) => GetFloat(StringToHash(name));

    /// <summary>Sets the trigger until a transition that tests it fires, or <see cref="ResetTrigger(int)"/>.</summary>
    public void SetTrigger(int id)
    {
        // A trigger is a latch held in the Bool field: setting it twice before a transition fires
        // counts once.
        int i = Param(id, AnimatorControllerParameterType.Trigger);
        if (i >= 0) _params[i].Bool = true;
    }

    public void ResetTrigger(int id)
    {
        int i = Param(id, AnimatorControllerParameterType.Trigger);
        if (i >= 0) _params[i].Bool = false;
    }

    public void SetBool(int id, bool value)
    {
        int i = Param(id, AnimatorControllerParameterType.Bool);
        if (i >= 0) _params[i].Bool = value;
    }

    public void SetInteger(int id, int value)
    {
        int i = Param(id, AnimatorControllerParameterType.Int);
        if (i >= 0) _params[i].Int = value;
    }

    public void SetFloat(int id, float value)
    {
        int i = Param(id, AnimatorControllerParameterType.Float);
        if (i >= 0) _params[i].Float = value;
    }

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(int id)
    {
        // Passing null skips the type check, since bools and triggers both live in the Bool field.
        int i = Param(id, null);
        return i >= 0 && _params[i].Bool;
    }

    public int GetInteger(int id)
    {
        int i = Param(id, AnimatorControllerParameterType.Int);
        return i >= 0 ? _params[i].Int : 0;
    }

    public float GetFloat(int id)
    {
        int i = Param(id, AnimatorControllerParameterType.Float);
        return i >= 0 ? _params[i].Float : 0f;
    }

    /// <summary>The parameter's slot, or -1 (logged once) when the controller has none of that name and type.</summary>
    private int Param(int id, AnimatorControllerParameterType? type)
    {
        var c = _controller;
        if (c is null) return -1;
        // Realigns the slots when the controller's parameter count has changed; every value goes
        // back to its default, not only the new ones.
        if (_params.Length != c.Parameters.Count) ResetParameters();
        int i = c.ParameterIndexOf(id);
        if (i >= 0 && (type is null || c.Parameters[i].type == type)) return i;
        if (c.FirstWarning(id))
        {
            // A slot found here failed the type test, so type can't be null in the second message.
            string what = i < 0 ? "no parameter" : $"a {c.Parameters[i].type} parameter, not {type},";
            Log.Warning($"Animator on '{name}': controller '{c.name}' has {what} with hash {id}" + (i >= 0 ? $" ('{c.Parameters[i].name}')" : "") + "; ignored.");
        }
        return -1;
    }

    private void ResetParameters()
    {
        // Callers make sure a controller is set. The array is reused when the size fits, and each
        // slot is overwritten whole, so set triggers are dropped too.
        var ps = _controller!.Parameters;
        if (_params.Length != ps.Count) _params = new ParameterValue[ps.Count];
        for (int i = 0; i < ps.Count; i++)
            _params[i] = new ParameterValue { Float = ps[i].defaultFloat, Int = ps[i].defaultInt, Bool = ps[i].defaultBool };
    }

    private bool Holds(in AnimatorCondition cond)
    {
        ref readonly var v = ref _params[cond.ParameterIndex];
        // Picks the field that Greater and Less read: an Int of 3 passes Greater with threshold
        // 2.5.
        bool isInt = _controller!.Parameters[cond.ParameterIndex].type == AnimatorControllerParameterType.Int;
        // Equals and NotEqual compare whole numbers, the threshold cut toward zero, so 2.9 matches
        // 2. An unknown mode never holds, which blocks its transition because Ready needs all
        // conditions.
        return cond.mode switch
        {
            AnimatorConditionMode.If => v.Bool,
            AnimatorConditionMode.IfNot => !v.Bool,
            AnimatorConditionMode.Greater => isInt ? v.Int > cond.threshold : v.Float > cond.threshold,
            AnimatorConditionMode.Less => isInt ? v.Int < cond.threshold : v.Float < cond.threshold,
            AnimatorConditionMode.Equals => v.Int == (int)cond.threshold,
            AnimatorConditionMode.NotEqual => v.Int != (int)cond.threshold,
            _ => false,
        };
    }

    /// <summary>A transition that fired uses up the triggers it tested.</summary>
    private void ConsumeTriggers(AnimatorTransition t)
    {
        // Runs before the exit and enter callbacks, so a trigger that one of them sets stays set
        // for a later step. Triggers this transition did not test are left alone.
        var conds = t.Conditions;
        for (int k = 0; k < conds.Count; k++)
            if (_controller!.Parameters[conds[k].ParameterIndex].type == AnimatorControllerParameterType.Trigger)
                _params[conds[k].ParameterIndex].Bool = false;
    }
}
