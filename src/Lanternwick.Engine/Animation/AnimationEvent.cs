namespace Lanternwick.Engine;

/// <summary>
/// A call a clip makes when its playback passes <see cref="time"/> (seconds into the clip), once per
/// pass: every loop of a looping clip, and again after the state is entered anew.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, Action<Animator, AnimationEvent> handler, string functionName = "", int intParameter = 0, string stringParameter = "")
    {
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "An event's time is seconds from the clip's start.");
        this.time = time;
        this.handler = handler ?? throw new ArgumentNullException(nameof(handler));
        this.functionName = functionName;
        this.intParameter = intParameter;
        this.stringParameter = stringParameter;
    }

    public float time { get; }
    public string functionName { get; }
    public int intParameter { get; }
    public string stringParameter { get; }

    /// <summary>Called with the animator that played the clip.</summary>
    public Action<Animator, AnimationEvent> handler { get; }
}
