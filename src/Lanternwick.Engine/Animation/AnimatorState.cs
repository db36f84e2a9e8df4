namespace Lanternwick.Engine;

/// <summary>A state of a controller: the clip it plays, its speed, its transitions and its scripts.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController _controller;
    internal readonly List<AnimatorTransition> Transitions = new(2);
    internal readonly List<Func<StateMachineBehaviour>> BehaviourFactories = new(1);
    private float _speed = 1f;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? motion, int index)
    {
        _controller = controller;
        this.name = name;
        nameHash = Animator.StringToHash(name);
        this.motion = motion;
        Index = index;
    }

    public string name { get; }
    public int nameHash { get; }

    /// <summary>The clip played; none makes an empty state that lasts one second.</summary>
    public AnimationClip? motion { get; }

    internal int Index { get; }

    /// <summary>Seconds of one pass: the clip's length, or 1 for an empty or zero-length state.</summary>
    internal float Length => motion is { length: > 0f } m ? m.length : 1f;

    /// <summary>Multiplies the animator's speed in this state; 0 holds it.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            _controller.ThrowIfSealed();
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "A state's speed is 0 or more.");
            _speed = value;
        }
    }

    public IReadOnlyList<AnimatorTransition> transitions => Transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        _controller.ThrowIfSealed();
        _controller.CheckOwnState(destination);
        var t = new AnimatorTransition(_controller, destination);
        Transitions.Add(t);
        return t;
    }

    /// <summary>Every animator in this state gets its own <typeparamref name="T"/>.</summary>
    public AnimatorState AddBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        _controller.ThrowIfSealed();
        BehaviourFactories.Add(static () => new T());
        return this;
    }

    /// <summary>Called whenever an animator leaves this state, by a transition or a Play.</summary>
    public AnimatorState OnExit(Action<Animator> callback)
    {
        _controller.ThrowIfSealed();
        var shared = new StateExitCallback(callback);
        BehaviourFactories.Add(() => shared);
        return this;
    }

    public override string ToString() => name;
}
