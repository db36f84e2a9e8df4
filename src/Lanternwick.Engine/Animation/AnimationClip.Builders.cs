using System.Numerics;

namespace Lanternwick.Engine;

/// <summary>Short forms for the tracks clips use most: each adds the channel curves it needs.</summary>
public sealed partial class AnimationClip
{
    public AnimationClip LocalPosition(string path, params (float time, Vector2 value)[] keys) =>
        LocalPosition(path, KeyInterpolation.Linear, AnimationEase.Linear, keys);

    /// <summary>Position x and y (z is left alone).</summary>
    public AnimationClip LocalPosition(string path, KeyInterpolation interpolation, AnimationEase ease, params (float time, Vector2 value)[] keys) =>
        AddVector(path, AnimatedProperty.LocalPositionX, AnimatedProperty.LocalPositionY, interpolation, ease, keys);

    public AnimationClip LocalScale(string path, params (float time, Vector2 value)[] keys) =>
        LocalScale(path, KeyInterpolation.Linear, AnimationEase.Linear, keys);

    /// <summary>Scale x and y (z is left alone).</summary>
    public AnimationClip LocalScale(string path, KeyInterpolation interpolation, AnimationEase ease, params (float time, Vector2 value)[] keys) =>
        AddVector(path, AnimatedProperty.LocalScaleX, AnimatedProperty.LocalScaleY, interpolation, ease, keys);

    public AnimationClip RotationZ(string path, params Keyframe[] keys) =>
        AddCurve(path, AnimatedProperty.RotationZ, new AnimationCurve(keys));

    public AnimationClip Color(string path, params (float time, Color value)[] keys) =>
        Color(path, KeyInterpolation.Linear, AnimationEase.Linear, keys);

    /// <summary>All four channels of the target's colour.</summary>
    public AnimationClip Color(string path, KeyInterpolation interpolation, AnimationEase ease, params (float time, Color value)[] keys)
    {
        AddCurve(path, AnimatedProperty.ColorR, Curve(keys, k => k.r, interpolation, ease));
        AddCurve(path, AnimatedProperty.ColorG, Curve(keys, k => k.g, interpolation, ease));
        AddCurve(path, AnimatedProperty.ColorB, Curve(keys, k => k.b, interpolation, ease));
        return AddCurve(path, AnimatedProperty.ColorA, Curve(keys, k => k.a, interpolation, ease));
    }

    /// <summary>Only the alpha channel: fades.</summary>
    public AnimationClip Alpha(string path, params Keyframe[] keys) =>
        AddCurve(path, AnimatedProperty.ColorA, new AnimationCurve(keys));

    /// <summary>Shows and hides the object at the key times (steps).</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        AddCurve(path, AnimatedProperty.Active,
            new AnimationCurve(keys.Select(k => new Keyframe(k.time, k.active ? 1f : 0f, KeyInterpolation.Constant)).ToArray()));

    public AnimationClip Sprites(string path, params (float time, Sprite? sprite)[] keys) =>
        AddSprites(path, new SpriteCurve(keys));

    public AnimationClip Event(float time, Action<Animator, AnimationEvent> handler, string functionName = "", int intParameter = 0, string stringParameter = "") =>
        AddEvent(new AnimationEvent(time, handler, functionName, intParameter, stringParameter));

    /// <summary>
    /// An event for a component of type <typeparamref name="T"/> on the animated object or one of its
    /// parents (the script the clip reports to); logged when there is none.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T, AnimationEvent> handler, string functionName = "", int intParameter = 0, string stringParameter = "")
        where T : class
    {
        string clipName = name;
        return Event(time, (animator, e) =>
        {
            var receiver = animator.GetComponentInParent<T>();
            if (receiver is not null) handler(receiver, e);
            else Log.Warning($"Clip '{clipName}' on '{animator.name}': no {typeof(T).Name} to receive event '{e.functionName}'.");
        }, functionName, intParameter, stringParameter);
    }

    private AnimationClip AddVector(string path, AnimatedProperty x, AnimatedProperty y, KeyInterpolation interpolation, AnimationEase ease, (float time, Vector2 value)[] keys)
    {
        AddCurve(path, x, Curve(keys, k => k.X, interpolation, ease));
        return AddCurve(path, y, Curve(keys, k => k.Y, interpolation, ease));
    }

    private static AnimationCurve Curve<T>((float time, T value)[] keys, Func<T, float> channel, KeyInterpolation interpolation, AnimationEase ease) =>
        new(keys.Select(k => new Keyframe(k.time, channel(k.value), interpolation, ease)).ToArray());
}
