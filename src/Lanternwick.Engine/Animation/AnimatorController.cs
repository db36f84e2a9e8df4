namespace Lanternwick.Engine;

/// <summary>
/// A state machine of clips, declared in code and shared by every animator that uses it: parameters
/// (triggers, bools, ints, floats), states, and transitions from a state or from any state. The
/// first state added is the default unless <see cref="defaultState"/> says otherwise. It is sealed
/// once an animator binds it.
/// </summary>
public sealed class AnimatorController
{
    internal readonly List<AnimatorControllerParameter> Parameters = new();
    internal readonly List<AnimatorState> States = new();
    internal readonly List<AnimatorTransition> AnyStateTransitions = new();
    private readonly Dictionary<int, int> _parameterIndex = new();
    private readonly Dictionary<int, int> _stateIndex = new();
    private HashSet<int>? _warned;
    private AnimatorState? _defaultState;
    private bool _sealed;

    public AnimatorController(string name = "") => this.name = name;

    public string name { get; }

    public IReadOnlyList<AnimatorControllerParameter> parameters => Parameters;

    public IReadOnlyList<AnimatorState> states => States;

    public AnimatorState? defaultState
    {
        get => _defaultState ?? (States.Count > 0 ? States[0] : null);
        set
        {
            ThrowIfSealed();
            if (value is not null) CheckOwnState(value);
            _defaultState = value;
        }
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger, 0f, 0, false);

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, 0f, 0, defaultValue);

    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorControllerParameterType.Int, 0f, defaultValue, false);

    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorControllerParameterType.Float, defaultValue, 0, false);

    public AnimatorState AddState(string name, AnimationClip? motion = null)
    {
        ThrowIfSealed();
        ArgumentException.ThrowIfNullOrEmpty(name);
        int hash = Animator.StringToHash(name);
        if (_stateIndex.ContainsKey(hash)) throw new ArgumentException($"Controller '{this.name}' already has a state '{name}' (or one whose name hashes alike).");
        var state = new AnimatorState(this, name, motion, States.Count);
        _stateIndex[hash] = States.Count;
        States.Add(state);
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        ThrowIfSealed();
        CheckOwnState(destination);
        var t = new AnimatorTransition(this, destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState? FindState(string name) => _stateIndex.TryGetValue(Animator.StringToHash(name), out int i) ? States[i] : null;

    internal int StateIndexOf(int hash) => _stateIndex.TryGetValue(hash, out int i) ? i : -1;

    internal int ParameterIndexOf(int hash) => _parameterIndex.TryGetValue(hash, out int i) ? i : -1;

    internal void CheckOwnState(AnimatorState state)
    {
        if (state.Index >= States.Count || States[state.Index] != state)
            throw new ArgumentException($"State '{state.name}' belongs to another controller than '{name}'.");
    }

    /// <summary>From the first bind on, the definition stays as it is: animators cache what it holds.</summary>
    internal void Seal()
    {
        if (_sealed) return;
        _sealed = true;
        foreach (var s in States) s.motion?.Seal();
    }

    internal void ThrowIfSealed()
    {
        if (_sealed) throw new InvalidOperationException($"Controller '{name}' is already in use by an animator; declare all of it before the first animator binds it.");
    }

    /// <summary>True the first time a misuse with this key is seen, so a script that repeats it every frame logs once.</summary>
    internal bool FirstWarning(int key)
    {
        _warned ??= new HashSet<int>();
        return _warned.Add(key);
    }

    private AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float f, int i, bool b)
    {
        ThrowIfSealed();
        ArgumentException.ThrowIfNullOrEmpty(name);
        var p = new AnimatorControllerParameter(name, type, f, i, b);
        if (_parameterIndex.ContainsKey(p.nameHash)) throw new ArgumentException($"Controller '{this.name}' already has a parameter '{name}' (or one whose name hashes alike).");
        _parameterIndex[p.nameHash] = Parameters.Count;
        Parameters.Add(p);
        return this;
    }

    public override string ToString() => name;
}
