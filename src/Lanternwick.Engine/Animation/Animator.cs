namespace Lanternwick.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object and the object's children: one state at a
/// time, switched by transitions on parameters and by <see cref="Play"/>. Each LateUpdate it advances
/// the state's time, raises the clip's events that the time passed, takes at most one transition and
/// writes the clip's curves. Targets are resolved once, when the controller is bound (on Awake, on
/// assignment to a live animator, or by <see cref="Rebind"/>), so the frame allocates nothing.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private AnimatorController? _controller;
    private BoundState[]? _bound;
    private ParameterValue[] _params = [];

    private int _state = -1;
    /// <summary>Seconds into the current state, counting up across loops.</summary>
    private double _time;
    /// <summary>The next event window includes its start (the state was just entered).</summary>
    private bool _fresh;
    /// <summary>The state was set by a bind and its enter callbacks are still due.</summary>
    private bool _needsEnter;
    /// <summary>A curve target was missing at the last bind.</summary>
    private bool _missingTargets;
    /// <summary>Moves on every state change and rebind: loops over callbacks stop when it moves under them.</summary>
    private int _serial;

    private int _pendingState = -1;
    private float _pendingNormalizedTime;

    /// <summary>Multiplies the time every state advances by; 0 holds the animation.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;
            _controller = value;
            _bound = null;
            _state = -1;
            _pendingState = -1;
            if (value is null) return;
            ResetParameters();
            if (Awoken) Bind(resetParameters: false);
        }
    }

    /// <summary>The hash that names parameters and states; stable across runs.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over the UTF-16 code units: no allocation, same value in every process.
        uint h = 2166136261;
        foreach (char ch in name)
        {
            h ^= ch;
            h *= 16777619;
        }
        return (int)h;
    }

    /// <summary>Resolves the targets again and starts over: default state at its start, parameters at their defaults.</summary>
    public void Rebind()
    {
        if (_controller is null) return;
        Bind(resetParameters: true);
    }

    /// <summary>
    /// Switches to the state at <paramref name="normalizedTime"/> (0 its start, 1 its end) at the next
    /// update: the state left gets its exit callbacks, and events from that time on fire.
    /// </summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f) => Play(StringToHash(stateName), layer, normalizedTime);

    public void Play(int stateNameHash, int layer = 0, float normalizedTime = 0f)
    {
        if (_controller is null) return;
        if (!CheckLayer(layer)) return;
        int index = _controller.StateIndexOf(stateNameHash);
        if (index < 0)
        {
            if (_controller.FirstWarning(stateNameHash ^ 0x5A5A))
                Log.Warning($"Animator on '{name}': controller '{_controller.name}' has no state with hash {stateNameHash}.");
            return;
        }
        _pendingState = index;
        _pendingNormalizedTime = float.IsFinite(normalizedTime) ? Math.Max(0f, normalizedTime) : 0f;
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (_controller is null || _state < 0 || layer != 0) return default;
        var state = _controller.States[_state];
        float length = state.Length;
        return new AnimatorStateInfo(state, (float)(_time / length), length);
    }

    /// <summary>This animator's first state script of type <typeparamref name="T"/>, or null.</summary>
    public T? GetBehaviour<T>() where T : StateMachineBehaviour
    {
        if (_bound is null) return null;
        foreach (var s in _bound)
            foreach (var b in s.Behaviours)
                if (b is T t) return t;
        return null;
    }

    protected override void Awake()
    {
        if (_controller is not null && _bound is null) Bind(resetParameters: false);
    }

    protected override void Start()
    {
        if (_controller is not null && _bound is not null && _missingTargets) ResolveTracks(warn: true);
    }

    protected override void LateUpdate() =>
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    internal override void OnAttached()
    {
        base.OnAttached();
        // A clone copies the original's fields: it resolves its own targets and owns its own values.
        _bound = null;
        _params = (ParameterValue[])_params.Clone();
    }

    private bool CheckLayer(int layer)
    {
        if (layer == 0 || layer == -1) return true;
        if (_controller!.FirstWarning(layer ^ 0x1A7E))
            Log.Warning($"Animator on '{name}': controller '{_controller.name}' has one layer; layer {layer} ignored.");
        return false;
    }
}
