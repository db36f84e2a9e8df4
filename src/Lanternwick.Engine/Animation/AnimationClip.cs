namespace Lanternwick.Engine;

/// <summary>
/// Keyed curves over the properties of an object and its children, with events. Declared in code,
/// then shared by every animator whose controller plays it; it is sealed once an animator binds it.
/// </summary>
public sealed partial class AnimationClip
{
    private readonly float _length;
    internal readonly List<ClipCurve> Curves = new();
    internal readonly List<ClipSpriteCurve> SpriteCurves = new();
    internal readonly List<AnimationEvent> Events = new();
    private bool _sealed;

    /// <param name="length">Seconds; 0 takes the time of the last key or event.</param>
    public AnimationClip(string name, float length = 0f, bool loop = false)
    {
        if (!float.IsFinite(length) || length < 0f) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip's length is seconds, 0 or more.");
        this.name = name;
        _length = length;
        this.length = length;
        this.loop = loop;
    }

    public string name { get; }

    public bool loop { get; }

    /// <summary>Seconds: as given, else the time of the last key or event.</summary>
    public float length { get; private set; }

    public IReadOnlyList<AnimationEvent> events => Events;

    public AnimationClip AddCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        ThrowIfSealed();
        Curves.Add(new ClipCurve(path ?? "", property, curve));
        Extend(curve.duration);
        return this;
    }

    public AnimationClip AddSprites(string path, SpriteCurve curve)
    {
        ThrowIfSealed();
        SpriteCurves.Add(new ClipSpriteCurve(path ?? "", curve));
        Extend(curve.duration);
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent animationEvent)
    {
        ThrowIfSealed();
        // Kept in time order (stable for equal times), so a pass fires them in order.
        int at = Events.Count;
        while (at > 0 && Events[at - 1].time > animationEvent.time) at--;
        Events.Insert(at, animationEvent);
        Extend(animationEvent.time);
        return this;
    }

    private void Extend(float time)
    {
        length = _length > 0f ? _length : MathF.Max(length, time);
    }

    internal void Seal() => _sealed = true;

    private void ThrowIfSealed()
    {
        if (_sealed) throw new InvalidOperationException($"Clip '{name}' is already in use by an animator; declare all of it before the first animator binds it.");
    }

    public override string ToString() => name;
}
